using Xunit;

namespace Game.Tests.framework.windows;

public sealed class WinToolTests : WindowTest
{
    private static readonly WindowId[] Reserved =
    [
        WindowId.BATTLE_BACK_HOME, WindowId.IN_GAME_GM, WindowId.RESULT_REWARD2, WindowId.DAILY_REWARD,
        WindowId.DAILY_REWARD_SHOW, WindowId.ANTI_ADDICTIONS, WindowId.ANTI_ADDICTIONS_TIP, WindowId.ANTI_ADDICTIONS_PAUSE,
    ];

    [Fact]
    public void The_registry_holds_every_window_but_the_reserved_ones()
    {
        var asked = new List<string>();
        WinTool.RegisteWindows(name =>
        {
            asked.Add(name);
            return name.EndsWith("Window", StringComparison.Ordinal) ? typeof(SampleBlankWindow) : typeof(UISamplePanel);
        });

        var ids = Enum.GetValues<WindowId>();
        Assert.Equal(99, ids.Length);
        Assert.Equal(91, ids.Count(id => WindowManager.GetWindowInfo(id) != null));
        Assert.All(Reserved, id => Assert.Null(WindowManager.GetWindowInfo(id)));
        Assert.Equal(new[] { WindowId.FLY_DIAMOND, WindowId.FLY_COIN, WindowId.FLY_POWER },
            ids.Where(id => WindowManager.GetWindowInfo(id)?.multiOpen == true));
        Assert.Equal(24, asked.Count(n => n.EndsWith("Binder", StringComparison.Ordinal)));
        Assert.Equal(3, ids.Count(id => WindowManager.GetWindowInfo(id)?.packageName == "EnterSceneLoad"));
        Assert.Equal(13, ids.Count(id => WindowManager.GetWindowInfo(id)?.packageName == "Expedition"));
        Assert.DoesNotContain(Warnings, w => w.StartsWith("@WindowManager registered", StringComparison.Ordinal));
    }

    [Fact]
    public void Windows_whose_classes_are_not_built_stay_unregistered_and_open_nothing()
    {
        WinTool.RegisteWindows(name => name == "AskWindow" ? typeof(SampleAskWindow) : name == "UIAskFrame" ? typeof(UISamplePanel) : null);

        Assert.NotNull(WindowManager.GetWindowInfo(WindowId.ASK));
        Assert.Null(WindowManager.Open(WindowId.GET_ITEM));
        Assert.Contains("@WindowManager unregister GET_ITEM", Warnings);
        Assert.Contains(LogTexts(Engine.LogKind.Log), l => l.StartsWith("@WinTool 90 windows", StringComparison.Ordinal));
    }

    [Fact]
    public void Building_the_registry_with_the_game_classes_never_fails()
    {
        WinTool.RegisteWindows();

        Assert.Empty(Errors);
        Assert.All(Enum.GetValues<WindowId>(), id =>
        {
            var info = WindowManager.GetWindowInfo(id);
            if (info != null) Assert.True(typeof(WindowExtend).IsAssignableFrom(info.windowType));
        });
    }
}
