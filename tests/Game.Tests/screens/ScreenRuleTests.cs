using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>What the screen check counts as a figure of 0: counts, times and values, not digits inside an id.</summary>
public sealed class ScreenRuleTests
{
    [Theory]
    [InlineData("x0", true)]
    [InlineData("Hold out 0s  0s left", true)]
    [InlineData("Reset 00:00:00", true)]
    [InlineData("Max HP 0 → 0", true)]
    [InlineData("Best stage: 0/10", true)]
    [InlineData("第0/2波  15秒", true)]
    [InlineData("You beat 0% of players", true)]
    [InlineData("x10", false)]
    [InlineData("20/20", false)]
    [InlineData("1.0", false)]
    [InlineData("Reset 47:59:59", false)]
    [InlineData("4fU5WgHN8npyNEaYeUTg0izJPjYH", false)] // a user id
    [InlineData("Lv0", true)] // a short tag glued to its figure
    [InlineData("Ab0c", false)]
    public void A_zero_is_a_figure_standing_on_its_own(string text, bool zero) => Assert.Equal(zero, ScreenSweep.ShowsZero(text));
}
