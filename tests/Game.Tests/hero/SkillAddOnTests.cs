/*
 * Spawns real bullets and skills in a battle and checks how their add-on behaviours move, scale
 * and draw them over time. The bullet tests find a table row by its resource name, spawn through
 * HeroSkillStage, then step the host in frames of 0.02 s so that a state can be read just before
 * or after a known moment. The shield and globe tests go through BattleTool.GetSkill instead and
 * compare the object's place and rotation with the hero's. Bullets are pooled, so two tests also
 * check what RemoveSelf must undo.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>What the bullet add-ons make of their bullets: the shrinking beam, the chain-lightning line, the rising fire ball, the shield.</summary>
public sealed class SkillAddOnTests : HeroTest
{
    /// <summary>
    /// Spawns by table id and returns the last live bullet under the bullet root, which is the new
    /// one as long as a test keeps one bullet alive at a time. The facing ignores height, so the
    /// target must differ from the start in X or Z; otherwise Normalize would divide by zero and
    /// give no usable direction.
    /// </summary>
    private PlayerPassiveSkillBulletBehaviour Spawn(int bulletId, Vector3 at, Vector3 target, int targetId = 0)
    {
        var row = gm.dicPlayerBulletData[bulletId];
        string path = string.Format(BattleDefine.HERO_BULLET_PREFAB_PATH, row.resourceName);
        var d = target - at;
        d.Y = 0;
        HeroSkillStage.inst.SpawnSkillBullet(new SkillBulletSpawn(bulletId, path, at, MathUtil.LookRotation(Vector3.Normalize(d), Vector3.UnitY), target, targetId));
        return Manager.bullets.transform.Children.Select(c => c.gameObject.GetComponent<PlayerPassiveSkillBulletBehaviour>())
            .OfType<PlayerPassiveSkillBulletBehaviour>().Last(b => b.isLive);
    }

    private static int BulletId(string resource) => GameManager.GetInstance()!.dicPlayerBulletData.Values.First(r => r.resourceName == resource).id;

    [Fact]
    public void A_skill_beam_ten_units_from_its_target_starts_at_z_scale_four_tenths_and_shrinks_into_the_target()
    {
        EnterBattle();
        int id = BulletId("SkillLaser");
        float life = gm.dicPlayerBulletData[id].activeTimeMax;
        var start = Open + new Vector3(0, 0.5f, 0);
        var beam = Spawn(id, start, start + new Vector3(0, 0, 10));
        Assert.Equal(0.4f, beam.transform.localScale.Z, 4);
        Host.FrameSeconds = 0.02;
        // Half of the life, counted in frames: the scale has gone from 0.4 to 0.2 and the beam has
        // covered 5 of its 10 units. The frame count is rounded, hence the coarse precision of the
        // two checks.
        Host.RunFrames((int)MathF.Round(life / 2 / 0.02f));
        Assert.Equal(0.2f, beam.transform.localScale.Z, 1);
        Assert.Equal(start.Z + 5, beam.transform.position.Z, 0);
        // The two extra frames make up for the rounding, so that the full life has surely passed.
        Host.RunFrames((int)MathF.Round(life / 2 / 0.02f) + 2);
        Assert.False(beam.isLive);
    }

    [Fact]
    public void A_chain_lightning_line_reaches_its_target_in_three_tenths_of_its_life_and_the_bullet_jumps_there_after()
    {
        EnterBattle();
        int id = BulletId("ThunderChain");
        // The frame counts below rest on a life of exactly 1 s: the line then needs 0.3 s to
        // arrive. If the table changes, this fails first and shows why.
        Assert.Equal(1f, gm.dicPlayerBulletData[id].activeTimeMax);
        var start = Open + new Vector3(0, 0.5f, 0);
        var target = Open + new Vector3(0, 0.5f, 5);
        var bolt = Spawn(id, start, target);
        var line = bolt.GetComponent<ThunderChainBulletBehaviour>()!;
        Host.FrameSeconds = 0.02;
        // 16 frames are just past 0.3 s, so the line's head has arrived while the bullet itself
        // still waits at the start.
        Host.RunFrames(16); // 0.32 s
        Assert.Equal(target, line._thunderHeadPos);
        Assert.Equal(start, bolt.transform.position);
        var rend = line.rend!;
        Assert.True(rend.enabled);
        Assert.Equal(line.points, rend.positionCount);
        Assert.Equal(start, rend.GetPosition(0));
        Assert.Equal(target, rend.GetPosition(line.points - 1));
        Host.RunFrames(6); // 0.44 s
        Assert.Equal(target, bolt.transform.position);
    }

    [Fact]
    public void A_paused_chain_lightning_stands_still()
    {
        EnterBattle();
        var start = Open + new Vector3(0, 0.5f, 0);
        var target = Open + new Vector3(0, 0.5f, 5);
        var bolt = Spawn(BulletId("ThunderChain"), start, target);
        var line = bolt.GetComponent<ThunderChainBulletBehaviour>()!;
        // A second of frames at scale 0 is longer than both the line's 0.3 s and the jump's 0.42
        // s, so anything that ignored the scale would have moved. Back at scale 1, half a second
        // is enough for the jump.
        FrameClock.timeScale = 0;
        Seconds(1);
        Assert.Equal(start, line._thunderHeadPos);
        Assert.Equal(start, bolt.transform.position);
        FrameClock.timeScale = 1;
        Seconds(0.5f);
        Assert.Equal(target, bolt.transform.position);
    }

    [Fact]
    public void A_reused_chain_lightning_bullet_never_jumps_to_the_target_of_its_last_use()
    {
        EnterBattle();
        int id = BulletId("ThunderChain");
        var start = Open + new Vector3(0, 0.5f, 0);
        var bolt = Spawn(id, start, Open + new Vector3(0, 0.5f, 5));
        Host.FrameSeconds = 0.02;
        Host.RunFrames(10); // 0.2 s: the first jump is due at 0.42 s
        // Given back with its jump still pending. Counted from the first spawn, 10 + 14 frames
        // make 0.48 s, past the first jump time of 0.42 s, while the second use is only 0.28 s
        // old. A jump left over from the first use would therefore show in the next check.
        bolt.RemoveSelf();
        var second = Open + new Vector3(3, 0.5f, 0);
        var again = Spawn(id, second, second + new Vector3(0, 0, -4));
        Host.RunFrames(14); // 0.28 s: past the first use's jump time, before the second use's
        Assert.Equal(second, again.transform.position);
        Host.RunFrames(8); // 0.44 s
        Assert.Equal(second + new Vector3(0, 0, -4), again.transform.position);
    }

    [Fact]
    public void The_god_fire_ball_rises_over_the_hero_swells_then_flies_and_goes_back_to_its_size()
    {
        EnterBattle();
        int id = BulletId("GodFireBall");
        var hero = Hero.transform.position;
        var ball = Spawn(id, new Vector3(hero.X, 0.5f, hero.Z), hero + new Vector3(0, 0, 8));
        var size = ball.transform.localScale;
        // The ball must not fly while it rises, so its speed is held at 0 until the swelling is
        // over, whatever the table says.
        Assert.Equal(0, ball.moveSpeed);
        Host.FrameSeconds = 0.02;
        Host.RunFrames(27); // 0.54 s
        Assert.Equal(3f, ball.transform.position.Y, 2);
        Assert.Equal(hero.X, ball.transform.position.X, 3);
        Assert.Equal(size.X * 1.4f, ball.transform.localScale.X, 3);
        Assert.Equal(0, ball.moveSpeed);
        // 37 frames in all: between 0.54 s and 0.74 s the ball has been given its table speed.
        Host.RunFrames(10); // 0.74 s
        Assert.Equal(gm.dicPlayerBulletData[id].moveSpeed, ball.moveSpeed);
        // The scale has to be restored on removal, or a pooled ball would begin its next use at
        // 1.4 times its size.
        ball.RemoveSelf();
        Assert.Equal(size, ball.transform.localScale);
    }

    [Fact]
    public void A_shield_skill_puts_a_shown_shield_around_the_hero_and_it_turns_with_the_hero()
    {
        EnterBattle();
        BattleTool.GetSkill(124, false, false, false);
        // Single also fails if the skill left two active shields.
        var shield = Engine.Object.FindAllOfType<ShieldRotate>().Single(s => s.gameObject.activeInHierarchy);
        Assert.True(shield.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(shield.transform.GetChild(1).gameObject.activeSelf);
        Assert.Equal("Shield", shield.transform.GetChild(0).gameObject.tag);
        Hero.transform.position = Open + new Vector3(2, 0, 1);
        var before = shield.transform.rotation;
        Seconds(0.5f);
        Assert.Equal(Open.X + 2, shield.transform.position.X, 3);
        Assert.Equal(Open.Z + 1, shield.transform.position.Z, 3);
        // The dot product of two unit quaternions is 1 for equal rotations and the cosine of half
        // the angle between them otherwise, so a value below 0.99 means a turn of more than about
        // 16 degrees.
        Assert.True(Quaternion.Dot(before, shield.transform.rotation) < 0.99f, "it turns");
    }

    [Fact]
    public void A_picked_globe_skill_shows_its_globes_at_once_and_they_circle_the_hero()
    {
        EnterBattle();
        var holder = Manager._skillBalls!.GetComponent<SelfRotate>()!;
        Assert.Same(Hero.transform, holder.playerTransform);
        BattleTool.GetSkill(121, true, false, false);
        // No frame runs between the pick and this check, so the globe has to be switched on within
        // the GetSkill call.
        Assert.True(holder.transform.GetChild(SelfRotate.FIRE).gameObject.activeInHierarchy);
        var before = holder.transform.rotation;
        Seconds(0.3f);
        Assert.Equal(Hero.transform.position.X, holder.transform.position.X, 3);
        Assert.Equal(Hero.transform.position.Z, holder.transform.position.Z, 3);
        Assert.True(Quaternion.Dot(before, holder.transform.rotation) < 0.99f, "they turn");
    }
}
