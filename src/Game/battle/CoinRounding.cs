namespace Game.Battle;

/// <summary>
/// A run's coins are a float (kills drop fractions); they are shown and credited as whole coins by this one rule,
/// so the battle screen's count, the result's row and the credit never differ: the nearest whole coin, an exact
/// half to the even neighbour (12.5 is 12, 13.5 is 14).
/// </summary>
public static class CoinRounding
{
    public static double Nearest(float coins) => Math.Round((double)coins, MidpointRounding.ToEven);

    /// <summary>As a count to credit; past the range of a count it stops at the largest one.</summary>
    public static int Whole(float coins) => (int)Nearest(coins);
}
