using System.Globalization;
using Engine;

namespace Game.Home;

/// <summary>The season track's actions: the token's purchase as the store grants it, drawing a reward, unlocking a level.</summary>
public static class MatchTokenTool
{
    private static MatchTokenModel Model => MatchTokenModel.inst;

    public static void OnTokenGranted()
    {
        Model.OnBuyMatchToken();
        Model.SendEvent(MatchTokenEvent.BUY_MATCH_TOKEN);
        AnalysticsUtil.CollectMatchTokenBuyTokenEvent((int)Model.openType);
    }

    /// <summary>One reward as items: a gift opens at once (one roll, its counts times the row's count).</summary>
    public static List<DropInfo> RewardItems(int itemId, int count)
    {
        var item = ItemModel.inst.GetItemData(itemId.ToString(CultureInfo.InvariantCulture));
        switch (item?.itemType)
        {
            case ItemType.EQUIP or ItemType.MATERIAL or ItemType.CURRENCY:
                return [new DropInfo(itemId, count)];
            case ItemType.GIFT:
                var rolled = ItemTool.MergeDropInfos(DropTool.RollDropInfos(item.itemParam, 1, false));
                foreach (var d in rolled) d.dropItemCount *= count;
                return rolled;
            default:
                return [];
        }
    }

    /// <summary>Grants a level's reward and marks it drawn in one commit, so a crash can neither lose nor repeat it.</summary>
    public static GiveItemResult GiveReward(MatchTokenRewardData row, bool isHigh)
    {
        var items = isHigh ? RewardItems(row.item2Id, row.item2Cnt) : RewardItems(row.item1Id, row.item1Cnt);
        GiveItemResult result = new();
        SettingsStore.Batch(() =>
        {
            Model.DrawMatchTokenReward(row.level, isHigh);
            result = ItemTool.GetAllDropItems(items, AnalysticsUtil.GAIN_MONEY_USAGE.MATCH_TOKEN_AWARD_GET,
                AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_MATCH_TOKEN, false);
        });
        WindowManager.Open(WindowId.GET_ITEM, result);
        Model.SendEvent(MatchTokenEvent.DRAW_MATCH_TOKEN_REWARD);
        AnalysticsUtil.CollectDrawMatchTokenRewardEvent(row.level, isHigh);
        return result;
    }

    /// <summary>Buys the kills still missing for the next level; false when the price is 0 or diamonds are short.</summary>
    public static bool UnlockNextLevel(MatchTokenRewardData row)
    {
        int missing = Model.GetNextMatchRemainKillCnt();
        int price = UIMatchTokenRewardGrid.UnlockPrice(row, missing);
        if (price <= 0) return false;
        var gm = GameManager.GetInstance()!;
        if (gm.GetDiamond() < price)
        {
            GameTool.DiamondNotEnoughPopupStoreWindow();
            return false;
        }
        SettingsStore.Batch(() =>
        {
            gm.ChangeDiamond(-price, false, 0);
            Model.OnDiamondUnlock(missing);
        });
        GameTool.ShowGameTip(GameText._("解锁成功"), GameTool.GameTipBgStyle.Light);
        SoundTool.inst.PlaySoundEffect(MatchTokenDefine.GET_REWARD_SOUND);
        Model.SendEvent(MatchTokenEvent.DIAMOND_UNLOCK_NEXT_LEVEl);
        AnalysticsUtil.CollectDrawMatchTokenUnlockEvent(row.level, price);
        AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, price, AnalysticsUtil.USE_GOLD_USAGE.DIAMOND_MATCH_TOKEN_UNLOCK_NEXT);
        return true;
    }
}
