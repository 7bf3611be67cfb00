/*
 * Connects the map's controls and the run's events to their handlers, and disconnects them again.
 * InitControl registers taps through Tap, which remembers each callback so that RemoveControl can
 * take off the very same delegate. An island tap is sorted by position first and by grid type
 * second, and opens a window or goes straight to the island's action. The chest tap plays its
 * effect, waits two seconds, grants the reward and lets the saved flag decide between chest and
 * portal.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Game.Services.AnalysticsUtil;

namespace Game.Expedition;

/// <summary>The floor map's taps: islands, the marker, the horn, the skill list, the chest, the portal and closing.</summary>
public partial class ExpeditionWindow
{
    /// <summary>
    /// Lambdas can be removed only through the same delegate instance, so it is kept here. There is
    /// one slot for each target: a second Tap on the same object would overwrite the first
    /// callback, which could then no longer be removed.
    /// </summary>
    private readonly Dictionary<GObject, EventCallback0> _taps = new();

    /// <summary>
    /// Must run after InitView, which sets the frame and fills _gridPlace; before that there would
    /// be no islands to hook.
    /// </summary>
    private void InitControl()
    {
        TimeManager.Add(1f, OnSecondUpdate, -1, this);
        if (_frmExpedition is not { } f) return;
        f.frmGrids.GetListener("onScroll").Add(OnGridsScroll);
        Tap(f.btnSummon, () => WindowManager.Open(WindowId.EXPEDITION_USE_HORN));
        Tap(f.btnSkill, () => WindowManager.Open(WindowId.EXPEDITION_SKILL));
        Tap(f.btnClose, () => OnCloseBtnClick(new EventContext()));
        foreach (var (grid, (line, column)) in _gridPlace) Tap(grid, () => OnGridClick(line, column));
        Tap(f.frmGrids.frmCurrGrid, OnCurrGridClick);
        Tap(f.frmGrids.frmFloorPassReward, OnFloorPassRewardClick);
        Tap(f.frmGrids.frmNextFloorTransfer, OnNextFloorTransferClick);
        Model.AddListener(ExpeditionEvent.HERO_ORDER_CHANGE, OnHeroOrderChange);
        Model.AddListener(ExpeditionEvent.SELECT_NEXT_GRID, OnSelectNextGrid);
        Model.AddListener(ExpeditionEvent.GO_TO_NEXT_GRID, OnGoToNextGrid);
        Model.AddListener(ExpeditionEvent.GO_TO_NEXT_FLOOR, OnGoToNextFloor);
    }

    private void Tap(GObject target, EventCallback0 callback)
    {
        _taps[target] = callback;
        target.onClick.Add(callback);
    }

    /// <summary>
    /// Must run while _frmExpedition and _modelExpedition are still set, so Dispose calls it before
    /// clearing them.
    /// </summary>
    private void RemoveControl()
    {
        foreach (var (target, callback) in _taps) target.onClick.Remove(callback);
        _taps.Clear();
        _frmExpedition?.frmGrids.GetListener("onScroll").Remove(OnGridsScroll);
        // Reads the field and not Model, which would fall back to the shared instance when the
        // field is null.
        var m = _modelExpedition;
        if (m == null) return;
        m.RemoveListener(ExpeditionEvent.HERO_ORDER_CHANGE, OnHeroOrderChange);
        m.RemoveListener(ExpeditionEvent.SELECT_NEXT_GRID, OnSelectNextGrid);
        m.RemoveListener(ExpeditionEvent.GO_TO_NEXT_GRID, OnGoToNextGrid);
        m.RemoveListener(ExpeditionEvent.GO_TO_NEXT_FLOOR, OnGoToNextFloor);
    }

    private void OnGridsScroll()
    {
        // The share scrolled is copied, not the distance, so map and background reach top and
        // bottom together even if their lengths differ.
        if (_frmExpedition is { } f && f.frmGrids.scrollPane is { } grids && f.frmBg.scrollPane is { } bg) bg.SetPercY(grids.percY, false);
    }

    public override void OnCloseBtnClick(EventContext context)
    {
        // Undoes the hold that OnInit put on the reset check while the map was open.
        Model.needCheckResetExpeditionInfo = true;
        base.OnCloseBtnClick(context);
    }

    /// <summary>A tap on an island: the team's own opens team selection, one of the next line what it holds.</summary>
    public void OnGridClick(int line, int column)
    {
        var m = Model;
        if (line == m.lstSelectGridIndex.Count - 1 && column == m.lstSelectGridIndex[^1])
        {
            OnCurrGridClick();
            return;
        }
        if (!m.GridCanClick(line, column)) return;
        var type = Row(line, column)?.gridType ?? ExpeditionGridType.NONE;
        // -1 means that no island of the next line is chosen yet. For healing and character
        // islands a choice already made skips the preview window and runs the action.
        bool chosen = m.nextGridColumnIndex != -1;
        switch (type)
        {
            // The range relies on the enemy types lying next to each other in the enum; a type
            // inserted between the two ends would open the battle window too.
            case >= ExpeditionGridType.NORMAL_ENEMY and <= ExpeditionGridType.FLY_ENEMY:
                WindowManager.Open(WindowId.EXPEDITION_GO_TO_BATTLE, column);
                break;
            case ExpeditionGridType.LIMIT_TIME_SURVIVE or ExpeditionGridType.LIMIT_TIME_SURVIVE_ELITE:
                WindowManager.Open(WindowId.EXPEDITION_GO_TO_LIMIT_TIME_SURVIVE, column);
                break;
            case ExpeditionGridType.SURPRISE_CHEST:
                WindowManager.Open(WindowId.EXPEDITION_GO_TO_SURPRISE_CHEST, column);
                break;
            case ExpeditionGridType.ADD_HP:
                if (chosen) ExpeditionTool.SelectNextGridHandle();
                else WindowManager.Open(WindowId.EXPEDITION_RESTORE_HP, column);
                break;
            case ExpeditionGridType.ANGEL or ExpeditionGridType.DEVIL or ExpeditionGridType.REVIVE_ANGEL:
                if (chosen) ExpeditionTool.SelectNextGridHandle();
                else WindowManager.Open(WindowId.EXPEDITION_GO_TO_NPC, column);
                break;
        }
    }

    private void OnCurrGridClick()
    {
        WindowManager.Open(WindowId.EXPEDITION_HERO_SELECT);
        SettingsStore.SetInt(SELECT_HERO_GUIDE_KEY, 1);
        RefreshGuide();
    }

    private void OnFloorPassRewardClick()
    {
        // The chest opens only when the path has an entry for each line of the floor: on an
        // 11-line floor, 10 entries are still too few.
        if (Grids is not { } g || Model.lstSelectGridIndex.Count < FloorLineCount) return;
        var chest = g.frmFloorPassReward;
        // Stops a second tap from starting another opening during the two seconds before the
        // grant.
        chest.touchable = false;
        chest.tGetReward.Stop(); // it stops calling to be opened: the tap was heard
        ShowAt(chest.effectHolder, _chestOpenEffect, true);
        SoundTool.inst.PlaySoundEffect(CHEST_OPEN_SOUND_PATH);
        TimeManager.Add(2f, () =>
        {
            if (isDisposed || Grids is not { } g2) return;
            g2.frmFloorPassReward.touchable = true;
            g2.frmFloorPassReward.visible = false;
            g2.frmNextFloorTransfer.visible = true;
            GrantFloorPassReward();
        }, 1, this);
    }

    private void GrantFloorPassReward()
    {
        var result = ExpeditionTool.GrantFloorPassReward();
        if (result != null) WindowManager.Open(WindowId.GET_ITEM, result, 2f);
        // Overrides the swap made just before by the stored flag. If the grant failed for lack of
        // a reward row, the flag is still false and the chest comes back in place of the portal.
        RefreshFloorPassRewardAndNextFloorTransfer();
    }

    private void OnNextFloorTransferClick()
    {
        SettingsStore.SetInt(FLOOR_PASS_GUIDE_KEY, 1);
        RefreshGuide();
        Game.ProgressionScreens.EquipScreens.PlayButtonSound();
        // On the last floor there is nowhere to go: with 3 floors, index 2 is already Count - 1,
        // so a tip appears instead of the window.
        if (Model.currFloorIndex >= Model.lstExpeditionData.Count - 1) GameTool.ShowGameTip(GameText.COMMONG_SOON, GameTool.GameTipBgStyle.Light);
        else WindowManager.Open(WindowId.EXPEDITION_GO_TO_NEXT_FLOOR);
    }
}
