namespace Game.Framework;

/// <summary>
/// Boxes made once and kept for values sent as message arguments and keys again and again (a kill sends the
/// enemy's energy and model events, an enemy listens and stops at every spawn and kill): a send then makes nothing.
/// </summary>
public static class KeptBoxes
{
    /// <summary>
    /// Amounts kept at most. A full table starts again: the amounts of a long session's maps and energy ratios would
    /// otherwise fill it for good, and each later kill of an amount not in it would box its energy every time.
    /// </summary>
    public const int KeptFloats = 256;

    private static readonly Dictionary<float, object> floats = new();

    /// <summary>Whole numbers kept at most (skill ids sent at each grant); a full table starts again.</summary>
    public const int KeptInts = 1024;

    private static readonly Dictionary<int, object> ints = new();

    public static object OfInt(int value) => Kept(ints, value, KeptInts);

    /// <summary>
    /// Makes the boxes of 0 to <paramref name="top"/> ahead, never filling more than half the table, so the
    /// numbers a battle's events count up reuse a box when they are first sent.
    /// </summary>
    public static void ReadyInts(int top)
    {
        for (int v = 0; v <= top && ints.Count < KeptInts / 2; v++) OfInt(v);
    }

    public static Enum OfEnum<T>(T value) where T : struct, Enum => EnumBoxes<T>.Of(value);

    public static object OfFloat(float value) => Kept(floats, value, KeptFloats);

    /// <summary>The value's name as <c>ToString</c> gives it, made once per value (the call itself would box the value).</summary>
    public static string NameOf<T>(T value) where T : struct, Enum => EnumBoxes<T>.Name(value);

    private static object Kept<T>(Dictionary<T, object> table, T value, int bound) where T : struct
    {
        if (table.TryGetValue(value, out var box)) return box;
        box = value;
        if (table.Count >= bound) table.Clear();
        table[value] = box;
        return box;
    }

    private static class EnumBoxes<T> where T : struct, Enum
    {
        private static readonly Dictionary<T, Enum> kept = new();

        public static Enum Of(T value)
        {
            if (!kept.TryGetValue(value, out var box)) kept[value] = box = value;
            return box;
        }

        private static readonly Dictionary<T, string> names = new();

        public static string Name(T value)
        {
            if (!names.TryGetValue(value, out var name)) names[value] = name = value.ToString();
            return name;
        }
    }
}
