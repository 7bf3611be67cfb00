namespace Game.Store;

/// <summary>Whether an offer may pop up now, and the three offers' show rules.</summary>
public static class PurchaseWindowTool
{
    private static PurchaseWindowModel Model => PurchaseWindowModel.inst;

    /// <summary>True while no offer may pop up; the limits are asked in this order.</summary>
    public static bool IsInPurchaseShowCommonLimit()
    {
        var model = Model;
        return model.IsPurchaseBtnInCoolTime()
            || model.IsPurchaseCommonCool()
            || model.IsInPurchaseLimitShow()
            || StoreLinks.EnterBattleCount() <= PurchaseWindowDefine.PURCHASE_MAX_ENTER_BATTLE_CNT
            || !string.IsNullOrEmpty(StoreLinks.CurrGuideKey());
    }

    /// <summary>The gold offer, once armed by a coin shortage; the arming is used up whatever follows.</summary>
    public static bool ShowPurchaseGoldWindow()
    {
        var model = Model;
        if (!model.isShowPurchaseWindowGold) return false;
        model.isShowPurchaseWindowGold = false;
        if (model.IsPurchaseGoldCool() || IsInPurchaseShowCommonLimit()) return false;
        MarkShown();
        model.UpdatePurchaseGoldCoolTime(true);
        WindowManager.Open(WindowId.PURCHASE_WINDOW_GOLD, "");
        return true;
    }

    /// <summary>The equipment offer, while some piece is one short of a merge.</summary>
    public static bool ShowPurchaseEquipWindow()
    {
        var model = Model;
        if (IsInPurchaseShowCommonLimit() || model.IsPurchaseEquipCool()
            || EquipModel.inst.GetPrepareCompoundEquipList(ItemQuality.BLUE).Count == 0) return false;
        MarkShown();
        model.UpdatePurchaseEquipCoolTime(true);
        WindowManager.Open(WindowId.PURCHASE_WINDOW_EQUIP, "");
        return true;
    }

    /// <summary>
    /// The material offer, rolled before it shows: an offer that cannot hold three materials is neither shown
    /// nor counted.
    /// </summary>
    public static bool ShowPurchaseMaterialWindow()
    {
        var model = Model;
        if (IsInPurchaseShowCommonLimit() || model.IsPurchaseMaterialCool()) return false;
        if (RollMaterialOffer() == null) return false;
        model.materialOfferRolled = true;
        MarkShown();
        model.UpdatePurchaseMaterialCoolTime(true);
        WindowManager.Open(WindowId.PURCHASE_WINDOW_MATERIAL, "");
        return true;
    }

    // The daily count and the common stamp go out with the offer's own cooldown, in one write.
    private static void MarkShown()
    {
        Model.UpdatePurchaseLimitShowInfo(false);
        Model.UpdatePurchaseCommonCoolTime(false);
    }

    /// <summary>The material goods for the average level of the equipped pieces.</summary>
    public static string MaterialGoodsId(int averageLevel) => averageLevel < 21 ? PurchaseWindowDefine.PURCHASE_MATERIAL_GOODS_50_ID
        : averageLevel < 41 ? PurchaseWindowDefine.PURCHASE_MATERIAL_GOODS_100_ID : PurchaseWindowDefine.PURCHASE_MATERIAL_GOODS_200_ID;

    /// <summary>
    /// Rolls a material offer into the offer list: three distinct materials of the goods' pack, each counted as
    /// the goods give. The goods, or null with the list emptied when the pack yields fewer than three.
    /// </summary>
    public static GoodsData? RollMaterialOffer()
    {
        var list = Model.lstMaterialDropInfo;
        list.Clear();
        var goods = StoreModel.inst.GetGoodsData(MaterialGoodsId(EquipModel.inst.GetEquippedEquipAverageLevel()));
        var pack = goods == null ? null : ItemModel.inst.GetItemData(goods.itemId);
        if (goods == null || pack == null) return null;
        var roll = DropTool.RollDropInfos(pack.itemParam, 1f, false);
        if (roll.Count < PurchaseWindowDefine.MATERIAL_OFFER_ITEMS) return null;
        for (int i = 0; i < PurchaseWindowDefine.MATERIAL_OFFER_ITEMS; i++)
        {
            int at = Engine.Rand.Range(0, roll.Count);
            list.Add(new DropInfo(roll[at].dropItemId, goods.itemCount));
            roll.RemoveAt(at);
        }
        return goods;
    }
}
