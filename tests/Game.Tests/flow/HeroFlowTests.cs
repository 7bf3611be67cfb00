using System.Numerics;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The real game headless: the hero walks, slides, rolls and shoots under injected keys and mouse drags.</summary>
public sealed class HeroFlowTests
{
    private static readonly Vector3 Open = new(60, 0, 0);

    private static GameObject Wall(Vector3 at, Vector3 size)
    {
        var go = new GameObject("Wall") { tag = "Obstacle" };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size;
        go.AddComponent<ObstacleBehaviour>().obstacleType = ObstacleType.WALL;
        return go;
    }

    private static TargetDummy Dummy(BattleManager manager, Vector3 at)
    {
        var go = new GameObject("Dummy") { tag = "Enemy" };
        go.transform.SetParent(manager.enemys.transform);
        go.transform.position = at;
        var sphere = go.AddComponent<SphereCollider>();
        // Body height like a real enemy, so shots from any hero's gun height meet it.
        sphere.radius = 0.6f;
        sphere.center = new Vector3(0, 0.8f, 0);
        sphere.isTrigger = true;
        return go.AddComponent<TargetDummy>();
    }

    [Fact]
    public void The_hero_walks_slides_along_a_wall_rolls_stops_and_shoots_the_nearest_free_enemy()
    {
        using var game = new GameHarness();
        game.EnterBattle(2);
        game.RunFrames(60);
        var manager = BattleManager.inst!;
        var hero = manager.hero!.GetComponent<MoveController>()!;
        Assert.Equal(Vector3.One, hero.transform.localScale);
        hero.transform.position = Open;

        // Walking up with the keys.
        game.HoldKey(KeyId.W, 30);
        var p = hero.transform.position;
        Assert.True(p.Z > Open.Z + 1, $"walked to {p}");
        Assert.Equal(Open.X, p.X, 3);

        // A mouse drag to the right walks right.
        game.Drag(new Vector2(360, 900), new Vector2(560, 900), 30);
        var q = hero.transform.position;
        Assert.True(q.X > p.X + 1, $"dragged to {q}");

        // Up and right against a wall across the way: the hero slides along it.
        Wall(q + new Vector3(0, 1, 1.2f), new Vector3(30, 2, 0.5f));
        game.Input.SetKey(KeyId.W, true);
        game.HoldKey(KeyId.D, 30);
        game.Input.SetKey(KeyId.W, false);
        game.RunFrames(1);
        var r = hero.transform.position;
        Assert.InRange(r.Z, q.Z, q.Z + 0.95f - 0.4f); // stopped short of the wall's face, its body outside it
        Assert.True(r.X > q.X + 1, $"slid to {r}");

        // A quick swipe left rolls.
        game.RunFrames(30);
        game.Drag(new Vector2(560, 900), new Vector2(300, 900), 3);
        Assert.True(hero.player.CurrentStateOf(0).IsName(HeroAnim.ROLL_FULL) || hero.transform.position.X < r.X - 0.5f);
        game.RunFrames(40);
        var s = hero.transform.position;
        Assert.True(s.X < r.X - 2, $"rolled to {s}");

        // Standing still with three enemies about: the nearest sits behind a wall, so the next one is shot.
        var blocked = Dummy(manager, s + new Vector3(0, 0, -3));
        Wall(s + new Vector3(0, 1, -1.5f), new Vector3(2, 2, 0.4f));
        var free = Dummy(manager, s + new Vector3(-4, 0, 0));
        var far = Dummy(manager, s + new Vector3(7, 0, 0));
        Assert.True(game.RunUntil(() => free.hits.Count > 0, 240), "the free enemy is shot");
        Assert.Same(free, MoveController.targetEnemy);
        Assert.Empty(blocked.hits);
        Assert.Empty(far.hits);
        Assert.True(hero.transform.forward.X < -0.9f, "the hero faces its target");
        Assert.Empty(game.Errors);
    }
}
