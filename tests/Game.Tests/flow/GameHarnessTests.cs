/*
 * Checks the test harness against the running game: injected input is observed through
 * InputManager and Stage, the two places where the game hears it, and a seeded run is compared
 * with a second one. The tests build their own harness inside a using, so one game is closed
 * before the next begins. That matters because the listeners and the random numbers hang on static
 * objects.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The harness itself: its input arrives as a player's would, and a run repeats exactly.</summary>
public sealed class GameHarnessTests
{
    [Fact]
    public void A_drag_reaches_the_game_as_one_touch_that_begins_moves_and_ends_where_asked()
    {
        using var game = new GameHarness();
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var began = new List<Vector2>();
        var moved = new List<Vector2>();
        var ended = new List<Vector2>();
        InputManager.inst.onTouchBegin += began.Add;
        InputManager.inst.onTouchMove += moved.Add;
        InputManager.inst.onTouchEnd += ended.Add;
        var stageMoves = 0;
        Stage.inst.onTouchMove.Add(_ => stageMoves++);

        game.Drag(new Vector2(100, 1800), new Vector2(900, 200), frames: 8);

        // Design size 1080 × 1920 on a 720 × 1280 window: two thirds, and the game's origin is at the bottom left.
        Assert.True(Vector2.Distance(new Vector2(100 * 2 / 3f, 1280 - 1800 * 2 / 3f), began.Single()) < 0.01f, $"began at {began[0]}");
        Assert.True(Vector2.Distance(new Vector2(600, 1280 - 200 * 2 / 3f), ended.Single()) < 0.01f, $"ended at {ended[0]}");
        Assert.Equal(9, moved.Count); // the pressing frame and each of the eight steps
        // Pairs each position with the next one. Both axes must rise, because going up the screen
        // lowers the design Y but raises the game's: from 80 to about 1147 here.
        Assert.All(moved.Zip(moved.Skip(1)), p => Assert.True(p.Second.X >= p.First.X && p.Second.Y >= p.First.Y));
        // One fewer than above: the stage reports the eight steps as moves but not the pressing
        // frame.
        Assert.Equal(8, stageMoves);
        Assert.False(Stage.inst.isTouching);
    }

    [Fact]
    public void A_key_is_down_for_one_frame_and_the_stage_hears_it_once()
    {
        using var game = new GameHarness();
        game.RunFrames(3);
        var keys = new List<KeyId>();
        Stage.inst.onKeyDown.Add(c => keys.Add(c.inputEvent.keyCode));

        game.Key(KeyId.Escape);
        game.RunFrames(2);

        Assert.Equal([KeyId.Escape], keys);
        // Two frames on, the key has been let go without the test releasing it.
        Assert.False(Engine.Input.KeyHeld(KeyId.Escape));
    }

    [Fact]
    public void Two_runs_with_one_seed_draw_the_same_numbers_on_the_same_date()
    {
        (int, DateTime) Run()
        {
            using var game = new GameHarness(new GameHarnessOptions { Seed = 99 });
            game.RunUntilScene(GlobalDef.MAIN_SCENE, 400);
            // The next number drawn depends on how many were drawn during start-up, so equal
            // results mean both starts used the generator equally often.
            return (Rand.Next(), Clock.Current.UtcNow);
        }
        var first = Run();
        Assert.Equal(first, Run());
        // The date comes from the harness's clock, which begins at StartDate and moves with the
        // frames; the real date would fall outside this minute.
        Assert.True(first.Item2 > GameHarness.StartDate && first.Item2 < GameHarness.StartDate.AddMinutes(1));
    }
}
