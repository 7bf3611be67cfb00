namespace Game.Store;

/// <summary>
/// What a store page or offer shows of a goods' pack (the section gifts, the vampire gift), kept by goods id until
/// the goods is bought, so the purchase grants exactly the items shown. Not saved: a new start rolls afresh.
/// </summary>
public static class ShownGoodsContents
{
    private static readonly Dictionary<string, List<DropInfo>> _shown = new();

    static ShownGoodsContents() => Singletons.Register(_shown.Clear);

    /// <summary>The gift's shown items, rolled the first time they are asked for; empty when the gift has no pack.</summary>
    public static List<DropInfo> Get(GoodsData goods)
    {
        if (_shown.TryGetValue(goods.goodsId, out var list)) return list;
        var row = ItemModel.inst.GetItemData(goods.itemId);
        list = row == null ? new List<DropInfo>() : ItemTool.MergeDropInfos(DropTool.RollDropInfos(row.itemParam, 1f, false));
        _shown[goods.goodsId] = list;
        return list;
    }

    /// <summary>Keeps the items a window rolled and shows for the goods (a copy), replacing an earlier showing.</summary>
    public static void Show(string goodsId, List<DropInfo> shown) => _shown[goodsId] = shown.Select(d => d.Clone()).ToList();

    /// <summary>The items shown for the gift, forgotten at once; null when the gift was never shown.</summary>
    public static List<DropInfo>? Take(string goodsId) => _shown.Remove(goodsId, out var list) ? list : null;
}
