namespace Game.State;

/// <summary>
/// The orderings of the equipment lists. Each is a total order: pieces or ids whose rows are missing sort
/// after the others (among themselves by equipment id), so a sort never meets an inconsistent comparison.
/// Use <see cref="SortStable{T}"/> to keep equal entries in their order.
/// </summary>
public partial class EquipModel
{
    private readonly record struct SortKey(bool Known, EquipPart Part, ItemQuality Quality, string EquipId);

    private SortKey KeyOf(EquipInfo piece) => KeyOf(ItemModel.inst.GetItemData(piece.itemId), piece.equipId);

    private SortKey KeyOfItem(string itemId)
    {
        var item = ItemModel.inst.GetItemData(itemId);
        return KeyOf(item, item?.itemParam.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "");
    }

    private SortKey KeyOf(ItemData? item, string equipId)
    {
        var row = GetEquipData(equipId);
        return item == null || row == null
            ? new SortKey(false, default, default, equipId)
            : new SortKey(true, row.equipPart, item.itemQuality, equipId);
    }

    /// <summary>Known rows first; two unknown ones by equipment id. Null when both are known.</summary>
    private static int? CompareKnown(SortKey a, SortKey b)
    {
        if (a.Known && b.Known) return null;
        if (a.Known != b.Known) return a.Known ? -1 : 1;
        return string.CompareOrdinal(a.EquipId, b.EquipId);
    }

    /// <summary>Part ascending, quality descending, level descending, equipment id ascending.</summary>
    public int SortEquipByEquipPart(EquipInfo a, EquipInfo b)
    {
        SortKey ka = KeyOf(a), kb = KeyOf(b);
        if (CompareKnown(ka, kb) is int unknown) return unknown;
        int c = ka.Part.CompareTo(kb.Part);
        if (c == 0) c = kb.Quality.CompareTo(ka.Quality);
        if (c == 0) c = b.equipLv.CompareTo(a.equipLv);
        if (c == 0) c = string.CompareOrdinal(ka.EquipId, kb.EquipId);
        return c;
    }

    /// <summary>
    /// Quality descending, then pieces whose part has no worn piece first, part ascending, level descending,
    /// equipment id ascending.
    /// </summary>
    public int SortEquipByQuality(EquipInfo a, EquipInfo b)
    {
        SortKey ka = KeyOf(a), kb = KeyOf(b);
        if (CompareKnown(ka, kb) is int unknown) return unknown;
        int c = kb.Quality.CompareTo(ka.Quality);
        if (c == 0) c = dicHasEmptySlotPart.GetValueOrDefault(kb.Part).CompareTo(dicHasEmptySlotPart.GetValueOrDefault(ka.Part));
        if (c == 0) c = ka.Part.CompareTo(kb.Part);
        if (c == 0) c = b.equipLv.CompareTo(a.equipLv);
        if (c == 0) c = string.CompareOrdinal(ka.EquipId, kb.EquipId);
        return c;
    }

    /// <summary>Item ids of equipment: part ascending, quality descending, equipment id ascending.</summary>
    public int SortEquipItemIdByEquipPart(string a, string b)
    {
        SortKey ka = KeyOfItem(a), kb = KeyOfItem(b);
        if (CompareKnown(ka, kb) is int unknown) return unknown;
        int c = ka.Part.CompareTo(kb.Part);
        if (c == 0) c = kb.Quality.CompareTo(ka.Quality);
        if (c == 0) c = string.CompareOrdinal(ka.EquipId, kb.EquipId);
        return c;
    }

    /// <summary>Item ids of equipment: quality descending, part ascending, equipment id ascending.</summary>
    public int SortEquipItemIdByQuality(string a, string b)
    {
        SortKey ka = KeyOfItem(a), kb = KeyOfItem(b);
        if (CompareKnown(ka, kb) is int unknown) return unknown;
        int c = kb.Quality.CompareTo(ka.Quality);
        if (c == 0) c = ka.Part.CompareTo(kb.Part);
        if (c == 0) c = string.CompareOrdinal(ka.EquipId, kb.EquipId);
        return c;
    }

    /// <summary>Sorts the list in place, keeping entries that compare equal in their order.</summary>
    public static void SortStable<T>(List<T> list, Comparison<T> comparison)
    {
        var sorted = list.Select((x, i) => (x, i)).ToList();
        sorted.Sort((p, q) =>
        {
            int c = comparison(p.x, q.x);
            return c != 0 ? c : p.i.CompareTo(q.i);
        });
        for (int i = 0; i < sorted.Count; i++) list[i] = sorted[i].x;
    }
}
