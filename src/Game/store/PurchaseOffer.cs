using System.Globalization;

namespace Game.Store;

/// <summary>
/// An offer that the home screen's offer button re-opens, read from its stored text: "65,{gold item}",
/// "66,{equipment item}[,{equipment item}]" or "67,{material goods},{item}:{count}" three times. The stored text
/// is outside input, so only what the game itself offers is taken: the three offer windows, the offer goods,
/// catalogue items of the offer's kind and, for materials, the goods' own items and count.
/// </summary>
public sealed record PurchaseOffer(WindowId windowId, string goodsId, IReadOnlyList<DropInfo> items)
{
    public static bool IsValidCache(string? cache) => string.IsNullOrEmpty(cache) || Parse(cache) != null;

    public static PurchaseOffer? Parse(string? cache)
    {
        if (string.IsNullOrEmpty(cache)) return null;
        var fields = cache.Split(',');
        return fields[0] switch
        {
            "65" => ParseGold(fields),
            "66" => ParseEquip(fields),
            "67" => ParseMaterial(fields),
            _ => null,
        };
    }

    private static PurchaseOffer? ParseGold(string[] fields)
    {
        var goods = StoreModel.inst.GetGoodsData(PurchaseWindowDefine.PURCHASE_GOLD_GOODS_ID);
        if (fields.Length != 2 || goods == null || fields[1] != goods.itemId || ToId(fields[1]) is not { } id) return null;
        return new PurchaseOffer(WindowId.PURCHASE_WINDOW_GOLD, goods.goodsId, [new DropInfo(id, goods.itemCount)]);
    }

    private static PurchaseOffer? ParseEquip(string[] fields)
    {
        if (fields.Length is < 2 or > 3) return null;
        var items = new List<DropInfo>();
        for (int i = 1; i < fields.Length; i++)
        {
            if (ToId(fields[i]) is not { } id || ItemModel.inst.GetItemData(fields[i])?.itemType != ItemType.EQUIP) return null;
            items.Add(new DropInfo(id, 1));
        }
        return new PurchaseOffer(WindowId.PURCHASE_WINDOW_EQUIP, "", items);
    }

    private static PurchaseOffer? ParseMaterial(string[] fields)
    {
        if (fields.Length != 2 + PurchaseWindowDefine.MATERIAL_OFFER_ITEMS) return null;
        if (!PurchaseWindowDefine.MATERIAL_GOODS_IDS.Contains(fields[1])) return null;
        var goods = StoreModel.inst.GetGoodsData(fields[1]);
        var pack = goods == null ? null : ItemModel.inst.GetItemData(goods.itemId);
        if (goods == null || pack == null) return null;
        var offered = DropTool.GetAllCanDropItems(pack.itemParam);
        var items = new List<DropInfo>();
        for (int i = 2; i < fields.Length; i++)
        {
            var parts = fields[i].Split(':');
            if (parts.Length != 2 || ToId(parts[0]) is not { } id || !offered.Contains(parts[0])) return null;
            if (ItemModel.inst.GetItemData(parts[0])?.itemType != ItemType.MATERIAL) return null;
            if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count != goods.itemCount) return null;
            if (items.Any(d => d.dropItemId == id)) return null;
            items.Add(new DropInfo(id, count));
        }
        return new PurchaseOffer(WindowId.PURCHASE_WINDOW_MATERIAL, goods.goodsId, items);
    }

    private static int? ToId(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id > 0 ? id : null;
}
