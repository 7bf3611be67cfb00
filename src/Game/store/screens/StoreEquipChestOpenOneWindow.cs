/*
 * Reveals the piece from one blue or purple chest, which was decided before the window opened.
 * InitView fills the texts and the covered grid at once, and PlayReveal then queues the timed
 * steps: chest, burst, an extra frame for pieces above blue, uncovering, and the chest's exit. The
 * button for the next chest shows its price from the held keys or the discount flag, and its click
 * closes this window before StoreTool opens the next. The delays, the rotation and the chest's
 * exit are shared with the ten-pull window. The tweens are tied to this window as target, so
 * Dispose can end them together.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>
/// The piece of one blue or purple chest: the chest opens, the covered piece shows, purple and better get a
/// full-screen frame first, then the piece is revealed. The buttons work at any time; opening again closes this
/// window (which ends its reveal) and opens the next chest.
/// </summary>
public class StoreEquipChestOpenOneWindow : WindowExtend
{
    public const float CHEST_OPEN_DELAY = 1.3f;
    public const float CHEST_AWAY_TIME = 0.2f;
    public static readonly Vector3 CHEST_ROTATION = new(4.41f, 163.67f, -0.92f);

    private StoreModel? _modelStore;
    private ItemModel? _modelItem;
    private readonly EquipInfo? _equipInfo;
    private readonly StoreEquipChestType _equipChestType;
    /// <summary>
    /// Applies to the next chest: it sets the price on the open button and is passed on to
    /// StoreTool.
    /// </summary>
    private readonly bool _isDiscountNextTime;
    private UIStoreEquipChestOpenOneFrame? _frmStoreEquipChestOpenOne;
    /// <summary>
    /// Null when there is no piece or its item data is missing. The reveal still plays then,
    /// without the purple frame and with the white background effect.
    /// </summary>
    private ItemData? _item;
    private bool _guide;
    private GameObject? _chest;
    private GameObject? _burst;
    private Sequence? _sequence;

    public StoreEquipChestOpenOneWindow(EquipInfo? equipInfo, StoreEquipChestType equipChestType, bool isDiscountNextTime)
    {
        modal = true;
        fitType = FitScreen.FullScreen;
        _equipInfo = equipInfo;
        _equipChestType = equipChestType;
        _isDiscountNextTime = isDiscountNextTime;
    }

    public UIStoreEquipChestOpenOneFrame? frame2 => _frmStoreEquipChestOpenOne;
    public EquipInfo? equipInfo => _equipInfo;

    /// <summary>The piece is uncovered.</summary>
    public bool revealed { get; private set; }

    /// <summary>The full-screen frame of a purple-or-better piece was placed.</summary>
    public bool fullScreenShown { get; private set; }

    protected override void OnInit()
    {
        base.OnInit();
        _modelStore = StoreModel.inst;
        _modelItem = ItemModel.inst;
        _frmStoreEquipChestOpenOne = contentPane as UIStoreEquipChestOpenOneFrame;
        if (_frmStoreEquipChestOpenOne == null) return;
        InitView(_frmStoreEquipChestOpenOne);
        InitControl(_frmStoreEquipChestOpenOne);
    }

    private void InitView(UIStoreEquipChestOpenOneFrame f)
    {
        _item = _equipInfo == null ? null : _modelItem?.GetItemData(_equipInfo.itemId);
        // Read once here, because the step that shows the guide runs at the end of the reveal and
        // uses this stored answer.
        _guide = GuideModel.inst.currGuideKey == UIStoreEquipChestFrame.GUIDE_OPEN_CHEST_BLUE;
        f.frmGrid.UpdateEquipInfo(_equipInfo);
        // Page 1 covers the piece; PlayReveal switches to page 0 to uncover it.
        f.frmGrid.ctrlUnknown.selectedIndex = 1;
        if (_item != null)
        {
            var colour = ItemTool.GetItemQualityTextColor(_item.itemQuality);
            f.txtEquipName.text = _item.itemName_t;
            f.txtEquipQuality.text = ItemTool.GetItemQualityDesc(_item.itemQuality);
            f.txtEquipName.color = f.txtEquipQuality.color = colour;
            f.txtEquipDesc.text = _item.itemDesc_t;
        }
        else Log.Error($"@StoreEquipChestOpenOneWindow no item {_equipInfo?.itemId}");
        FillOpenButton(f.btnOpen);
        f.frmGuide.visible = false;
        PlayReveal(f);
    }

    private void FillOpenButton(UIStoreEquipChestOpenBtn btn)
    {
        var keys = AchievementRewardModel.inst;
        bool purple = _equipChestType == StoreEquipChestType.PURPLE;
        int keyCount = purple ? keys.purpleKeyCount : keys.blueKeyCount;
        // The "or" belongs to the pattern, so a positive key count is required for both chest
        // types. With a key in hand the discount is not looked at.
        if (keyCount > 0 && _equipChestType is StoreEquipChestType.PURPLE or StoreEquipChestType.BLUE)
        {
            btn.ctrlDiscount.selectedIndex = 1;
            btn.ctrlCostType.selectedIndex = purple ? 1 : 0;
            // The text carries the number of keys held, not a number to be paid.
            btn.frmPrice.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, GameText.STORE_KEY_PRICE, StoreScreenTool.Int(keyCount));
            return;
        }
        int full = purple ? StoreDefine.CHEST_PURPLE_COST : StoreDefine.CHEST_BLUE_COST;
        int discounted = purple ? StoreDefine.CHEST_PURPLE_CONTINUOUS_OPEN_COST : StoreDefine.CHEST_BLUE_CONTINUOUS_OPEN_COST;
        btn.ctrlCostType.selectedIndex = 2;
        if (_isDiscountNextTime)
        {
            // Page 0 goes with two prices, the discounted one and the full one as the invalid
            // price; page 1 goes with a single price.
            btn.ctrlDiscount.selectedIndex = 0;
            btn.frmPrice.text = StoreScreenTool.Times(discounted);
            btn.frmPriceInvalid.text = StoreScreenTool.Times(full);
        }
        else
        {
            btn.ctrlDiscount.selectedIndex = 1;
            btn.frmPrice.text = StoreScreenTool.Times(full);
        }
    }

    private void PlayReveal(UIStoreEquipChestOpenOneFrame f)
    {
        var seq = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        seq.AppendCallback(() =>
        {
            var path = _equipChestType == StoreEquipChestType.BLUE ? StoreDefine.CHEST_BLUE_MODEL : StoreDefine.CHEST_PURPLE_MODEL;
            _chest = StoreScreenTool.PlaceEffect(f.chestHolder, path, StoreScreenTool.Uniform(115), CHEST_ROTATION);
            SoundTool.inst.PlaySoundEffect(StoreDefine.BOX_EFFECT_SOUND);
        });
        seq.AppendInterval(CHEST_OPEN_DELAY);
        seq.AppendCallback(() =>
        {
            _burst = StoreScreenTool.PlaceEffect(f.chestEffectHolder, StoreDefine.CHEST_OPEN_EFFECT, StoreScreenTool.Uniform(100));
            f.tShow1.Play();
        });
        // Waits up to the "showEquip" label, so the uncovering meets that moment of the opening
        // animation rather than its end.
        seq.AppendInterval(f.tShow1.GetLabelTime("showEquip"));
        // Decided while the sequence is built: for blue and lower pieces neither the frame nor its
        // wait is queued, so they are uncovered earlier.
        if (_item != null && (int)_item.itemQuality > (int)ItemQuality.BLUE)
        {
            seq.AppendCallback(() => ShowPurpleFrame(f));
            seq.AppendInterval(f.tShow1Purple.GetLabelTime("showEquip"));
        }
        seq.AppendCallback(() =>
        {
            f.frmGrid.ctrlUnknown.selectedIndex = 0;
            revealed = true;
            StoreScreenTool.PlaceEffect(f.gridShowEffectHolder, StoreDefine.CHEST_OPEN_ONE_EQUIP_GRID_SHOW_EFFECT, StoreScreenTool.Uniform(130));
            SoundTool.inst.PlaySoundEffect(StoreDefine.EQUIP_SHOW_SOUND);
            // The quality's number is put into the effect's path and so selects the background; a
            // missing item counts as white.
            int quality = (int)(_item?.itemQuality ?? ItemQuality.WHITE);
            StoreScreenTool.PlaceEffect(f.gridEffectHolder,
                string.Format(CultureInfo.InvariantCulture, StoreDefine.CHEST_OPEN_ONE_EQUIP_GRID_BG_EFFECT, quality), StoreScreenTool.Uniform(130));
            f.tShow2.Play();
        });
        seq.AppendInterval(f.tShow2.GetLabelTime("end"));
        AppendChestAway(seq, () => _burst, () => _chest, this);
        // The shrinking runs as a tween of its own, so the sequence has to wait out its length
        // before the closing animation starts.
        seq.AppendInterval(CHEST_AWAY_TIME);
        seq.AppendCallback(() =>
        {
            f.tShow3.Play();
            if (!_guide) return;
            f.frmGuide.visible = true;
            f.frmGuide.StopAllTransition();
            f.frmGuide.tArrowAndLight.Play(-1, 0, null);
        });
        _sequence = seq;
    }

    /// <summary>The burst goes out and the chest shrinks away.</summary>
    internal static void AppendChestAway(Sequence seq, Func<GameObject?> burst, Func<GameObject?> chest, object target) =>
        seq.AppendCallback(() =>
        {
            // The functions are called when this step plays, by which time the earlier steps have
            // set the objects. Either may still be null, and is then skipped.
            burst()?.SetActive(false);
            if (chest() is not { } c) return;
            // The chest is switched off only when the shrinking completes. The tween gets the
            // caller's target, so killing that target stops it as well.
            c.transform.TweenScale(Vector3.Zero, CHEST_AWAY_TIME).SetTarget(target).SetUpdate(true).onComplete = () => c.SetActive(false);
        });

    private void ShowPurpleFrame(UIStoreEquipChestOpenOneFrame f)
    {
        f.tShow1Purple.Play();
        // Set before the effect is placed, so it is true even when PlaceEffect returns null.
        fullScreenShown = true;
        var frameGo = StoreScreenTool.PlaceEffect(f.fullScreenEffectHolder, StoreDefine.CHEST_OPEN_FULL_SCREEN_EFFECT, StoreScreenTool.Uniform(100));
        if (frameGo != null) FitBands(frameGo, f.height);
        StoreScreenTool.PlaceEffect(f.purpleGridShowEffectHolder, StoreDefine.CHEST_OPEN_ONE_EQUIP_GRID_SHOW_EFFECT2, StoreScreenTool.Uniform(100));
        SoundTool.inst.PlaySoundEffect(StoreDefine.EQUIP_READY_SHOW_SOUND);
    }

    // The frame's four bands reach the window's edges whatever its height.
    private static void FitBands(GameObject go, float h)
    {
        // The bands are expected as four children of the effect's first child; with another
        // structure the effect is left at its own size.
        if (go.transform.childCount == 0) return;
        var bands = go.transform.GetChild(0);
        if (bands.childCount < 4) return;
        // At a height of 1280 this band sits at 6.4 - 0.6 = 5.8 and its counterpart at -5.8, while
        // the other two are stretched to 12.8.
        bands.GetChild(0).localPosition = new Vector3(0, h * 0.005f - 0.6f, 0);
        bands.GetChild(1).localScale = new Vector3(h * 0.01f, 1.5f, 1);
        bands.GetChild(2).localPosition = new Vector3(0, 0.6f - h * 0.005f, 0);
        bands.GetChild(3).localScale = new Vector3(h * 0.01f, 1.5f, 1);
    }

    private void InitControl(UIStoreEquipChestOpenOneFrame f)
    {
        f.btnClose.onClick.Add(OnCloseBtnClick);
        f.btnOpen.onClick.Add(OnOpenBtnClick);
    }

    private void OnOpenBtnClick(EventContext _)
    {
        var type = _equipChestType;
        bool discount = _isDiscountNextTime;
        // Closing comes first, so this reveal is ended before the next chest's window can open. A
        // type other than blue or purple just closes.
        Close();
        if (type == StoreEquipChestType.BLUE) StoreTool.TryOpenEquipChestBlue(discount, false);
        else if (type == StoreEquipChestType.PURPLE) StoreTool.TryOpenEquipChestPurple(discount, false);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_frmStoreEquipChestOpenOne is { } f)
        {
            f.btnClose.onClick.Remove(OnCloseBtnClick);
            f.btnOpen.onClick.Remove(OnOpenBtnClick);
        }
        // Stops the sequence and the chest's shrinking tween, which share this target, before the
        // frame their callbacks use is let go.
        Tweens.Kill(this);
        _sequence = null;
        _frmStoreEquipChestOpenOne = null;
        _modelStore = null;
        _modelItem = null;
        base.Dispose();
    }
}
