/*
 * Builds a sample screen of the Common widgets filled from the live models. Register puts Build in
 * the boot's scene table under Name; Build then creates the core objects, loads packages, windows
 * and hero assets, sets sample balances and passes a root-sized component to Fill. Fill lays the
 * widgets out at fixed positions, row by row, and ends with the tip and the ask window. The lookup
 * helpers at the end replace sample ids the tables lack.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Widgets;

/// <summary>A developer screen of the Common package: the top bar, each kind of cell, a hero figure, a tip and the ask window.</summary>
public static class WidgetGalleryScene
{
    public const string Name = "widgets";

    public static readonly string[] IconPackages = ["EquipIcon", "MaterialIcon", "Store", "GiftIcon", "BattleSkillIcon", "HeroHeadIcon"];

    private static bool windowsRegistered;

    /// <summary>
    /// Hands over a callback that clears the flag, after which the next Build registers the windows
    /// again.
    /// </summary>
    static WidgetGalleryScene() => Singletons.Register(() => windowsRegistered = false);

    /// <summary>
    /// Assigning by key means a repeated call replaces the entry rather than failing.
    /// </summary>
    public static void Register() => GameBoot.ExtraScenes[Name] = Build;

    /// <summary>Loads the icon packages and the Common package and binds its classes.</summary>
    public static void LoadPackages()
    {
        foreach (var p in IconPackages) UIPackage.AddPackage("UI/" + p);
        UIPackage.AddPackage("UI/Common");
        // Binding has to come before any CreateInstance call, whose cast to the widget class fails
        // otherwise.
        CommonBinder.BindAll();
    }

    public static void Build(Scene scene)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        new GameObject("Core").AddComponent<Core>();
        var gm = GameManager.CreateInScene();
        LoadPackages();
        if (!windowsRegistered)
        {
            WinTool.RegisteWindows();
            windowsRegistered = true;
        }
        // Loaded only while the template table is empty, and before Fill, because a hero holder
        // looks up its figure's template during construction.
        if (HeroAssets.inst.dicHeroTemplate.Count == 0) HeroAssets.inst.LoadHeroAssets(HeroAssets.FolderPath);
        if (gm != null)
        {
            gm.SetMoney(12450);
            gm.SetDiamond(386);
            gm.SetPower(17);
        }
        var screen = new GComponent { name = "Gallery" };
        screen.SetSize(GRoot.inst.width, GRoot.inst.height);
        // Ties the screen's size to the root, so later root resizes carry over to it and to the
        // background.
        screen.AddRelation(GRoot.inst, RelationType.Size);
        GRoot.inst.AddChild(screen);
        Fill(screen);
    }

    private static void Fill(GComponent screen)
    {
        float w = screen.width;
        var bg = new GImage { skin = new Skin { fill = Color.FromHtml("#24306e"), fill2 = Color.FromHtml("#0b0f2a") } };
        bg.SetSize(w, screen.height);
        bg.AddRelation(screen, RelationType.Size);
        screen.AddChild(bg);

        var bar = UIMainTopBarFrame.CreateInstance();
        bar.SetSize(w, bar.height);
        screen.AddChild(bar);

        Heading(screen, "物品", 185);
        string[] items = ["1006", "1004", "101", "200", "201", "1013"];
        // Paired with the ids by index; the last, -1, shows the cell without a count.
        int[] counts = [1, 1, 25, 1200, 60, -1];
        float x = 40;
        for (int i = 0; i < items.Length; i++, x += 170)
        {
            var cell = UIItemGrid.CreateInstance();
            cell.SetScale(0.85f, 0.85f);
            cell.SetXY(x, 235);
            cell.SetItem(FirstItemLike(items[i]), counts[i]);
            screen.AddChild(cell);
        }

        Heading(screen, "装备 · 材料 · 商店", 400);
        // Takes up to three rows; x runs on after the loop, so with fewer rows the material, store
        // and currency cells move left.
        var equipped = EquipModel.inst.dicEquipData.Values.Take(3).ToList();
        x = 40;
        foreach (var eq in equipped)
        {
            var item = ItemModel.inst.GetItemDataByEquipId(eq.equipId);
            var cell = UIEquipGrid.CreateInstance();
            cell.SetScale(0.85f, 0.85f);
            cell.SetXY(x, 450);
            // The remainder binds before the sum, giving varied levels from 3 to 9: x = 40 gives 3
            // + 5 = 8, x = 210 gives 3, x = 380 gives 5.
            cell.UpdateEquipInfo(new EquipInfo { equipId = eq.equipId, itemId = item?.itemId ?? "", equipLv = 3 + (int)x % 7 });
            screen.AddChild(cell);
            x += 170;
        }
        var mat = UIMaterialGrid.CreateInstance();
        mat.SetScale(0.85f, 0.85f);
        mat.SetXY(x, 450);
        mat.UpdateMaterialInfo("101", 36);
        screen.AddChild(mat);
        x += 170;
        var store = UIStoreItemGrid.CreateInstance();
        store.SetScale(0.78f, 0.78f);
        store.SetXY(x, 446);
        // Without any gift in the table the id is empty.
        store.SetItem(FirstItemOfKind(ItemType.GIFT), 1);
        screen.AddChild(store);
        x += 170;
        var currency = UICurrencyGrid.CreateInstance();
        currency.SetXY(x - 10, 510);
        currency.SetScale(0.75f, 0.75f);
        currency.txtCurencyCount.text = "x500";
        screen.AddChild(currency);

        Heading(screen, "技能", 615);
        int[] skills = [101, 102, 105, 110, 120];
        x = 40;
        foreach (var id in skills)
        {
            var sk = UIPassiveSkillIconGrid.CreateInstance();
            sk.SetScale(0.85f, 0.85f);
            sk.SetXY(x, 665);
            // With one copy held, a stackable skill shows its icon for level 2, and the next call
            // labels it "+1".
            sk.ShowNextImgIcon(SkillLike(id), 1);
            sk.ShowNextStackCount(SkillLike(id), 1);
            screen.AddChild(sk);
            x += 165;
        }

        Heading(screen, "英雄", 830);
        x = 40;
        foreach (var info in HeroModel.inst.dicHeroInfo.Values.Take(4))
        {
            var head = UIHeroHeadGrid.CreateInstance();
            head.SetScale(0.8f, 0.8f);
            head.SetXY(x, 880);
            head.InitView(info);
            screen.AddChild(head);
            x += 172;
        }
        var holder = UIHeroHolder.CreateInstance();
        holder.SetSize(300, 420);
        holder.holder.SetSize(300, 420);
        holder.SetXY(w - 330, 820);
        // The figure was built at scale zero during construction; this setter rescales it to 150
        // times the hero's own scale.
        holder.heroScale = new Vector3(150, 150, 150);
        screen.AddChild(holder);

        var lv = UIPlayerLvFrame.CreateInstance();
        lv.SetXY(40, 1095);
        lv.txtPlayerLevel.text = "12";
        screen.AddChild(lv);
        var token = UIMatchTokenLevelCom.CreateInstance();
        token.SetXY(205, 1115);
        token.lblLevel.text = "7";
        screen.AddChild(token);
        var upgrade = UIUpgradeBtn.CreateInstance();
        upgrade.SetXY(340, 1090);
        upgrade.txtNeedCoin.text = "2400";
        screen.AddChild(upgrade);
        var badge = UICountTipFrame.CreateInstance();
        badge.SetXY(690, 1078);
        badge.txtCount.text = "3";
        screen.AddChild(badge);
        var guide = UIGuideFrame.CreateInstance();
        guide.SetXY(upgrade.x + upgrade.width / 2 - 110, upgrade.y + upgrade.height / 2 - 110);
        screen.AddChild(guide);
        // All pointer animations are stopped first so that only the combined one plays.
        guide.StopAllTransition();
        guide.tFingerAndLight.Play(-1, 0, null);

        GameTool.ShowGameTip("金币不足", GameTool.GameTipBgStyle.Light);
        var tip = GameTool.gameTip!;
        // The show animation is stopped before the values below are set, otherwise it could
        // overwrite them; the tip then stays fully visible in place.
        tip.tShow.Stop();
        tip.visible = true;
        tip.alpha = 1;
        tip.SetScale(1, 1);
        tip.y = 1385;
        // The question sits low so that the cells stay in view above it.
        if (WindowManager.Open(WindowId.ASK, "确定花费 50 钻石复活并继续战斗吗？", null) is { } ask) ask.y = 1270;
    }

    private static void Heading(GComponent screen, string text, float y)
    {
        var t = new GTextField { text = text };
        t.textFormat.size = 40;
        t.textFormat.bold = true;
        t.textFormat.color = Color.FromHtml("#ffe27a");
        t.textFormat.outline = 3;
        t.textFormat.outlineColor = Color.FromHtml("#1a1030");
        t.SetXY(44, y);
        screen.AddChild(t);
    }

    /// <summary>
    /// Falls back from the wanted id to the first key in the table, and to the wanted id again when
    /// the table is empty.
    /// </summary>
    private static string FirstItemLike(string id) => ItemModel.inst.GetItemData(id) != null ? id : ItemModel.inst.dicItemData.Keys.FirstOrDefault() ?? id;

    private static string FirstItemOfKind(ItemType kind) => ItemModel.inst.dicItemData.Values.FirstOrDefault(i => i.itemType == kind)?.itemId ?? "";

    /// <summary>
    /// An empty table yields 0, the default of int.
    /// </summary>
    private static int SkillLike(int id) => SkillModel.inst.GetSkillData(id) != null ? id : SkillModel.inst.dicSkillData.Keys.FirstOrDefault();
}
