/*
 * Sells and grants gifts on top of DailyGiftModel and StoreModel. OnInit reads the goods and
 * countdowns, builds one cell per pack, then attaches the handlers; the order matters because each
 * step uses fields the one before has filled. After that a gift or pack press only asks the model,
 * the store or the advert service for something, and the cells are redrawn when a model event or a
 * purchase message comes back. Tabs work in a similar way: a button sets the controller's page,
 * and the page change refreshes the text and reports to analytics. Dispose undoes the wiring
 * before it drops the fields.
 */
using Engine;
using Engine.UI;

namespace Game.Daily;

/// <summary>
/// The day's and the week's packs and the first-purchase gift, on three tabs; the day tab also holds the free
/// gift an advert pays for. Packs go to the store's purchase request, which marks them in the gift model.
/// </summary>
public class DailyGiftWindow : WindowExtend
{
    public const string FREE_GIFT_AD_SCENE = "scn_video_daily";

    private DailyGiftModel? _model;
    private List<GoodsData> _dailyGoods = [];
    private List<GoodsData> _weeklyGoods = [];
    /// <summary>
    /// Seconds left, worked out from the clock at opening and at a daily reset, and counted down by
    /// OnSecond in between.
    /// </summary>
    private uint _dailyCountDown, _weeklyCountDown;
    /// <summary>
    /// Handed by reference to AdLabor.PressVideoButton, so its value carries over from one press to
    /// the next while the window lives.
    /// </summary>
    private int _adClick;

    private UIDailyGiftFrame? _frm;
    private UIDailyGiftFreeGift? _freeGift;
    private readonly List<UIDailyGiftGoodsGift> _dailyCells = [];
    private readonly List<UIDailyGiftGoodsGift> _weeklyCells = [];

    public DailyGiftWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    public UIDailyGiftFrame? giftFrame => _frm;
    public UIDailyGiftFreeGift? freeGift => _freeGift;
    public uint dailyCountDown => _dailyCountDown;
    public uint weeklyCountDown => _weeklyCountDown;
    /// <summary>
    /// Without a frame, before InitView or after Dispose, this reads as index 0, DAILY_GIFT.
    /// </summary>
    public DailyGiftGroup currentGroup => (DailyGiftGroup)(_frm?.ctrlDailyGiftGroup.selectedIndex ?? 0);

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
        // The starting tab is reported here because InitView chose it before OnGroupChanged was
        // attached, so that choice made no report of its own.
        AnalysticsUtil.CollectOpenDailyGiftEvent((int)currentGroup);
    }

    private void InitModel()
    {
        _model = DailyGiftModel.inst;
        _dailyGoods = StoreModel.inst.GetGoodsDataByGroup(GoodsGroup.DAILY_GIFT);
        _weeklyGoods = StoreModel.inst.GetGoodsDataByGroup(GoodsGroup.WEEKLY_GIFT);
        ComputeCountDowns();
    }

    private void ComputeCountDowns()
    {
        var now = Clock.Current.Now;
        _dailyCountDown = DailyGiftTool.DailyCountDown(now);
        _weeklyCountDown = DailyGiftTool.WeeklyCountDown(now);
    }

    private void InitView()
    {
        _frm = contentPane as UIDailyGiftFrame;
        if (_frm == null || _model == null) return;
        _freeGift = UIDailyGiftFreeGift.CreateInstance();
        _freeGift.frmitemList.SetGiftItem(DailyGiftDefine.DAILY_FREE_GIFT_ID, FreeGiftContents());
        // Added ahead of the packs, so the free gift is the first card of the day list.
        _frm.lstDailyGift.AddChild(_freeGift);
        RefreshFreeGift();
        FillPacks(_frm.lstDailyGift, _dailyGoods, _dailyCells);
        FillPacks(_frm.lstWeeklyGift, _weeklyGoods, _weeklyCells);
        RefreshDailyBought();
        RefreshWeeklyBought();
        _frm.frmFirstPayGift.frmItemList.SetGiftItem(DailyGiftDefine.FIRST_PAY_GIFT_ID,
            _model.firstPayRoll.Get(DailyGiftDefine.FIRST_PAY_GIFT_ID, DailyGiftDefine.FIRST_PAY_GIFT_ID));
        RefreshFirstPay();
        RefreshCountDownText();
        ChooseStartTab();
    }

    private List<DropInfo> FreeGiftContents() =>
        _model!.dailyRolls.Get(DailyGiftDefine.DAILY_FREE_GIFT_ID, DailyGiftDefine.DAILY_FREE_GIFT_ID);

    /// <summary>
    /// Each cell goes both into the visible list and into cells, which the later refreshes, the buy
    /// lookup and Dispose walk. _model must be set, as InitView has checked.
    /// </summary>
    private void FillPacks(GList list, List<GoodsData> goods, List<UIDailyGiftGoodsGift> cells)
    {
        foreach (var g in goods)
        {
            var cell = UIDailyGiftGoodsGift.CreateInstance();
            cell.SetGoods(g, _model!.ShownPack(g));
            list.AddChild(cell);
            cells.Add(cell);
        }
    }

    // Everything of the day taken and something of the week left: the week's tab comes first.
    private void ChooseStartTab()
    {
        if (_frm == null || _model == null) return;
        // All is true on an empty list, so with no day packs the free gift alone decides; Any is
        // false on an empty one, so without week packs the tab stays. For example, free gift
        // taken, 3 of 3 day packs bought and 1 of 2 week packs left selects index 1; with the free
        // gift still untaken the index is not touched.
        bool dayDone = _model.getedDaityFreeGift && _dailyGoods.All(g => _model.IsDailyGiftGoodsBought(g.goodsId));
        bool weekLeft = _weeklyGoods.Any(g => !_model.IsWeeklyGiftGoodsBought(g.goodsId));
        if (dayDone && weekLeft) _frm.ctrlDailyGiftGroup.selectedIndex = (int)DailyGiftGroup.WEEKLY_GIFT;
    }

    private void RefreshFreeGift()
    {
        if (_freeGift != null && _model != null) _freeGift.ctrlGeted.selectedIndex = _model.getedDaityFreeGift ? 1 : 0;
    }

    private void RefreshDailyBought()
    {
        foreach (var c in _dailyCells) c.ctrlBought.selectedIndex = _model!.IsDailyGiftGoodsBought(c.goods!.goodsId) ? 1 : 0;
    }

    private void RefreshWeeklyBought()
    {
        foreach (var c in _weeklyCells) c.ctrlBought.selectedIndex = _model!.IsWeeklyGiftGoodsBought(c.goods!.goodsId) ? 1 : 0;
    }

    private void RefreshFirstPay()
    {
        if (_frm == null || _model == null) return;
        // Once claimed, the gift loses its tab button and its page is left as it was; unclaimed,
        // ctrlCanGetReward goes to index 1 if hasIAP is set and to 0 if not.
        _frm.btnFirstPayGift.visible = !_model.getedFirstPayGift;
        if (!_model.getedFirstPayGift) _frm.frmFirstPayGift.ctrlCanGetReward.selectedIndex = IAPCenter.inst.hasIAP ? 1 : 0;
    }

    private void RefreshCountDownText()
    {
        if (_frm == null) return;
        uint left;
        switch (currentGroup)
        {
            case DailyGiftGroup.DAILY_GIFT: left = _dailyCountDown; break;
            case DailyGiftGroup.WEEKLY_GIFT: left = _weeklyCountDown; break;
            // The first-purchase tab has no countdown, so the text keeps its last value.
            default: return;
        }
        _frm.txtCountDown.SetVar("LeftTime", TimeTool.FormatSecondToBestFit(left, GameText.DAY_HOUR, "{0}:{1}:{2}"));
        _frm.txtCountDown.FlushVars();
    }

    private void InitControl()
    {
        if (_frm == null || _model == null) return;
        _frm.btnDailyGift.onClick.Add(OnDailyTab);
        _frm.btnWeeklyGift.onClick.Add(OnWeeklyTab);
        _frm.btnFirstPayGift.onClick.Add(OnFirstPayTab);
        _frm.ctrlDailyGiftGroup.onChanged.Add(OnGroupChanged);
        _freeGift?.btnWatchAd.onClick.Add(OnWatchAd);
        foreach (var c in _dailyCells.Concat(_weeklyCells)) c.btnBuy.onClick.Add(OnBuy);
        _frm.frmFirstPayGift.btnGet.onClick.Add(OnFirstPayGet);
        // Passing the window itself as the last argument lets Dispose remove the timer by the same
        // key.
        TimeManager.Add(1, OnSecond, 0, this);
        _model.AddListener(DailyGiftEvent.RESET_DAILY_GIFT, OnResetDaily);
        _model.AddListener(DailyGiftEvent.GET_DAILY_FREE_GIFT, OnFreeGiftTaken);
        _model.AddListener(DailyGiftEvent.BUY_DAILY_GIFT_GOODS, OnDailyBought);
        _model.AddListener(DailyGiftEvent.RESET_WEEKLY_GIFT, OnResetWeekly);
        _model.AddListener(DailyGiftEvent.BUY_WEEKLY_GIFT_GOODS, OnWeeklyChanged);
        _model.AddListener(DailyGiftEvent.GET_FIRST_PAY_GIFT, OnFirstPayTaken);
        Message.AddListener(MsgType.PROCESS_PURCHASE, OnProcessPurchase);
    }

    // The tab buttons only choose the controller's page; the page change does the rest.
    private void OnDailyTab(EventContext _) => SelectTab(DailyGiftGroup.DAILY_GIFT);
    private void OnWeeklyTab(EventContext _) => SelectTab(DailyGiftGroup.WEEKLY_GIFT);
    private void OnFirstPayTab(EventContext _) => SelectTab(DailyGiftGroup.FIRST_PAY_GIFT);

    private void SelectTab(DailyGiftGroup group)
    {
        if (_frm != null) _frm.ctrlDailyGiftGroup.selectedIndex = (int)group;
    }

    /// <summary>
    /// Runs for page changes made by code too, such as the one from OnFirstPayTaken.
    /// ScrollToView(0) needs a first child, hence the count tests.
    /// </summary>
    private void OnGroupChanged(EventContext _)
    {
        if (_frm == null) return;
        RefreshCountDownText();
        if (_frm.lstDailyGift.numChildren > 0) _frm.lstDailyGift.ScrollToView(0);
        if (_frm.lstWeeklyGift.numChildren > 0) _frm.lstWeeklyGift.ScrollToView(0);
        AnalysticsUtil.CollectOpenDailyGiftEvent((int)currentGroup);
    }

    private void OnSecond()
    {
        // The counts are unsigned, and decrementing 0 would wrap to 4294967295, so they rest at 0
        // until ComputeCountDowns sets them anew.
        if (_dailyCountDown > 0) _dailyCountDown--;
        if (_weeklyCountDown > 0) _weeklyCountDown--;
        RefreshCountDownText();
    }

    // The taken page offers no button, so the press itself needs no test of the flag.
    private void OnWatchAd(EventContext _) => AdLabor.PressVideoButton(FREE_GIFT_AD_SCENE, ref _adClick, OnFreeGiftVideoClosed);

    // An advert paid out after the window closed still grants: the model takes the gift, not the window.
    private static void OnFreeGiftVideoClosed(bool isReward)
    {
        if (isReward) DailyGiftModel.inst.TakeDailyFreeGift();
    }

    private void OnBuy(EventContext context)
    {
        // One handler serves the packs of both lists, so the pack is found by the button that was
        // pressed. Nothing is marked as bought here; that waits for the model's events.
        var cell = _dailyCells.Concat(_weeklyCells).FirstOrDefault(c => c.btnBuy == context.sender);
        if (cell?.goods != null) IAPCenter.inst.BuyGoods(cell.goods);
    }

    private void OnFirstPayGet(EventContext _)
    {
        // Without a purchase the press leads to the store and closes the window, and the return
        // keeps it from going on to the claim.
        if (!IAPCenter.inst.hasIAP)
        {
            GameTool.GoToStore();
            Close();
            return;
        }
        _model?.TakeFirstPayGift();
    }

    // A new day's cards show the new day's rolls.
    private void OnResetDaily(object? _)
    {
        // Reading the clock again starts the new day's count and drops any drift of the local
        // ticks.
        ComputeCountDowns();
        RefreshCountDownText();
        _freeGift?.frmitemList.SetGiftItem(DailyGiftDefine.DAILY_FREE_GIFT_ID, FreeGiftContents());
        RefreshContents(_dailyCells);
        RefreshFreeGift();
        RefreshDailyBought();
    }

    private void OnResetWeekly(object? _)
    {
        RefreshContents(_weeklyCells);
        RefreshWeeklyBought();
    }

    /// <summary>
    /// Only the contents are rewritten; the goods, prices and badges stay as SetGoods left them
    /// when the cells were made.
    /// </summary>
    private void RefreshContents(List<UIDailyGiftGoodsGift> cells)
    {
        foreach (var c in cells)
            if (c.goods != null) c.frmItemList.SetGiftItem(c.goods.itemId, _model!.ShownPack(c.goods));
    }

    private void OnFreeGiftTaken(object? _) => RefreshFreeGift();
    private void OnDailyBought(object? _) => RefreshDailyBought();
    private void OnWeeklyChanged(object? _) => RefreshWeeklyBought();

    private void OnFirstPayTaken(object? _)
    {
        if (_frm == null) return;
        // Hiding the button alone could leave the window on a page that no tab button leads to, so
        // it also moves to the day tab.
        _frm.btnFirstPayGift.visible = false;
        SelectTab(DailyGiftGroup.DAILY_GIFT);
    }

    /// <summary>
    /// Reads hasIAP again, so a purchase made while the window is open can switch the
    /// first-purchase gift to its claimable state.
    /// </summary>
    private void OnProcessPurchase(object? _) => RefreshFirstPay();

    public override void Dispose()
    {
        // The model and Message outlive the window, so listeners left on them would go on calling
        // it. Handlers come off while the frame, cells and model can still be reached through the
        // fields; these are emptied only afterwards, so a second call finds no buttons or model to
        // detach from.
        TimeManager.Remove(this);
        if (_frm != null)
        {
            _frm.btnDailyGift.onClick.Remove(OnDailyTab);
            _frm.btnWeeklyGift.onClick.Remove(OnWeeklyTab);
            _frm.btnFirstPayGift.onClick.Remove(OnFirstPayTab);
            _frm.ctrlDailyGiftGroup.onChanged.Remove(OnGroupChanged);
            _frm.frmFirstPayGift.btnGet.onClick.Remove(OnFirstPayGet);
        }
        _freeGift?.btnWatchAd.onClick.Remove(OnWatchAd);
        foreach (var c in _dailyCells.Concat(_weeklyCells)) c.btnBuy.onClick.Remove(OnBuy);
        if (_model != null)
        {
            _model.RemoveListener(DailyGiftEvent.RESET_DAILY_GIFT, OnResetDaily);
            _model.RemoveListener(DailyGiftEvent.GET_DAILY_FREE_GIFT, OnFreeGiftTaken);
            _model.RemoveListener(DailyGiftEvent.BUY_DAILY_GIFT_GOODS, OnDailyBought);
            _model.RemoveListener(DailyGiftEvent.RESET_WEEKLY_GIFT, OnResetWeekly);
            _model.RemoveListener(DailyGiftEvent.BUY_WEEKLY_GIFT_GOODS, OnWeeklyChanged);
            _model.RemoveListener(DailyGiftEvent.GET_FIRST_PAY_GIFT, OnFirstPayTaken);
        }
        Message.RemoveListener(MsgType.PROCESS_PURCHASE, OnProcessPurchase);
        _dailyCells.Clear();
        _weeklyCells.Clear();
        _freeGift = null;
        _frm = null;
        _model = null;
        base.Dispose();
    }
}
