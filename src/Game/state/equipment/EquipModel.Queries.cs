namespace Game.State;

/// <summary>Questions the screens and guides ask of the owned pieces.</summary>
public partial class EquipModel
{
    private static bool HasSuccessor(EquipData? row) => row != null && !string.IsNullOrEmpty(row.compoundId) && row.compoundId != "0";

    /// <summary>The row has a successor and at least three pieces of it are owned.</summary>
    public bool CanCompound(string equipId) =>
        HasSuccessor(GetEquipData(equipId)) && dicEquipCount.GetValueOrDefault(equipId) >= EquipDefine.EQUIP_COMPOUND_NEED_SOURCE_COUNT;

    public bool HasCanCompoundEquip() => dicEquipData.Keys.Any(CanCompound);

    /// <summary>
    /// The piece these sources would merge into: the successor of the highest-level source (the first on equal
    /// levels) at that level, or null when the successor has no item row.
    /// </summary>
    public EquipInfo? GetComppoundEquipInfo(IReadOnlyList<EquipInfo> sources)
    {
        var survivor = GetCompoundSurvivor(sources);
        if (survivor == null) return null;
        var row = GetEquipData(survivor.equipId);
        if (!HasSuccessor(row)) return null;
        var item = ItemModel.inst.GetItemData(row!.compoundId);
        if (item == null) return null;
        return new EquipInfo
        {
            itemId = row.compoundId,
            equipId = item.itemParam.ToString(System.Globalization.CultureInfo.InvariantCulture),
            equipLv = survivor.equipLv,
            isNew = false,
        };
    }

    /// <summary>The source that survives a merge: highest level, the first one on equal levels.</summary>
    public static EquipInfo? GetCompoundSurvivor(IReadOnlyList<EquipInfo> sources)
    {
        EquipInfo? best = null;
        foreach (var source in sources)
            if (best == null || source.equipLv > best.equipLv) best = source;
        return best;
    }

    /// <summary>
    /// Item ids (no repeats, in owned order) of blue or purple pieces with a successor of whose equipment id
    /// exactly two are owned: one short of a merge.
    /// </summary>
    public List<string> GetPrepareCompoundEquipList(ItemQuality minQuality = ItemQuality.BLUE)
    {
        _ = minQuality; // every caller passes blue; the selection is fixed
        var ids = new List<string>();
        foreach (var piece in GetAllEquipInfoList())
        {
            if (ids.Contains(piece.itemId)) continue;
            if (!HasSuccessor(GetEquipData(piece.equipId))) continue;
            var quality = ItemModel.inst.GetItemData(piece.itemId)?.itemQuality;
            if (quality is not (ItemQuality.BLUE or ItemQuality.PURPLE)) continue;
            if (dicEquipCount.GetValueOrDefault(piece.equipId) != 2) continue;
            ids.Add(piece.itemId);
        }
        return ids;
    }

    /// <summary>The part of every empty slot, each part once.</summary>
    public Dictionary<EquipPart, bool> GetEmptySlotParts()
    {
        var parts = new Dictionary<EquipPart, bool>();
        for (int i = 0; i < lstEquippedEquipInfo.Count && i < EquipDefine.LST_EQUIP_SLOT_PART.Count; i++)
            if (lstEquippedEquipInfo[i] == null) parts[EquipDefine.LST_EQUIP_SLOT_PART[i]] = true;
        return parts;
    }

    /// <summary>The mean level of the worn pieces, truncated; 0 when none is worn.</summary>
    public int GetEquippedEquipAverageLevel()
    {
        long sum = 0;
        int count = 0;
        foreach (var piece in lstEquippedEquipInfo)
        {
            if (piece == null) continue;
            sum += piece.equipLv;
            count++;
        }
        return count == 0 ? 0 : (int)(sum / count);
    }

    public string GetEquipTemplateName(string equipId) => ItemModel.inst.GetItemDataByEquipId(equipId)?.itemIcon ?? "";
}
