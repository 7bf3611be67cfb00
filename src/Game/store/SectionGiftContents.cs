namespace Game.Store;

/// <summary>
/// What each section gift shows, rolled once per gift and kept until the gift is bought, so the purchase grants
/// exactly the items the page showed. Not saved: a new start rolls afresh.
/// </summary>
public static class SectionGiftContents
{
    private static readonly Dictionary<string, List<DropInfo>> _shown = new();

    static SectionGiftContents() => Singletons.Register(_shown.Clear);

    /// <summary>The gift's shown items, rolled the first time they are asked for; empty when the gift has no pack.</summary>
    public static List<DropInfo> Get(GoodsData goods)
    {
        if (_shown.TryGetValue(goods.goodsId, out var list)) return list;
        var row = ItemModel.inst.GetItemData(goods.itemId);
        list = row == null ? new List<DropInfo>() : ItemTool.MergeDropInfos(DropTool.RollDropInfos(row.itemParam, 1f, false));
        _shown[goods.goodsId] = list;
        return list;
    }

    /// <summary>The items shown for the gift, forgotten at once; null when the gift was never shown.</summary>
    public static List<DropInfo>? Take(string goodsId) => _shown.Remove(goodsId, out var list) ? list : null;
}
