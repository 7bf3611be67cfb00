using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>
/// What a super skill puts on an enemy for a while (a lightning bolt, a falling star) ends with that enemy: the pooled
/// copy that comes back for the next wave carries none of it.
/// </summary>
public sealed class PoolRiderTests : EnemySceneTest
{
    private static readonly int[] Wave = [1001, 1002, 1003];

    private static int Riders(EnemyBehaviour e, string template) => Riders(e.transform, template);

    private static int Riders(Transform t, string template)
    {
        int n = 0;
        foreach (var c in t.Children)
            n += c.gameObject.name.StartsWith(template, StringComparison.Ordinal) && !c.gameObject.IsDestroyed ? 1 : Riders(c, template);
        return n;
    }

    /// <summary>A wave of enemies with these hit points, just past the lightning's cast: each struck once.</summary>
    private List<EnemyBehaviour> StruckByLightning(int hp)
    {
        foreach (var id in Wave) gm.dicEnemyData[id].hp = hp;
        var wave = Spawn(Wave);
        var controller = SuperSkillController.inst!;
        controller.RunRoutine(controller.FlashSkill());
        Seconds(0.3f);
        return wave;
    }

    private List<EnemyBehaviour> KillThenRespawn(List<EnemyBehaviour> first)
    {
        foreach (var e in first.Where(e => !e.isDead)) e.ReduceBlood(DamageSource.BULLET, e.GetCurrHp() + 1, KnockBackParam.NONE, 0, false);
        // As soon as they are back in the pool, the next wave takes them again.
        for (int i = 0; i < 30 && first.Any(e => e.gameObject.activeSelf); i++) Host.RunFrames(1);
        Assert.Empty(Enemies());
        Manager.CreateEnemys(Model.currMapIndex, 0);
        for (int i = 0; i < 30 && Enemies().Count < first.Count; i++) Host.RunFrames(1);
        var again = Enemies();
        Assert.Equal(first.Count, again.Count);
        Assert.All(again, e => Assert.Contains(e, first)); // the same pooled copies
        return again;
    }

    [Fact]
    public void Enemies_killed_by_lightning_come_back_for_the_next_wave_without_its_bolt()
    {
        var first = StruckByLightning(hp: 1); // the first strike kills
        Assert.All(first, e => Assert.True(e.isDead));

        var again = KillThenRespawn(first);
        Assert.All(again, e => Assert.Equal(0, Riders(e, "Lightning")));
        Seconds(15);
        Assert.All(again, e => Assert.Equal(0, Riders(e, "Lightning")));
    }

    [Fact]
    public void A_bolt_on_an_enemy_that_lives_goes_by_itself_after_its_effect_has_played()
    {
        var first = StruckByLightning(hp: 1_000_000);
        Assert.All(first, e => Assert.Equal(1, Riders(e, "Lightning")));
        Seconds(5);
        Assert.All(first, e => Assert.Equal(0, Riders(e, "Lightning")));
    }

    [Fact]
    public void A_falling_star_whose_enemy_died_neither_rides_on_the_next_one_nor_hurts_it()
    {
        foreach (var id in Wave) gm.dicEnemyData[id].hp = 1_000_000;
        var first = Spawn(Wave);
        var controller = SuperSkillController.inst!;
        controller.QDD7(() => { });
        Seconds(0.1f);
        var starred = first.Single(e => Riders(e, "FallingStars") == 1);
        float starredAt = FrameClock.time;

        var again = KillThenRespawn(first);
        Assert.True(FrameClock.time - starredAt < FallingStarsSkill.LIFETIME, "the star would still live");
        Assert.All(again, e => Assert.Equal(0, Riders(e, "FallingStars")));
        var back = again.Single(e => ReferenceEquals(e, starred));
        float hp = back.GetCurrHp();
        Seconds(2.2f);
        Assert.Equal(hp, back.GetCurrHp());
    }
}
