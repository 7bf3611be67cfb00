/*
 * Places a spawned enemy near a black hole and checks where the pull leaves it, with and without a
 * wall between. StandingEnemy prepares the unit and sets frames of 0.02 s, so 50 frames are one
 * second; the hole is created after it, and all movement is then read from the enemy's transform.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Real enemy units pulled by the black hole of the super skill.</summary>
public sealed class BlackHolePullTests : EnemySceneTest
{
    private const int Id = 1001;

    private EnemyBehaviour StandingEnemy(Vector3 at)
    {
        // The health is raised in the table before the spawn, so that the hole's damage does not
        // kill the unit.
        gm.dicEnemyData[Id].hp = 1_000_000;
        var e = Spawn([Id]).Single();
        e.transform.position = at;
        // With its behaviour tree off the enemy does not walk, so any movement comes from the
        // pull.
        e.behaviorTree!.enabled = false;
        Host.FrameSeconds = 0.02;
        return e;
    }

    private static GameObject Hole(Vector3 at) =>
        SuperSkillController.Create(SuperSkillController.SKILL7_HOLE_PATH, at, Quaternion.Identity)!;

    private static void Wall(Vector3 at)
    {
        var go = new GameObject("Wall") { tag = "Obstacle" };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = new Vector3(8, 2, 0.4f);
        go.AddComponent<ObstacleBehaviour>().obstacleType = ObstacleType.WALL;
    }

    [Fact]
    public void Every_enemy_carries_the_pull_and_slides_into_the_hole_then_stops_when_the_hole_is_gone()
    {
        var at = new Vector3(40, 0, 0);
        var e = StandingEnemy(at + new Vector3(0, 0, 2.5f));
        Assert.NotNull(e.GetComponent<BlackHoleSkill>());
        Hole(at);
        Host.RunFrames(50);
        float z = e.transform.position.Z - at.Z;
        Assert.InRange(z, 0, 1.5f);
        Assert.Equal(0, e.transform.position.Y, 3);
        // After two seconds the hole has ended, and half a second more must not move the enemy.
        Host.RunFrames(50);
        Assert.Empty(Engine.Object.FindAllOfType<BlackHoleDamage>());
        var still = e.transform.position;
        Host.RunFrames(25);
        Assert.Equal(still, e.transform.position);
    }

    [Fact]
    public void No_enemy_is_pulled_through_a_wall()
    {
        var at = new Vector3(40, 0, 0);
        var e = StandingEnemy(at + new Vector3(0, 0, 2.6f));
        Wall(at + new Vector3(0, 0.5f, 1.5f));
        Hole(at);
        Host.RunFrames(90);
        // The wall is 0.4 deep around 1.5, so its far side lies at 1.7, and the enemy started
        // behind it at 2.6.
        Assert.True(e.transform.position.Z > at.Z + 1.7f, $"the enemy went through the wall to {e.transform.position}");
    }
}
