/*
 * Compares the loss, crit and gain texts of an amount before and after Ready builds the kept
 * figures, then checks how far LikelyLargest says they should reach. The amounts sit on both sides
 * of zero and of MadeAhead and include both int limits, so kept and on-demand figures must agree.
 */
using System.Globalization;
using Xunit;

namespace Game.Tests;

/// <summary>The floating figures read the same whether they were made ahead with the battle or at their first hit.</summary>
public sealed class DamageFiguresTests
{
    public static TheoryData<int> Amounts => new()
    {
        int.MinValue, -1024, -5, -1, 0, 1, 9, 58, 147, DamageFigures.MadeAhead - 1, DamageFigures.MadeAhead, 99_999, int.MaxValue,
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void Each_kind_reads_as_its_sign_the_whole_number_and_a_crit_s_mark_before_and_after_the_battle_makes_them_ahead(int amount)
    {
        string n = amount.ToString(CultureInfo.InvariantCulture);
        var first = (DamageFigures.Loss(amount), DamageFigures.CritLoss(amount), DamageFigures.Gain(amount));
        DamageFigures.Ready(DamageFigures.MadeAhead);
        var ahead = (DamageFigures.Loss(amount), DamageFigures.CritLoss(amount), DamageFigures.Gain(amount));

        Assert.Equal(("-" + n, "-" + n + "!", "+" + n), first);
        Assert.Equal(first, ahead);
        // A kept figure is handed out again, not made anew.
        Assert.Same(ahead.Item1, DamageFigures.Loss(amount));
        Assert.Same(ahead.Item2, DamageFigures.CritLoss(amount));
    }

    /// <summary>
    /// The largest figure is the greater of four times the attack and half the points, held between
    /// 0 and MadeAhead: 140 gives 560 over 400, while 58 gives 232 and loses to 1000. NaN and
    /// infinity give 0.
    /// </summary>
    [Theory]
    [InlineData(140f, 800f, 560)]
    [InlineData(58f, 2000f, 1000)]
    [InlineData(100.2f, 0f, 401)]
    [InlineData(1e9f, 0f, DamageFigures.MadeAhead)]
    [InlineData(0f, 0f, 0)]
    [InlineData(-5f, -5f, 0)]
    [InlineData(float.NaN, 10f, 0)]
    [InlineData(float.PositiveInfinity, 10f, 0)]
    public void The_figures_made_ahead_reach_a_strong_crit_or_half_the_hero_s_points_within_the_kept_room(float attack, float hp, int largest) =>
        Assert.Equal(largest, DamageFigures.LikelyLargest(attack, hp));
}
