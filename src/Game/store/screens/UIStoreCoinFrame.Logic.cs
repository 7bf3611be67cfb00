/*
 * Fills a list with gold packs and sells them, for diamonds or, in the first row, for a watched
 * advert. ConstructFromResource reads the packs once into lstGoodsInfo, and the item index points
 * into that list in rendering and in clicks alike. RenderCoinListItem and OnCoinListClickItem both
 * ask IsFreeRow, so what a row shows and what a tap does follow the same counter in StoreModel. A
 * tap ends in BuyFree or BuyPaid, and a change of the free counter comes back as a store event
 * that renders the rows again.
 */
using Engine;
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Store;

/// <summary>
/// Gold for diamonds; the first pack is free for a rewarded video while free packs are left this period.
/// </summary>
public partial class UIStoreCoinFrame
{
    public const float EFFECT_SCALE = 150;

    public StoreModel? modelStore;
    public List<GoodsData> lstGoodsInfo = new();
    public int adClick;
    private ObjectTemplate? _effect;
    private bool _constructed;

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _constructed = true;
        modelStore = StoreModel.inst;
        lstGoodsInfo = modelStore.GetGoodsDataByGroup(GoodsGroup.DIAMOND_TO_COIN);
        _effect = AssetSource.Load(StoreDefine.DIAMOND_EFFECT, typeof(ObjectTemplate)) as ObjectTemplate;
        // The renderer has to be in place before numItems is set, because setting the count is
        // what renders the rows. The page size comes after that, since it is taken from the list
        // once fitted to its rows.
        lstCoin.itemRenderer = RenderCoinListItem;
        lstCoin.numItems = lstGoodsInfo.Count;
        lstCoin.ResizeToFit(lstGoodsInfo.Count);
        // The page ends under its last row.
        SetSize(width, lstCoin.y + lstCoin.height + UIThemeGiftFrame.LIST_BOTTOM);
        lstCoin.onClickItem.Add(OnCoinListClickItem);
        modelStore.AddListener(StoreEvent.FREE_COIN_TIMES_UPDATE, OnStoreFreeCoinTimesUpdate);
    }

    private static bool IsFreeRow(int index) => index == 0 && StoreModel.inst.freeCoinGetTimes < StoreDefine.FREE_COIN_TIMES;

    public void RenderCoinListItem(int index, GObject obj)
    {
        if (obj is not UIStoreCoinItem row || index >= lstGoodsInfo.Count) return;
        var g = lstGoodsInfo[index];
        row.ctrlImgIndex.selectedIndex = Math.Min(index, 2);
        row.txtCount.text = StoreScreenTool.Int(g.itemCount);
        if (IsFreeRow(index))
        {
            row.ctrlFree.selectedIndex = 1;
            row.txtFreeTimes.text = StoreScreenTool.Int(StoreDefine.FREE_COIN_TIMES - StoreModel.inst.freeCoinGetTimes);
        }
        else
        {
            row.ctrlFree.selectedIndex = 0;
            row.txtPrice.text = StoreScreenTool.Int((int)g.price);
        }
        if (g.discount > 0)
        {
            row.txtDiscount.text = StoreScreenTool.Int((int)MathF.Round(g.discount * 100)) + "%";
            row.ctrlDiscount.selectedIndex = 1;
        }
        else row.ctrlDiscount.selectedIndex = 0;
        if (_effect != null) StoreScreenTool.PlaceEffect(row.effectHolder, _effect, StoreScreenTool.Uniform(EFFECT_SCALE));
    }

    public void OnCoinListClickItem(EventContext context)
    {
        if (context.data is not GObject row) return;
        // The tapped object's place among the list's children is turned into an item index first,
        // since lstGoodsInfo is indexed by item; a result outside the list is ignored.
        int index = lstCoin.ChildIndexToItemIndex(lstCoin.GetChildIndex(row));
        if (index < 0 || index >= lstGoodsInfo.Count) return;
        var g = lstGoodsInfo[index];
        if (IsFreeRow(index)) BuyFree(g.itemCount);
        else BuyPaid(index, g);
    }

    private void BuyFree(int gold)
    {
        const string scene = AdSceneName.SCN_VIDEO_GOLD;
        adClick++;
        bool available = ADTrader.inst.IsAvaiable(scene);
        // Taps count even while no advert is ready, and only the first AD_CLICK_COUNT_MAX of a run
        // are reported. Two taps without an advert and a third with one count 1, 2, 3, then the
        // run starts again from zero.
        if (adClick <= AD_CLICK_COUNT_MAX) CollectADBtnClickEvent(scene, available, adClick);
        if (!available)
        {
            GameTool.ShowGameTip(GameText.AD_NOT_READY, GameTool.GameTipBgStyle.Light);
            return;
        }
        adClick = 0;
        AdLabor.ShowVideoAd(scene, isReward =>
        {
            if (!isReward) return;
            // The gold and the used-up free pack are saved in one commit, so that they stay in
            // step. The callback uses only the captured amount and shared singletons, so it does
            // not need this page to be still open.
            SettingsStore.Batch(() =>
            {
                PlayerAccount.Current.ChangeMoney(gold, true, 0);
                StoreModel.inst.freeCoinGetTimes++;
            });
            CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, gold, GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_STORE_FREE);
        });
    }

    private static void BuyPaid(int index, GoodsData g)
    {
        // The cast drops the fraction: a price of 0.99 becomes a cost of 0, and the pack is
        // refused below.
        int cost = (int)g.price;
        var account = PlayerAccount.Current;
        // A pack without a price would hand out its gold for nothing: it is refused like a pack out of reach.
        if (cost <= 0) Log.Warning($"@UIStoreCoinFrame goods \"{g.goodsId}\" is priced at {g.price} diamonds; not sold");
        if (cost <= 0 || account.GetDiamond() < cost)
        {
            GameTool.DiamondNotEnoughScrollToItem();
            return;
        }
        SettingsStore.Batch(() =>
        {
            account.ChangeDiamond(-cost, false, 0);
            account.ChangeMoney(g.itemCount, true, 0);
        });
        GameTool.ShowGameTip(GameText.BUY_SUCCESS, GameTool.GameTipBgStyle.Light);
        var (gain, use) = index switch
        {
            1 => (GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_DIAMOND_TWO, USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_TWO),
            2 => (GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_DIAMOND_THREE, USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_THREE),
            _ => (GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_DIAMOND_ONE, USE_GOLD_USAGE.USE_GOLD_USAGE_DIAMOND_ONE),
        };
        CollectGainMoneyEvent(MONEY_TYPE.MT_GOLD, g.itemCount, gain);
        CollectUseGoldEvent(MONEY_TYPE.MT_DIAMOND, cost, use, 0);
    }

    public void OnStoreFreeCoinTimesUpdate(object? _)
    {
        // Setting the same count again renders the rows anew, which turns the first row from free
        // to priced once the counter reaches FREE_COIN_TIMES.
        if (!isDisposed) lstCoin.numItems = lstGoodsInfo.Count;
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_constructed)
        {
            lstCoin.onClickItem.Remove(OnCoinListClickItem);
            modelStore?.RemoveListener(StoreEvent.FREE_COIN_TIMES_UPDATE, OnStoreFreeCoinTimesUpdate);
            modelStore = null;
            _effect = null;
        }
        base.Dispose();
    }
}
