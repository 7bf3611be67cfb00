/*
 * Checks where the enemy laser's beam ends and how its segments fold at walls. Each test builds
 * obstacles, then a laser whose child line renderers are the segments it may use, and casts the
 * beam by running a frame or by calling SetLine with segment 0. Two limits act together: the
 * bullet's bounce count and the number of segments. Segments that are not needed are switched off,
 * so counting the active ones tells how often the beam turned.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>A bullet whose beam turns off walls as often as it says.</summary>
public sealed class FakeLineBullet : RoutineBehaviour, ILineBullet
{
    /// <summary>
    /// Written by the laser as it is added, and read back by the first test before a frame has run.
    /// </summary>
    public bool isLineBullet { get; set; }
    public int wallBounceCount { get; set; }
}

/// <summary>The enemy laser's beam against open ground, walls, water and the limit of its segments.</summary>
public sealed class LaserLineTests : EngineTest
{
    /// <summary>
    /// The tag, the box and the obstacle type together make the object an obstacle for the beam;
    /// the type decides whether the beam is stopped.
    /// </summary>
    private static GameObject Wall(Vector3 at, Vector3 size, ObstacleType type = ObstacleType.WALL)
    {
        var go = new GameObject("Wall") { tag = "Obstacle" };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size;
        go.AddComponent<ObstacleBehaviour>().obstacleType = type;
        return go;
    }

    private static (EGA_Laser Laser, List<LineRenderer> Lines) Laser(int segments, int bounces, Vector3 at, Vector3 facing)
    {
        var go = new GameObject("Laser");
        go.transform.position = at;
        go.transform.rotation = MathUtil.LookRotation(Vector3.Normalize(facing), Vector3.UnitY);
        go.AddComponent<FakeLineBullet>().wallBounceCount = bounces;
        var lines = new List<LineRenderer>();
        for (int i = 0; i < segments; i++)
        {
            var seg = new GameObject("Line" + i);
            seg.transform.SetParent(go.transform, false);
            seg.AddComponent<BoxCollider>().isTrigger = true;
            lines.Add(seg.AddComponent<LineRenderer>());
        }
        // The laser component comes last, because the bullet and the child lines have to be there
        // when it starts.
        return (go.AddComponent<EGA_Laser>(), lines);
    }

    /// <summary>
    /// Point 1 is the beam's end in the segment's own space, where the beam runs along z, so its z
    /// is the length.
    /// </summary>
    private static float Length(LineRenderer l) => l.GetPosition(1).Z;

    [Fact]
    public void A_beam_that_meets_nothing_is_25_long_and_hides_the_other_segments()
    {
        var (laser, lines) = Laser(3, 2, new Vector3(0, 0.3f, 0), Vector3.UnitZ);
        Assert.True(laser.GetComponent<FakeLineBullet>()!.isLineBullet);
        Host.RunFrames(1);
        Assert.Equal(25f, Length(lines[0]), 3);
        var box = lines[0].GetComponent<BoxCollider>()!;
        // The segment's trigger box follows the line: its centre lies at half of 25, and its depth
        // is the full length.
        Assert.Equal(new Vector3(0, 0, 12.5f), box.center);
        Assert.Equal(25f, box.size.Z, 3);
        Assert.False(lines[1].gameObject.activeSelf);
        Assert.False(lines[2].gameObject.activeSelf);
    }

    [Fact]
    public void A_beam_bounces_off_a_wall_for_each_bounce_of_its_bullet_while_segments_last()
    {
        // Facing the wall at 45 degrees: it meets the face z = 4 at x = 4 and turns back toward -z.
        Wall(new Vector3(0, 0.5f, 4.5f), new Vector3(40, 2, 1));
        Wall(new Vector3(0, 0.5f, -4.5f), new Vector3(40, 2, 1));
        var (laser, lines) = Laser(3, 2, new Vector3(0, 0.3f, 0), new Vector3(1, 0, 1));
        laser.SetLine(laser.transform.position, laser.transform.forward, 0);
        // Starting 4 away from the face at 45 degrees, the beam covers 4 in x and 4 in z, about
        // 5.66 in length.
        Assert.Equal(4 * MathF.Sqrt(2), Length(lines[0]), 2);
        Assert.True(lines[1].gameObject.activeSelf);
        Assert.Equal(4f, lines[1].transform.position.X, 2);
        Assert.Equal(4f, lines[1].transform.position.Z, 2);
        Assert.True(lines[1].transform.forward.Z < -0.6f, "the second segment leaves the wall");
        // Between the two walls it bounces again, and the third segment is the last there is.
        Assert.True(lines[2].gameObject.activeSelf);
        // The second segment crosses 8 in z and meets the other wall at x = 12, well within its
        // half width of 20, so the third heads toward +z again. A 45 degree beam has a z of about
        // 0.71, hence the limit of 0.6.
        Assert.True(lines[2].transform.forward.Z > 0.6f);
    }

    [Theory]
    [InlineData(0, 1)] // no bounce left: one segment
    [InlineData(1, 2)]
    public void A_beam_turns_only_as_often_as_its_bullet_bounces(int bounces, int shown)
    {
        Wall(new Vector3(0, 0.5f, 4.5f), new Vector3(40, 2, 1));
        Wall(new Vector3(0, 0.5f, -4.5f), new Vector3(40, 2, 1));
        // Three segments are on hand for at most two shown, so it is the bullet's bounce count
        // that ends the beam here.
        var (laser, lines) = Laser(3, bounces, new Vector3(0, 0.3f, 0), new Vector3(1, 0, 1));
        laser.SetLine(laser.transform.position, laser.transform.forward, 0);
        Assert.Equal(shown, lines.Count(l => l.gameObject.activeSelf));
    }

    [Theory]
    [InlineData(ObstacleType.WATER)]
    [InlineData(ObstacleType.GROUND)]
    public void Water_and_ground_do_not_stop_a_beam(ObstacleType type)
    {
        // The obstacle stands straight ahead with its face at z = 4; a type that stopped the beam
        // would give a length of 4 instead of the full 25.
        Wall(new Vector3(0, 0.5f, 4.5f), new Vector3(4, 2, 1), type);
        var (laser, lines) = Laser(2, 1, new Vector3(0, 0.3f, 0), Vector3.UnitZ);
        laser.SetLine(laser.transform.position, laser.transform.forward, 0);
        Assert.Equal(25f, Length(lines[0]), 3);
        Assert.False(lines[1].gameObject.activeSelf);
    }
}
