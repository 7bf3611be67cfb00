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

    /// <summary>The material offer; it counts as shown even when its window then finds too few materials.</summary>
    public static bool ShowPurchaseMaterialWindow()
    {
        var model = Model;
        if (IsInPurchaseShowCommonLimit() || model.IsPurchaseMaterialCool()) return false;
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
}
