/*
 * Checks that drop tables and item rows agree with each other, reporting mismatches through
 * Problem or Expect and carrying on. CheckDrops follows each drop line to its child table or item
 * list, then calls CheckGiftCycles, which searches for loops with NextDrops supplying the links.
 * CheckItems stands apart and reads itemParam according to the item's type. They all work on rows
 * already loaded into gm and the models.
 */
namespace Game.State;

public sealed partial class DataCheck
{
    /// <summary>Ids that fixed rules of the game name.</summary>
    private static readonly string[] NamedItems =
    [
        "101", "102", "103", "104", "105", "110", "200", "201", "202", "203", "204", "205", "206", "207", "208", "209",
        "300", "301", "302", "303", "310", "500", "501", "701", "1001",
    ];

    /// <summary>Drop tables that the store's chests name.</summary>
    private static readonly int[] ChestDrops =
    [
        42001, 42002, 42003, 42004, 42005, 42006, 42007, 42008, 42009, 42010, 40001, 40002, 40003, 40004,
        41000, 41001, 41002, 41003, 41004, 41005, 41006,
    ];

    private void CheckDrops()
    {
        foreach (var id in ChestDrops) RequiredDrop(id, "DropData", "store chests", "drop");
        foreach (var (dropId, groups) in gm.dicDropData)
            foreach (var d in groups.Values.SelectMany(l => l))
            {
                var row = $"dropId {dropId}";
                // A childDropId of 1 or more makes the line roll another table; otherwise dropId2
                // must name an item list. Only the reference in use is checked, so a dropId2
                // beside a child is not looked at.
                if (d.childDropId >= 1)
                {
                    RequiredDrop(d.childDropId, "DropData", row, "childDropId");
                    // This catches a table naming itself; longer loops, such as 5 to 6 and back to
                    // 5, are left to CheckGiftCycles.
                    Expect(d.childDropId != dropId, "DropData", row, "rolls itself");
                }
                else Expect(gm.dicDropData2.ContainsKey(d.dropId2), "DropData", row, $"dropId2 {d.dropId2} has no row in Data/DropData2");
                Expect(d.dropTimesMin <= d.dropTimesMax && d.multiItemMin <= d.multiItemMax, "DropData", row, "a range runs backwards");
                // Lines in group 0 are exempt from the weight rule.
                Expect(d.group == 0 || d.groupValue > 0, "DropData", row, "a weighted line with no weight");
            }
        foreach (var (listId, rows) in gm.dicDropData2)
            foreach (var d in rows)
            {
                Expect(HasItem(d.dropItemId), "DropData2", $"dropId2 {listId}", $"item {d.dropItemId} has no row in Data/ItemData");
                Expect(d.dropProbability > 0 && d.dropItemCountMin <= d.dropItemCountMax, "DropData2", $"dropId2 {listId}",
                    $"item {d.dropItemId} has no weight or a backward count range");
            }
        CheckGiftCycles();
    }

    /// <summary>A gift pack whose roll can give itself again would never finish opening.</summary>
    private void CheckGiftCycles()
    {
        // Search marks: absent is unvisited, 1 is on the current path, 2 is finished with no loop
        // found. If 5 rolls 6 and 6 rolls 5, both are marked 1, and meeting 5 again returns true.
        var state = new Dictionary<int, int>();
        bool Cycles(int dropId)
        {
            if (state.TryGetValue(dropId, out var s)) return s == 1;
            state[dropId] = 1;
            foreach (var next in NextDrops(dropId))
                if (Cycles(next)) return true;
            state[dropId] = 2;
            return false;
        }
        foreach (var dropId in gm.dicDropData.Keys)
        {
            // Tables reached from an earlier start are skipped, so the loop of 5 and 6 is reported
            // once, under the id that came first.
            if (state.ContainsKey(dropId)) continue;
            if (Cycles(dropId)) Problem("DropData", $"dropId {dropId}", "its rolls can lead back to itself");
        }
    }

    /// <summary>
    /// Yields the tables one roll can lead to: a child table, or the itemParam of a gift in the
    /// line's item list. Missing rows yield nothing, as they give no link to follow.
    /// </summary>
    private IEnumerable<int> NextDrops(int dropId)
    {
        if (!gm.dicDropData.TryGetValue(dropId, out var groups)) yield break;
        foreach (var d in groups.Values.SelectMany(l => l))
        {
            if (d.childDropId >= 1) { yield return d.childDropId; continue; }
            if (!gm.dicDropData2.TryGetValue(d.dropId2, out var rows)) continue;
            foreach (var r in rows)
                if (ItemModel.inst.GetItemData(S(r.dropItemId)) is { itemType: ItemType.GIFT } g) yield return g.itemParam;
        }
    }

    private void CheckItems()
    {
        foreach (var id in NamedItems) RequiredItem(id, "ItemData", "named items", "item");
        foreach (var (key, item) in ItemModel.inst.dicItemData)
        {
            var row = $"item \"{key}\"";
            Expect(item.itemId == key, "ItemData", row, $"itemId \"{item.itemId}\" differs from its key");
            // The type decides what itemParam refers to: an equipment id, a currency number or a
            // gift's drop table. For materials it is not checked.
            switch (item.itemType)
            {
                case ItemType.EQUIP:
                    Expect(EquipModel.inst.dicEquipData.ContainsKey(S(item.itemParam)), "ItemData", row, $"equipment {item.itemParam} has no row in Data/EquipData");
                    Expect(item.itemQuality >= ItemQuality.WHITE, "ItemData", row, "equipment without a quality");
                    break;
                case ItemType.CURRENCY:
                    // Zero is refused separately, because IsDefined would accept it if the enum
                    // had a member with that value.
                    Expect(Enum.IsDefined((CurrencyType)item.itemParam) && item.itemParam != 0, "ItemData", row, $"currency {item.itemParam} is not a currency");
                    break;
                case ItemType.GIFT:
                    RequiredDrop(item.itemParam, "ItemData", row, "gift drop");
                    break;
                case ItemType.MATERIAL:
                    break;
                default:
                    Problem("ItemData", row, $"item type {(int)item.itemType} is not an item type");
                    break;
            }
        }
    }
}
