using Engine;

namespace Game.DevTools;

/// <summary>
/// The home scene of a returning player with gear, opened on the character page: "equip.page" (five worn pieces and a
/// full backpack), "equip.info" (the detail window of the worn weapon) or "equip.merge" (the merge window with three
/// pieces chosen).
/// </summary>
public static class EquipShowcaseScene
{
    public const string Page = "equip.page";
    public const string Info = "equip.info";
    public const string Merge = "equip.merge";

    private static bool windowsRegistered;

    static EquipShowcaseScene() => Singletons.Register(() => windowsRegistered = false);

    public static void Register()
    {
        foreach (var which in new[] { Page, Info, Merge })
            GameBoot.ExtraScenes.TryAdd(which, scene => Build(scene, which));
    }

    private static void Build(Scene scene, string which)
    {
        new GameObject("UISetup").AddComponent<UISetup>();
        new GameObject("Core").AddComponent<Core>();
        if (!windowsRegistered)
        {
            WinTool.RegisteWindows();
            windowsRegistered = true;
        }
        MainScene.Build(scene);
        if (GameManager.GetInstance() is not { isStarted: true } gm) return;
        gm.SetNewPlayers(1);
        gm.SetMoney(48200);
        Dress();
        new GameObject("Showcase").AddComponent<Opener>().which = which;
    }

    private static EquipInfo Own(string itemId, int level)
    {
        var item = ItemModel.inst.GetItemData(itemId);
        var piece = EquipModel.inst.GetNewEquip(itemId, item?.itemParam.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "");
        piece.equipLv = level;
        return piece;
    }

    // Worn pieces in five slots, a backpack of assorted pieces (three alike for a merge) and some materials.
    private static void Dress()
    {
        var equips = EquipModel.inst;
        if (equips.GetAllEquipInfoList().Count > 3) return;
        foreach (var (id, lv) in new[] { ("1013", 12), ("6012", 8), ("5014", 15), ("3015", 20), ("4011", 3) })
        {
            var piece = Own(id, lv);
            var slots = EquipScreens.FittingSlots(piece);
            if (slots.Count > 0) equips.EquipPutOn(piece, slots.FirstOrDefault(s => equips.GetEquippedEquipInfo(s) == null, slots[0]));
        }
        foreach (var (id, lv) in new[] { ("2012", 4), ("3012", 2), ("3012", 6), ("3012", 1), ("1026", 1), ("6011", 1), ("4013", 9), ("5011", 2) })
            Own(id, lv);
        foreach (var (id, n) in new[] { ("101", 24), ("103", 6), ("105", 13), ("110", 40) }) ItemModel.inst.AddItem(id, n);
        equips.ClearAllNewTag(false);
    }

    private sealed class Opener : Behaviour
    {
        public string which = "";
        private int frames;

        protected override void Update()
        {
            frames++;
            var home = FindFirstOfType<MainInit>();
            if (frames == 5) home?.container?.frmBottomBar.OnBtnClick(BottomBarBtn.CHAR, false);
            if (frames == 40)
            {
                if (which == Info && EquipModel.inst.GetEquippedEquipInfo(0) is { } weapon) WindowManager.Open(WindowId.EQUIP_INFO, weapon, true);
                if (which == Merge) WindowManager.Open(WindowId.EQUIP_COMPOUND);
            }
            // Three alike chosen one by one, as a player taps them.
            if (which == Merge && frames is 60 or 75 or 90 && WindowManager.GetWindow(WindowId.EQUIP_COMPOUND) is EquipCompoundWindow merge)
            {
                var alike = merge.allEquips.Select((p, i) => (p, i)).Where(x => x.p.itemId == "3012" && !merge.sources.Contains(x.p)).ToList();
                var list = merge.frame2?.frmEquipLst.lstMyEquip;
                if (alike.Count > 0 && list?.GetChildAt(list.ItemIndexToChildIndex(alike[0].i)) is Engine.UI.GButton cell) cell.FireClick();
            }
        }
    }
}
