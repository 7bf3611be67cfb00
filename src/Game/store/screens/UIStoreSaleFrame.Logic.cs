/*
 * Pages through the section gifts of two groups and hands the shown one to the purchase service.
 * Two tables drive it, both keyed by group: dicGoodsShowItemInfo holds the contents for each
 * position in the goods list, and dicCanBuyGoodsIndex the positions that can be bought now.
 * currGoodsGroup and currGoodsIndex choose the gift; the tab and arrow handlers change one of them
 * and call RefreshCurrGoods, which corrects the selection and redraws. A purchase message rebuilds
 * the shown group's positions and redraws too. When neither group has a gift left, the component
 * hides itself.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>
/// The section gifts: one gift at a time with its contents and prices, paging through the gifts that can be
/// bought now, with a tab per group once hero mode is open. The same component is the store-sale pop-up's content.
/// </summary>
public partial class UIStoreSaleFrame
{
    public const float HEIGHT_DELAY = 0.1f;

    public StoreModel? modelStore;
    public ItemModel? modelItem;
    public readonly List<GoodsGroup> lstSectionGroups = [GoodsGroup.SECTION_GIFT, GoodsGroup.HERO_SECTION_GIFT];
    public readonly Dictionary<GoodsGroup, List<List<DropInfo>>> dicGoodsShowItemInfo = new();
    public readonly Dictionary<GoodsGroup, List<int>> dicCanBuyGoodsIndex = new();
    /// <summary>
    /// An index into the group's buyable positions, not into its goods: with positions [2, 3],
    /// index 1 means goods[3].
    /// </summary>
    public int currGoodsIndex;
    public GoodsGroup currGoodsGroup = GoodsGroup.SECTION_GIFT;
    /// <summary>
    /// While true, paging is off and a purchase also sends the store-sale event.
    /// </summary>
    public bool isPurchaseWindow;
    private bool _constructed;
    private float _initialHeight;
    private List<UIStoreItemGrid> _cells = new();

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _constructed = true;
        modelStore = StoreModel.inst;
        modelItem = ItemModel.inst;
        _cells = [btnStoreSale.frmItem1, btnStoreSale.frmItem2, btnStoreSale.frmItem3, btnStoreSale.frmItem4];
        InitView();
        InitControl();
    }

    private List<GoodsData> Goods(GoodsGroup group) => StoreModel.inst.GetGoodsDataByGroup(group);

    private void InitView()
    {
        // The first showing rolls every gift and saves the rolls: one commit for all of them.
        SettingsStore.Batch(() =>
        {
            // ToList makes the rolls happen inside the batch; a lazy Select would run later,
            // outside the single commit.
            foreach (var group in lstSectionGroups) dicGoodsShowItemInfo[group] = Goods(group).Select(ShownGoodsContents.Get).ToList();
        });
        foreach (var group in lstSectionGroups) dicCanBuyGoodsIndex[group] = GetCanBuyGoodsIndexList(group);
        currGoodsIndex = 0;
        currGoodsGroup = GoodsGroup.SECTION_GIFT;
        // The height is taken before any resizing, and both timers build on it: 600 with a tab of
        // 80 becomes 680 in hero mode and stays 600 otherwise.
        _initialHeight = height;
        float tab = btnNormalGroup.height;
        if (GameTool.IsHeroModeOpen())
        {
            ctrlShowType.selectedIndex = 2;
            TimeManager.Add(HEIGHT_DELAY, () => SetSize(width, _initialHeight + tab), 1, this);
        }
        else
        {
            ctrlShowType.selectedIndex = 0;
            TimeManager.Add(HEIGHT_DELAY, () => SetSize(width, _initialHeight), 1, this);
        }
        btnNormalGroup.ctrlGroup.selectedIndex = 0;
        btnHeroGroup.ctrlGroup.selectedIndex = 1;
        btnNormalGroup.ctrlActive.selectedIndex = 1;
        btnHeroGroup.ctrlActive.selectedIndex = 0;
        RefreshCurrGoods();
        StoreTool.ShowBtnStarsEffect(btnStoreSale.buttonEffectHolder);
    }

    private void InitControl()
    {
        btnStoreSale.onClick.Add(OnStoreSaleBtnClick);
        btnPreGift.onClick.Add(OnPreGoodsBtnClick);
        btnNextGift.onClick.Add(OnNextGoodsBtnClick);
        btnNormalGroup.onClick.Add(OnNormalGroupClick);
        btnHeroGroup.onClick.Add(OnHeroGroupClick);
        Message.AddListener(MsgType.PROCESS_PURCHASE, OnProcessPurchase);
    }

    /// <summary>Positions of the group's gifts that can be bought now: never bought, and unlocked or next after a bought one.</summary>
    public List<int> GetCanBuyGoodsIndexList(GoodsGroup group)
    {
        var goods = Goods(group);
        var iap = IAPCenter.inst;
        var gm = GameManager.GetInstance();
        var result = new List<int>();
        for (int p = 0; p < goods.Count; p++)
        {
            // With gift 0 bought and the sections of 1 and 2 still locked, the result is [1]: 0 is
            // skipped, 1 follows a bought gift, 2 follows one not bought. Without a GameManager no
            // gift counts as unlocked.
            if (iap.GetBuyGoodsCount(goods[p].goodsId) != 0) continue;
            bool unlocked = gm != null && gm.IsSectionUnlocked(goods[p].unlockSection);
            if (unlocked || (p > 0 && iap.GetBuyGoodsCount(goods[p - 1].goodsId) > 0)) result.Add(p);
        }
        return result;
    }

    private List<int> CanBuy(GoodsGroup group) => dicCanBuyGoodsIndex.GetValueOrDefault(group) ?? new List<int>();

    public bool AllSaleOut() => lstSectionGroups.All(g => CanBuy(g).Count == 0);

    /// <summary>The gift now shown, or null when its group has none.</summary>
    public GoodsData? CurrGoods()
    {
        var list = CanBuy(currGoodsGroup);
        if (currGoodsIndex < 0 || currGoodsIndex >= list.Count) return null;
        var goods = Goods(currGoodsGroup);
        return list[currGoodsIndex] < goods.Count ? goods[list[currGoodsIndex]] : null;
    }

    public string GetCanBuyGoodsId() => CurrGoods()?.goodsId ?? "";

    public void RefreshCurrGoods()
    {
        if (AllSaleOut())
        {
            visible = false;
            return;
        }
        visible = true;
        RefreshTabs();
        var list = CanBuy(currGoodsGroup);
        if (list.Count == 0)
        {
            // First is sure to find a group, because AllSaleOut has already ruled out that both
            // are empty.
            currGoodsGroup = lstSectionGroups.First(g => CanBuy(g).Count > 0);
            currGoodsIndex = 0;
            list = CanBuy(currGoodsGroup);
        }
        else if (currGoodsIndex >= list.Count) currGoodsIndex = 0;
        // p is the position in the goods list and so also in the rolled contents. After the last
        // of three gifts is bought, index 2 falls outside a list of two and goes back to the first
        // gift; if the purchase made a following gift buyable, the list still has three and index
        // 2 shows that one.
        int p = list[currGoodsIndex];
        var goods = Goods(currGoodsGroup);
        if (p >= goods.Count) return;
        var g = goods[p];
        int bgPages = btnStoreSale.ctrlBg.pageCount;
        btnStoreSale.ctrlBg.selectedIndex = p % bgPages;
        // The close button's page is capped at its own last one: with 4 backgrounds on the gift
        // and 3 here, position 7 gives pages 3 and 2.
        btnClose.ctrlBg.selectedIndex = Math.Min(p % bgPages, btnClose.ctrlBg.pageCount - 1);
        // Position 0 uses a fixed title; the others show the section's logicSequenceNumber, or
        // unlockSection when no section data is found.
        string title = p == 0 ? GameText.SECTION_GIFT_TITLE1
            : string.Format(CultureInfo.InvariantCulture, GameText.SECTION_GIFT_TITLE2,
                GameManager.GetInstance()?.GetSectionData(g.unlockSection)?.logicSequenceNumber ?? g.unlockSection);
        frmStoreSaleTitle.text = title;
        saleTitle.text = title;
        var shown = dicGoodsShowItemInfo.GetValueOrDefault(currGoodsGroup);
        // Without rolled contents the list is empty and the cells are all hidden.
        var contents = shown != null && p < shown.Count ? shown[p] : new List<DropInfo>();
        for (int k = 0; k < _cells.Count; k++)
        {
            // Cells beyond the gift's contents are hidden, so an earlier gift's items never show in them.
            _cells[k].visible = k < contents.Count;
            if (k < contents.Count) _cells[k].SetItem(contents[k].dropItemId.ToString(CultureInfo.InvariantCulture), contents[k].dropItemCount);
        }
        btnStoreSale.txtPrice.text = btnBuy.txtPrice.text = StoreScreenTool.Dollars(g.price);
        btnStoreSale.txtPriceInvalid.text = btnBuy.txtPriceInvalid.text = StoreScreenTool.Dollars(g.priceInvalid);
        btnStoreSale.txtDiscount.text = StoreScreenTool.Int((int)MathF.Round(g.discount * 100)) + "%";
        btnPreGift.visible = currGoodsIndex > 0;
        btnNextGift.visible = currGoodsIndex < list.Count - 1;
    }

    /// <summary>
    /// Hides the tab of each group that has run out and marks the other tab active. It changes only
    /// the tabs; RefreshCurrGoods moves the selection itself afterwards.
    /// </summary>
    public void RefreshTabs()
    {
        foreach (var group in lstSectionGroups)
        {
            if (CanBuy(group).Count != 0) continue;
            if (group == GoodsGroup.HERO_SECTION_GIFT)
            {
                btnHeroGroup.visible = false;
                btnNormalGroup.ctrlActive.selectedIndex = 1;
                btnHeroGroup.ctrlActive.selectedIndex = 0;
            }
            else
            {
                btnNormalGroup.visible = false;
                btnNormalGroup.ctrlActive.selectedIndex = 0;
                btnHeroGroup.ctrlActive.selectedIndex = 1;
            }
        }
    }

    private void SelectGroup(GoodsGroup group)
    {
        if (currGoodsGroup == group) return;
        currGoodsGroup = group;
        bool hero = group == GoodsGroup.HERO_SECTION_GIFT;
        btnHeroGroup.ctrlActive.selectedIndex = hero ? 1 : 0;
        btnNormalGroup.ctrlActive.selectedIndex = hero ? 0 : 1;
        // currGoodsIndex is kept across the switch; the refresh sets it to 0 if the new group has
        // too few gifts for it.
        RefreshCurrGoods();
    }

    public void OnNormalGroupClick(EventContext _) => SelectGroup(GoodsGroup.SECTION_GIFT);
    public void OnHeroGroupClick(EventContext _) => SelectGroup(GoodsGroup.HERO_SECTION_GIFT);

    public void OnPreGoodsBtnClick(EventContext _) => Page(-1);
    public void OnNextGoodsBtnClick(EventContext _) => Page(1);

    private void Page(int step)
    {
        if (isPurchaseWindow) return;
        // Only the lower end is clamped here; RefreshCurrGoods handles an index past the end.
        currGoodsIndex = Math.Max(0, currGoodsIndex + step);
        RefreshCurrGoods();
    }

    public void OnStoreSaleBtnClick(EventContext _) => ProcessStoreSaleBuyGoods();

    /// <summary>Hands the gift now shown to the purchase service.</summary>
    public void ProcessStoreSaleBuyGoods()
    {
        if (CurrGoods() is not { } g) return;
        IAPCenter.inst.BuyGoods(g);
        if (isPurchaseWindow) Services.AnalysticsUtil.CollectPurchaseStoreSaleBuyEvent(g.goodsId);
    }

    public void OnProcessPurchase(object? _)
    {
        if (isDisposed) return;
        // A bought gift drops out because its purchase count is no longer 0, so the count has to
        // be raised before this message is sent. The rolled contents stay valid, as they are kept
        // by goods position.
        dicCanBuyGoodsIndex[currGoodsGroup] = GetCanBuyGoodsIndexList(currGoodsGroup);
        RefreshCurrGoods();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_constructed)
        {
            // Also cancels the pending resize if the component goes within HEIGHT_DELAY.
            TimeManager.Remove(this);
            btnStoreSale.onClick.Remove(OnStoreSaleBtnClick);
            btnPreGift.onClick.Remove(OnPreGoodsBtnClick);
            btnNextGift.onClick.Remove(OnNextGoodsBtnClick);
            btnNormalGroup.onClick.Remove(OnNormalGroupClick);
            btnHeroGroup.onClick.Remove(OnHeroGroupClick);
            Message.RemoveListener(MsgType.PROCESS_PURCHASE, OnProcessPurchase);
            modelStore = null;
            modelItem = null;
        }
        base.Dispose();
    }
}
