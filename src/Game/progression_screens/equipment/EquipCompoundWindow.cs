/*
 * Holds the owned pieces and the current selection, and keeps the list, the three source grids and
 * the merge button in step with them. OnInit gathers the pieces, fills the frame and then attaches
 * the handlers; each of those steps relies on the one before. A click on a list cell adds or
 * removes a piece, then redraws the grids, the list and the tutorial pointer. Model events rebuild
 * the list or move the pointer, and Dispose detaches everything before it drops the frame and the
 * models. The merge button's handler and RefreshGuide belong to the merge half of the class.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// Merging: the player picks three pieces of one equipment id from every owned piece (mergeable ones first) and
/// starts the merge. Nothing changes until the merge effect has played; then the merge rule runs and the result
/// window opens above this one.
/// </summary>
public partial class EquipCompoundWindow : WindowExtend
{
    public const float FLIGHT_TIME = 0.2f;

    private GuideModel? _modelGuide;
    private EquipModel? _modelEquip;
    /// <summary>
    /// Its order is the item order of the list on screen: the renderer, the click handler and the
    /// pointer use an item index directly as an index here.
    /// </summary>
    private List<EquipInfo> _lstAllEquipinfo = new();
    /// <summary>
    /// The chosen pieces in picking order; entry i is shown in source grid i. The click handler
    /// keeps them to one equipment id and to the required count.
    /// </summary>
    private List<EquipInfo> _lstSourceEquipInfo = new();
    private UIEquipCompoundFrame? _frmEquipCompound;
    private List<UIEquipGrid> _lstSourceEquipGrid = new();
    /// <summary>
    /// Null until the load callback runs; a merge started earlier goes ahead without the effect and
    /// without its delay.
    /// </summary>
    private ObjectTemplate? _compoundEffectTemplate;
    /// <summary>
    /// Made by the first merge that has a template and reused by later ones.
    /// </summary>
    private FigureStage? _effectStage;
    private ScrollInertiaProxy? _scrollInertiaProxy;

    public EquipCompoundWindow()
    {
        ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    public UIEquipCompoundFrame? frame2 => _frmEquipCompound;
    public IReadOnlyList<EquipInfo> allEquips => _lstAllEquipinfo;
    public IReadOnlyList<EquipInfo> sources => _lstSourceEquipInfo;

    /// <summary>
    /// The model field is null before OnInit and after Dispose, so the shared instance stands in
    /// then; CurrGuideKey does the same.
    /// </summary>
    private EquipModel Equips => _modelEquip ?? EquipModel.inst;
    private string? CurrGuideKey => (_modelGuide ?? GuideModel.inst).currGuideKey;

    protected override void OnInit()
    {
        base.OnInit();
        _modelGuide = GuideModel.inst;
        _modelEquip = EquipModel.inst;
        GetAllEquipInfo();
        InitView();
        InitControl();
    }

    /// <summary>Every owned piece, worn ones first in slot order, those that can merge ahead of the rest.</summary>
    private void GetAllEquipInfo()
    {
        var all = Equips.GetAllEquipInfoList();
        // Two filtered passes keep the model's order within each group: for A1, B1, A2, where only
        // A can merge, the result is A1, A2, B1.
        _lstAllEquipinfo = all.Where(p => Equips.CanCompound(p.equipId)).Concat(all.Where(p => !Equips.CanCompound(p.equipId))).ToList();
    }

    private void InitView()
    {
        _frmEquipCompound = contentPane as UIEquipCompoundFrame;
        if (_frmEquipCompound is not { } f)
        {
            Log.Error($"@EquipCompoundWindow content is {contentPane?.GetType().Name}, not the merge frame");
            return;
        }
        f.imgBangs.SetSize(f.imgBangs.width, PlatformTool.hasBangs ? 90 : 0);
        AssetManager.LoadResource<ObjectTemplate>(EquipScreens.COMPOUND_EFFECT_PATH, t => _compoundEffectTemplate = t);
        _lstSourceEquipGrid = [f.frmSourceEquip0, f.frmSourceEquip1, f.frmSourceEquip2];
        f.btnCompound.enabled = false;
        // The renderer must be set before RefreshMyEquipList below gives the list its item count.
        f.frmEquipLst.lstMyEquip.itemRenderer = RenderMyEquipListItem;
        RefreshSourceEquipGrids();
        RefreshMyEquipList();
        // This timer is added without an owner, so DisposeControl doesn't name it; if it fires
        // after Dispose, it ends at RefreshGuide's null check.
        TimeManager.Add(0.01f, RefreshGuide, 1);
    }

    private void InitControl()
    {
        if (_frmEquipCompound is not { } f) return;
        _scrollInertiaProxy = new ScrollInertiaProxy(f.frmEquipLst);
        f.frmEquipLst.lstMyEquip.onClickItem.Add(OnMyEquipListClickItem);
        // The cast picks the callback type that takes an EventContext. DisposeControl repeats it
        // so that the removal names the same delegate type.
        f.btnClose.onClick.Add((EventCallback1)OnCloseBtnClick);
        f.btnCompound.onClick.Add(OnCompoundBtnClick);
        _modelEquip?.AddListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        _modelGuide?.AddListener(GuideEvent.CURR_GUIDE_CHANGE, OnCurrGuideChange);
    }

    /// <summary>
    /// Must run while the frame and model fields are still set, since it detaches the handlers
    /// through them; Dispose clears those fields afterwards.
    /// </summary>
    private void DisposeControl()
    {
        _scrollInertiaProxy?.Dispose();
        _scrollInertiaProxy = null;
        // Drops the timers owned by this window, including a waiting FinishMerge. The merge is
        // then not carried out, as CompoundEquip is called only there.
        TimeManager.Remove(this);
        if (_frmEquipCompound is { } f)
        {
            Tweens.Kill(f.tweenEquipGrid);
            f.frmEquipLst.lstMyEquip.onClickItem.Remove(OnMyEquipListClickItem);
            f.btnClose.onClick.Remove((EventCallback1)OnCloseBtnClick);
            f.btnCompound.onClick.Remove(OnCompoundBtnClick);
            f.touchable = true;
        }
        _modelEquip?.RemoveListener(EquipEvent.EQUIP_INFO_UPDATE, OnEquipInfoUpdate);
        _modelGuide?.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, OnCurrGuideChange);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        DisposeControl();
        _effectStage?.Dispose();
        _effectStage = null;
        _compoundEffectTemplate = null;
        _frmEquipCompound = null;
        _lstSourceEquipGrid = new();
        _modelGuide = null;
        _modelEquip = null;
        base.Dispose();
    }

    // ---- views -------------------------------------------------------------------------------------------

    private void RefreshSourceEquipGrids()
    {
        // Grids past the end of the selection are hidden: with two pieces chosen, grids 0 and 1
        // are filled and grid 2 disappears. When the frame was of the wrong type the grid list is
        // empty and nothing happens.
        for (int i = 0; i < _lstSourceEquipGrid.Count; i++)
        {
            if (i < _lstSourceEquipInfo.Count) _lstSourceEquipGrid[i].UpdateEquipInfo(_lstSourceEquipInfo[i]);
            else _lstSourceEquipGrid[i].visible = false;
        }
    }

    private void RefreshMyEquipList()
    {
        if (_frmEquipCompound is not { } f) return;
        var list = f.frmEquipLst.lstMyEquip;
        list.numItems = _lstAllEquipinfo.Count;
        list.ResizeToFit(_lstAllEquipinfo.Count);
    }

    private void RenderMyEquipListItem(int index, GObject obj)
    {
        if (obj is not UIEquipBtnGrid cell || index < 0 || index >= _lstAllEquipinfo.Count) return;
        var piece = _lstAllEquipinfo[index];
        var grid = cell.frmEquipGrid;
        grid.UpdateEquipInfo(piece);
        grid.imgNew.visible = false;
        grid.imgCanEquip.visible = false;
        grid.imgSelect.visible = _lstSourceEquipInfo.Contains(piece);
        // Once a piece is chosen, pieces of another equipment id get state 1 and the rest state 0;
        // with nothing chosen, all get 0.
        grid.ctrlLock.selectedIndex = _lstSourceEquipInfo.Count > 0 && piece.equipId != _lstSourceEquipInfo[0].equipId ? 1 : 0;
        grid.imgTip.visible = Equips.CanCompound(piece.equipId);
    }

    // ---- choosing ----------------------------------------------------------------------------------------

    private void OnMyEquipListClickItem(EventContext context)
    {
        EquipScreens.PlayButtonSound();
        if (_frmEquipCompound is not { } f || context.data is not GObject cell) return;
        var list = f.frmEquipLst.lstMyEquip;
        // A cell's position among the list's children need not be its item index, so it is
        // converted before it is used on _lstAllEquipinfo.
        int index = list.ChildIndexToItemIndex(list.GetChildIndex(cell));
        if (index < 0 || index >= _lstAllEquipinfo.Count) return;
        var piece = _lstAllEquipinfo[index];
        var item = ItemModel.inst.GetItemData(piece.itemId);
        if (item == null) return;
        // Golden pieces are turned away before the selection is touched, so one can't enter it.
        if (item.itemQuality == ItemQuality.GOLDEN)
        {
            GameTool.ShowGameTip(GameText.CANT_COMPOUND_TIP1, GameTool.GameTipBgStyle.Light);
            return;
        }
        if (!_lstSourceEquipInfo.Contains(piece))
        {
            // A piece beyond the required count, or one of a different equipment id, is ignored
            // without a message.
            if (_lstSourceEquipInfo.Count >= EquipDefine.EQUIP_COMPOUND_NEED_SOURCE_COUNT) return;
            if (_lstSourceEquipInfo.Count > 0 && piece.equipId != _lstSourceEquipInfo[0].equipId) return;
            _lstSourceEquipInfo.Add(piece);
            RefreshSourceEquipGrids();
            // The piece was just appended, so its grid is the last filled one: the second pick
            // flies to grid 1.
            ShowPutEquipTweener(piece, _lstSourceEquipInfo.Count - 1);
            if (Equips.CanCompound(piece.equipId) && _lstSourceEquipInfo.Count == EquipDefine.EQUIP_COMPOUND_NEED_SOURCE_COUNT)
                f.btnCompound.enabled = true;
        }
        else
        {
            // Later picks move up: removing P1 from P1, P2, P3 leaves P2 in grid 0 and P3 in grid
            // 1. The set is then incomplete, so the button goes off.
            _lstSourceEquipInfo.Remove(piece);
            RefreshSourceEquipGrids();
            f.btnCompound.enabled = false;
        }
        // The whole list is redrawn, because the first pick or the last removal changes the lock
        // state of other cells too.
        RefreshMyEquipList();
        RefreshGuide();
    }

    private void ShowPutEquipTweener(EquipInfo piece, int index)
    {
        if (_frmEquipCompound is not { } f || index < 0 || index >= _lstSourceEquipGrid.Count) return;
        var target = _lstSourceEquipGrid[index];
        var fly = f.tweenEquipGrid;
        // Ends a flight still under way, with true asking for it to be completed. Its completion
        // callback is what gives the earlier target its alpha back; without it that grid would
        // stay invisible.
        Tweens.Kill(fly, true);
        var list = f.frmEquipLst.lstMyEquip;
        int at = _lstAllEquipinfo.IndexOf(piece);
        var cell = at < 0 ? null : list.GetChildAt(list.ItemIndexToChildIndex(at));
        fly.UpdateEquipInfo(piece);
        fly.visible = true;
        // The cell and the flying grid have different parents, so the cell's origin goes through
        // root coordinates into the frame's. If the piece has no cell, the flight starts at (0,
        // 0).
        fly.xy = cell == null ? Vector2.Zero : f.RootToLocal(cell.LocalToRoot(Vector2.Zero));
        fly.SetScale(0, 0);
        f.SetChildIndex(fly, f.numChildren - 1);
        // Hidden through alpha rather than visible, which RefreshSourceEquipGrids controls; the
        // callback restores it when the flying copy lands.
        target.alpha = 0;
        fly.TweenMove(target.xy, FLIGHT_TIME).OnComplete(() =>
        {
            fly.visible = false;
            target.alpha = 1;
        });
        fly.TweenScale(Vector2.One, FLIGHT_TIME);
    }

    private void OnEquipInfoUpdate(object? _)
    {
        // The list is rebuilt before the redraw because the renderer reads from it by index. The
        // button goes off until a pick completes a set again.
        GetAllEquipInfo();
        if (_frmEquipCompound != null) _frmEquipCompound.btnCompound.enabled = false;
        RefreshMyEquipList();
    }

    private void OnCurrGuideChange(object? _) => RefreshGuide();

    public override void OnCloseBtnClick(EventContext context)
    {
        // Closing the window completes the merge step of the tutorial even when nothing was
        // merged.
        if (CurrGuideKey == GuideKey.EquipCompound) GuideTool.SetGuideComplete(GuideKey.EquipCompound);
        base.OnCloseBtnClick(context);
    }
}
