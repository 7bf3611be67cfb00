using Xunit;

namespace Game.Tests;

/// <summary>The home page's bar button: hidden while the bar is locked, and a tap walks into the bar.</summary>
public sealed class HomeBarButtonTests : IDisposable
{
    private readonly HomeGame home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void The_bar_button_shows_once_the_bar_opens_and_a_tap_enters_the_bar()
    {
        home.ReturnHome();
        Assert.False(home.Main.container!.frmMain.btnBar.visible);

        home.ReturnHome(() => GameManager.GetInstance()!.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, 1, 0));
        home.game.RunFrames(50);
        Assert.True(home.Main.container!.frmMain.btnBar.visible);
        home.game.Click("MainContainer/frmMain/btnBar");
        Assert.True(home.game.RunUntil(() => home.game.SceneName == GlobalDef.BAR_SCENE, 600));
        Assert.Equal(1, BarModel.inst.barEnterCountToday);
        Assert.Empty(home.game.Errors);
    }
}
