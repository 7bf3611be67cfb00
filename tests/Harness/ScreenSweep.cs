using System.Numerics;
using Engine;
using Engine.UI;
using Game.Bar;
using Game.BattleScreens;
using Game.Daily;
using Game.Expedition;
using Game.Store;

namespace Game.Testing;

/// <summary>Where a screen opens: over the home scene, in a running battle or in the bar.</summary>
public enum SweepPlace { Home, Battle, Bar }

/// <summary>One registered window opened with representative arguments.</summary>
public sealed record SweepWindow(WindowId Id, SweepPlace Place, Func<object?[]> Args)
{
    /// <summary>Frames the window runs before it is looked at (one second, or less for a window that closes itself).</summary>
    public int Settle { get; init; } = 60;

    /// <summary>Runs before the window opens (state the window reads).</summary>
    public Action? Before { get; init; }

    /// <summary>Runs once the window is closed (puts that state back).</summary>
    public Action? After { get; init; }
}

/// <summary>What a screen breaks: the screen, the object's path under it and the rule.</summary>
public sealed record ScreenFault(string Screen, string Object, string Rule, string Detail)
{
    public override string ToString() => $"{Screen}: {Object}: {Rule} ({Detail})";
}

/// <summary>
/// Every registered window and main scene of the game, opened one after another over a representative record
/// (heroes, gear, materials, coins and diamonds, a few sections cleared), each handed to a visitor once it has
/// settled: the screen check reads its layout and texts, the contact sheet takes its picture. Stepping is the
/// caller's, so the same sweep runs headless on the harness and in a window.
/// </summary>
public sealed class ScreenSweep
{
    private readonly Action step;
    private readonly Action<string, GComponent> visit;

    /// <param name="step">Runs one frame.</param>
    /// <param name="visit">Called with the screen's name and its top object once it has settled.</param>
    public ScreenSweep(Action step, Action<string, GComponent> visit) => (this.step, this.visit) = (step, visit);

    /// <summary>Names of the home scene's pages, as the bottom bar numbers them.</summary>
    public static readonly (string Name, BottomBarBtn Page, string Button)[] HomePages =
    [
        ("Home/Store", BottomBarBtn.SHOP, "btnShop"), ("Home/Equipment", BottomBarBtn.CHAR, "btnChar"),
        ("Home/Talent", BottomBarBtn.TALENT, "btnTalent"), ("Home/Activity", BottomBarBtn.ACTIVITY, "btnActivity"),
        ("Home/Main", BottomBarBtn.HOME, "btnHome"),
    ];

    // ---- the representative record ----

    /// <summary>
    /// Fills the record a player has after some days: every hero, a bag of gear of each quality, materials, coins,
    /// diamonds, power, a player level and three sections cleared. One commit of the store.
    /// </summary>
    public static void FillRecord()
    {
        var gm = GameManager.GetInstance() ?? throw new InvalidOperationException("no game manager");
        SettingsStore.Batch(() =>
        {
            gm.SetMoney(128_450);
            gm.SetDiamond(3_260);
            gm.SetPower(60);
            gm.SetPlayerLv(12);
            var heroes = HeroModel.inst;
            foreach (var id in heroes.dicHeroData.Keys.Take(3))
            {
                if (!heroes.IsHeroUnlocked(id)) heroes.UnlockNewHero(id);
                heroes.UpdateHeroLevel(id, 8);
            }
            var items = ItemModel.inst;
            var equips = EquipModel.inst;
            foreach (var part in EquipDefine.LST_EQUIP_SLOT_PART.Distinct())
                foreach (var row in equips.dicEquipData.Values.Where(e => e.equipPart == part).Take(2))
                    if (items.GetItemDataByEquipId(row.equipId) is { } item)
                        equips.GetNewEquip(item.itemId, row.equipId).equipLv = 5;
            equips.SaveUnequippedEquipInfos();
            foreach (var m in items.dicItemData.Values.Where(i => i.itemType == ItemType.MATERIAL).Take(8)) items.AddItem(m.itemId, 25);
            gm.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, 3, 0);
        });
    }

    // ---- the windows ----

    private static List<DropInfo> Drops() =>
    [
        new(ItemDefine.COIN_ITEM_ID, 1200), new(ItemDefine.DIAMOND_ITEM_ID, 30),
        new(int.Parse(FirstMaterial().itemId, System.Globalization.CultureInfo.InvariantCulture), 5),
    ];

    private static ItemData FirstMaterial() => ItemModel.inst.dicItemData.Values.First(i => i.itemType == ItemType.MATERIAL);

    private static EquipInfo BagPiece() =>
        EquipModel.inst.lstUnequippedEquipInfo.FirstOrDefault() ?? EquipModel.inst.lstEquippedEquipInfo.First(e => e != null)!;

    private static string HeroId() => HeroModel.inst.dicHeroData.Keys.First();

    private static SweepWindow W(WindowId id, SweepPlace place, params object?[] args) => new(id, place, () => args);
    private static SweepWindow W(WindowId id, SweepPlace place, Func<object?[]> args) => new(id, place, args);

    /// <summary>Every window of the registry with the arguments it is opened with, by place.</summary>
    public static IReadOnlyList<SweepWindow> Windows { get; } =
    [
        W(WindowId.GAME_START_ANIMATION, SweepPlace.Home),
        W(WindowId.GET_ITEM, SweepPlace.Home, () => [Drops()]),
        W(WindowId.FIX_USER_DATA, SweepPlace.Home),
        W(WindowId.FLY_DIAMOND, SweepPlace.Home, 30) with { Settle = 10 },
        W(WindowId.FLY_COIN, SweepPlace.Home, 1200) with { Settle = 10 },
        W(WindowId.FLY_POWER, SweepPlace.Home, 5) with { Settle = 10 },
        W(WindowId.MAIN_BUY_POWER, SweepPlace.Home),
        W(WindowId.ASK, SweepPlace.Home, () => [GameText.TEXAS_HOLDEM_POKER_LEAVE_ASK, null]),
        W(WindowId.SECTION_SELECT, SweepPlace.Home),
        W(WindowId.MATERIAL_INFO, SweepPlace.Home, () => [new ItemInfo(FirstMaterial().itemId, 25)]),
        W(WindowId.EQUIP_INFO, SweepPlace.Home, () => [BagPiece(), true]),
        W(WindowId.EQUIP_COMPOUND, SweepPlace.Home),
        W(WindowId.EQUIP_COMPOUND_SUCCESS, SweepPlace.Home, () => [BagPiece()]),
        W(WindowId.EQUIP_DECOMPOSE, SweepPlace.Home, () => [BagPiece()]),
        W(WindowId.EQUIP_DECOMPOSE_COMPLETE, SweepPlace.Home, () => [FirstMaterial().itemId, 6, 1500]),
        W(WindowId.TIME_REWARD, SweepPlace.Home),
        W(WindowId.TIME_REWARD_SHOW, SweepPlace.Home, 0.5f),
        W(WindowId.SETTING, SweepPlace.Home, false),
        W(WindowId.HERO_ONLINE_NOTIFY, SweepPlace.Home, () => [HeroId()]),
        W(WindowId.HERO_SELECT, SweepPlace.Home),
        W(WindowId.HERO_UPGRADE, SweepPlace.Home, () => [HeroId()]),
        W(WindowId.HERO_NEW_HERO, SweepPlace.Home, () => [HeroModel.inst.dicHeroData.Keys.Skip(1).First(), false]),
        W(WindowId.TALENT_UPGRADE_COMPLETE, SweepPlace.Home, 0, 1, 2),
        W(WindowId.STORE_EQUIP_CHEST_OPEN_ONE, SweepPlace.Home, () => [BagPiece(), StoreEquipChestType.BLUE, false]),
        W(WindowId.STORE_EQUIP_CHEST_OPEN_MULTI, SweepPlace.Home, () => [EquipModel.inst.lstUnequippedEquipInfo.Take(10).ToList()]),
        W(WindowId.STORE_EQUIP_CHEST_SHOW, SweepPlace.Home, () => [StoreEquipChestType.PURPLE, 0, "", 0]),
        W(WindowId.STORE_THEME_GIFT_PURCHASE, SweepPlace.Home, 0),
        W(WindowId.STORE_SALE_PURCHASE, SweepPlace.Home),
        W(WindowId.BUY_DIAMOND, SweepPlace.Home),
        W(WindowId.DIAMOND_TO_COIN, SweepPlace.Home, 5000),
        W(WindowId.ACHIEVEMENT_REWARD, SweepPlace.Home),
        W(WindowId.EVALUATE, SweepPlace.Home),
        W(WindowId.CONTACT_US, SweepPlace.Home, 3),
        W(WindowId.MATCH_TOKEN, SweepPlace.Home),
        W(WindowId.BUY_MATCH_TOKEN, SweepPlace.Home, OpenBuyMatchTokenType.MATCH_TOKEN_WINDOW),
        W(WindowId.DAILY_GIFT, SweepPlace.Home),
        W(WindowId.PURCHASE_WINDOW_GOLD, SweepPlace.Home, ""),
        // The offer shows while pieces are one short of a merge: two of them, as a reopened offer names them.
        W(WindowId.PURCHASE_WINDOW_EQUIP, SweepPlace.Home, () => ["0," + string.Join(",", EquipModel.inst.lstUnequippedEquipInfo.Take(2).Select(e => e.itemId))]),
        W(WindowId.PURCHASE_WINDOW_MATERIAL, SweepPlace.Home, ""),
        W(WindowId.STORE_VAMPIRE_GIFT_PURCHASE, SweepPlace.Home),
        W(WindowId.SIGN_IN, SweepPlace.Home),
        W(WindowId.EXPEDITION, SweepPlace.Home),
        W(WindowId.EXPEDITION_HERO_SELECT, SweepPlace.Home),
        W(WindowId.EXPEDITION_USE_HORN, SweepPlace.Home),
        W(WindowId.EXPEDITION_SKILL, SweepPlace.Home),
        W(WindowId.EXPEDITION_GO_TO_BATTLE, SweepPlace.Home, 0),
        W(WindowId.EXPEDITION_GO_TO_NPC, SweepPlace.Home, 0),
        W(WindowId.EXPEDITION_GO_TO_LIMIT_TIME_SURVIVE, SweepPlace.Home, 0),
        W(WindowId.EXPEDITION_GO_TO_SURPRISE_CHEST, SweepPlace.Home, 0),
        W(WindowId.EXPEDITION_RESTORE_HP, SweepPlace.Home, 0),
        // The angel offers from the expedition's pool, which a run past the first sections has unlocked.
        W(WindowId.EXPEDITION_ANGEL, SweepPlace.Home) with { Before = FillAngelPool },
        W(WindowId.EXPEDITION_DEVIL, SweepPlace.Home),
        W(WindowId.EXPEDITION_GO_TO_NEXT_FLOOR, SweepPlace.Home),
        W(WindowId.EXPEDITION_REVIVE, SweepPlace.Home),

        W(WindowId.BATTLE_GUIDE_DIALOG, SweepPlace.Battle),
        // The angel's first line, the first text a new player reads.
        W(WindowId.BATTLE_GUIDE_DIALOG, SweepPlace.Battle, BattleGuideStep.BEFORE_MOVE) with
        {
            Before = () => BattleModel.inst.battleGuideStep = BattleGuideStep.BEFORE_MOVE,
            After = () => (BattleModel.inst.battleGuideStep, BattleModel.inst.battleGuideState) = (BattleGuideStep.NONE, BattleGuideState.COMPLETE),
        },
        W(WindowId.CONTINUE_BATTLE, SweepPlace.Battle),
        W(WindowId.SURPRISE_CHEST, SweepPlace.Battle, false),
        W(WindowId.BATTLE_LUCKY_WHEEL1, SweepPlace.Battle, ChiefWheelType.WHEEL_ENTER),
        W(WindowId.BATTLE_LUCKY_WHEEL2, SweepPlace.Battle, LuckyWheel2Type.WHEEL_1),
        W(WindowId.BATTLE_PAUSE, SweepPlace.Battle),
        W(WindowId.BATTLE_SELECT_SKILL, SweepPlace.Battle),
        W(WindowId.BATTLE_SELECT_5_SKILL, SweepPlace.Battle),
        W(WindowId.GO_HOME, SweepPlace.Battle),
        W(WindowId.BATTLE_RELIVE, SweepPlace.Battle),
        W(WindowId.BATTLE_ANGEL, SweepPlace.Battle),
        W(WindowId.BATTLE_DEVIL, SweepPlace.Battle),
        W(WindowId.BATTLE_MYSTERY_MAN, SweepPlace.Battle),
        W(WindowId.BATTLE_LUCKY_STAR, SweepPlace.Battle),
        W(WindowId.HERO_SUPER_SKILL_TACHIE, SweepPlace.Battle) with { Settle = 10 },
        W(WindowId.TIME_LIMIT_SURVIVE_PASS_MAP_EFFECT, SweepPlace.Battle) with { Settle = 10 },
        W(WindowId.HAND_DIRECTION_SELECT, SweepPlace.Battle),
        W(WindowId.RESULT_WIN_EFFECT, SweepPlace.Battle) with { Settle = 10 },
        // The result counts its maps up, stamps a record and deals its rewards: it is looked at once it has all shown.
        W(WindowId.RESULT, SweepPlace.Battle, () => [Result(success: true, newRecord: true)]) with { Settle = 360 },
        new(WindowId.RESULT, SweepPlace.Battle, () => [Result(success: false, newRecord: false)]) { Settle = 360 },
        W(WindowId.RESULTCHALLENGE, SweepPlace.Battle, () => [Result(success: true, newRecord: false)]) with { Settle = 360 },
        W(WindowId.RESULT_NEXT_SECTION_SKILL, SweepPlace.Battle, 2),
        W(WindowId.RESULT_PLAYER_UPGRADE, SweepPlace.Battle, 13),
        W(WindowId.EXPEDITION_BATTLE_FAIL, SweepPlace.Battle),

        W(WindowId.BAR_DIALOG_UNIVERSAL, SweepPlace.Bar, BarNpcType.BAR_BOSS),
        W(WindowId.BAR_DIALOG_POKER, SweepPlace.Bar, BarNpcType.POKER_PLAYER1),
        W(WindowId.BAR_DIALOG_ROULETTE, SweepPlace.Bar, BarNpcType.ROULETTE_PLAYER),
        W(WindowId.BAR_DIALOG_MYSTERY_MAN, SweepPlace.Bar, BarNpcType.MYSTERY_MAN),
        W(WindowId.TEXAS_HOLDEM_POKER, SweepPlace.Bar),
        W(WindowId.TEXAS_HOLDEM_POKER_RULES, SweepPlace.Bar),
        W(WindowId.TEXAS_HOLDEM_POKER_GUIDE_DIALOG, SweepPlace.Bar),
        W(WindowId.SUPER_ROULETTE, SweepPlace.Bar),
        W(WindowId.SUPER_ROULETTE_SHOW_ITEM, SweepPlace.Bar, () => [new List<ItemInfo> { new(FirstMaterial().itemId, 5), new("200", 800) }, 3]),
        W(WindowId.SUPER_ROULETTE_CLOSE_CONFIRM, SweepPlace.Bar),
        W(WindowId.SUPER_ROULETTE_ITEM_PACKAGE, SweepPlace.Bar, () => [Drops()]),
    ];

    private static void FillAngelPool()
    {
        var m = ExpeditionModel.inst;
        if (m.lstAngelSkill.Count > 0) return;
        m.lstAngelSkill = (SkillModel.inst.dicSkillGroupData.GetValueOrDefault(ExpeditionDefine.SKILL_GROUP_ANGEL) ?? [])
            .Select(g => new SkillGroupData { skillGroup = g.skillGroup, skillId = g.skillId, weight = g.weight }).ToList();
    }

    /// <summary>The loading windows: each is met on the way between the places rather than opened on its own.</summary>
    public static readonly WindowId[] Transitions = [WindowId.ENTER_BATTLE_LOAD, WindowId.ENTER_BAR_LOAD, WindowId.ENTER_MAIN_LOAD];

    private static BattleResult Result(bool success, bool newRecord) => new()
    {
        section = 1, passMapCount = success ? 10 : 4, success = success, newRecord = newRecord, addExp = 120,
        enterPlayerLv = 12, exitPlayerLv = 12, lstResultDropInfo = Drops(),
    };

    /// <summary>The name a window goes by in the sweep (the second result is the loss, a guide line names its step).</summary>
    public static string NameOf(SweepWindow w) => w.Args() switch
    {
        [BattleResult { success: false }] when w.Id == WindowId.RESULT => "RESULT(loss)",
        [BattleGuideStep step] => $"{w.Id}({step})",
        _ => w.Id.ToString(),
    };

    // ---- running it ----

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++) step();
    }

    private bool RunUntil(Func<bool> done, int frames)
    {
        for (int i = 0; i < frames && !done(); i++) step();
        return done();
    }

    private static void Check(bool ok, string what)
    {
        if (!ok) throw new InvalidOperationException(what);
    }

    /// <summary>
    /// From the home scene that stands now: the record filled, every home window and page, into a battle (its
    /// loading window and the scene) for the battle's windows, back home, into the bar and its windows, and home.
    /// </summary>
    public void RunAll(Func<SweepWindow, bool>? only = null)
    {
        Check(RunUntil(() => GameManager.GetInstance() != null && Engine.Object.FindFirstOfType<MainInit>()?.container != null, 600), "the home scene never stood");
        FillRecord();
        Run(5);
        foreach (var w in Windows.Where(w => w.Place == SweepPlace.Home && (only?.Invoke(w) ?? true))) Open(w);
        foreach (var (name, page, button) in HomePages) ShowPage(name, page, button);

        EnterBattle();
        foreach (var w in Windows.Where(w => w.Place == SweepPlace.Battle && (only?.Invoke(w) ?? true))) Open(w);
        Home();

        EnterBar();
        foreach (var w in Windows.Where(w => w.Place == SweepPlace.Bar && (only?.Invoke(w) ?? true))) Open(w);
        Home();
    }

    /// <summary>The window being visited now (null for a scene or a page).</summary>
    public SweepWindow? Current { get; private set; }

    /// <summary>Opens one window over what stands, lets it settle, shows it to the visitor and closes what it opened.</summary>
    public void Open(SweepWindow w)
    {
        var before = LiveWindows();
        Current = w;
        if (OpenSettled(w) is { } win) visit(NameOf(w), win);
        Current = null;
        CloseNew(before);
        w.After?.Invoke();
    }

    /// <summary>Opens the window and runs its settling frames; null when it closed itself by then.</summary>
    public WindowExtend? OpenSettled(SweepWindow w)
    {
        w.Before?.Invoke();
        var win = WindowManager.Open(w.Id, w.Args());
        Check(win != null, $"{NameOf(w)} did not open");
        for (int i = 0; i < w.Settle && !win!.isDisposed; i++) step();
        return !win!.isDisposed && win.isShowing ? win : null;
    }

    /// <summary>The live windows by uuid.</summary>
    public static HashSet<string> LiveWindows()
    {
        var live = new HashSet<string>();
        foreach (WindowId id in Enum.GetValues<WindowId>())
            foreach (var uuid in WindowManager.GetWindows(id)) live.Add(uuid);
        return live;
    }

    /// <summary>Closes every window opened since <paramref name="before"/> and waits for them to go.</summary>
    public void CloseNew(HashSet<string> before)
    {
        for (int round = 0; round < 5; round++)
        {
            var fresh = LiveWindows().Where(u => !before.Contains(u)).ToList();
            if (fresh.Count == 0) return;
            foreach (var uuid in fresh)
                if (WindowManager.GetWindow(uuid) is { } win && win.windowId is { } id && !WindowManager.IsClosing(id)) WindowManager.Close(uuid, false);
            Run(30);
        }
    }

    private void ShowPage(string name, BottomBarBtn page, string button)
    {
        var main = Engine.Object.FindFirstOfType<MainInit>()!;
        // A page the player has not opened yet is shown all the same: its look is checked before it opens.
        (main.container!.frmBottomBar.GetChild(button) as GButton)?.FireClick();
        if (main.GetTarget(page) != Vector2.Zero) EventCenter.Broadcast(SelfEventType.MENU, (int)page);
        Run(60);
        if (main.GetPage(page) is GComponent c) visit(name, c);
    }

    private void EnterBattle()
    {
        // The same battle whatever the home screens drew before it (a kept roll draws nothing on a later start).
        Rand.Seed(BattleSeed);
        var gm = GameManager.GetInstance()!;
        var row = gm.GetSectionData(1)!;
        gm.SetPower(row.cosrPower + 5);
        GameTool.TryEnterBattle(row);
        VisitLoader(WindowId.ENTER_BATTLE_LOAD);
        Check(RunUntil(() => BattleManager.inst?.hasRun == true, 900), "the battle never started");
        // The start choice stands open: look at the scene under it, then put it away.
        Check(RunUntil(() => WindowManager.IsOpened(WindowId.BATTLE_SELECT_SKILL) || WindowManager.IsOpened(WindowId.BATTLE_SELECT_5_SKILL), 400), "no start choice opened");
        Run(30);
        WindowManager.Close(WindowId.BATTLE_SELECT_SKILL, false);
        WindowManager.Close(WindowId.BATTLE_SELECT_5_SKILL, false);
        Run(30);
        visit("Battle", GRoot.inst);
    }

    private const int BattleSeed = 1234;

    private void EnterBar()
    {
        BarTool.EnterBar();
        VisitLoader(WindowId.ENTER_BAR_LOAD);
        Check(RunUntil(() => Engine.Object.FindFirstOfType<BarManager>() != null && !WindowManager.IsOpened(WindowId.ENTER_BAR_LOAD), 900), "the bar never stood");
        Run(30);
        visit("Bar", GRoot.inst);
    }

    private void Home()
    {
        foreach (var uuid in LiveWindows()) WindowManager.Close(uuid, false);
        Run(30);
        WindowManager.Open(WindowId.ENTER_MAIN_LOAD);
        VisitLoader(WindowId.ENTER_MAIN_LOAD);
        Check(RunUntil(() => Engine.Object.FindFirstOfType<MainInit>()?.container != null && !WindowManager.IsOpened(WindowId.ENTER_MAIN_LOAD), 900), "never came home");
        Run(30);
    }

    // A loading window is looked at as soon as it stands fully shown.
    private void VisitLoader(WindowId id)
    {
        Check(RunUntil(() => WindowManager.IsOpened(id), 300), $"{id} never opened");
        if (WindowManager.GetWindow(id) is { isShowing: true } win) visit(id.ToString(), win);
    }

    // ---- the checks ----

    /// <summary>Every visible object under the top with its path, in draw order, and whether a scroll pane holds it.</summary>
    public static IEnumerable<(GObject Obj, string Path, bool Scrolled)> Shown(GComponent top)
    {
        var ordered = new List<(GObject, string, bool)>();
        Walk(top, "", false, ordered);
        return ordered;
    }

    private static void Walk(GObject parent, string path, bool scrolled, List<(GObject, string, bool)> into)
    {
        foreach (var (child, childPath) in Children(parent, path))
        {
            if (!child.internalVisible || child.alpha <= 0.01f) continue;
            bool inScroll = scrolled || parent is GComponent { scrollPane: not null };
            into.Add((child, childPath, inScroll));
            Walk(child, childPath, inScroll, into);
        }
    }

    private static IEnumerable<(GObject, string)> Children(GObject parent, string path)
    {
        if (parent is GLoader { component: { } shown }) return [(shown, path)];
        if (parent is not GComponent c) return [];
        var content = (parent as Window)?.contentPane;
        return c.children.Select(ch => (ch, ch == content ? path : path.Length == 0 ? Name(ch) : path + "/" + Name(ch)));
    }

    private static string Name(GObject o) => o.name.Length > 0 ? o.name : o.GetType().Name;

    private static Engine.UI.Rect RootRect(GObject o) => o.TransformRect(new Engine.UI.Rect(0, 0, o.width, o.height), null);

    /// <summary>
    /// Layout faults of a settled screen: texts that do not fit their own box (a field that shrinks or sits in a
    /// scroll pane aside), objects outside the screen and outside every scroll pane, buttons another touchable
    /// object covers at their centre, and named text fields still empty.
    /// </summary>
    public static List<ScreenFault> Layout(string screen, GComponent top)
    {
        var faults = new List<ScreenFault>();
        float sw = GRoot.inst.width, sh = GRoot.inst.height;
        foreach (var (o, path, scrolled) in Shown(top))
        {
            var r = RootRect(o);
            if (o is GTextField t && !scrolled && t.autoSize != AutoSizeType.Shrink && t.text.Length > 0)
            {
                float slackH = t.fontSize * 0.3f + 1;
                bool wide = t.autoSize != AutoSizeType.Both && t.textWidth > t.width + 2;
                bool tall = t.autoSize == AutoSizeType.None && t.textHeight > t.height + slackH;
                if (wide || tall)
                    faults.Add(new(screen, path, "text overflows its box", $"\"{Short(t.text)}\" {t.textWidth:0}x{t.textHeight:0} in {t.width:0}x{t.height:0}"));
            }
            // A field that shrinks to fit may not get smaller than the legible size to do it.
            if (o is GTextField { autoSize: AutoSizeType.Shrink, text.Length: > 0 } shrunk && DrawnSize(shrunk) is var drawn
                && drawn < MathF.Min(shrunk.textFormat.size, UIConfig.LegibleTextSize) - 0.5f)
                faults.Add(new(screen, path, "shrinks below the legible size", $"\"{Short(shrunk.text)}\" drawn at {drawn:0.#} in {shrunk.width:0}x{shrunk.height:0}"));
            // Lines keep words whole, so a break inside a word means a word wider than its box.
            if (o is GTextField { text.Length: > 0 } wrapped && BrokenWord(wrapped) is { } broken)
                faults.Add(new(screen, path, "word broken across lines", $"\"{Short(wrapped.text)}\" at \"{broken}\" in {wrapped.width:0} wide"));
            if (o is GTextField { text.Length: 0 } empty && o.parent is not GButton && o.name.Length > 0 && o.name != "title")
                faults.Add(new(screen, path, "text left empty", "the package leaves it for code"));
            // Icons drawn from a glyph use the bold face of the glyph's script; one it lacks draws an empty disc.
            if (o is GImage { glyph.Length: > 0 } icon && icon.glyph.EnumerateRunes().Select(g => g.Value).Where(cp => !ShippedFonts.Load().Covers(cp, bold: true)).ToList() is { Count: > 0 } lacking)
                faults.Add(new(screen, path, "glyph without a font", $"icon \"{icon.glyph}\": {string.Join(" ", lacking.Select(c => $"U+{c:X4}"))}"));
            bool matters = o is GTextField { text.Length: > 0 } || o is GButton || o is GLoader { url.Length: > 0 } || o is GImage;
            if (matters && !scrolled && r.width > 0 && r.height > 0 && !(r.x <= 0 && r.y <= 0 && r.xMax >= sw && r.yMax >= sh))
            {
                const float slack = 2;
                if (r.x < -slack || r.y < -slack || r.xMax > sw + slack || r.yMax > sh + slack)
                    faults.Add(new(screen, path, "outside the screen", $"{r.x:0},{r.y:0} {r.width:0}x{r.height:0} on {sw:0}x{sh:0}"));
            }
            if (o is GButton b && b.touchable && b.enabled && r.width > 0)
            {
                var centre = new Vector2(r.x + r.width / 2, r.y + r.height / 2);
                if (centre.X < 0 || centre.Y < 0 || centre.X > sw || centre.Y > sh) continue;
                if (scrolled && !InsideScrollView(b, centre)) continue;
                var hit = GRoot.inst.HitTestRoot(centre);
                // A pane scrolls its buttons out from under a bar laid over it; inside the pane nothing may cover them.
                if (scrolled && !ScrollOwner(b)!.IsAncestorOf(hit)) continue;
                if (hit != null && hit != b && !b.IsAncestorOf(hit))
                    faults.Add(new(screen, path, "button covered", $"by {PathUnder(top, hit)}"));
            }
        }
        faults.AddRange(Overlaps(screen, top));
        return faults;
    }

    /// <summary>The smallest size a text's letters are drawn at, after any shrinking to fit.</summary>
    public static float DrawnSize(GTextField t)
    {
        float least = float.MaxValue;
        foreach (var line in t.layout.lines)
            foreach (var run in line.runs)
                if (run.span.imageSrc == null && run.chars.Length > 0)
                    least = MathF.Min(least, run.span.size > 0 ? run.span.size : t.textFormat.size);
        return least == float.MaxValue ? t.textFormat.size : least;
    }

    /// <summary>
    /// The two halves of a word that a text's line break cuts, or null: a break the text does not write where its
    /// script allows none (inside a Latin or Korean word, a kana run, before a closing mark or after an opening one).
    /// </summary>
    public static string? BrokenWord(GTextField t)
    {
        var lines = t.layout.lines;
        string plain = t.parsedText;
        for (int i = 0; i + 1 < lines.Count; i++)
        {
            string a = string.Concat(lines[i].runs.Select(r => r.text)), b = string.Concat(lines[i + 1].runs.Select(r => r.text));
            if (a.Length == 0 || b.Length == 0) continue;
            string tail = a[^Math.Min(3, a.Length)..], head = b[..Math.Min(3, b.Length)];
            if (plain.Contains(tail + head, StringComparison.Ordinal) && !LineBreaks.CanBreakBefore(tail + head, tail.Length))
                return tail + "|" + head;
        }
        return null;
    }

    /// <summary>The box a text's glyphs take, in root space: the laid-out lines placed by the field's alignment.</summary>
    public static Engine.UI.Rect InkRect(GTextField t)
    {
        float w = MathF.Min(t.textWidth, t.width > 0 ? t.width : t.textWidth), h = t.textHeight;
        float x = t.align switch { AlignType.Center => (t.width - w) / 2, AlignType.Right => t.width - w, _ => 0 };
        return t.TransformRect(new Engine.UI.Rect(x, t.layoutOffsetY, w, h), null);
    }

    /// <summary>Two texts drawn over each other: their glyph boxes share more than a fifth of the smaller one.</summary>
    private static IEnumerable<ScreenFault> Overlaps(string screen, GComponent top)
    {
        // A scrolled text counts where its pane shows it: a line scrolled under a pane's edge is not drawn there.
        var texts = Shown(top).Where(s => s.Obj is GTextField { text.Length: > 0 })
            .Select(s => (s.Path, s.Scrolled, Ink: InkRect((GTextField)s.Obj)))
            .Where(s => !s.Scrolled || InsideScrollView(Find(top, s.Path), s.Ink.center)).Select(s => (s.Path, s.Ink)).ToList();
        for (int i = 0; i < texts.Count; i++)
            for (int j = i + 1; j < texts.Count; j++)
            {
                var (a, b) = (texts[i].Ink, texts[j].Ink);
                float ix = MathF.Min(a.xMax, b.xMax) - MathF.Max(a.x, b.x), iy = MathF.Min(a.yMax, b.yMax) - MathF.Max(a.y, b.y);
                if (ix <= 0 || iy <= 0) continue;
                float smaller = MathF.Min(a.width * a.height, b.width * b.height);
                if (smaller > 0 && ix * iy > smaller * 0.2f)
                    yield return new(screen, texts[i].Path, "texts overlap", $"with {texts[j].Path}");
            }
    }

    private static GComponent? ScrollOwner(GObject o)
    {
        for (var p = o.parent; p != null; p = p.parent)
            if (p.scrollPane != null) return p;
        return null;
    }

    private static GObject Find(GComponent top, string path) => Shown(top).First(s => s.Path == path).Obj;

    private static bool InsideScrollView(GObject o, Vector2 rootPoint)
    {
        for (var p = o.parent; p != null; p = p.parent)
            if (p.scrollPane != null && !RootRect(p).Contains(rootPoint)) return false;
        return true;
    }

    private static string PathUnder(GComponent top, GObject hit)
    {
        foreach (var (o, path, _) in Shown(top))
            if (o == hit) return path;
        return UiTree.PathOf(GRoot.inst, hit) ?? hit.ToString();
    }

    private static string Short(string s) => s.Length > 40 ? s[..40] + "…" : s;

    // ---- the language checks ----

    private static readonly Dictionary<string, Dictionary<string, string>> tables = new();

    /// <summary>The written translations of a language (code and screen tables), by Chinese source.</summary>
    public static Dictionary<string, string> Table(string code)
    {
        if (tables.TryGetValue(code, out var t)) return t;
        t = new Dictionary<string, string>();
        foreach (var kind in new[] { "code", "ui" })
        {
            var path = Path.Combine(Application.assetsPath, "Langue", $"{code}_{kind}.xml");
            if (!File.Exists(path)) continue;
            foreach (var (source, text) in LangueModel.ParseCodeText(File.ReadAllText(path), code) ?? []) t.TryAdd(source, text);
        }
        return tables[code] = t;
    }

    private static bool IsHan(int cp) => cp is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or >= 0xF900 and <= 0xFAFF;

    /// <summary>
    /// Texts of a settled screen that still show the Chinese source in another language, and glyphs no shipped font
    /// draws. A Chinese text in Latin or Korean script is the source; in Japanese and Traditional Chinese, a text that
    /// is a source text the language has no translation of (for Traditional Chinese, also any simplified-only glyph).
    /// </summary>
    public static List<ScreenFault> Language(string screen, GComponent top, string code)
    {
        var faults = new List<ScreenFault>();
        var fonts = ShippedFonts.Load();
        var own = Table(code);
        var sources = Table(LangueCode.en_US);
        foreach (var (o, path, _) in Shown(top))
        {
            if (o is not GTextField t || t.parsedText.Length == 0) continue;
            var text = t.parsedText;
            var missing = text.EnumerateRunes().Select(r => r.Value).Where(cp => cp >= 32 && !fonts.Covers(cp, t.bold)).Distinct().ToList();
            if (missing.Count > 0)
                faults.Add(new(screen, path, "glyph without a font", $"\"{Short(text)}\": {string.Join(" ", missing.Select(c => $"U+{c:X4}"))}"));
            // Markup names resources (an inline image's path), which the player never reads.
            var shown = System.Text.RegularExpressions.Regex.Replace(text, @"<[^>]*>|\[[^\]]*\]", "");
            if (code == LangueCode.zh_CN || !shown.EnumerateRunes().Any(r => IsHan(r.Value))) continue;
            bool source = code switch
            {
                LangueCode.ja => sources.ContainsKey(text) && (!own.TryGetValue(text, out var ja) || ja != text),
                LangueCode.zh_TW => (sources.ContainsKey(text) && (!own.TryGetValue(text, out var tw) || tw != text))
                    || shown.Any(SimplifiedOnly.Contains),
                _ => !own.ContainsValue(text),
            };
            if (source) faults.Add(new(screen, path, "Chinese source shown", $"\"{Short(text)}\""));
        }
        return faults;
    }

    /// <summary>Common glyphs that simplified Chinese writes differently from traditional.</summary>
    private const string SimplifiedOnly =
        "这个们来时会对说过还进开关门问间发为东业专两严丢乐习书买乱争亏产亲亿仅从仓仪价众优会伞伟传伤伦体侠侦侧债倾偿储儿兑党兰关兴养兽内冈册写军农冲决况冻净凉减凑凤凭击创删别刚刹剂剑剧劝办务动励劲劳势勋区医华协单卖卢卫却厂厅历厉压厌县参双发变叙叶号叹吓吗听启吴员响哑唤啸喷团园围国图圆圣场坏块坚坛坝坟垒垦垫墙壮声壳壶处备复够头夸夹夺奋奖妆妇妈娱婴孙学宁宝实宠审宪宫宽宾寝对寻导寿将尔尘尝层届属岁岂岗岛岭币师帐带帮庄庆库应庙废开异弃张弥弯弹强归当录彻径忆忧怀态怜总恋恶恼悦悬惊惧惨惯愤戏战户扑执扩扫扬扰抚抛抢护报担拟拥拦拨择挂挤挥损换据掷摄摆摇摊撑敌数斩断无旧时显晒晓晕暂术杀杂权条杨极构枪枫柜标栏树样桥档梦检楼榄欢欧残毁毕气汇汉汤沟没沦沪泪泻泼泽洁洒浅浆浇浊测济浏浑浓涂涛润涨渐渔温湾湿溃满滚滤滥灭灯灵灾灿炉点炼烂烟烦烧热焕爱爷牵牺状犹独狭狮狱猎猪猫献环现玛珑电画畅疗疯痒瘫盏盐监盖盘睁矫矿码砖础确碍礼祸离种积称稳穷窃窝竞笔笼签简类粮紧纠红约级纪纯纲纳纵纷纸纹线练组细织终绍经结绕绘给络绝统绢继绩续维绵绿缓编缘缚缩缴网罗罚罢职联聪肃肠肤肾肿胀胁胆胜脉脏脑脚脱脸舰艰艺节芦苍苏苹茎荐荡荣药莲获营萧萨蓝虏虑虽虾蚀蚁蛮衅补衬袄袜袭装见观规视览觉触誉计订认讨让训议讯记讲许论设访证评识诉诊词译试诗诚话诞询该详语误说请诸读课谁调谈谋谐谓谜谢谦谨谱贝贞负贡财责贤败账货质贩贪贫购贯贱贴贵费贺贼资赋赌赏赐赔赖赚赛赞赠赢赵赶趋跃践踪车轨轩转轮软轰轻载较辅辆辈辉输辑边辽达迁过迈运还这进远违连迟适选递逻遗邓邮邻郑酱酿释针钉钓钟钢钥钱铁铃铜铭银铺链销锁锅锋错锦键镇镜长门闪闭问闯闲间闷闹闻阁阅阔队阳阴阵阶际陆陈险随隐难雾静鞋韦韩页顶项顺须顾顿预领颇频颗题额颜风飞饭饮饰饱饼馆马驱驶驻驾验骑骗骚骨鱼鲜鸟鸡鸣鸭鸿鹰麦黄齐齿龙龟";
}
