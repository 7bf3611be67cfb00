namespace Game.Store;

/// <summary>The offer pop-ups' goods and limits.</summary>
public static class PurchaseWindowDefine
{
    public const string PURCHASE_GOLD_GOODS_ID = "4001";
    public const string PURCHASE_MATERIAL_GOODS_50_ID = "4002";
    public const string PURCHASE_MATERIAL_GOODS_100_ID = "4003";
    public const string PURCHASE_MATERIAL_GOODS_200_ID = "4004";
    public const string PURCHASE_VAMPIRE_GIFT_ID = "4005";
    public const int VAMPIRE_GIFT_OPEN_PERSIST_TIME = 86400;
    public const int VAMPIRE_GIFT_OPEN_INTERVAL_TIME = 604800;
    public const int PURCHASE_MAX_ENTER_BATTLE_CNT = 3;
    public const int PURCHASE_LIMIT_SHOW_CNT = 1;

    /// <summary>How long the season, theme-gift and store-sale reminders hold back after showing.</summary>
    public const int REMINDER_COOL_TIME = 172800;

    /// <summary>Each offer's own cooldown after it popped up.</summary>
    public const int OFFER_COOL_TIME = 259200;

    /// <summary>No offer pops up this long after any other, nor while the offer button counts down this long.</summary>
    public const int COMMON_COOL_TIME = 1800;

    /// <summary>Materials a material offer holds.</summary>
    public const int MATERIAL_OFFER_ITEMS = 3;

    public static readonly IReadOnlyList<string> MATERIAL_GOODS_IDS =
        [PURCHASE_MATERIAL_GOODS_50_ID, PURCHASE_MATERIAL_GOODS_100_ID, PURCHASE_MATERIAL_GOODS_200_ID];
}
