using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>A player's first start, driven through the screens as they stand.</summary>
public sealed class HomeFlowTests : IDisposable
{
    private readonly GameHarness game = new();

    [Fact]
    public void The_loader_hands_over_to_home_and_a_question_there_answers_by_its_buttons()
    {
        // The loading screen: the title over a filling bar; a tap on it does not disturb the start-up.
        game.RunFrames(5);
        Assert.Equal(GlobalDef.LOADER_SCENE, game.SceneName);
        Assert.Equal("Quiver Quest", game.Get("txtTitle").text);
        game.Click("txtTitle");
        var bar = game.FindComponent<LoadScenes>()!;
        Assert.InRange(bar.Progress, 1u, 99u);

        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400), $"still in {game.SceneName} at frame {game.Frame}");
        Assert.DoesNotContain("Quiver Quest", game.VisibleTexts());
        Assert.True(GameManager.GetInstance()!.isStarted);
        Assert.Equal(1500, GameManager.GetInstance()!.GetMoney());

        // A question at home: cancel closes it without acting, and the modal layer keeps taps off the stage behind.
        int confirmed = 0;
        GameTool.ShowAskWindow("Leave the game?", () => confirmed++);
        game.RunFrames(20);
        Assert.Contains("Leave the game?", game.VisibleTexts());
        Assert.Subset(game.VisibleTexts().ToHashSet(), new HashSet<string> { "OK", "Cancel" });
        game.Click("AskWindow/btnCancel");
        game.RunFrames(20);
        Assert.Null(game.Find("AskWindow"));
        Assert.Equal(0, confirmed);

        GameTool.ShowAskWindow("Leave the game?", () => confirmed++);
        game.RunFrames(20);
        game.Click("AskWindow/btnConfirm");
        game.RunFrames(20);
        Assert.Equal(1, confirmed);
        Assert.Null(game.Find("AskWindow"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_click_on_something_covered_or_missing_fails_with_what_is_on_screen()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        GameTool.ShowAskWindow("First", null);
        GameTool.ShowAskWindow("Second", null); // refused: one question at a time
        game.RunFrames(20);
        var missing = Assert.Throws<InvalidOperationException>(() => game.Click("AskWindow/btnNope"));
        Assert.Contains("AskWindow/btnConfirm", missing.Message);

        // A button under the dim layer of a modal window cannot be reached.
        var behind = new Engine.UI.GButton { name = "btnBehind" };
        behind.SetSize(300, 300);
        Engine.UI.GRoot.inst.AddChildAt(behind, 0);
        var covered = Assert.Throws<InvalidOperationException>(() => game.Click("btnBehind"));
        Assert.Contains("covered", covered.Message);
    }

    public void Dispose() => game.Dispose();
}
