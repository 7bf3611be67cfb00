using System.Globalization;

namespace Game.BattleScreens;

/// <summary>
/// Whole counts as text, made ahead for every count a battle can reach: the battle screen's coin count changes
/// on every kill, and a new string per kill is garbage in the battle. Counts past those made are made when shown.
/// </summary>
public static class CountTexts
{
    /// <summary>Counts kept at most (a section drops a few thousand coins).</summary>
    public const int Kept = 20_000;

    private static string[] texts = [];

    /// <summary>Makes the texts of 0 to <paramref name="upTo"/> (while the battle loads).</summary>
    public static void Ready(int upTo)
    {
        int n = Math.Min(upTo, Kept - 1) + 1;
        if (n <= texts.Length) return;
        var more = new string[n];
        texts.CopyTo(more, 0);
        for (int i = texts.Length; i < n; i++) more[i] = i.ToString(CultureInfo.InvariantCulture);
        texts = more;
    }

    /// <summary>Coins as the battle screen shows them: whole, by the rule the result and the credit use.</summary>
    public static string OfCoins(float coins)
    {
        double shown = CoinRounding.Nearest(coins);
        return shown >= 0 && shown < texts.Length ? texts[(int)shown] : shown.ToString("0", CultureInfo.InvariantCulture);
    }
}
