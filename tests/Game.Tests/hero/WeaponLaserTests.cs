/*
 * Fires the laser prefab from the pool and reads the beam from its line renderers: the first line
 * is the beam as it leaves the weapon, and the following ones are switched on only when it turns
 * or jumps on. Settings of the run go in through the EnterBattle callback, and walls or enemies
 * are placed before Fire, because the tests read the lines right after it without running a frame.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The weapon's laser: a line bullet whose beam stops at walls and enemies, bounces and jumps on.</summary>
public sealed class WeaponLaserTests : HeroTest
{
    private const string PATH = "Perfabs/PlayerButtle/PlayerBulletLaser";

    /// <summary>
    /// The pool is made on first need only: a negative idle count means there is none for this path
    /// yet. Place and facing are set before Init, so the beam is laid out from the right spot.
    /// </summary>
    private (PlayerBulletBehaviour Bullet, List<LineRenderer> Lines) Fire(Vector3 at, Vector3 facing)
    {
        if (BattleAssets.inst.IdleCount(PATH) < 0) Assert.True(BattleAssets.inst.AddTemplatePool(PATH, 1));
        var go = BattleAssets.inst.GetGameObjectFromPool(PATH)!;
        go.transform.position = at;
        go.transform.rotation = MathUtil.LookRotation(Vector3.Normalize(facing), Vector3.UnitY);
        var b = go.GetComponent<PlayerBulletBehaviour>()!;
        b.Init(PATH, PlayerBulletBallisticCurve.MAIN, false, null);
        return (b, go.GetComponent<EGA_Laser_Player>()!.lstLine);
    }

    /// <summary>
    /// The Z of point 1 is the length because the beam runs forward from the origin of its own
    /// line.
    /// </summary>
    private static float Length(LineRenderer l) => l.GetPosition(1).Z;

    [Fact]
    public void A_laser_that_meets_nothing_is_25_long_lives_a_fifth_of_a_second_and_does_not_move()
    {
        EnterBattle();
        var (b, lines) = Fire(Open + new Vector3(0, 0.3f, 0), Vector3.UnitZ);
        Assert.True(b.isLineBullet);
        Assert.Equal(3, lines.Count);
        Assert.Equal(25f, Length(lines[0]), 3);
        Assert.All(lines.Skip(1), l => Assert.False(l.gameObject.activeSelf));
        var at = b.transform.position;
        Seconds(0.1f);
        Assert.Equal(at, b.transform.position);
        // 0.3 s have passed now, more than the life of 0.2 s, so the bullet has been switched off.
        Seconds(0.2f);
        Assert.False(b.gameObject.activeSelf);
    }

    /// <summary>
    /// The enemy's centre is 3.5 ahead, so a stopped beam ends 0.4 before it, at 3.1; a beam that
    /// passes through keeps the full 25.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3.1f)] // an enemy stops the beam where the ray meets its sphere
    [InlineData(true, 0, 25f)]  // through targets with no ricochet left: enemies do not stop it
    public void An_enemy_stops_the_beam_unless_bullets_pass_through_targets(bool through, int ricochets, float length)
    {
        EnterBattle(m =>
        {
            m.bulletThroughTarget = through;
            m.catapulzCountMax = ricochets;
        });
        Dummy(Open + new Vector3(0, 0, 3.5f));
        var (_, lines) = Fire(Open + new Vector3(0, 0.3f, 0), Vector3.UnitZ);
        Assert.Equal(length, Length(lines[0]), 1);
    }

    [Fact]
    public void A_beam_turns_off_a_wall_while_the_run_has_bounces()
    {
        EnterBattle(m => m.wallBounceCount = 1);
        Wall(Open + new Vector3(0, 0.5f, 4.5f), new Vector3(40, 2, 1));
        var (b, lines) = Fire(Open + new Vector3(0, 0.3f, 0), new Vector3(1, 0, 1));
        Assert.Equal(1, b.bulletBrief.wallBounceCount);
        Assert.True(lines[1].gameObject.activeSelf);
        // Hitting the wall at 45 degrees, the beam keeps its X and reverses its Z, which gives a
        // forward Z of about -0.71. One bounce uses one more line, so the third stays off.
        Assert.True(lines[1].transform.forward.Z < -0.6f);
        Assert.False(lines[2].gameObject.activeSelf);
    }
}
