/*
 * Starts a headless game in English and drives single screens by opening windows, clicking and
 * running frames, then asserts on the positions and texts of the live objects. xUnit builds a new
 * instance for each test case, so constructor and Dispose bracket every test with its own harness.
 * The screens are reached through statics such as GRoot.inst, WindowManager and the models, and
 * the first class also swaps the static font metrics and must put them back. A second class
 * switches the language on open screens and compares texts before and after.
 */
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>Screens a new player meets in the first minutes, in English with the window's font advances.</summary>
public sealed class ScreenDefectTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so this holds the metrics from before
    /// the swap.
    /// </summary>
    private readonly IFontMetrics savedMetrics = UIConfig.fontMetrics;
    private readonly GameHarness game;

    public ScreenDefectTests()
    {
        // The metrics go in before the harness is created, so texts are measured with the shipped
        // fonts from the first frame on.
        UIConfig.fontMetrics = ShippedFonts.Load();
        UIConfig.fontVersion++;
        game = new GameHarness(new GameHarnessOptions { Langue = LangueCode.en_US });
        // The home container appears some time after the start; tests dereference it without a
        // null check, so the constructor must not return before it exists.
        Assert.True(game.RunUntil(() => game.FindComponent<MainInit>()?.container != null, 600));
        game.RunFrames(30);
    }

    public void Dispose()
    {
        // The game ends while its own metrics are still in place; only then are the saved ones put
        // back for whatever test runs next.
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
        // Just the overlap rule matters here; faults of other rules on the home page are dropped.
        var faults = ScreenSweep.Layout("Home/Main", main.frmMain).Where(f => f.Rule == "texts overlap").ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Contains(season.lblMatchDesc.text, game.VisibleTexts());

        // The store's first-chest guide rings the Shop button: the ring lets the tap through to the button.
        var shop = main.frmBottomBar.btnShop;
        // The hit test works in root coordinates, so the button's local centre, 50,30 for a button
        // of 100x60, is converted first.
        var centre = shop.LocalToRoot(new System.Numerics.Vector2(shop.width / 2, shop.height / 2));
        // The hit test returns the topmost object that takes the touch, so a guide ring that
        // swallowed taps would come back here in place of the button.
        var hit = GRoot.inst.HitTestRoot(centre);
        // A hit on a child of the button, such as its icon or label, counts as a hit on the
        // button.
        Assert.True(hit == shop || shop.IsAncestorOf(hit), $"the Shop button is covered by {hit}");
    }

    [Fact]
    public void The_new_record_stamp_of_the_first_victory_stays_inside_the_result_panel()
    {
        // The entry and exit levels are equal, so the 50 experience is shown without a level
        // change.
        var win = WindowManager.Open(WindowId.RESULT, new BattleResult
        {
            section = 1, passMapCount = 10, success = true, newRecord = true, addExp = 50, enterPlayerLv = 1, exitPlayerLv = 1,
        });
        Assert.NotNull(win);
        var info = ((UIResultFrame)win.contentPane!).frmResultInfo;
        var stamp = (GTextField)info.GetChild("txtNewRecord")!;
        // The stamp is animated by scale, and ink measured halfway would have the wrong size. The
        // limit 0.999 instead of 1 leaves room for float rounding at the end of the tween.
        Assert.True(game.RunUntil(() => stamp.visible && stamp.scaleX >= 0.999f, 900), "the stamp never showed");
        game.RunFrames(30);
        var panel = info.GetChild("imgBg")!;
        var box = panel.TransformRect(new Engine.UI.Rect(0, 0, panel.width, panel.height), null);
        var ink = ScreenSweep.InkRect(stamp);
        // The ink, not the field's box, is held against the panel, because the box can be larger
        // or smaller than the glyphs drawn in it. Both rectangles are in the same outer
        // coordinates.
        Assert.True(ink.x >= box.x && ink.xMax <= box.xMax && ink.y >= box.y && ink.yMax <= box.yMax,
            $"\"{stamp.text}\" at {ink} crosses the panel {box}");
        // Both widths are in the stamp's own units, before scaling; one unit of slack absorbs
        // rounding.
        Assert.True(stamp.textWidth <= stamp.width + 1, $"\"{stamp.text}\" is {stamp.textWidth:0} wide in a box of {stamp.width:0}");
    }

    [Fact]
    public void The_goals_carousel_shows_whole_discs_with_the_current_target_grown_in_the_middle_and_the_next_beside_it()
    {
        var win = WindowManager.Open(WindowId.ACHIEVEMENT_REWARD);
        Assert.NotNull(win);
        game.RunFrames(60);
        var list = ((UIAchievementRewardFrame)win.contentPane!).lstAchievementTarget;
        var view = list.TransformRect(new Engine.UI.Rect(0, 0, list.width, list.height), null);
        // The disc is measured on its "bg" child as a square of 240 and mapped outwards, so a
        // cell's scale shows in the result: with a scale of 1.2 the box comes out 288 wide.
        var discs = Enumerable.Range(0, list.numChildren).Select(i => list.GetChildAt(i)!).Where(c => c.visible)
            .Select(c => (Cell: c, Box: c.asCom!.GetChild("bg")!.TransformRect(new Engine.UI.Rect(0, 0, 240, 240), null))).ToList();
        // Any overlap with the view keeps a disc, so that a cut one reaches the check below. With
        // a view from 100 to 700, a disc from 650 to 890 is kept and then fails, since 890 is past
        // 701.
        var inView = discs.Where(d => d.Box.xMax > view.x && d.Box.x < view.xMax).ToList();
        foreach (var (_, box) in inView)
            Assert.True(box.x >= view.x - 1 && box.xMax <= view.xMax + 1 && box.y >= view.y - 1 && box.yMax <= view.yMax + 1,
                $"a disc at {box} is cut by the carousel's view {view}");
        // Two discs are the least that can show a current target and the next one; it also keeps
        // MaxBy from running on an empty list.
        Assert.True(inView.Count >= 2, $"discs in view: {string.Join(", ", discs.Select(d => d.Box))}; pos {list.scrollPane?.posX}");
        // The current target is found by its size: the widest box is the grown one, and its centre
        // may be off the view's centre by at most 2.
        var middle = inView.MaxBy(d => d.Box.width);
        Assert.Equal(view.x + view.width / 2, middle.Box.x + middle.Box.width / 2, 2f);
    }

    [Fact]
    public void The_idle_reward_panel_says_nothing_has_gathered_and_that_the_reward_grows_before_anything_is_held()
    {
        var win = WindowManager.Open(WindowId.TIME_REWARD);
        Assert.NotNull(win);
        game.RunFrames(60);
        var f = (UITimeRewardFrame)win.contentPane!;
        // Under a minute away no coin has gathered: no "x0" cell, a line in the list's place instead.
        Assert.Equal(0, f.frmItemList.lstReward.numItems);
        Assert.True(UiTree.IsShown(GRoot.inst, f.frmItemList.txtEmpty) && f.frmItemList.txtEmpty.text.Length > 0, "no line in the empty list's place");
        Assert.True(UiTree.IsShown(GRoot.inst, f.txtHint) && f.txtHint.text.Length > 0, "no hint under the empty reward list");
        // No exemptions are applied here, so a single layout fault of any rule fails the test.
        Assert.Empty(ScreenSweep.Layout("TIME_REWARD", win));

        // The first whole minute brings the coin cell, with its count, and the line goes.
        TimeRewardModel.inst.AddCoin(TimeRewardTool.GetAddCoinPerMinute());
        // The coin was added to the model, not to the window; the frames give the open window time
        // to take it up.
        game.RunFrames(2);
        Assert.Equal(1, f.frmItemList.lstReward.numItems);
        var coin = (UITimeRewardGrid)f.frmItemList.lstReward.GetChildAt(0)!;
        Assert.Equal(UITimeRewardItemList.COIN_ICON_IMG, coin.imgItem.url);
        // A count such as "x0" would fail here, while "x10" passes, since its zero is part of a
        // larger figure.
        Assert.False(ScreenSweep.ShowsZero(coin.txtItemCount.text), coin.txtItemCount.text);
        Assert.False(UiTree.IsShown(GRoot.inst, f.frmItemList.txtEmpty), "the empty line stays over a coin cell");
    }

    [Fact]
    public void The_loss_result_stands_as_one_block_with_no_wide_empty_band_above_its_prompt()
    {
        // The sweep's own entry supplies the arguments and the settling time, so both look at the
        // same loss. Single throws unless exactly one entry has this name.
        var loss = ScreenSweep.Windows.Single(w => ScreenSweep.NameOf(w) == "RESULT(loss)");
        var win = WindowManager.Open(WindowId.RESULT, loss.Args());
        Assert.NotNull(win);
        game.RunFrames(loss.Settle);
        float h = GRoot.inst.height;
        // What the player sees: every shown picture and text but the backdrop shade and the effect holders.
        var spans = ScreenSweep.Shown(win).Where(s => s.Obj is not (GGraph or GComponent))
            .Select(s => s.Obj.TransformRect(new Engine.UI.Rect(0, 0, s.Obj.width, s.Obj.height), null))
            .Where(r => r.height > 0 && r.height < h * 0.9f).OrderBy(r => r.y).ToList();
        // The spans are sorted by their top, and covered is the lowest bottom edge reached so far.
        // For 0-100, 50-300 and 420-500 the gaps are -50 and 120, so widest ends at 120; overlaps
        // give negative gaps and never count. A tall span keeps later, shorter ones inside it from
        // opening a false gap.
        float covered = spans[0].yMax, widest = 0;
        foreach (var r in spans.Skip(1))
        {
            widest = MathF.Max(widest, r.y - covered);
            covered = MathF.Max(covered, r.yMax);
        }
        // With a screen height of 1000, a gap of 120 passes and one of 160 fails.
        Assert.True(widest <= h * 0.15f, $"an empty band of {widest / h:P0} of the screen");
    }

    [Fact]
    public void A_new_players_equipment_page_says_where_gear_and_materials_come_from_down_to_the_bottom_bar()
    {
        var main = game.FindComponent<MainInit>()!.container!;
        game.Click("MainContainer/frmBottomBar/btnChar");
        game.RunFrames(60);
        var page = (UIEquipFrame)main.frmEquip;
        // This is the precondition for the hints: they are expected because the new record has no
        // unequipped gear.
        Assert.Empty(EquipModel.inst.lstUnequippedEquipInfo);
        Assert.True(UiTree.IsShown(GRoot.inst, page.txtBagEmpty) && page.txtBagEmpty.text.Length > 0, "no hint in the empty bag");
        Assert.True(UiTree.IsShown(GRoot.inst, page.txtMaterialEmpty), "no hint in the empty material list");
        // These y values are compared without conversion, which holds only while both objects
        // share a parent. The bottom bar has another one, so the next checks convert to outer
        // coordinates first.
        Assert.True(page.imgMaterialStart.y >= page.txtBagEmpty.y + page.txtBagEmpty.height, "the material bar covers the bag's hint");
        var last = page.txtMaterialEmpty.TransformRect(new Engine.UI.Rect(0, 0, page.txtMaterialEmpty.width, page.txtMaterialEmpty.height), null);
        var bar = main.frmBottomBar.TransformRect(new Engine.UI.Rect(0, 0, main.frmBottomBar.width, main.frmBottomBar.height), null);
        Assert.True(last.yMax <= bar.y, "the material hint runs under the bottom bar");
        // Together with the check above, the hint's lower edge must lie between 0 and a tenth of
        // the screen height above the bar.
        Assert.True(bar.y - last.yMax <= GRoot.inst.height * 0.1f, $"an empty band of {(bar.y - last.yMax) / GRoot.inst.height:P0} above the bottom bar");
        Assert.Empty(ScreenSweep.Layout("Home/Equipment", page));
    }

    [Fact]
    public void The_daily_gift_window_closes_by_its_back_button_and_by_escape()
    {
        // Both ways of closing run in the same game, so the second round also shows that the
        // window opens again after it was closed.
        foreach (var close in new Action<WindowExtend>[] { w => game.Tap(w.ShownBackButton()!), _ => game.Key(KeyId.Escape) })
        {
            var win = WindowManager.Open(WindowId.DAILY_GIFT);
            Assert.NotNull(win);
            game.RunFrames(60);
            Assert.NotNull(win.ShownBackButton());
            close(win);
            // The window must be neither open nor still closing, otherwise the next round would
            // open it during its closing animation.
            Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.DAILY_GIFT) && !WindowManager.IsClosing(WindowId.DAILY_GIFT), 120),
                "the Daily Gift window stayed open");
        }
    }
}

/// <summary>The settings window's language button while the home screen stands.</summary>
public sealed class LanguageSwitchTests : IDisposable
{
    /// <summary>
    /// The font metrics are left alone, since this test compares texts and measures nothing.
    /// </summary>
    private readonly GameHarness game = new(new GameHarnessOptions { Langue = LangueCode.en_US });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_language_button_switches_the_open_home_screen_and_settings_at_once()
    {
        Assert.True(game.RunUntil(() => game.FindComponent<MainInit>()?.container != null, 600));
        game.RunFrames(30);
        var home = game.FindComponent<MainInit>()!.container!;
        // The table runs from Chinese source to English text, so Translated searches it backwards
        // by value. Texts without an exact match, such as those with figures filled in, find no
        // key and drop out, as do entries that read the same in both languages.
        var english = ScreenSweep.Table(LangueCode.en_US);
        // Every English text on the home page and in the settings window, by object, with its Chinese source.
        Dictionary<string, string> Translated(GComponent top) => ScreenSweep.Shown(top)
            .Where(s => s.Obj is GTextField { text.Length: > 0 })
            .Select(s => (s.Path, Source: english.FirstOrDefault(e => e.Value == s.Obj.text && e.Key != e.Value).Key))
            .Where(s => s.Source != null).ToDictionary(s => s.Path, s => s.Source!);
        // An empty result would let the comparison at the end pass without having compared
        // anything.
        var before = Translated(home);
        Assert.NotEmpty(before);

        game.Click(UiTree.PathOf(GRoot.inst, home.frmMain.btnSetting)!);
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.SETTING) is { isShowing: true }, 60));
        game.RunFrames(30);
        var settings = (SettingWindow)WindowManager.GetWindow(WindowId.SETTING)!;
        var beforeSettings = Translated(settings);
        Assert.NotEmpty(beforeSettings);
        // The button moves to the next language in the cycle, so the expected texts are right only
        // if Chinese follows English.
        Assert.Equal(LangueCode.zh_CN, LangueModel.inst.NextLangueCode());
        game.Click(UiTree.PathOf(GRoot.inst, settings.settingFrame!.btnLangue)!);
        game.RunFrames(5);

        Assert.Equal(LangueCode.zh_CN, LangueModel.inst.langueCode);
        // The choice must reach the stored settings too, not just the running model.
        Assert.Equal(LangueCode.zh_CN, SettingsStore.GetString(LangueModel.PREFS_KEY));
        var shown = ScreenSweep.Shown(home).ToDictionary(s => s.Path, s => s.Obj.text);
        // Objects are matched by path. One that is no longer shown is skipped; one still shown
        // must read exactly the source text found for it earlier.
        var stale = before.Where(b => shown.TryGetValue(b.Key, out var now) && now != b.Value).Select(b => $"{b.Key}: \"{shown[b.Key]}\"").ToList();
        Assert.True(stale.Count == 0, "still in English on the home page:\n" + string.Join("\n", stale));
        // The window is looked up again, so the check reads the one standing after the switch,
        // whether or not it is the same instance. The home container is deliberately the old
        // reference: it has to change in place.
        var open = WindowManager.GetWindow(WindowId.SETTING)!;
        var shownSettings = ScreenSweep.Shown(open).ToDictionary(s => s.Path, s => s.Obj.text);
        var staleSettings = beforeSettings.Where(b => shownSettings.TryGetValue(b.Key, out var now) && now != b.Value).Select(b => $"{b.Key}: \"{shownSettings[b.Key]}\"").ToList();
        Assert.True(staleSettings.Count == 0, "still in English in the settings:\n" + string.Join("\n", staleSettings));
        Assert.Empty(game.Errors);
    }
}
