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
