/*
 * Drives the intro comic inside a simulated home game and watches its screen index and the
 * background music. Both tests go through Open, which calls FirstStart before opening the window,
 * and then step frames until the comic ends by itself or is skipped. xUnit builds a new instance
 * for each test, so the game is not shared and Dispose tears it down.
 */
using Xunit;

namespace Game.Tests;

/// <summary>The five-screen intro comic with its music.</summary>
public sealed class IntroComicTests : IDisposable
{
    private readonly HomeGame home = new();

    private GameStartAnimationWindow Open()
    {
        home.FirstStart();
        var win = Assert.IsType<GameStartAnimationWindow>(WindowManager.Open(WindowId.GAME_START_ANIMATION));
        home.game.RunFrames(3);
        return win;
    }

    [Fact]
    public void The_comic_plays_its_five_screens_in_order_then_closes_and_its_music_stops()
    {
        var win = Open();
        var seen = new List<int>();
        Assert.True(home.game.RunUntil(() =>
        {
            // A value is added only when it differs from the last one, so many frames on one
            // screen give one entry and a jump back would show as an extra one.
            if (seen.Count == 0 || seen[^1] != win.screenIndex) seen.Add(win.screenIndex);
            return home.game.Find("GameStartAnimationWindow") == null;
        }, 2000));
        Assert.Equal([0, 1, 2, 3, 4, 5], seen);
        Assert.False(SoundTool.inst.isPlayingBGM);
    }

    [Fact]
    public void Skip_closes_the_comic_at_once_stops_the_music_and_shows_nothing_more()
    {
        var win = Open();
        Assert.True(SoundTool.inst.isPlayingBGM);
        Assert.True(home.game.RunUntil(() => win.screenIndex == 1, 600));
        Assert.True(home.game.Get("GameStartAnimationWindow/animationHolder2").visible);
        home.game.Click("GameStartAnimationWindow/txtClose");
        home.game.RunFrames(30);
        Assert.Null(home.game.Find("GameStartAnimationWindow"));
        Assert.False(SoundTool.inst.isPlayingBGM);
        // Runs well past the close, so a timer left behind by the window would have time to move
        // screenIndex on from 1.
        home.game.RunFrames(300);
        Assert.Equal(1, win.screenIndex);
    }

    public void Dispose() => home.Dispose();
}
