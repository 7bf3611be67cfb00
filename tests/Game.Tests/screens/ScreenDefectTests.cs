using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>Screens a new player meets in the first minutes, in English with the window's font advances.</summary>
public sealed class ScreenDefectTests : IDisposable
{
    private readonly IFontMetrics savedMetrics = UIConfig.fontMetrics;
    private readonly GameHarness game;

    public ScreenDefectTests()
    {
        UIConfig.fontMetrics = ShippedFonts.Load();
        UIConfig.fontVersion++;
        game = new GameHarness();
        SettingsStore.SetString(LangueModel.PREFS_KEY, LangueCode.en_US);
        Assert.True(game.RunUntil(() => game.FindComponent<MainInit>()?.container != null, 600));
        game.RunFrames(30);
    }

    public void Dispose()
    {
        game.Dispose();
        UIConfig.fontMetrics = savedMetrics;
        UIConfig.fontVersion++;
    }

    [Fact]
    public void The_season_button_shows_one_readable_label_and_the_guided_shop_tap_reaches_the_shop_button()
    {
        var main = game.FindComponent<MainInit>()!.container!;
        var season = main.frmMain.btnMatchToken;
        Assert.True(UiTree.IsShown(GRoot.inst, season), "the season button is not shown");
        var faults = ScreenSweep.Layout("Home/Main", main.frmMain).Where(f => f.Rule == "texts overlap").ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Contains(season.lblMatchDesc.text, game.VisibleTexts());

        // The store's first-chest guide rings the Shop button: the ring lets the tap through to the button.
        var shop = main.frmBottomBar.btnShop;
        var centre = shop.LocalToRoot(new System.Numerics.Vector2(shop.width / 2, shop.height / 2));
        var hit = GRoot.inst.HitTestRoot(centre);
        Assert.True(hit == shop || shop.IsAncestorOf(hit), $"the Shop button is covered by {hit}");
    }

    [Fact]
    public void The_new_record_stamp_of_the_first_victory_stays_inside_the_result_panel()
    {
        var win = WindowManager.Open(WindowId.RESULT, new BattleResult
        {
            section = 1, passMapCount = 10, success = true, newRecord = true, addExp = 50, enterPlayerLv = 1, exitPlayerLv = 1,
        });
        Assert.NotNull(win);
        var info = ((UIResultFrame)win.contentPane!).frmResultInfo;
        var stamp = (GTextField)info.GetChild("txtNewRecord")!;
        Assert.True(game.RunUntil(() => stamp.visible && stamp.scaleX >= 0.999f, 900), "the stamp never showed");
        game.RunFrames(30);
        var panel = info.GetChild("imgBg")!;
        var box = panel.TransformRect(new Engine.UI.Rect(0, 0, panel.width, panel.height), null);
        var ink = ScreenSweep.InkRect(stamp);
        Assert.True(ink.x >= box.x && ink.xMax <= box.xMax && ink.y >= box.y && ink.yMax <= box.yMax,
            $"\"{stamp.text}\" at {ink} crosses the panel {box}");
        Assert.True(stamp.textWidth <= stamp.width + 1, $"\"{stamp.text}\" is {stamp.textWidth:0} wide in a box of {stamp.width:0}");
    }

    [Fact]
    public void The_daily_gift_window_closes_by_its_back_button_and_by_escape()
    {
        foreach (var close in new Action<WindowExtend>[] { w => game.Tap(w.ShownBackButton()!), _ => game.Key(KeyCode.Escape) })
        {
            var win = WindowManager.Open(WindowId.DAILY_GIFT);
            Assert.NotNull(win);
            game.RunFrames(60);
            Assert.NotNull(win.ShownBackButton());
            close(win);
            Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.DAILY_GIFT) && !WindowManager.IsClosing(WindowId.DAILY_GIFT), 120),
                "the Daily Gift window stayed open");
        }
    }
}
