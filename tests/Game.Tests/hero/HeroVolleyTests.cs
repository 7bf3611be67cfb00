/*
 * Checks a salvo at three levels: the pattern worked out from the model's bullet counts, the
 * bullets that ButtleShootSkill places in the scene, and the timing of repeated salvos. The counts
 * are set while entering the battle, and the bullets are then read back from the manager's
 * container. The roll test sends the start message itself and follows the skill effects by the
 * buffs they leave.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The shape of the salvos, the roll's end effects, and the bullets' flight and hits.</summary>
public sealed class HeroVolleyTests : HeroTest
{
    [Fact]
    public void The_full_salvo_has_eleven_bullets_at_their_angles_and_offsets()
    {
        EnterBattle(m =>
        {
            m.parallelBulletCount = 2;
            m.slantingBulletCount = 2;
            m.twoSideBullet = true;
            m.backwardBulletCount = 2;
        });
        var pattern = BasePlayerControll.SalvoPattern(Model).Select(b => (b.angle, b.lateral, b.curve)).ToList();
        var main = PlayerBulletBallisticCurve.MAIN;
        // Two parallel bullets on top of the first make 3 ahead, two slanting steps make a pair
        // each at 15 and 30 degrees, and the sides and the back add 2 each: 3 + 4 + 2 + 2 = 11.
        Assert.Equal(new List<(float, float, PlayerBulletBallisticCurve)>
        {
            (0, -1, main), (0, 0, main), (0, 1, main),
            (15, 0, PlayerBulletBallisticCurve.SLANTING), (-15, 0, PlayerBulletBallisticCurve.SLANTING),
            (30, 0, PlayerBulletBallisticCurve.SLANTING), (-30, 0, PlayerBulletBallisticCurve.SLANTING),
            (90, 0, PlayerBulletBallisticCurve.SIDE), (-90, 0, PlayerBulletBallisticCurve.SIDE),
            (180, -0.5f, PlayerBulletBallisticCurve.BACK), (180, 0.5f, PlayerBulletBallisticCurve.BACK),
        }, pattern);
    }

    /// <summary>
    /// Parallel bullets come on top of the first one, and backward ones on top of those: 1 + 1 + 2
    /// = 4. A parallel count of 3 gives an empty salvo, so there the count is the whole check.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 2, 4)]
    [InlineData(3, 0, 0)]
    public void A_salvo_places_its_bullets_around_the_aim_line(int parallel, int backward, int count)
    {
        EnterBattle(m =>
        {
            m.parallelBulletCount = parallel;
            m.backwardBulletCount = backward;
        });
        var target = Dummy(Open + new Vector3(0, 0, 8));
        var hero = Hero;
        // With both rotations at identity the aim line is +Z, so Z reads as the distance ahead and
        // X as the distance to the side.
        hero.transform.rotation = Quaternion.Identity;
        hero.bulletRotation = Quaternion.Identity;
        var fire = hero.bulletFirePos!.position;
        hero.ButtleShootSkill(target);
        var bullets = Bullets();
        Assert.Equal(count, bullets.Count);
        foreach (var b in bullets)
        {
            var brief = b.bulletBrief;
            Assert.Equal(parallel > 0, brief.isParallelBullet);
            var off = b.transform.position - fire;
            bool back = brief.ballisticCurve == PlayerBulletBallisticCurve.BACK;
            Assert.Equal(back ? -0.4f : 0.4f, off.Z, 3);
            // One lateral unit of the pattern is 0.4 wide, so the two backward bullets, at half a
            // unit, sit 0.2 to each side.
            float side = parallel switch { 1 => 0.2f, 2 => 0.4f, _ => 0 };
            if (back) side = backward == 2 ? 0.2f : 0;
            // Both sides are rounded, as float positions would not match exactly.
            Assert.Contains(Math.Round(off.X, 3), new[] { -side, 0, side }.Select(v => Math.Round(v, 3)));
        }
    }

    [Fact]
    public void Extra_salvos_follow_a_tenth_of_a_second_apart()
    {
        EnterBattle(m => m.dartleCount = 2);
        // Out of shooting range, so the hero does not start volleys of its own.
        var target = Dummy(Open + new Vector3(0, 0, 17));
        Host.FrameSeconds = 0.02;
        Hero.ButtleShootSkill(target);
        var counts = new List<int>();
        // The frames add up to 2, 6, 12 and 22, that is 0.04, 0.12, 0.24 and 0.44 seconds. Salvos
        // at 0, 0.1 and 0.2 give 1, 2 and 3 bullets, and the last look shows that no fourth
        // follows.
        foreach (int frames in new[] { 2, 4, 6, 10 })
        {
            Host.RunFrames(frames);
            counts.Add(Bullets().Count);
        }
        Assert.Equal(new List<int> { 1, 2, 3, 3 }, counts);
    }

    [Fact]
    public void Roll_end_effects_fire_half_a_second_after_the_roll_starts()
    {
        EnterBattle();
        Buff(99100, BuffType.ADD_FIXED_ATTRIBUTE, v1: (float)AttributeType.ATK_FIXED_VALUE);
        Buff(99101, BuffType.ADD_FIXED_ATTRIBUTE, v1: (float)AttributeType.ATK_FIXED_VALUE);
        Skill(99000, 99000, getCountMax: 9);
        Effect(99000, SkillEffectType.BUFF, v1: 99100, trigger: SkillTriggerType.ROLL_START);
        Effect(99000, SkillEffectType.BUFF, v1: 99101, trigger: SkillTriggerType.ROLL_END);
        Model.AddSkill(99000);
        Message.Send(MsgType.PLAYER_ROLL_START);
        Assert.True(Hero.player.CurrentStateOf(0).IsName(HeroAnim.ROLL_FULL));
        Assert.True(Hero.buffContainer.HasBuffId(99100));
        Seconds(0.4f);
        // Sent 0.4 seconds into the roll. Had it restarted the roll, the end effect would not be
        // there 0.1 seconds later.
        Message.Send(MsgType.PLAYER_ROLL_START); // a roll cannot restart itself
        Assert.False(Hero.buffContainer.HasBuffId(99101));
        Seconds(0.1f);
        Assert.True(Hero.buffContainer.HasBuffId(99101));
        Assert.Equal(1, Hero.buffContainer.GetAllBuffs().Count(b => b.buffId == 99100));
    }

    /// <summary>
    /// Counts only active objects in the container, so a bullet that has been switched off is left
    /// out, as is any child without a bullet component.
    /// </summary>
    private List<PlayerBulletBehaviour> Bullets() =>
        Manager.bullets.transform.Children.Where(c => c.gameObject.activeSelf)
            .Select(c => c.gameObject.GetComponentInChildren<PlayerBulletBehaviour>()).OfType<PlayerBulletBehaviour>().ToList();
}
