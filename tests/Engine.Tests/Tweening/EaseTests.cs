/*
 * Checks the easing curves on their own through EaseCurves.Evaluate, then inside a running tween,
 * and checks how ease names in data are parsed.
 */
using Xunit;

namespace Engine.Tests.Tweening;

public class EaseTests : EngineTest
{
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_zero_and_ends_at_one_and_a_tween_lands_on_its_end(Ease ease)
    {
        Assert.Equal(0f, EaseCurves.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseCurves.Evaluate(ease, 1f));
        float v = 3;
        Tweens.To(() => v, x => v = x, -7f, 0.3f).SetEase(ease);
        // Six ticks of 0.05 s cover the 0.3 s length, so the tween must have landed exactly on -7
        // and left the service's list.
        for (int i = 0; i < 6; i++) World.Tick(0.05);
        Assert.Equal(-7f, v);
        Assert.Equal(0, World.Service<TweenService>().Count);
    }

    /// <summary>
    /// Expected values follow from the powers: QuadIn at 0.5 is 0.5 squared, 0.25, and QuadOut
    /// mirrors it as 1 - 0.25. The two Back rows mirror each other the same way, -0.0464 at 0.2 and
    /// 1.0464 at 0.8.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.QuadIn, 0.5f, 0.25f)]
    [InlineData(Ease.QuadOut, 0.5f, 0.75f)]
    [InlineData(Ease.QuartIn, 0.5f, 0.0625f)]
    [InlineData(Ease.QuartOut, 0.5f, 0.9375f)]
    [InlineData(Ease.BackIn, 0.2f, -0.0464f)]   // dips below the start
    [InlineData(Ease.BackOut, 0.8f, 1.0464f)]   // overshoots the end
    [InlineData(Ease.Unset, 0.5f, 0.75f)]       // the service default, quadratic out
    public void Curves_have_their_shape(Ease ease, float t, float expected)
        => Assert.Equal(expected, EaseCurves.Evaluate(ease, t), 3);

    /// <summary>
    /// Case does not matter, "inOut" may stand before the curve's name, and an unknown name or null
    /// gives Unset rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("backOut", Ease.BackOut)]
    [InlineData("QuartIn", Ease.QuartIn)]
    [InlineData("linear", Ease.Linear)]
    [InlineData("inOutSine", Ease.SineInOut)]
    [InlineData("wobble", Ease.Unset)]
    [InlineData(null, Ease.Unset)]
    public void Names_from_data_are_read(string? name, Ease expected) => Assert.Equal(expected, EaseCurves.Parse(name));
}
