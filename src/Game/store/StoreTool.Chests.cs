using Engine;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>Opening the blue chest, the purple chest and the ten-pull.</summary>
public static partial class StoreTool
{
    /// <summary>How often the ten-pull rolls one slot again when it yields no equipment.</summary>
    public const int CHEST_ROLL_ATTEMPTS = 3;

    // Presses of the blue chest's video button since a video was last available.
    private static int _adClick;

    static StoreTool() => Singletons.Register(() => _adClick = 0);

    /// <summary>One blue chest: free (the first at once, later through a video), by key, or for diamonds.</summary>
    public static bool TryOpenEquipChestBlue(bool isDiscount, bool inStoreWindow)
    {
        var store = Store;
        bool free = store.isChestBlueFree;
        int price = isDiscount ? StoreDefine.CHEST_BLUE_CONTINUOUS_OPEN_COST : StoreDefine.CHEST_BLUE_COST;
        bool byVideo = free && store.chestBlueOpenTimes > 0;
        bool byKey = !free && AchievementRewardModel.inst.blueKeyCount > 0;
        if (byVideo)
        {
            const string scene = AdSceneName.SCN_VIDEO_OPEN_EQUIP_CHEST_BLUE;
            _adClick++;
            bool available = ADTrader.inst.IsAvaiable(scene);
            if (_adClick <= AD_CLICK_COUNT_MAX) CollectADBtnClickEvent(scene, available, _adClick);
            if (!available)
            {
                AdLabor.ShowTip(AdLabor.AD_NOT_READY);
                return false;
            }
            _adClick = 0;
        }
        else if (!free && !byKey && Account.GetDiamond() < price)
        {
            AnswerLackOfDiamonds(inStoreWindow);
            return false;
        }

        int table = StoreDefine.CHEST_BLUE_DROP_IDS[Math.Min(store.chestBlueOpenTimes, StoreDefine.CHEST_BLUE_DROP_IDS.Count - 1)];
        if (RollEquip(table) is not { } piece) return false;

        if (byVideo)
        {
            AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_OPEN_EQUIP_CHEST_BLUE, isReward =>
            {
                if (!isReward) return;
                EquipInfo? info = null;
                SettingsStore.Batch(() =>
                {
                    info = EquipModel.inst.GetNewEquip(piece.itemId, piece.equipId);
                    store.chestBlueLastFreeOpenTime = Clock.Current.Now;
                    store.chestBlueOpenTimes++;
                });
                WindowManager.Open(WindowId.STORE_EQUIP_CHEST_OPEN_ONE, info, StoreEquipChestType.BLUE, false);
                CollectUseGoldEvent(MONEY_TYPE.MT_AD, 0, USE_GOLD_USAGE.USE_GOLD_USAGE_AD_BLUE_BOX, 0);
                CollectGameOpenBoxEvent(0, OPEN_BOX_TYPE.AD);
            });
            return true;
        }

        if (free)
        {
            EquipInfo? first = null;
            SettingsStore.Batch(() =>
            {
                first = EquipModel.inst.GetNewEquip(piece.itemId, piece.equipId);
                // The second free chest comes five minutes after the very first one.
                store.chestBlueLastFreeOpenTime = TimeTool.LocalFromNow(
                    StoreDefine.CHEST_BLUE_FREE_INTERVAL_FIRST_TIME - StoreDefine.CHEST_BLUE_FREE_INTERVAL);
                store.chestBlueOpenTimes++;
            });
            WindowManager.Open(WindowId.STORE_EQUIP_CHEST_OPEN_ONE, first, StoreEquipChestType.BLUE, false);
            CollectGameOpenBoxEvent(0, OPEN_BOX_TYPE.FREE);
            return true;
        }

        EquipInfo? paid = null;
        SettingsStore.Batch(() =>
        {
            paid = EquipModel.inst.GetNewEquip(piece.itemId, piece.equipId);
            store.chestBlueOpenTimes++;
            if (byKey) AchievementRewardModel.inst.blueKeyCount--;
            else Account.ChangeDiamond(-price, false, 0);
        });
        var openType = byKey ? OPEN_BOX_TYPE.BLUE_KEY : OPEN_BOX_TYPE.DIAMOND;
        if (byKey) CollectUseMaterialEvent(USE_MATERIAL_TYPE.MATERIAL_USE_OPEN_BOX, 202, 1, 0, 0);
        else CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, price, USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_BLUE_BOX, 0);
        CollectGameOpenBoxEvent(0, openType);
        // Opening again right after a diamond purchase costs the lower price.
        WindowManager.Open(WindowId.STORE_EQUIP_CHEST_OPEN_ONE, paid, StoreEquipChestType.BLUE, !byKey);
        return true;
    }

    /// <summary>One purple chest: free once a week, by key, or for diamonds; the pity counter guarantees a better drop.</summary>
    public static bool TryOpenEquipChestPurple(bool isDiscount, bool inStoreWindow)
    {
        var store = Store;
        bool free = store.isChestPurpleFree;
        int price = isDiscount ? StoreDefine.CHEST_PURPLE_CONTINUOUS_OPEN_COST : StoreDefine.CHEST_PURPLE_COST;
        bool byKey = !free && AchievementRewardModel.inst.purpleKeyCount > 0;
        if (!free && !byKey && Account.GetDiamond() < price)
        {
            AnswerLackOfDiamonds(inStoreWindow);
            return false;
        }

        // At 1 or below the pity is due, so a counter that ran past it (an old record) still gets its guarantee.
        bool guaranteed = store.chestPurpleGuaranteedLeftOpenTimes <= 1;
        bool first = !guaranteed && store.chestPurpleIsFirstOpen;
        int table = guaranteed ? GetChestGuaranteedDropId()
            : first ? StoreDefine.CHEST_PURPLE_FIRST_DROP_ID : StoreDefine.CHEST_PURPLE_COMMON_DROP_ID;
        // Nothing is marked before the roll gave a piece: a failed roll leaves the guarantee and the first open due.
        if (RollEquip(table) is not { } piece) return false;

        EquipInfo? info = null;
        SettingsStore.Batch(() =>
        {
            if (guaranteed) store.chestPurpleGuaranteedDropTime++;
            if (first) store.chestPurpleIsFirstOpen = false;
            info = EquipModel.inst.GetNewEquip(piece.itemId, piece.equipId);
            if (free) store.chestPurpleLastFreeOpenTime = Clock.Current.Now;
            else if (byKey) AchievementRewardModel.inst.purpleKeyCount--;
            else Account.ChangeDiamond(-price, false, 0);
            store.chestPurpleGuaranteedLeftOpenTimes = piece.quality > ItemQuality.BLUE
                ? StoreDefine.CHEST_PURPLE_GUARANTEED_NEED_OPEN_TIMES
                : store.chestPurpleGuaranteedLeftOpenTimes - 1;
            store.chestPurpleOpenTimes++;
        });
        var openType = free ? OPEN_BOX_TYPE.FREE : byKey ? OPEN_BOX_TYPE.PURPLE_KEY : OPEN_BOX_TYPE.DIAMOND;
        if (openType == OPEN_BOX_TYPE.DIAMOND) CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, price, USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_PURPLR_BOX, 0);
        if (byKey) CollectUseMaterialEvent(USE_MATERIAL_TYPE.MATERIAL_USE_OPEN_BOX, 203, 1, 0, 0);
        CollectGameOpenBoxEvent(1, openType);
        WindowManager.Open(WindowId.STORE_EQUIP_CHEST_OPEN_ONE, info, StoreEquipChestType.PURPLE, openType == OPEN_BOX_TYPE.DIAMOND);
        return true;
    }

    /// <summary>
    /// Ten pieces for diamonds, one of them from the guaranteed table. A slot that yields no equipment is rolled
    /// again a few times; when one still yields none the pull is called off before anything is paid or granted.
    /// </summary>
    public static bool TryOpenEquipChestPurpleGolden(bool inStoreWindow)
    {
        var store = Store;
        if (Account.GetDiamond() < StoreDefine.CHEST_PURPLE_GOLDEN_COST)
        {
            AnswerLackOfDiamonds(inStoreWindow);
            return false;
        }
        int guaranteedSlot = Rand.Range(0, StoreDefine.CHEST_PURPLE_GOLDEN_DROP_TIMES);
        int guaranteedTable = GetChestGuaranteedDropId();
        var pieces = new List<(string itemId, string equipId, ItemQuality quality)>();
        for (int i = 0; i < StoreDefine.CHEST_PURPLE_GOLDEN_DROP_TIMES; i++)
        {
            int table = i == guaranteedSlot ? guaranteedTable : StoreDefine.CHEST_PURPLE_GOLDEN_DROP_ID;
            (string, string, ItemQuality)? piece = null;
            for (int attempt = 0; attempt < CHEST_ROLL_ATTEMPTS && piece == null; attempt++) piece = RollEquip(table);
            if (piece == null)
            {
                Log.Error($"@StoreTool drop {table} gave no equipment in {CHEST_ROLL_ATTEMPTS} rolls; the ten-pull is called off");
                return false;
            }
            pieces.Add(piece.Value);
        }

        var lstEquipInfo = new List<EquipInfo>();
        SettingsStore.Batch(() =>
        {
            store.chestPurpleGuaranteedDropTime++;
            foreach (var (itemId, equipId, _) in pieces) lstEquipInfo.Add(EquipModel.inst.GetNewEquip(itemId, equipId));
            Account.ChangeDiamond(-StoreDefine.CHEST_PURPLE_GOLDEN_COST, false, 0);
        });
        WindowManager.Open(WindowId.STORE_EQUIP_CHEST_OPEN_MULTI, lstEquipInfo);
        CollectGameOpenBoxEvent(2, OPEN_BOX_TYPE.DIAMOND);
        CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, StoreDefine.CHEST_PURPLE_GOLDEN_COST, USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_PURPLE_GOLDEN_BOX, 0);
        return true;
    }

    /// <summary>The table of the next guaranteed drop: six special ones in turn, then the common one.</summary>
    public static int GetChestGuaranteedDropId() => Store.chestPurpleGuaranteedDropTime switch
    {
        0 => StoreDefine.CHEST_PURPLE_FIRST_GUARANTEED_DROP_ID,
        1 => StoreDefine.CHEST_PURPLE_SECOND_GUARANTEED_DROP_ID,
        2 => StoreDefine.CHEST_PURPLE_THIRD_GUARANTEED_DROP_ID,
        3 => StoreDefine.CHEST_PURPLE_FOURTH_GUARANTEED_DROP_ID,
        4 => StoreDefine.CHEST_PURPLE_FIFTH_GUARANTEED_DROP_ID,
        5 => StoreDefine.CHEST_PURPLE_SIXTH_GUARANTEED_DROP_ID,
        _ => StoreDefine.CHEST_PURPLE_COMMON_GUARANTEED_DROP_ID,
    };
}
