using System.Globalization;

namespace Game.BattleScreens;

/// <summary>
/// The floating texts of points lost and won ("-12", "-30!", "+5"), each made once and kept: a battle shows the
/// same figures over and over, and a hit should leave no garbage behind.
/// </summary>
public static class DamageFigures
{
    /// <summary>Figures kept per kind; past that many different ones a text is made each time.</summary>
    public const int Kept = 4096;

    // Room for the figures of a long battle from the start, so a new figure adds its text without growing the table.
    private const int Room = 512;
    private static readonly Dictionary<int, string> losses = new(Room), critLosses = new(Room), gains = new(Room);

    /// <summary>Makes the tables now (the battle's loading calls it), not with the first hit.</summary>
    public static void Ready() => _ = losses.Count + critLosses.Count + gains.Count;

    /// <summary>The most figures made ahead per kind: a battle past them makes its larger ones as they come.</summary>
    public const int MadeAhead = 1024;

    /// <summary>
    /// Makes every figure from 0 to <paramref name="upTo"/> (at most <see cref="MadeAhead"/>) of each kind now,
    /// while the battle loads: a figure shown for the first time in a fight then costs nothing.
    /// </summary>
    public static void Ready(int upTo)
    {
        int top = Math.Clamp(upTo, -1, MadeAhead - 1);
        foreach (var kept in (ReadOnlySpan<Dictionary<int, string>>)[losses, critLosses, gains]) kept.EnsureCapacity(top + 1);
        for (int k = 0; k <= top; k++)
        {
            Loss(k);
            CritLoss(k);
            Gain(k);
        }
    }

    /// <summary>
    /// The largest figure a battle of this hero is likely to show: a crit of a strong shot or skill, or a heal
    /// or a hit of up to half the hero's points.
    /// </summary>
    public static int LikelyLargest(float heroAttack, float heroHp)
    {
        float most = MathF.Max(heroAttack * 4, heroHp / 2);
        return float.IsFinite(most) && most > 0 ? (int)MathF.Min(MathF.Ceiling(most), MadeAhead) : 0;
    }

    public static string Loss(int amount) => Get(losses, amount, "-", "");

    public static string CritLoss(int amount) => Get(critLosses, amount, "-", "!");

    public static string Gain(int amount) => Get(gains, amount, "+", "");

    private static string Get(Dictionary<int, string> kept, int amount, string sign, string mark)
    {
        if (kept.TryGetValue(amount, out var text)) return text;
        text = sign + amount.ToString(CultureInfo.InvariantCulture) + mark;
        if (kept.Count < Kept) kept[amount] = text;
        return text;
    }
}
