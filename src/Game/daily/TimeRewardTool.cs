using Engine;
using static Game.Services.AnalysticsUtil;

namespace Game.Daily;

/// <summary>The idle reward's coin rate, its claims and its automatic opening.</summary>
public static class TimeRewardTool
{
    /// <summary>The season token's extra to the idle coin ratio.</summary>
    public const float MATCH_TOKEN_TIME_REWARD_COIN_RATIO = 0.1f;

    private static TimeRewardModel Model => TimeRewardModel.inst;

    /// <summary>The normal group's current section, or null when the tables or the progress lack it.</summary>
    public static SectionData? CurrentNormalSection()
    {
        var gm = GameManager.GetInstance();
        // The kept name: ToString on the value boxes it, once a minute in a battle frame (the idle reward's credit).
        if (gm == null || !gm.dicSectionPassInfo.TryGetValue(KeptBoxes.NameOf(SectionGroup.NORMAL_MODE), out var pass)) return null;
        var rows = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE);
        if (rows == null || pass.currSectionIndex < 0 || pass.currSectionIndex >= rows.Count) return null;
        return rows[pass.currSectionIndex];
    }

    public static float GetAddCoinPerMinute()
    {
        var row = CurrentNormalSection();
        if (row == null) return 0;
        float ratio = AttributeTool.GetTimeRewardRatio() + (UIMainTopBarFrame.hasBuyMatchToken() ? MATCH_TOKEN_TIME_REWARD_COIN_RATIO : 0);
        return row.timeRewardCoin * ratio;
    }

    /// <summary>What a claim grants: materials and coins scaled by the ratio, other items as held, and always a coin entry.</summary>
    public static List<DropInfo> GetRewardDrops(TimeRewardType type)
    {
        int ratio = type == TimeRewardType.NORMAL ? 1 : 2;
        var drops = new List<DropInfo>();
        foreach (var held in Model.lstDropInfo)
        {
            if (ItemModel.inst.GetItemData(held.ItemIdText) is not { } item) continue;
            drops.Add(item.itemType == ItemType.MATERIAL
                ? new DropInfo(held.dropItemId, SavedValue.AddSaturated(0, (long)ratio * held.dropItemCount))
                : held.Clone());
        }
        drops.Add(new DropInfo(ItemDefine.COIN_ITEM_ID, (int)Math.Clamp(Math.Truncate((double)ratio * Model.rewardCoin), 0, int.MaxValue)));
        return drops;
    }

    private static GAIN_MONEY_USAGE MoneyUsage(TimeRewardType type) => type switch
    {
        TimeRewardType.AD => GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_TIME_AD,
        TimeRewardType.DIAMOND => GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_TIME_DIAMOND,
        _ => GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_TIME_COMMON,
    };

    /// <summary>
    /// Claims the held reward when an hour has passed since the last claim; null otherwise. The grant, the new
    /// marks and the cleared reward go in one commit, so a crash never grants twice. The unfinished minute and
    /// hour are dropped.
    /// </summary>
    public static GiveItemResult? GetReward(TimeRewardType type) => GetReward(type, null);

    private static GiveItemResult? GetReward(TimeRewardType type, Action? pay)
    {
        if (!Model.CanGetReward) return null;
        var drops = GetRewardDrops(type);
        GiveItemResult result = new();
        SettingsStore.Batch(() =>
        {
            pay?.Invoke();
            result = ItemTool.GetAllDropItems(drops, MoneyUsage(type), GAIN_MATERIAL_TYPE.MATERIAL_GAIN_TIME_INGAME_REWARD, false);
            var now = Clock.Current.Now;
            Model.SaveLastAddCoinTime(now);
            Model.SaveLastDropItemTime(now);
            Model.SaveLastRewardTime(now);
            Model.ClearReward();
        });
        WindowManager.Open(WindowId.GET_ITEM, result);
        return result;
    }

    /// <summary>
    /// The doubled claim for diamonds: nothing is spent when no claim is due (a second press), and a shortage
    /// runs the not-enough-diamonds flow. True when claimed.
    /// </summary>
    public static bool BuyReward()
    {
        if (!Model.CanGetReward) return false;
        var account = PlayerAccount.Current;
        if (account.GetDiamond() < TimeRewardDefine.BUY_REWARD_DIAMOND)
        {
            GameTool.DiamondNotEnoughPopupStoreWindow();
            return false;
        }
        GetReward(TimeRewardType.DIAMOND, () =>
        {
            account.ChangeDiamond(-TimeRewardDefine.BUY_REWARD_DIAMOND, false, 0);
            CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, TimeRewardDefine.BUY_REWARD_DIAMOND, USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_TIME_REWARD, 0);
        });
        return true;
    }

    /// <summary>
    /// The end of the doubling advert: a rewarded one claims doubled even when its window has closed meanwhile;
    /// the window (when still open) is closed by <paramref name="closeWindow"/>.
    /// </summary>
    public static void OnAdvertClosed(bool rewarded, Action? closeWindow)
    {
        if (!rewarded) return;
        GetReward(TimeRewardType.AD);
        closeWindow?.Invoke();
    }

    /// <summary>The home scene's start: opens the window once a run when a claim is due and an advert could double it.</summary>
    public static void CheckAutoOpen()
    {
        var model = Model;
        var lastOpen = SavedValue.GetDate(TimeRewardModel.KEY_LAST_AUTO_OPEN_TIME);
        if (lastOpen.HasValue && TimeTool.SecondsSince(lastOpen.Value) < TimeRewardDefine.REWARD_INTERVAL_MIN)
        {
            model.autoOpenedTimeRewardWindow = true;
            return;
        }
        if (model.autoOpenedTimeRewardWindow || !ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_TIME_REWARD)) return;
        if (model.CanGetReward && !WindowManager.HasWindowInStage()) WindowManager.Open(WindowId.TIME_REWARD);
    }

    /// <summary>What the window does on opening, by hand or automatically: no automatic opening within the hour after.</summary>
    public static void MarkWindowOpened()
    {
        Model.autoOpenedTimeRewardWindow = true;
        SavedValue.SetDate(TimeRewardModel.KEY_LAST_AUTO_OPEN_TIME, Clock.Current.Now);
    }
}
