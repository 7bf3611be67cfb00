namespace Game.State;

/// <summary>The successor chains of the equipment table.</summary>
public static partial class EquipTool
{
    private const int MaxChainSteps = 20;

    private static bool IsChainEnd(string? compoundId) => string.IsNullOrEmpty(compoundId) || compoundId == "0";

    /// <summary>The top of the id's chain; "" when a row is missing or the chain is longer than 20 rows.</summary>
    public static string GetMaxQualityEquipId(string equipId)
    {
        var id = equipId;
        for (int i = 0; i < MaxChainSteps; i++)
        {
            var row = Equips.GetEquipData(id);
            if (row == null) return "";
            if (IsChainEnd(row.compoundId)) return row.equipId;
            id = row.compoundId;
        }
        return "";
    }

    /// <summary>Whether one id is reached from the other, lower one by following successors.</summary>
    public static bool IsSameSerialEquip(string equipId1, string equipId2)
    {
        if (equipId1 == equipId2) return true;
        var item1 = Items.GetItemDataByEquipId(equipId1);
        var item2 = Items.GetItemDataByEquipId(equipId2);
        if (item1 == null || item2 == null) return false;

        bool fromFirst = item1.itemQuality < item2.itemQuality;
        var id = fromFirst ? equipId1 : equipId2;
        var target = fromFirst ? equipId2 : equipId1;
        var targetQuality = fromFirst ? item2.itemQuality : item1.itemQuality;

        for (int step = 0; step < MaxChainSteps; step++)
        {
            var row = Equips.GetEquipData(id);
            if (row == null || IsChainEnd(row.compoundId)) return false;
            id = row.compoundId;
            var reached = Items.GetItemDataByEquipId(id);
            if (reached == null) return false;
            if (reached.itemQuality >= targetQuality) break;
        }
        return id == target;
    }
}
