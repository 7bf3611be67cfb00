namespace Game.Store;

/// <summary>
/// What a store page or offer shows of a goods' pack (the section gifts, the vampire gift), kept by goods id until
/// the goods is bought, so the purchase grants exactly the items shown. Saved: a new start shows the same roll.
/// </summary>
public static class ShownGoodsContents
{
    private static GiftRolls? _rolls;

    static ShownGoodsContents() => Singletons.Register(() => _rolls = null);

    private static GiftRolls Rolls => _rolls ??= new GiftRolls(SavedKeys.ShownGoodsRolls);

    /// <summary>The gift's shown items, rolled and saved the first time they are asked for; empty when the gift has no pack.</summary>
    public static List<DropInfo> Get(GoodsData goods) => Rolls.Get(goods.goodsId, goods.itemId);

    /// <summary>The items shown for the gift, forgotten in the caller's commit; null when the gift was never shown.</summary>
    public static List<DropInfo>? Take(string goodsId) => Rolls.TakeShown(goodsId);
}
