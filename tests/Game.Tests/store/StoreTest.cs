using Engine;

namespace Game.Tests;

/// <summary>
/// A small store on a fake clock (a Monday morning): equipment of each quality with a one-piece drop table per
/// chest table, two theme gifts, a catalogue with one goods of every group, and the float texts recorded.
/// </summary>
public abstract class StoreTest : ItemsTest
{
    protected static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    protected readonly FakeClock Time = new(Start);
    protected readonly List<string> FloatTexts = new();
    protected readonly List<string> Tips = new();

    // Equipment items by quality: 1001 white, 1002 blue, 1003 purple, 1004 golden.
    protected const int WhiteEquip = 1001, BlueEquip = 1002, PurpleEquip = 1003, GoldenEquip = 1004;

    protected StoreTest()
    {
        Clock.Current = Time;
        StoreLinks.ShowFloatText = FloatTexts.Add;
        AdLabor.ShowTip = StoreLinks.ShowTip = Tips.Add;
        Equip("1001", EquipPart.WEAPON, ItemQuality.WHITE);
        Equip("1002", EquipPart.WEAPON, ItemQuality.BLUE);
        Equip("1003", EquipPart.WEAPON, ItemQuality.PURPLE);
        Equip("1004", EquipPart.WEAPON, ItemQuality.GOLDEN);
        EquipModel.inst.LoadEquipInfo();
        ItemModel.inst.LoadItemInfo();

        foreach (var table in StoreDefine.CHEST_BLUE_DROP_IDS) DropTable(table, WhiteEquip);
        DropTable(StoreDefine.CHEST_PURPLE_COMMON_DROP_ID, BlueEquip);
        DropTable(StoreDefine.CHEST_PURPLE_FIRST_DROP_ID, BlueEquip);
        DropTable(StoreDefine.CHEST_PURPLE_GOLDEN_DROP_ID, BlueEquip);
        for (int t = StoreDefine.CHEST_PURPLE_FIRST_GUARANTEED_DROP_ID; t <= StoreDefine.CHEST_PURPLE_SIXTH_GUARANTEED_DROP_ID; t++)
            DropTable(t, PurpleEquip);
        DropTable(StoreDefine.CHEST_PURPLE_COMMON_GUARANTEED_DROP_ID, GoldenEquip);

        // Theme gifts: ordinary purchases give material 101, the guaranteed one the golden piece.
        DropTable(43001, 101, 5);
        DropTable(43101, GoldenEquip);
        StoreModel.inst.lstThemeGiftData =
        [
            new ThemeGiftData { id = "1", openLv = 5, equipId = "1004", dropId = 43001, guaranteedDropId = 43101 },
            new ThemeGiftData { id = "2", openLv = 50, equipId = "1004", dropId = 43001, guaranteedDropId = 43101 },
        ];
    }

    private int nextLine = 9000;

    /// <summary>A drop table that always gives the item, count times.</summary>
    protected void DropTable(int dropId, int itemId, int count = 1)
    {
        Manager.dicDropData.Remove(dropId);
        int line = nextLine++;
        Drop(dropId, group: 0, dropId2: line);
        Line(line, itemId, count);
    }

    protected static StoreModel Store => StoreModel.inst;

    /// <summary>A later start on the same record: every saved member of the store read again.</summary>
    protected static void Reload() => Store.LoadStoreInfo();

    protected int EquipCount(int itemId) =>
        EquipModel.inst.lstUnequippedEquipInfo.Count(e => e.itemId == itemId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected void Advance(double seconds) => Time.AdvanceSeconds(seconds);
}
