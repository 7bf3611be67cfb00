/*
 * Checks the table that binds window ids to their classes and packages. RegisteWindows passes the
 * table to WindowManager, and the tests compare what arrived there with the ids of the enum. One
 * test supplies sample classes for the windows, another registers the table as it stands, and the
 * last compares the waiting entries with the classes in the assembly.
 */
using Xunit;

namespace Game.Tests.framework.windows;

public sealed class WinToolTests : WindowTest
{
    /// <summary>
    /// These ids exist in the enum but must have no registration, so asking for their info gives
    /// null.
    /// </summary>
    private static readonly WindowId[] Reserved =
    [
        WindowId.BATTLE_BACK_HOME, WindowId.IN_GAME_GM, WindowId.RESULT_REWARD2, WindowId.DAILY_REWARD,
        WindowId.DAILY_REWARD_SHOW, WindowId.ANTI_ADDICTIONS, WindowId.ANTI_ADDICTIONS_TIP, WindowId.ANTI_ADDICTIONS_PAUSE,
    ];

    [Fact]
    public void The_registry_holds_every_window_but_the_reserved_ones()
    {
        // The function supplies the same sample classes for the entries it is asked about, so
        // windows without a class of their own can register and be counted.
        WinTool.RegisteWindows(_ => (typeof(SampleBlankWindow), typeof(UISamplePanel)));

        var ids = Enum.GetValues<WindowId>();
        Assert.Equal(99, ids.Length);
        // 99 ids less the 8 reserved ones leave 91. Adding a window id means changing these counts
        // as well.
        Assert.Equal(91, ids.Count(id => WindowManager.GetWindowInfo(id) != null));
        Assert.All(Reserved, id => Assert.Null(WindowManager.GetWindowInfo(id)));
        // Enum.GetValues returns ids in ascending order of value, so the expected list has to
        // follow that order.
        Assert.Equal(new[] { WindowId.FLY_DIAMOND, WindowId.FLY_COIN, WindowId.FLY_POWER },
            ids.Where(id => WindowManager.GetWindowInfo(id)?.multiOpen == true));
        Assert.Equal(24, WinTool.Table.Length);
        Assert.Equal(3, ids.Count(id => WindowManager.GetWindowInfo(id)?.packageName == "EnterSceneLoad"));
        Assert.Equal(13, ids.Count(id => WindowManager.GetWindowInfo(id)?.packageName == "Expedition"));
        Assert.Equal(typeof(CommonBinder), WindowManager.GetWindowInfo(WindowId.ASK)!.binderType);
        Assert.DoesNotContain(Warnings, w => w.StartsWith("@WindowManager registered", StringComparison.Ordinal));
    }

    [Fact]
    public void Windows_whose_classes_are_not_written_stay_unregistered_and_open_nothing()
    {
        // Registers only what the table itself names, so entries without a window class are left
        // out.
        WinTool.RegisteWindows();

        Assert.Equal(typeof(AskWindow), WindowManager.GetWindowInfo(WindowId.ASK)!.windowType);
        Assert.Equal(typeof(UIGetItemFrame), WindowManager.GetWindowInfo(WindowId.GET_ITEM)!.skinType);
        // May be 0, and the checks below hold for both cases.
        int later = WinTool.Table.SelectMany(p => p.entries).Count(e => e.windowType == null);
        // Any window still waiting for its class opens nothing and says so.
        if (WinTool.Table.SelectMany(p => p.entries).FirstOrDefault(e => e.windowType == null) is { windowType: null, laterWindow: not null } unbuilt)
        {
            Assert.Null(WindowManager.Open(unbuilt.id));
            Assert.Contains($"@WindowManager unregister {unbuilt.id}", Warnings);
        }
        // The start-up names the windows still waiting for their classes, once, and says nothing when none wait.
        Assert.Equal(later > 0 ? 1 : 0, LogTexts(Engine.LogKind.Log).Count(l => l.StartsWith("@WinTool ", StringComparison.Ordinal) && l.Contains("windows have no classes")));
        Assert.Empty(Errors);
        Assert.All(Enum.GetValues<WindowId>(), id =>
        {
            // Null for reserved and waiting windows, which are passed over. A registered class
            // must derive from WindowExtend.
            var info = WindowManager.GetWindowInfo(id);
            if (info != null) Assert.True(typeof(WindowExtend).IsAssignableFrom(info.windowType));
        });
    }

    [Fact]
    public void A_window_class_once_written_is_named_in_the_table_not_left_waiting()
    {
        // A window still waiting in the table whose class now exists would stay unregistered without a sign.
        var written = typeof(WinTool).Assembly.GetTypes().Where(t => typeof(WindowExtend).IsAssignableFrom(t)).Select(t => t.Name).ToHashSet();
        // Waiting entries give their class as a plain name, so the match is by simple type name,
        // without the namespace.
        var waiting = WinTool.Table.SelectMany(p => p.entries).Where(e => e.windowType == null).Select(e => e.laterWindow!);
        Assert.DoesNotContain(waiting, written.Contains);
    }
}
