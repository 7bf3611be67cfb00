/*
 * Shows the one piece handed to the constructor and keeps its level, material and coin lines in
 * step with the models while it is open. OnInit runs InitModel, InitView and InitControl in that
 * order: the view reads the table rows InitModel found, and InitControl hooks its handlers to the
 * frame InitView took from contentPane. After that, notifications from the models and the event
 * center lead to small Refresh methods, which read the piece and the models afresh and return
 * early when the frame is missing. Dispose unsubscribes while the frame and model fields are still
 * set, then releases the stages and clears the references.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// One piece up close: its turning model, name, quality, level and attribute rows (with the next level's gain and
/// the attributes later pieces of its series unlock) and the price of the next level. With operation allowed it
/// upgrades the piece, asks the character page to put it on, or opens the decompose window.
/// </summary>
public partial class EquipInfoWindow : WindowExtend
{
    /// <summary>
    /// Takes one argument: "3" comes out as (+3) with the +3 coloured. The leading space lets the
    /// result be joined straight onto a value.
    /// </summary>
    public const string UPGRADE_ATTRIBUTE_DESC = " ([color=#2AEC16]+{0}[/color])";

    /// <summary>
    /// The model instances are kept from InitModel to Dispose, so that listeners are removed from
    /// the same objects they were added to.
    /// </summary>
    private GuideModel? _modelGuide;
    private EquipModel? _modelEquip;
    private ItemModel? _modelItem;
    private readonly EquipInfo _equipInfo;
    /// <summary>
    /// Null when the table has no row for the piece's id; that is logged once in InitModel and the
    /// window carries on with what it has.
    /// </summary>
    private EquipData? _equipData;
    private ItemData? _equipItemData;
    /// <summary>
    /// Null when the piece has no upgrade material or the material has no item row. The count line
    /// then shows an empty name with 0 held, and the icon is left alone.
    /// </summary>
    private ItemData? _upgradeItemData;
    private readonly bool _canOperate;
    /// <summary>
    /// Created by the first ShowModel and reused by later calls, so a new model replaces the old
    /// one on the same stage.
    /// </summary>
    private FigureStage? _equipWrapper;
    private FigureStage? _bgEffectStage;
    private float _touchX;
    private readonly float _equipRotationInterval = 0.05f;
    private UIEquipInfoFrame? _frmEquipInfo;
    /// <summary>
    /// Filled by the load callback started in OnInit, so it can be null while the window is already
    /// in use.
    /// </summary>
    private SoundClip? _upgradeAudio;

    /// <summary>
    /// Stores the piece and the window settings only. The packages are made ready here because
    /// contentPane is read later, in OnInit.
    /// </summary>
    public EquipInfoWindow(EquipInfo equipInfo, bool canOperate)
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        _equipInfo = equipInfo;
        _canOperate = canOperate;
    }

    public UIEquipInfoFrame? frame2 => _frmEquipInfo;
    public EquipInfo equipInfo => _equipInfo;

    /// <summary>The model shown now, if any.</summary>
    public GameObject? shownModel => _equipWrapper?.shown;

    /// <summary>
    /// Falls back to the singleton while the cached field is null, that is before InitModel and
    /// after Dispose.
    /// </summary>
    private EquipModel Equips => _modelEquip ?? EquipModel.inst;
    private ItemModel Items => _modelItem ?? ItemModel.inst;

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
        AssetManager.LoadResource<SoundClip>(EquipScreens.SOUND_UPGRADE, c => _upgradeAudio = c);
    }

    private void InitModel()
    {
        _modelGuide = GuideModel.inst;
        _modelEquip = EquipModel.inst;
        _modelItem = ItemModel.inst;
        _equipData = _modelEquip.GetEquipData(_equipInfo.equipId);
        _equipItemData = _modelItem.GetItemData(_equipInfo.itemId);
        // A null material id means there is nothing to look up, so the item table is not asked.
        var material = EquipTool.GetUpgradeMaterialId(_equipInfo);
        _upgradeItemData = material == null ? null : _modelItem.GetItemData(material);
        if (_equipData == null || _equipItemData == null)
            Log.Error($"@EquipInfoWindow {_equipInfo} has no equipment or item row");
    }

    /// <summary>
    /// Fills the frame once, from the rows InitModel found. A missing item row skips the name,
    /// quality and description, while the level, price and operation state are still set.
    /// </summary>
    private void InitView()
    {
        _frmEquipInfo = contentPane as UIEquipInfoFrame;
        // With the wrong content _frmEquipInfo stays null. InitControl then attaches nothing and
        // the Refresh methods return at their first check.
        if (_frmEquipInfo == null)
        {
            Log.Error($"@EquipInfoWindow content is {contentPane?.GetType().Name}, not the detail frame");
            return;
        }
        var f = _frmEquipInfo;
        SetSize(f.width, f.height);
        Center(true);
        _bgEffectStage = new FigureStage(f.frmEquipDisplay.bgEffectHolder, false);
        _bgEffectStage.Show(FigureStage.Load(EquipScreens.DISPLAY_BG_EFFECT_PATH), new Vector3(0, 0, 500), 100, Vector3.Zero);
        ShowModel();
        if (_equipItemData != null)
        {
            var colour = ItemTool.GetItemQualityTextColor(_equipItemData.itemQuality);
            f.txtEquipName.text = _equipItemData.itemName_t;
            f.txtEquipName.color = colour;
            f.txtEquipQuality.text = ItemTool.GetItemQualityDesc(_equipItemData.itemQuality);
            f.txtEquipQuality.color = colour;
            f.txtEquipDesc.text = _equipItemData.itemDesc_t;
        }
        // The renderer has to be set before numItems, because setting the count makes the list ask
        // for its rows.
        f.frmAttribute.lstAttr.itemRenderer = RenderAttributeItem;
        f.frmAttribute.lstAttr.numItems = EquipTool.EQUIP_ATTR_MAX_LST_COUNT;
        RefreshEquipLevel();
        RefreshEquipGrid();
        RefreshUpgradeMaterialNeedCount();
        RefreshUpgradeMaterialIcon();
        RefreshUpgradeCoin();
        // Page 0 is for viewing only, 1 for a piece that sits in a slot, 2 for one that does not.
        // With operation allowed, slot index 0 therefore gives page 1 and index -1 gives page 2.
        f.ctrlOperation.selectedIndex = !_canOperate ? 0 : Equips.GetSlotIndex(_equipInfo) >= 0 ? 1 : 2;
        RefreshGuide();
        StartAutoRotate();
    }

    /// <summary>
    /// Builds the resource path from the item row's icon, so it does nothing without that row. The
    /// size is 400 times the row's model scale: 0.5 gives 200.
    /// </summary>
    private void ShowModel()
    {
        if (_frmEquipInfo == null || _equipItemData == null) return;
        var path = string.Format(CultureInfo.InvariantCulture, EquipDefine.EQUIP_DISPLAY_TEMPLATE_PATH, _equipItemData.itemIcon);
        _equipWrapper ??= new FigureStage(_frmEquipInfo.frmEquipDisplay.equipHolder, false);
        _equipWrapper.Show(FigureStage.Load(path), new Vector3(0, 0, 500), 400 * _equipItemData.itemModelScale, new Vector3(-90, 0, -135));
    }

    /// <summary>
    /// Each Add here has its matching Remove in DisposeControl; a handler added to one must be
    /// added to the other, or a closed window keeps being called.
    /// </summary>
    private void InitControl()
    {
        if (_frmEquipInfo is not { } f) return;
        // The cast picks the overload that takes an EventCallback1. DisposeControl uses the same
        // cast, so that the removal addresses the same kind of handler.
        f.btnClose.onClick.Add((EventCallback1)OnCloseBtnClick);
        f.btnUpgrade.onClick.Add(OnUpgradeBtnClick);
        f.btnDecompose.onClick.Add(OnEquipDecomposeBtnClick);
        f.btnEquipPutOn.onClick.Add(OnEquipPutOnBtnClick);
        f.frmEquipDisplay.onTouchBegin.Add(OnEquipDisplayTouchBegin);
        f.frmEquipDisplay.onTouchMove.Add(OnEquipDisplayTouchMove);
        f.frmEquipDisplay.onTouchEnd.Add(OnEquipDisplayTouchEnd);
        _modelGuide?.AddListener(GuideEvent.CURR_GUIDE_CHANGE, OnCurrGuideChange);
        _modelEquip?.AddListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        _modelItem?.AddListener(ItemEvent.ITEM_INFO_UPDATE, OnMaterialInfoUpdate);
        EventCenter.AddListener<bool>(SelfEventType.UPDATECOIN, OnCoinUpdate);
    }

    /// <summary>
    /// The frame and each model are checked separately, so it can run on a window whose InitView or
    /// InitModel did not finish.
    /// </summary>
    private void DisposeControl()
    {
        if (_frmEquipInfo is { } f)
        {
            f.btnClose.onClick.Remove((EventCallback1)OnCloseBtnClick);
            f.btnUpgrade.onClick.Remove(OnUpgradeBtnClick);
            f.btnDecompose.onClick.Remove(OnEquipDecomposeBtnClick);
            f.btnEquipPutOn.onClick.Remove(OnEquipPutOnBtnClick);
            f.frmEquipDisplay.onTouchBegin.Remove(OnEquipDisplayTouchBegin);
            f.frmEquipDisplay.onTouchMove.Remove(OnEquipDisplayTouchMove);
            f.frmEquipDisplay.onTouchEnd.Remove(OnEquipDisplayTouchEnd);
        }
        _modelGuide?.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, OnCurrGuideChange);
        _modelEquip?.RemoveListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        _modelItem?.RemoveListener(ItemEvent.ITEM_INFO_UPDATE, OnMaterialInfoUpdate);
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATECOIN, OnCoinUpdate);
    }

    public override void Dispose()
    {
        // Makes a second call harmless, since the fields below are cleared by the first one.
        if (isDisposed) return;
        _upgradeAudio = null;
        // Reads the frame and model fields, so it must run before they are set to null.
        DisposeControl();
        TimeManager.Remove(this);
        _equipWrapper?.Dispose();
        _bgEffectStage?.Dispose();
        _equipWrapper = _bgEffectStage = null;
        _frmEquipInfo = null;
        _modelGuide = null;
        _modelEquip = null;
        _modelItem = null;
        _equipData = null;
        _equipItemData = null;
        _upgradeItemData = null;
        base.Dispose();
    }

    // ---- refreshes ---------------------------------------------------------------------------------------

    private int LevelMax => _equipItemData == null ? 0 : EquipScreens.LevelMax(_equipItemData.itemQuality);

    /// <summary>
    /// The text gets the piece's current level and its quality's cap; without an item row the cap
    /// is 0.
    /// </summary>
    private void RefreshEquipLevel()
    {
        if (_frmEquipInfo == null) return;
        _frmEquipInfo.txtEquipLevel.text = string.Format(CultureInfo.InvariantCulture, GameText.LEVEL, _equipInfo.equipLv, LevelMax);
    }

    private void RefreshEquipGrid()
    {
        if (_frmEquipInfo == null || _equipItemData == null) return;
        int q = (int)_equipItemData.itemQuality;
        // Only qualities 0 to 5 select a page; for another value the grid keeps the page it had.
        if (q is >= 0 and <= 5) _frmEquipInfo.frmEquipDisplay.ctrlQuality.selectedIndex = q;
    }

    private string MaterialName => _upgradeItemData?.itemName_t ?? "";

    /// <summary>
    /// Compares held with needed and picks the text format from that. Holding 3 of 5 uses the
    /// lacking format, while exactly 5 of 5 counts as enough and uses the normal one.
    /// </summary>
    private void RefreshUpgradeMaterialNeedCount()
    {
        if (_frmEquipInfo == null) return;
        int held = _upgradeItemData == null ? 0 : Items.GetItemCount(_upgradeItemData.itemId);
        int need = EquipTool.GetEquipUpgradeNeedMaterialCount(_equipInfo);
        var format = held < need ? GameText.ITEM_NEED_COUNT_LACK : GameText.ITEM_NEED_COUNT;
        _frmEquipInfo.txtUpgradeMaterialName.text = string.Format(CultureInfo.InvariantCulture, format, MaterialName, held, need);
    }

    private void RefreshUpgradeMaterialIcon()
    {
        if (_frmEquipInfo == null || _upgradeItemData == null) return;
        _frmEquipInfo.imgUpgradeMaterialIcon.url = Items.GetItemNoEdgeIcon(_upgradeItemData.itemId);
    }

    /// <summary>
    /// Writes the price as "x1200" for 1200 and colours it by the current balance: red only when
    /// the money is below the price, so an exact amount stays white.
    /// </summary>
    private void RefreshUpgradeCoin()
    {
        if (_frmEquipInfo == null) return;
        int need = EquipTool.GetEquipUpgradeNeedCoinCount(_equipInfo);
        _frmEquipInfo.btnUpgrade.txtNeedCoin.text = "x" + EquipScreens.Number(need);
        _frmEquipInfo.btnUpgrade.ctrlCoinTxtColor.selectedPage = PlayerAccount.Current.GetMoney() < need ? "red" : "white";
    }

    private void OnCurrGuideChange(object? _) => RefreshGuide();

    // The material line follows the held count at once, not only after an upgrade.
    private void OnMaterialInfoUpdate(object? _) => RefreshUpgradeMaterialNeedCount();

    /// <summary>
    /// The flag is ignored; the balance is read again from PlayerAccount.
    /// </summary>
    private void OnCoinUpdate(bool _) => RefreshUpgradeCoin();

    /// <summary>
    /// The notification carries the kind of operation, not the piece. A decompose therefore checks
    /// whether this piece is still in a slot or in the bag before closing, and a parameter of
    /// another type is ignored.
    /// </summary>
    private void OnEquipInfoUpdate(object? param)
    {
        if (param is not EquipOperation operation || _frmEquipInfo == null) return;
        if (operation == EquipOperation.DECOMPOSE)
        {
            // Only the removal of this piece closes the window.
            if (Equips.GetSlotIndex(_equipInfo) < 0 && !Equips.lstUnequippedEquipInfo.Contains(_equipInfo)) Close();
            return;
        }
        // Other operations, such as putting a piece on, redraw nothing here.
        if (operation != EquipOperation.UPGRADE) return;
        RefreshEquipLevel();
        // The level text is already new when the upgrade animation starts, so the animation plays
        // over the new value.
        _frmEquipInfo.tUpgrade.Play();
        PlayBaseAttrEffect();
        RefreshEquipGrid();
        RefreshUpgradeMaterialNeedCount();
        RefreshUpgradeCoin();
    }
}
