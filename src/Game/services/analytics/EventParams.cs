namespace Game.Services;

/// <summary>
/// The builders' parameter set. Setting a value through the indexer stores the same value, of the same type, as
/// setting it on the dictionary would; whole numbers seen before reuse their box, so an event sent from a battle
/// frame leaves no garbage behind.
/// </summary>
public sealed class EventParams : Dictionary<string, object?>
{
    /// <summary>Room made up front; more than any event's keys.</summary>
    public const int Room = 32;

    public EventParams() { }

    public EventParams(int capacity) : base(capacity) { }

    public new EventValue this[string key] { set => base[key] = value.Boxed; }
}

/// <summary>One parameter value on its way into <see cref="EventParams"/>; each kind keeps its own type.</summary>
public readonly struct EventValue
{
    /// <summary>Distinct whole numbers whose box is kept: the game's kept boxes, shared with its messages.</summary>
    public const int KeptBoxes = Framework.KeptBoxes.KeptInts;

    internal readonly object? Boxed;

    private EventValue(object? boxed) => Boxed = boxed;

    /// <summary>The kept box of the number.</summary>
    public static object Box(int v) => Framework.KeptBoxes.OfInt(v);

    public static implicit operator EventValue(int v) => new(Box(v));
    public static implicit operator EventValue(uint v) => new(v);
    public static implicit operator EventValue(long v) => new(v);
    public static implicit operator EventValue(ulong v) => new(v);
    public static implicit operator EventValue(float v) => new(v);
    public static implicit operator EventValue(double v) => new(v);
    public static implicit operator EventValue(bool v) => new(v);
    public static implicit operator EventValue(string? v) => new(v);
}
