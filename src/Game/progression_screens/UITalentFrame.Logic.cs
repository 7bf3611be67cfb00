/*
 * Keeps the talent page in step with the model, the player's coins and level, and the guide.
 * ConstructFromResource fills the cells and the button and subscribes to those sources; their
 * handlers end in RefreshGrid, RefreshUpgradeBtn or RefreshGuide, which read the current state
 * afresh, so the order of events does not matter. The button starts ProcessTalentUpgrade, whose
 * running state lives in the fields here. Dispose must stop that draw before the cells and the
 * model are let go.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>
/// The talent page: nine talents and one button. A purchase draws the talent to raise: a highlight hops over the
/// cells, slows down and lands; only then are the coins taken and the level raised. The whole screen takes no
/// input while a draw runs; disposal or a time-out gives input back, so the screen never stays dead.
/// </summary>
public partial class UITalentFrame
{
    public const string GUIDE_TALENT_UPGRADE = "TalentUpgrade";
    public const float DRAW_TIMEOUT = 8f;

    private TalentModel? _modelTalent;
    private List<UITalentGrid> _lstTalentGrid = new();
    private SoundClip? _selectingAudio;
    private SoundClip? _selectedAudio;

    /// <summary>
    /// Current gap between hops in seconds; the tweens write it and OnHopUpdate reads it.
    /// </summary>
    private float randomSelectInterval;
    private float lastSelectTime;
    /// <summary>
    /// The cell lit last, or -1 before the first hop. It keeps its value after a draw, until the
    /// next one resets it.
    /// </summary>
    private int lastSelectIndex = -1;
    /// <summary>
    /// The winner of the draw, not the lit cell; the two agree once the highlight has landed.
    /// </summary>
    private int talentIndex = -1;
    private UIOverlayMask? _mask;
    private TalentUpgradeData? nextUpgradeData;
    private Sequence? _drawSequence;
    private bool _drawing;
    /// <summary>
    /// Tells Dispose that the child controls exist; without it, disposing a page that was never
    /// constructed would reach for cells and buttons that are not there.
    /// </summary>
    private bool _constructed;

    /// <summary>Whether a draw is running (from the click until the landing transition ends).</summary>
    public bool drawing => _drawing;
    public int litIndex => lastSelectIndex;
    public IReadOnlyList<UITalentGrid> talentGrids => _lstTalentGrid;

    /// <summary>Every cell lit by a hop or the landing of the current draw, in order.</summary>
    public List<int> drawTrace { get; } = new();

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _constructed = true;
        _modelTalent = TalentModel.inst;
        InitView();
        InitControl();
        // The clips arrive through callbacks, so both fields stay null until loading has finished.
        AssetManager.LoadResource<SoundClip>(TalentDefine.TALENT_SELECTING_SOUND, c => _selectingAudio = c);
        AssetManager.LoadResource<SoundClip>(TalentDefine.TALENT_SELECTED_SOUND, c => _selectedAudio = c);
    }

    private void InitView()
    {
        // The position in this list is the talent index: cell 3 shows entry 3 of lstTalentInfo and
        // lstTalentData. Reordering it would put levels on the wrong cells.
        _lstTalentGrid = [frmTalentGrid0, frmTalentGrid1, frmTalentGrid2, frmTalentGrid3, frmTalentGrid4, frmTalentGrid5,
            frmTalentGrid6, frmTalentGrid7, frmTalentGrid8];
        RefreshAllGrids();
        RefreshUpgradeBtn();
        // Delayed so that the pointer is aimed after construction has ended. The page owns the
        // timer, so disposal cancels it.
        TimeManager.Add(0.01f, RefreshGuide, 1, this);
    }

    private void InitControl()
    {
        onClick.Add(OnPageClick);
        for (int i = 0; i < _lstTalentGrid.Count; i++)
        {
            // A copy for each pass; the lambda would otherwise capture the loop variable itself
            // and see its final value, 9, for every cell.
            int index = i;
            _lstTalentGrid[i].onClick.Add(ctx => OnGridClick(index, ctx));
        }
        btnUpgrade.onClick.Add(ProcessTalentUpgrade);
        _modelTalent?.AddListener(TalentEvent.TALENT_INFO_UPDATE, OnTalentInfoUpdate);
        // A static event holds on to its subscribers, so without the removal in Dispose a closed
        // page would stay in memory and go on being called.
        ProgressionLinks.GuideChanged += RefreshGuide;
        EventCenter.AddListener<bool>(SelfEventType.UPDATECOIN, OnCoinChange);
        Message.AddListener(MsgType.PLAYER_LEVEL_CHANGE, OnPlayerLevelChange);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_constructed)
        {
            // The sequence, the timers and the cell transitions stop first, so none of them can
            // call back into the draw; EndLock then returns the input. The cell list has to stay
            // filled until this is done.
            _drawSequence?.Kill();
            _drawSequence = null;
            TimeManager.Remove(this);
            foreach (var g in _lstTalentGrid) g.tSelected.Stop();
            EndLock();
            onClick.Remove(OnPageClick);
            // The cell handlers are lambdas with no kept reference, so they are cleared rather
            // than removed one by one.
            foreach (var g in _lstTalentGrid) g.onClick.Clear();
            btnUpgrade.onClick.Remove(ProcessTalentUpgrade);
            _modelTalent?.RemoveListener(TalentEvent.TALENT_INFO_UPDATE, OnTalentInfoUpdate);
            ProgressionLinks.GuideChanged -= RefreshGuide;
            EventCenter.RemoveListener<bool>(SelfEventType.UPDATECOIN, OnCoinChange);
            Message.RemoveListener(MsgType.PLAYER_LEVEL_CHANGE, OnPlayerLevelChange);
        }
        _selectingAudio = _selectedAudio = null;
        _lstTalentGrid = new();
        _modelTalent = null;
        base.Dispose();
    }

    /// <summary>
    /// Falls back to the shared model while the field is null, so the helpers below also work
    /// before construction and after disposal.
    /// </summary>
    private TalentModel Talents => _modelTalent ?? TalentModel.inst;

    /// <summary>
    /// An index without an entry counts as level 0, the same as a talent not yet bought.
    /// </summary>
    private int TalentLevel(int i) => i >= 0 && i < Talents.lstTalentInfo.Count ? Talents.lstTalentInfo[i].talentLv : 0;

    private void RefreshGrid(int i)
    {
        if (i < 0 || i >= _lstTalentGrid.Count) return;
        int level = TalentLevel(i);
        _lstTalentGrid[i].txtTalentLevel.text = level.ToString(CultureInfo.InvariantCulture);
        _lstTalentGrid[i].ctrlUnlock.selectedIndex = level > 0 ? 1 : 0;
    }

    private void RefreshAllGrids()
    {
        for (int i = 0; i < _lstTalentGrid.Count; i++) RefreshGrid(i);
    }

    /// <summary>The highest total: every talent at its maximum level.</summary>
    private int MaxTotal => Talents.lstTalentData.Count * TalentDefine.TALENT_LEVEL_MAX;

    /// <summary>
    /// Picks one of three pages: 2 when nothing is left to buy, 1 when the player's level is too
    /// low for the next row, 0 when the talent can be bought. The maximum is tested first because
    /// no row exists beyond it. Lack of coins does not change the page, just the look of the price.
    /// </summary>
    private void RefreshUpgradeBtn()
    {
        int total = Talents.talentTotalLv;
        if (total >= MaxTotal)
        {
            ctrlCanUpgrade.selectedIndex = 2;
            btnUpgrade.tUpgrade.Stop();
            return;
        }
        var row = Talents.GetUpgradeData(total + 1);
        if (row == null)
        {
            // A price table shorter than the talents allow: nothing more to buy.
            Log.Warning($"@UITalentFrame no talent price for total {total + 1}");
            ctrlCanUpgrade.selectedIndex = 2;
            btnUpgrade.tUpgrade.Stop();
            return;
        }
        if (PlayerAccount.Current.GetPlayerLv() < row.playerLvLimit)
        {
            ctrlCanUpgrade.selectedIndex = 1;
            if (frmPlayerLv is UIPlayerLvFrame lv) lv.txtPlayerLevel.text = row.playerLvLimit.ToString(CultureInfo.InvariantCulture);
            btnUpgrade.tUpgrade.Stop();
            return;
        }
        ctrlCanUpgrade.selectedIndex = 0;
        txtCanUpgradeCount.text = string.Format(CultureInfo.InvariantCulture, GameText.CAN_UPGRADE_COUNT, TalentTool.GetCanUpgradeTimes(false));
        btnUpgrade.txtCoin.text = "x" + row.needCoin.ToString(CultureInfo.InvariantCulture);
        btnUpgrade.ctrlCoinEnough.selectedIndex = PlayerAccount.Current.GetMoney() >= row.needCoin ? 1 : 0;
        // Started only when idle, so a coin change does not throw a running animation back to its
        // beginning.
        if (!btnUpgrade.tUpgrade.playing) btnUpgrade.tUpgrade.Play(-1, 0, null);
    }

    private void OnTalentInfoUpdate(object? arg)
    {
        // The model may name one talent by its index; null, a negative number or another type
        // refreshes all the cells.
        if (arg is int i && i >= 0) RefreshGrid(i);
        else RefreshAllGrids();
        RefreshUpgradeBtn();
    }

    private void OnCoinChange(bool _) => RefreshUpgradeBtn();

    /// <summary>
    /// A higher player level can lift the limit of the next row and turn page 1 into page 0.
    /// </summary>
    private void OnPlayerLevelChange(object? _) => RefreshUpgradeBtn();

    private void OnPageClick() => frmToolTip.visible = false;

    private void OnGridClick(int i, EventContext context)
    {
        int level = TalentLevel(i);
        // Returns before StopPropagation, so a click on a locked cell still reaches OnPageClick,
        // which hides an open tooltip.
        if (level == 0)
        {
            GameTool.ShowGameTip(GameText.NOT_UNLOCK, GameTool.GameTipBgStyle.Light);
            return;
        }
        // Keeps the click from bubbling to OnPageClick, which would hide the tooltip about to be
        // shown.
        context.StopPropagation();
        if (i >= Talents.lstTalentData.Count || frmToolTip is not UIToolTipFrame tip) return;
        var cell = _lstTalentGrid[i];
        var row = Talents.lstTalentData[i];
        // Anchored at the middle of the cell's top edge: x 100 and width 80 give 140.
        GameTool.ShowToolTip(tip, new Vector2(cell.x + cell.width / 2, cell.y), cell.txtTalentName.text,
            AttributeTool.GetAttributeDesc(row.attributeType, TalentValue(row, level)));
    }

    /// <summary>What a talent gives at a level: nothing at 0, its base at 1 and one step more per level after.</summary>
    public static float TalentValue(TalentData row, int level) =>
        level < 1 ? 0 : row.baseAttributeValue + row.upgradeAttributeValue * (level - 1);

    private void RefreshGuide()
    {
        // Called by the opening timer and by GuideChanged, so it checks for disposal itself.
        if (isDisposed || frmGuide is not UIGuideFrame guide) return;
        if (ProgressionLinks.CurrGuideKey() == GUIDE_TALENT_UPGRADE)
            GuidePointer.PointAt(guide, btnUpgrade, guide.tFingerAndLight);
        else guide.visible = false;
    }
}
