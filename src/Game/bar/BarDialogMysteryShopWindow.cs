/*
 * Sells one randomly drawn bundle of goods for diamonds, at a single or a double price. OnInit
 * fixes the order: InitModel draws the offer and rolls its goods, InitView prints them, and
 * InitControl hooks the buttons. The draw happens once per window, so the goods on show are the
 * same list that a purchase grants. Both buy buttons meet in Buy, which checks the balance,
 * charges, grants, opens the item window and closes this one.
 */
using Engine;
using Engine.UI;

namespace Game.Bar;

/// <summary>The mystery man sells one offer drawn by weight from the row of the current section, single or double.</summary>
public sealed class BarDialogMysteryShopWindow : WindowExtend
{
    private readonly BarNpcType _barNpcType;
    private readonly BarModel _modelBar = BarModel.inst;
    private BarNpcDialogData? _barNpcDialogData;
    private BarMysteryShopData? _mysteryShopData;
    /// <summary>
    /// Goods of the drawn offer, rolled once and shared by the display and the purchase. Buy may
    /// double its entries in place, and closes the window afterwards.
    /// </summary>
    private List<DropInfo> _lstDropInfo = new();
    private int _price;
    private int _doublePrice;
    private UIBarDialogMysteryShopFrame? _frmBarDialogMysteryShop;

    public BarDialogMysteryShopWindow(BarNpcType barNpcType)
    {
        _barNpcType = barNpcType;
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmBarDialogMysteryShop = contentPane as UIBarDialogMysteryShopFrame;
        InitModel();
        InitView();
        InitControl();
    }

    /// <summary>The section at the furthest open normal position (the last one once all are passed).</summary>
    public static int CurrentSection()
    {
        var gm = GameManager.GetInstance()!;
        var normal = gm.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE);
        if (normal == null || normal.Count == 0) return 0;
        // With 10 sections, an index of 10 becomes 9 and a negative one becomes 0. The empty list
        // has to return earlier, because Clamp throws when its maximum is below its minimum.
        int index = Math.Clamp(gm.GetSectionPassInfo(SectionGroup.NORMAL_MODE).currSectionIndex, 0, normal.Count - 1);
        return normal[index].section;
    }

    /// <summary>Offer 1, 2 or 3 for a draw in [0, sum of the weights); all weights 0 pick offer 3.</summary>
    public static int PickOffer(BarMysteryShopData row, RandomStream random)
    {
        int total = row.rate1 + row.rate2 + row.rate3;
        // A total of 0 skips the draw and leaves r at 0; both comparisons below then fail, which
        // leads to offer 3.
        int r = total > 0 ? random.Range(0, total) : 0;
        // Weights 20, 30 and 50 give r from 0 to 99: 0 to 19 pick offer 1, 20 to 49 pick offer 2
        // because r - 20 is below 30, and the rest pick offer 3.
        if (r < row.rate1) return 1;
        return r - row.rate1 < row.rate2 ? 2 : 3;
    }

    private void InitModel()
    {
        _barNpcDialogData = _modelBar.GetFirstDialogData(_barNpcType);
        _mysteryShopData = _modelBar.GetMysteryShopData(CurrentSection());
        // Without a row the prices stay 0 and the goods list stays empty; Buy tests the same
        // field, so nothing can be bought for 0.
        if (_mysteryShopData == null) return;
        var row = _mysteryShopData;
        (int dropId, _price, _doublePrice) = PickOffer(row, _modelBar.random) switch
        {
            1 => (row.dropId1, row.price1, row.doublePrice1),
            2 => (row.dropId2, row.price2, row.doublePrice2),
            _ => (row.dropId3, row.price3, row.doublePrice3),
        };
        _lstDropInfo = BarDialogRewards.Roll(dropId);
    }

    private void InitView()
    {
        var f = _frmBarDialogMysteryShop;
        if (f == null) return;
        f.frmDialogBox.RefreshGender(_barNpcType);
        f.frmDialogBox.txtDialog.text = _barNpcDialogData?.dialogContent_t ?? "";
        BarDialogRewards.Show(f.lstItem, _lstDropInfo);
        // Without a row there is nothing to sell: the line alone.
        f.btnBuy.visible = f.btnBuyDouble.visible = _mysteryShopData != null;
        f.btnBuy.txtAnswer.text = BarDialogRewards.PriceText(_price, GameText.BUY);
        f.btnBuyDouble.txtAnswer.text = BarDialogRewards.PriceText(_doublePrice, GameText.GET_DOUBLE);
    }

    private void InitControl()
    {
        if (_frmBarDialogMysteryShop == null) return;
        _frmBarDialogMysteryShop.btnBuy.onClick.Add(OnBuyClick);
        _frmBarDialogMysteryShop.btnBuyDouble.onClick.Add(OnBuyDoubleClick);
        _frmBarDialogMysteryShop.btnClose.onClick.Add(OnCloseBtnClick);
    }

    private void OnBuyClick(EventContext context) => Buy(_price, false);

    private void OnBuyDoubleClick(EventContext context) => Buy(_doublePrice, true);

    private void Buy(int price, bool isDouble)
    {
        if (_mysteryShopData == null) return;
        var gm = GameManager.GetInstance()!;
        // A balance equal to the price is enough. On a shortage the dialog stays open with its
        // goods unchanged, so the player can try again.
        if (gm.GetDiamond() < price)
        {
            GameTool.DiamondNotEnoughPopupStoreWindow();
            return;
        }
        // Doubling changes the shown list itself, so it must follow the balance check. Done
        // earlier, a refused double purchase would turn 3 of an item into 6, and a later single
        // purchase would grant 6.
        if (isDouble) BarDialogRewards.Double(_lstDropInfo);
        GiveItemResult? result = null;
        // The charge and the grant run in one batch, so their stored changes belong together. The
        // result is read right after, which relies on the callback having run by then.
        SettingsStore.Batch(() =>
        {
            gm.ChangeDiamond(-price, false, 0f);
            AnalysticsUtil.CollectUseGoldEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, price,
                AnalysticsUtil.USE_GOLD_USAGE.USE_GOLD_USAGE_BAR_MYSTERY_MAN_BUY);
            result = ItemTool.GetAllDropItems(_lstDropInfo, AnalysticsUtil.GAIN_MONEY_USAGE.NONE,
                AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_BAR_MYSTERY_MAN_BUY, false);
        });
        WindowManager.Open(WindowId.GET_ITEM, result);
        Close();
    }

    public override void Dispose()
    {
        // The frame is null when the pane had another type or when Dispose has already run; there
        // are then no handlers to take off.
        if (_frmBarDialogMysteryShop != null)
        {
            _frmBarDialogMysteryShop.btnBuy.onClick.Remove(OnBuyClick);
            _frmBarDialogMysteryShop.btnBuyDouble.onClick.Remove(OnBuyDoubleClick);
            _frmBarDialogMysteryShop.btnClose.onClick.Remove(OnCloseBtnClick);
        }
        _frmBarDialogMysteryShop = null;
        base.Dispose();
    }
}
