/*
 * Puts a table of reward screens through two shared tests. A Screen holds three steps that run in
 * order: prepare the game's state, open the screen and read its cells, then claim with a tap. The
 * cells become item keys with counts, and Holdings describes what the player owns under the same
 * keys, so the change over a claim can be compared with what was shown. One test claims and then
 * restarts on the same folder, the other restarts between reading and claiming. A claim works on
 * what openAndRead left open, so it cannot run alone.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>
/// Every screen that shows a reward before it is claimed, read from the screen, claimed by a real tap, and compared
/// with what the record holds after the claim and again after a restart: a card never promises one amount and pays
/// another.
/// </summary>
public sealed class ShownIsGrantedFlowTests
{
    /// <summary>One screen: what it needs, how it is opened and read, and the tap that claims.</summary>
    private sealed record Screen(Action<GameHarness>? prepare, Func<GameHarness, List<(string key, int count)>> openAndRead, Action<GameHarness> claim);

    /// <summary>
    /// The names double as the test cases' arguments. The steps are delegates that run only inside
    /// a test, so helpers such as Gifts and Achievement look up the window that is open at that
    /// moment, not when this table is built.
    /// </summary>
    private static readonly Dictionary<string, Screen> Screens = new()
    {
        ["the free gift"] = new(WaitForAdvert, g => ReadGiftList(OpenGifts(g).freeGift!.frmitemList), ClaimFreeGift),
        ["daily pack 1"] = Pack(DailyGiftGroup.DAILY_GIFT, 0),
        ["daily pack 2"] = Pack(DailyGiftGroup.DAILY_GIFT, 1),
        ["daily pack 3"] = Pack(DailyGiftGroup.DAILY_GIFT, 2),
        ["weekly pack 1"] = Pack(DailyGiftGroup.WEEKLY_GIFT, 0),
        ["weekly pack 2"] = Pack(DailyGiftGroup.WEEKLY_GIFT, 1),
        ["weekly pack 3"] = Pack(DailyGiftGroup.WEEKLY_GIFT, 2),
        ["the first-purchase gift"] = new(_ => IAPCenter.inst.SetHasIAP(true), OpenFirstPay, g => Tap(g, Gifts.giftFrame!.frmFirstPayGift.btnGet)),
        ["the section gift"] = new(_ => PurchaseService.Backend = new SandboxPurchaseBackend(), OpenSectionGift, BuySectionGift),
        ["the achievement target"] = new(ReachFirstTarget, OpenAchievement, g => Tap(g, Achievement.rewardFrame!.btnAchievementReward)),
        ["the season's free reward"] = Season(premium: false),
        ["the season's pass reward"] = Season(premium: true),
        ["the sign-in day"] = new(null, OpenSignIn, g => Tap(g, SignInDay.btnDraw)),
        ["the hero gift notice"] = new(null, OpenHeroNotice, g => Tap(g, HeroNotice.frame2!.btnReceive)),
        ["the idle reward"] = new(g => { g.Clock.AdvanceSeconds(3 * 3600); g.RunFrames(60); }, OpenIdleReward,
            g => Tap(g, ((UITimeRewardFrame)WindowManager.GetWindow(WindowId.TIME_REWARD)!.contentPane!).txtReward)),
        ["the bar's mystery shop"] = new(PrepareMysteryShop, OpenMysteryShop, g => Tap(g, g.Get("BarDialogMysteryShopWindow/btnBuy"))),
        ["the vampire gift"] = new(_ => PurchaseService.Backend = new SandboxPurchaseBackend(), OpenVampireGift, BuyVampireGift),
        ["the material offer"] = new(_ => PurchaseService.Backend = new SandboxPurchaseBackend(), OpenMaterialOffer, BuyMaterialOffer),
        ["the gold offer"] = new(_ => PurchaseService.Backend = new SandboxPurchaseBackend(), OpenGoldOffer, BuyGoldOffer),
    };

    /// <summary>
    /// Taken from the table's keys, so a screen added to Screens becomes a test case without
    /// further work.
    /// </summary>
    public static TheoryData<string> ScreenNames => new(Screens.Keys);

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void What_a_screen_shows_before_its_claim_is_what_the_claim_grants_and_the_record_keeps(string name)
    {
        var screen = Screens[name];
        var dir = Directory.CreateTempSubdirectory("shown-granted-").FullName;
        var options = new GameHarnessOptions { FileStore = true, DataDir = dir };
        try
        {
            // Declared outside the using block because the values are compared again after the
            // first game has been disposed, which has to happen before a second one starts on the
            // same folder.
            Dictionary<string, long> after;
            List<(string key, int count)> shown;
            using (var game = new GameHarness(options))
            {
                Home(game);
                screen.prepare?.Invoke(game);
                shown = screen.openAndRead(game);
                Assert.NotEmpty(shown);
                // Taken after the screen is open and read, so that only the claim lies between the
                // two snapshots and nothing granted on the way there is counted.
                var before = Holdings();
                screen.claim(game);
                game.RunFrames(30);
                after = Holdings();
                // The whole change must match, not just the shown items: an extra reward, a
                // missing one or an unshown cost all fail here.
                Assert.Equal(Sum(shown), Delta(before, after));
                Assert.True(!game.Errors.Any(), string.Join("\n", game.Errors));
            }

            using var again = new GameHarness(options);
            Home(again);
            var kept = Holdings();
            // Power is left out of the exact comparison on both sides, because it may have grown
            // by the time the second game is read; the next check only demands that it has not
            // dropped.
            Assert.Equal(after.Where(e => e.Key != Power).ToDictionary(), kept.Where(e => e.Key != Power).ToDictionary());
            Assert.True(kept.GetValueOrDefault(Power) >= after.GetValueOrDefault(Power)); // power refills by itself over a restart
        }
        finally
        {
            // A folder that cannot be deleted must not hide the test's own result, so an
            // IOException is swallowed.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    /// <summary>The packs whose shown roll is kept until bought, so a later start shows and sells the same.</summary>
    public static TheoryData<string> KeptPacks => new() { "daily pack 1", "weekly pack 1", "the section gift", "the vampire gift" };

    [Theory]
    [MemberData(nameof(KeptPacks))]
    public void What_a_pack_shows_is_shown_again_after_a_restart_and_is_what_its_purchase_then_grants(string name)
    {
        var screen = Screens[name];
        var dir = Directory.CreateTempSubdirectory("shown-kept-").FullName;
        try
        {
            List<(string key, int count)> first;
            using (var game = new GameHarness(new GameHarnessOptions { FileStore = true, DataDir = dir }))
            {
                Home(game);
                screen.prepare?.Invoke(game);
                first = screen.openAndRead(game);
                Assert.NotEmpty(first);
            }

            // Another seed: a roll made afresh would differ.
            using var again = new GameHarness(new GameHarnessOptions { FileStore = true, DataDir = dir, Seed = 4321 });
            Home(again);
            screen.prepare?.Invoke(again);
            // Compares the lists as read, before any summing, so the order of the cells must
            // survive the restart as well as their items and counts.
            Assert.Equal(first, screen.openAndRead(again));
            // Taken in the second game, so that whatever the restart itself changed stays out of
            // the difference.
            var before = Holdings();
            screen.claim(again);
            again.RunFrames(30);
            // Compared with what the first game showed, which ties the purchase to the offer made
            // before the restart.
            Assert.Equal(Sum(first), Delta(before, Holdings()));
            Assert.True(!again.Errors.Any(), string.Join("\n", again.Errors));
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    // ---- the record ----------------------------------------------------------------------------------------

    private const string Power = "currency POWER";

    /// <summary>The key a granted item is counted under: its currency, its material or its equipment item.</summary>
    private static string KeyOf(string itemId)
    {
        // An item that is missing from the catalogue stops the test, since no key could be given
        // to it.
        var row = ItemModel.inst.GetItemData(itemId) ?? throw new InvalidOperationException($"item {itemId} is not in the catalogue");
        // Holdings has no "unopened" keys, so a screen that shows a kind of item not handled here
        // fails the comparison instead of being passed over. A currency that Holdings does not
        // list fails in the same way.
        return row.itemType switch
        {
            ItemType.CURRENCY => "currency " + (CurrencyType)row.itemParam,
            ItemType.MATERIAL => "material " + itemId,
            ItemType.EQUIP => "equipment " + itemId,
            _ => "unopened " + row.itemType + " " + itemId,
        };
    }

    /// <summary>
    /// Reads the live models of the running game into one dictionary. Its keys must be spelled
    /// exactly as KeyOf spells them, or a correct grant would look like a missing one.
    /// </summary>
    private static Dictionary<string, long> Holdings()
    {
        var gm = GameManager.GetInstance()!;
        var h = new Dictionary<string, long>
        {
            ["currency " + CurrencyType.COIN] = gm.GetMoney(),
            ["currency " + CurrencyType.DIAMOND] = gm.GetDiamond(),
            ["currency " + CurrencyType.BLUEKEY] = AchievementRewardModel.inst.blueKeyCount,
            ["currency " + CurrencyType.PURPLEKEY] = AchievementRewardModel.inst.purpleKeyCount,
            [Power] = gm.GetPower(),
            ["currency " + CurrencyType.FREE_REVIVE] = gm.GetFreeReviveCount(),
            ["currency " + CurrencyType.EXPEDITION_HORN] = gm.GetExpeditionHornCount(),
        };
        // Materials carry a count of their own, so the entry is set once per item.
        foreach (var m in ItemModel.inst.GetItemList(ItemType.MATERIAL)) h["material " + m.itemId] = m.itemCount;
        // Each piece of equipment is an entry of its own, so pieces with the same itemId are
        // counted up: three of one kind give 3, starting from the default of 0.
        foreach (var p in EquipModel.inst.GetAllEquipInfoList()) h["equipment " + p.itemId] = h.GetValueOrDefault("equipment " + p.itemId) + 1;
        return h;
    }

    /// <summary>
    /// Goes over the keys of both snapshots, so an item owned for the first time or used up
    /// entirely still counts: absent before and 2 after gives 2, while 5 before and 3 after gives
    /// -2. Unchanged items are dropped, so that only the claim's effect is left.
    /// </summary>
    private static Dictionary<string, long> Delta(Dictionary<string, long> before, Dictionary<string, long> after) =>
        before.Keys.Union(after.Keys).Select(k => (k, d: after.GetValueOrDefault(k) - before.GetValueOrDefault(k)))
            .Where(e => e.d != 0).OrderBy(e => e.k, StringComparer.Ordinal).ToDictionary(e => e.k, e => e.d);

    /// <summary>
    /// Brings the shown cells into the same form as Delta. Two cells of one item become one entry,
    /// so 100 and 50 coins give 150, and a total of zero is dropped because Delta has no entry for
    /// it either.
    /// </summary>
    private static Dictionary<string, long> Sum(List<(string key, int count)> shown) =>
        shown.GroupBy(s => s.key).Select(g => (g.Key, d: g.Sum(s => (long)s.count))).Where(e => e.d != 0)
            .OrderBy(e => e.Key, StringComparer.Ordinal).ToDictionary(e => e.Key, e => e.d);

    // ---- reading a screen ----------------------------------------------------------------------------------

    /// <summary>The item whose edgeless icon a cell shows; the catalogue gives every item its own.</summary>
    private static string ItemOfIcon(string url)
    {
        // Searches the catalogue backwards, from icon to item. No match or several would leave the
        // reward's identity open, so anything but exactly one fails the test and names the icon.
        var items = ItemModel.inst;
        var ids = items.dicItemData.Keys.Where(id => items.GetItemNoEdgeIcon(id) == url).ToList();
        Assert.True(ids.Count == 1, $"icon \"{url}\" belongs to {ids.Count} items");
        return ids[0];
    }

    /// <summary>"x12", "X12" or a plain "12" as 12.</summary>
    private static int Count(string text)
    {
        // The pattern covers the whole text, so "x12" gives 12 while "1.2K" or "3/5" fails instead
        // of being read in part.
        var m = Regex.Match(text, @"^[xX]?(\d+)$");
        Assert.True(m.Success, $"\"{text}\" is no count");
        return int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static bool Shown(GObject o) => UiTree.IsShown(GRoot.inst, o);

    /// <summary>
    /// Turns what the player sees, an icon and a text, into the key and amount that Holdings can be
    /// compared with, without asking the model what the reward should be.
    /// </summary>
    private static (string, int) Cell(GLoader icon, GTextField count) => (KeyOf(ItemOfIcon(icon.url ?? "")), Count(count.text));

    /// <summary>
    /// Hidden slots are dropped before their cells are read, because Cell fails the test on an icon
    /// or a count it cannot recognise.
    /// </summary>
    private static List<(string key, int count)> ReadGiftList(UIDailyGiftItemList list) =>
        new[] { list.frmItem0, list.frmItem1, list.frmItem2, list.frmItem3 }.Where(Shown)
            .Select(p => Cell(p.imgItemIcon, p.txtItemCount)).ToList();

    // ---- going there ---------------------------------------------------------------------------------------

    private static void Home(GameHarness game)
    {
        // Reaching the home scene comes first; the windows that open there are closed afterwards,
        // so that none of them covers the button a screen is opened from.
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400), $"still in {game.SceneName}");
        WidgetGalleryScene.LoadPackages();
        game.RunFrames(30);
        WindowManager.CloseAllWindow(); // the offers a fresh record brings
        game.RunFrames(30);
    }

    /// <summary>
    /// Looked up anew on each call and only among the objects on show, so First throws if the home
    /// page is not visible.
    /// </summary>
    private static UIMainFrame HomePage(GameHarness game) =>
        UiTree.Shown(GRoot.inst).Select(s => s.Obj).OfType<UIMainFrame>().First();

    /// <summary>A tap as a player gives it: scrolled into view first, then at its centre.</summary>
    private static void Tap(GameHarness game, GObject target)
    {
        GObject child = target;
        // Climbs from the target to the root with child always one step below p. Each pane that
        // scrolls is therefore asked for its own direct child on the way to the target: a list
        // gets the cell, and a page around it gets the list. This also handles panes inside panes.
        for (var p = target.parent; p != null; child = p, p = p.parent)
            p.scrollPane?.ScrollToView(child);
        game.RunFrames(2);
        // The click is given a path and not the object, so names along the path must tell siblings
        // apart. Callers rename cells in a list for this reason.
        game.Click(UiTree.PathOf(GRoot.inst, target)!);
        game.RunFrames(3);
    }

    /// <summary>
    /// Opens a window by its button on the page, unlike OpenWindow, which asks WindowManager
    /// directly. The cast at the end throws if the id leads to a window of another type.
    /// </summary>
    private static T Open<T>(GameHarness game, GObject button, WindowId id) where T : WindowExtend
    {
        Tap(game, button);
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(id) is { isShowing: true }, 120), $"{id} did not open");
        game.RunFrames(20);
        return (T)WindowManager.GetWindow(id)!;
    }

    private static void ConfirmSandbox(GameHarness game)
    {
        // Only appears when the screen's prepare step has installed the sandbox backend, so each
        // bought offer needs that step before its claim.
        Assert.True(game.RunUntil(() => game.Find("SandboxPurchase/card/btnConfirm") != null, 60), "no purchase confirmation");
        game.RunFrames(2);
        game.Click("SandboxPurchase/card/btnConfirm");
        game.RunFrames(5);
    }

    // The gifts' window.
    private static DailyGiftWindow Gifts => (DailyGiftWindow)WindowManager.GetWindow(WindowId.DAILY_GIFT)!;

    private static DailyGiftWindow OpenGifts(GameHarness game) => Open<DailyGiftWindow>(game, HomePage(game).btnDailyGift, WindowId.DAILY_GIFT);

    /// <summary>
    /// The free gift is paid for by watching an advert, so its screen is not opened until one is
    /// ready for that scene.
    /// </summary>
    private static void WaitForAdvert(GameHarness game) =>
        Assert.True(game.RunUntil(() => ADTrader.inst.IsAvaiable(DailyGiftWindow.FREE_GIFT_AD_SCENE), 600), "no advert became ready");

    private static void ClaimFreeGift(GameHarness game)
    {
        var sim = AdSimulator.Current ?? throw new InvalidOperationException("no advert simulator");
        Tap(game, Gifts.freeGift!.btnWatchAd);
        Assert.True(game.RunUntil(() => sim.Showing != null, 120), "no video showed");
        sim.WatchToEnd();
        // Waits for the model to mark the gift as taken, so the caller's next snapshot comes after
        // the grant and not merely after the video.
        Assert.True(game.RunUntil(() => DailyGiftModel.inst.getedDaityFreeGift, 120), "the free gift was not taken");
    }

    private static Screen Pack(DailyGiftGroup group, int index) => new(
        _ => PurchaseService.Backend = new SandboxPurchaseBackend(),
        g =>
        {
            var window = OpenGifts(g);
            // The weekly packs lie behind a button of their own; the daily ones are read without a
            // further tap.
            if (group == DailyGiftGroup.WEEKLY_GIFT) Tap(g, window.giftFrame!.btnWeeklyGift);
            return ReadGiftList(PackCell(group, index).frmItemList);
        },
        g =>
        {
            var cell = PackCell(group, index);
            var bought = new List<string>();
            Action<object?> seen = p => bought.Add((string)p!);
            // Records each product id that is processed. The listener is removed right after
            // ConfirmSandbox, so the purchase has to go through within the frames run there, and
            // it must be this cell's product, once.
            Message.AddListener(MsgType.PROCESS_PURCHASE, seen);
            Tap(g, cell.btnBuy);
            ConfirmSandbox(g);
            Message.RemoveListener(MsgType.PROCESS_PURCHASE, seen);
            Assert.Equal([cell.goods!.iapProductIdAndroid], bought);
        });

    private static UIDailyGiftGoodsGift PackCell(DailyGiftGroup group, int index)
    {
        var f = Gifts.giftFrame!;
        var list = group == DailyGiftGroup.DAILY_GIFT ? f.lstDailyGift : f.lstWeeklyGift;
        // The index counts only the gift cells, since other kinds of children in the list are
        // filtered out first. ElementAt throws if the list has too few.
        var cell = Enumerable.Range(0, list.numChildren).Select(list.GetChildAt).OfType<UIDailyGiftGoodsGift>().ElementAt(index);
        cell.name = "pack" + cell.goods!.goodsId; // the cells share their item's name; a tap goes by path
        return cell;
    }

    private static List<(string, int)> OpenFirstPay(GameHarness game)
    {
        var window = OpenGifts(game);
        Tap(game, window.giftFrame!.btnFirstPayGift);
        // Makes sure the gift can be claimed, as the prepare step intended, before its cells are
        // read.
        Assert.Equal(1, window.giftFrame.frmFirstPayGift.ctrlCanGetReward.selectedIndex);
        return ReadGiftList(window.giftFrame.frmFirstPayGift.frmItemList);
    }

    // The store's section gift.
    private static UIStoreSaleFrame SectionGift(GameHarness game)
    {
        var container = game.FindComponent<MainInit>()!.container!;
        return ((UIStoreFrame)game.FindComponent<MainInit>()!.GetPage(BottomBarBtn.SHOP)!).frmStoreSale;
    }

    private static List<(string, int)> OpenSectionGift(GameHarness game)
    {
        var container = game.FindComponent<MainInit>()!.container!;
        Tap(game, container.frmBottomBar.btnShop);
        // The store is a page and not a window, so there is no isShowing to wait for and a fixed
        // number of frames is run instead.
        game.RunFrames(90);
        var sale = SectionGift(game);
        var b = sale.btnStoreSale;
        return new[] { b.frmItem1, b.frmItem2, b.frmItem3, b.frmItem4 }.Where(Shown).Select(c => Cell(c.imgItemIcon, c.txtItemCount)).ToList();
    }

    private static void BuySectionGift(GameHarness game)
    {
        // Relies on the shop page that OpenSectionGift left on show.
        Tap(game, SectionGift(game).btnStoreSale);
        ConfirmSandbox(game);
    }

    // The achievement window.
    private static AchievementRewardWindow Achievement => (AchievementRewardWindow)WindowManager.GetWindow(WindowId.ACHIEVEMENT_REWARD)!;

    private static void ReachFirstTarget(GameHarness game)
    {
        var first = AchievementRewardModel.inst.lstNormalAchievementRewardData[0];
        // Sets the passed maps to the first reward's own grade, which just meets its target. Any
        // window that opens in the frames after this is closed, as the next step taps a button on
        // the home page.
        GameManager.GetInstance()!.GetSectionPassInfo(SectionGroup.NORMAL_MODE).passMapCount = first.grade;
        game.RunFrames(20);
        WindowManager.CloseAllWindow();
        game.RunFrames(20);
    }

    // The reward cells show the currency by its kind: the diamond, power and key icons.
    private static readonly Dictionary<string, CurrencyType> AchievementIcons = new()
    {
        [AchievementRewardWindow.ACHIEVEMENT_REWARD_DIAMOND_ICON_PATH] = CurrencyType.DIAMOND,
        [AchievementRewardWindow.ACHIEVEMENT_REWARD_POWER_ICON_PATH] = CurrencyType.POWER,
        [AchievementRewardWindow.ACHIEVEMENT_REWARD_BLUEKEY_ICON_PATH] = CurrencyType.BLUEKEY,
        [AchievementRewardWindow.ACHIEVEMENT_REWARD_PURPLEKEY_ICON_PATH] = CurrencyType.PURPLEKEY,
    };

    private static List<(string, int)> OpenAchievement(GameHarness game)
    {
        var window = Open<AchievementRewardWindow>(game, HomePage(game).btnAchievement, WindowId.ACHIEVEMENT_REWARD);
        var list = window.rewardFrame!.lstAchievementReward;
        // These cells show a currency's icon and not an item's, so the key is built through
        // AchievementIcons instead of KeyOf. An icon missing from that table throws.
        return Enumerable.Range(0, list.numChildren).Select(list.GetChildAt).OfType<UIAchievementRewardGrid>().Where(Shown)
            .Select(c => ("currency " + AchievementIcons[c.imgAchievementIcon.url ?? ""], Count(c.txtCount.text))).ToList();
    }

    // The season track.
    private static UIMatchTokenRewardItem? _seasonCell;

    /// <summary>
    /// Builds the entry for the first level's free or pass reward. openAndRead keeps the cell it
    /// read in _seasonCell and the claim taps that same cell, so the two steps must run in this
    /// order within one game.
    /// </summary>
    private static Screen Season(bool premium) => new(
        _ =>
        {
            var season = MatchTokenModel.inst;
            // The pass is bought while preparing, so its cost lies outside the two snapshots
            // around the claim.
            if (premium) season.OnBuyMatchToken();
            season.OnDiamondUnlock(season.GetMatchTokenRewardDataList()[0].killCnt); // level 1 reached
        },
        g =>
        {
            var window = Open<MatchTokenWindow>(g, HomePage(g).btnMatchToken, WindowId.MATCH_TOKEN);
            var list = window.trackFrame!.rewardFrame.lstReward;
            // Goes to the top of the list first, because the level 1 row is then searched for
            // among the children the list holds.
            list.ScrollToView(0);
            g.RunFrames(60);
            var row = Enumerable.Range(0, list.numChildren).Select(list.GetChildAt).OfType<UIMatchTokenRewardGrid>().First(r => r.rewardData?.level == "1");
            row.name = "level1"; // the rows share their item's name; a tap goes by path
            _seasonCell = premium ? row.rewardItem2 : row.rewardItem1;
            // The draw button must be on show, which confirms that the level was reached and the
            // reward is still unclaimed.
            Assert.True(Shown(_seasonCell.btnDraw));
            var com = _seasonCell.rewardItem;
            return [Cell(com.itemIcon, com.lblCount)];
        },
        g => Tap(g, _seasonCell!));

    // The sign-in track's first day.
    private static UISignInRewardCom SignInDay =>
        UiTree.Shown(GRoot.inst).Select(s => s.Obj).OfType<UISignInRewardCom>().Single(c => c.row?.day == 1);

    private static List<(string, int)> OpenSignIn(GameHarness game)
    {
        WindowManager.Open(WindowId.SIGN_IN); // its home button shows from the second day
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.SIGN_IN) is { isShowing: true }, 120));
        game.RunFrames(30);
        var day = SignInDay;
        // Gives the day's cell a name of its own, since the claim finds it again through SignInDay
        // and taps it by path.
        day.name = "day1";
        return new[] { day.rewardCom1, day.rewardCom2, day.rewardCom3 }.Where(Shown)
            .Select(c => Cell(c.imgItemIcon, c.txtItemCount)).ToList();
    }

    // The notice of a new hero for a returning player, with its gift.
    private static HeroOnlineNotifyWindow HeroNotice => (HeroOnlineNotifyWindow)WindowManager.GetWindow(WindowId.HERO_ONLINE_NOTIFY)!;

    private static List<(string, int)> OpenHeroNotice(GameHarness game)
    {
        WindowManager.Open(WindowId.HERO_ONLINE_NOTIFY, "1002");
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(WindowId.HERO_ONLINE_NOTIFY) is { isShowing: true }, 120));
        game.RunFrames(20);
        // Counting starts at index 1 below, so a list of four cells gives the cells 1 to 3.
        var list = HeroNotice.frame2!.lstGiftItem;
        // The first cell is the hero itself; the gift's items follow.
        return Enumerable.Range(1, list.numChildren - 1).Select(list.GetChildAt).OfType<UIStoreItemGrid>().Where(Shown)
            .Select(c => Cell(c.imgItemIcon, c.txtItemCount)).ToList();
    }

    // The offers of the store.
    private static T OpenWindow<T>(GameHarness game, WindowId id, params object[] values) where T : WindowExtend
    {
        // Opens the window without a button, passing the values on to it, and then waits for it in
        // the same way as Open.
        WindowManager.Open(id, values);
        Assert.True(game.RunUntil(() => WindowManager.GetWindow(id) is { isShowing: true }, 120), $"{id} did not open");
        game.RunFrames(30);
        return (T)WindowManager.GetWindow(id)!;
    }

    private static List<(string, int)> OpenVampireGift(GameHarness game)
    {
        var f = OpenWindow<PurchaseVampireGiftWindow>(game, WindowId.STORE_VAMPIRE_GIFT_PURCHASE).frame2!;
        return new[] { f.frmItemGrid1, f.frmItemGrid2, f.frmItemGrid3 }.Where(Shown).Select(c => Cell(c.imgItemIcon, c.txtItemCount)).ToList();
    }

    private static void BuyVampireGift(GameHarness game)
    {
        // Taps in the window that OpenVampireGift left open; a closed window would make this
        // lookup fail.
        Tap(game, ((PurchaseVampireGiftWindow)WindowManager.GetWindow(WindowId.STORE_VAMPIRE_GIFT_PURCHASE)!).frame2!.btnBuy);
        ConfirmSandbox(game);
    }

    // The gold offer sells its gold for money, at a price in dollars.
    private static List<(string, int)> OpenGoldOffer(GameHarness game)
    {
        var f = OpenWindow<PurchaseWindowGoldWindow>(game, WindowId.PURCHASE_WINDOW_GOLD, "").frame2!;
        var goods = StoreModel.inst.GetGoodsData(PurchaseWindowDefine.PURCHASE_GOLD_GOODS_ID)!;
        // The offer must be sold for money at the price on its button. The result therefore lists
        // coins only, and any diamonds taken by the purchase would show up in the difference and
        // fail the test.
        Assert.Equal(SaleType.IAP, goods.saleType);
        Assert.Equal(StoreScreenTool.Dollars(goods.price), f.btnBuy.lblPrice.text);
        return [("currency " + CurrencyType.COIN, Count(f.lblGold.text))];
    }

    private static void BuyGoldOffer(GameHarness game)
    {
        Tap(game, ((PurchaseWindowGoldWindow)WindowManager.GetWindow(WindowId.PURCHASE_WINDOW_GOLD)!).frame2!.btnBuy);
        ConfirmSandbox(game);
    }

    private static List<(string, int)> OpenMaterialOffer(GameHarness game)
    {
        var f = OpenWindow<PurchaseWindowMaterialWindow>(game, WindowId.PURCHASE_WINDOW_MATERIAL, "").frame2!;
        // These cells name their icon and count differently from the other offers, but go through
        // the same Cell lookup.
        return new[] { f.materialCom0, f.materialCom1, f.materialCom2 }.Where(Shown).Select(c => Cell(c.itemIcon, c.lblCount)).ToList();
    }

    private static void BuyMaterialOffer(GameHarness game)
    {
        Tap(game, ((PurchaseWindowMaterialWindow)WindowManager.GetWindow(WindowId.PURCHASE_WINDOW_MATERIAL)!).frame2!.btnBuy);
        ConfirmSandbox(game);
    }

    // The idle reward after three hours away: the held drops, then the coins.
    private static List<(string, int)> OpenIdleReward(GameHarness game)
    {
        var f = (UITimeRewardFrame)OpenWindow<WindowExtend>(game, WindowId.TIME_REWARD).contentPane!;
        // The prepare step moved the clock on by 3 * 3600 = 10800 seconds, and this checks that it
        // was enough for a reward to be claimable.
        Assert.Equal(1, f.ctrlCanGetReward.selectedIndex);
        var list = f.frmItemList.lstReward;
        // The coin cell has an icon of its own that is compared directly and keyed as currency;
        // the remaining cells are looked up as items.
        return Enumerable.Range(0, list.numChildren).Select(list.GetChildAt).OfType<UITimeRewardGrid>().Where(Shown)
            .Select(c => c.imgItem.url == UITimeRewardItemList.COIN_ICON_IMG
                ? ("currency " + CurrencyType.COIN, Count(c.txtItemCount.text))
                : Cell(c.imgItem, c.txtItemCount)).ToList();
    }

    // The bar's mystery man sells what his list shows, for the diamonds on his button.
    private static void PrepareMysteryShop(GameHarness game)
    {
        UITool.LoadUIPackage("Bar", true);
        // Enough diamonds for the purchase. They are set before the first snapshot, so only the
        // price paid counts as a change.
        GameManager.GetInstance()!.SetDiamond(5000);
    }

    private static List<(string, int)> OpenMysteryShop(GameHarness game)
    {
        OpenWindow<WindowExtend>(game, WindowId.BAR_DIALOG_MYSTERY_MAN, BarNpcType.MYSTERY_MAN);
        var list = (GList)game.Get("BarDialogMysteryShopWindow/lstItem");
        var shown = Enumerable.Range(0, list.numChildren).Select(list.GetChildAt).OfType<UIBarDialogItemGrid>().Where(Shown)
            .Select(c => Cell(c.frmItemGrid.imgItemIcon, c.frmItemGrid.txtItemCount)).ToList();
        // Takes the number after the x wherever it stands in the button's text, unlike Count,
        // which accepts nothing around it.
        var price = Regex.Match(((UIAnswerBtn)game.Get("BarDialogMysteryShopWindow/btnBuy")).txtAnswer.text, @"x(\d+)");
        Assert.True(price.Success, "no price on the buy button");
        // The price joins the list as a negative amount: "x300" adds -300 diamonds, so the claim
        // must take exactly that many as well as grant the items.
        shown.Add(("currency " + CurrencyType.DIAMOND, -int.Parse(price.Groups[1].Value, CultureInfo.InvariantCulture)));
        return shown;
    }
}
