/*
 * Draws an expedition floor from the run's model and keeps the drawing in step with it. Two model
 * values steer nearly everything: lstSelectGridIndex, with one column for each line reached, and
 * nextGridColumnIndex, the column chosen in the next line or -1. OnInit loads the effects, then
 * InitView finds the islands and draws them, and only then are input and events connected. After a
 * won battle the view is drawn one step back and the arrival is played on top. Dispose disconnects
 * everything before it clears the references.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Expedition;

/// <summary>
/// The floor map: 24 islands in 11 lines, the team's marker, the countdown to the next run, the floor's chest and
/// the portal. A tap on an island of the next line opens what that island holds; the map then plays the team's
/// choice and its arrival. While it is open the run is never reset under it.
/// </summary>
public partial class ExpeditionWindow : WindowExtend
{
    public const string SELECT_HERO_GUIDE_KEY = SavedKeys.ExpeditionSelectHeroGuideComplete;
    public const string FLOOR_PASS_GUIDE_KEY = SavedKeys.ExpeditionFloorPassGuideComplete;
    public const string CHEST_OPEN_EFFECT_PATH = "Perfabs/Store/XEP_ssck01";
    public const string CHEST_OPEN_SOUND_PATH = "Sound/Store/EquipReadyShow";

    /// <summary>
    /// Islands in each line, 24 in all. BuildGridList turns these widths into the child names, so
    /// they must match the package's layout.
    /// </summary>
    private static readonly int[] LineWidths = [1, 2, 3, 2, 3, 2, 3, 2, 3, 2, 1];

    private ExpeditionModel? _modelExpedition;
    private ItemModel? _modelItem;
    private HeroModel? _modelHero;
    private uint _countDown;
    /// <summary>
    /// Set when the map opens after a won battle; InitView then replays the last step instead of
    /// showing it as done.
    /// </summary>
    private readonly bool _isBattleWinAutoOpen;
    /// <summary>
    /// Each stays null when its asset is missing; LoadTemplate logs a warning and the map opens all
    /// the same.
    /// </summary>
    private ObjectTemplate? _gridActivateEffect, _gridIconHideEffect, _arriveGridEffect, _chestOpenEffect, _portalEffect;
    private UIExpeditionFrame? _frmExpedition;
    private readonly List<List<UIExpeditionGrid>> _lstGrid = new();
    /// <summary>
    /// The way back from an island to its place, used to give each island a tap handler with its
    /// own line and column.
    /// </summary>
    private readonly Dictionary<UIExpeditionGrid, (int line, int column)> _gridPlace = new();

    public ExpeditionWindow() : this(false) { }

    public ExpeditionWindow(bool isBattleWinAutoOpen)
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.FullScreen;
        _isBattleWinAutoOpen = isBattleWinAutoOpen;
    }

    public UIExpeditionFrame? frame2 => _frmExpedition;
    public IReadOnlyList<IReadOnlyList<UIExpeditionGrid>> grids => _lstGrid;
    public uint countDown => _countDown;

    /// <summary>
    /// Falls back to the shared model, so it also works while the field is null, before OnInit and
    /// after Dispose.
    /// </summary>
    private ExpeditionModel Model => _modelExpedition ?? ExpeditionModel.inst;
    private UIExpeditionGrids? Grids => _frmExpedition?.frmGrids;

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        _modelItem = ItemModel.inst;
        _modelHero = HeroModel.inst;
        // Holds off the reset check while the map is open; OnCloseBtnClick turns it on again.
        Model.needCheckResetExpeditionInfo = false;
        _countDown = Model.GetResetCountDown(Clock.Current.Now);
        _gridActivateEffect = LoadTemplate(ExpeditionDefine.GRID_ACTIVATE_EFFECT_PATH);
        _gridIconHideEffect = LoadTemplate(ExpeditionDefine.GRID_ICON_HIDE_EFFECT_PATH);
        _arriveGridEffect = LoadTemplate(ExpeditionDefine.ARRIVE_GRID_EFFECT_PATH);
        _chestOpenEffect = LoadTemplate(CHEST_OPEN_EFFECT_PATH);
        _portalEffect = LoadTemplate(ExpeditionDefine.NEXT_FLOOR_TRANSFER_EFFECT_PATH);
        InitView();
        InitControl();
    }

    private static ObjectTemplate? LoadTemplate(string path)
    {
        // Existence is tested before loading, so a missing path ends in the warning below and a
        // null template.
        if (AssetStore.TextExists(path) && AssetStore.Load<ObjectTemplate>(path) is { } t) return t;
        Log.Warning($"@ExpeditionWindow no effect at {path}");
        return null;
    }

    private void InitView()
    {
        _frmExpedition = contentPane as UIExpeditionFrame;
        if (_frmExpedition is not { } f)
        {
            Log.Error($"@ExpeditionWindow content is {contentPane?.GetType().Name}, not the floor map");
            return;
        }
        f.imgTop.height = PlatformTool.hasBangs ? 200 : 110;
        if (_isBattleWinAutoOpen && Model.lstSelectGridIndex.Count > 1)
        {
            // Drawn first as it was before the arrival; the arrival then plays.
            Model.nextGridColumnIndex = Model.lstSelectGridIndex[^1];
            Model.lstSelectGridIndex.RemoveAt(Model.lstSelectGridIndex.Count - 1);
        }
        RefreshFloorText();
        RefreshCountDownText();
        BuildGridList(f.frmGrids);
        InitAllGrid();
        ShowAt(f.frmGrids.frmNextFloorTransfer.effectHolder, _portalEffect, false);
        RefreshFloorPassRewardAndNextFloorTransfer();
        PlaceMarkerOnCurrGrid();
        RefreshCurrHero();
        RefreshGuide();
        if (_isBattleWinAutoOpen && Model.nextGridColumnIndex != -1)
        {
            // Puts the step back once the drawing is done: 0, 1 with 2 pending is 0, 1, 2 with -1
            // again. This must come before PlayArrival, which takes the last entry as the island
            // reached, and nothing between the two changes waits, so the shared model is whole
            // again when this method returns.
            Model.lstSelectGridIndex.Add(Model.nextGridColumnIndex);
            Model.nextGridColumnIndex = -1;
            var blocked = BlockAllButChest(f);
            TimeManager.Add(0.5f, () =>
            {
                if (isDisposed || _frmExpedition == null) return;
                // Only what the block itself switched off is given back, just before the arrival
                // starts.
                foreach (var o in blocked) o.touchable = true;
                PlayArrival();
            }, 1, this);
        }
    }

    /// <summary>
    /// The input block of an opening after a won battle: everything but the floor's chest stops taking taps. The
    /// chest has no part in the arrival, and the player who won the last line taps it at once; a whole-frame block
    /// swallowed that first tap. Answers what it made untouchable, to give back.
    /// </summary>
    private static List<GObject> BlockAllButChest(UIExpeditionFrame f)
    {
        var blocked = new List<GObject>();
        var chest = f.frmGrids.frmFloorPassReward;
        void Block(GComponent parent, GObject keep)
        {
            for (int i = 0; i < parent.numChildren; i++)
            {
                var child = parent.GetChildAt(i);
                // A child that took no taps before is left out of the list; otherwise the release
                // would make it touchable for the first time.
                if (child == null || child == keep || !child.touchable) continue;
                child.touchable = false;
                blocked.Add(child);
            }
        }
        // Two levels are needed: the frame's children except the grid container, then the
        // container's children except the chest. Blocking the container itself would take the
        // chest with it.
        Block(f, f.frmGrids);
        Block(f.frmGrids, chest);
        return blocked;
    }

    private void BuildGridList(UIExpeditionGrids g)
    {
        _lstGrid.Clear();
        _gridPlace.Clear();
        int n = 0;
        for (int line = 0; line < LineWidths.Length; line++)
        {
            var row = new List<UIExpeditionGrid>();
            for (int c = 0; c < LineWidths[line]; c++, n++)
            {
                if (g.GetChild("frmGrid" + n) is not UIExpeditionGrid grid) continue;
                row.Add(grid);
                _gridPlace[grid] = (line, c);
                var hooked = grid;
                // Hooked once here because the same islands serve each floor; InitAllGrid only
                // redraws them.
                grid.tHideIcon.SetHook("ShowEffect", () => ShowIconHideEffect(hooked));
            }
            _lstGrid.Add(row);
        }
    }

    private void ShowIconHideEffect(UIExpeditionGrid grid)
    {
        if (isDisposed) return;
        ShowAt(grid.effectPos, _gridIconHideEffect, true);
        SoundTool.inst.PlaySoundEffect(ExpeditionDefine.HIDE_ICON_SOUND_PATH);
    }

    /// <summary>An effect where a holder of the package stands.</summary>
    private static void ShowAt(GObject holder, ObjectTemplate? effect, bool autoDispose)
    {
        // The effect goes into the holder's parent at the holder's own position, since xy is
        // measured in that parent. A holder without a parent shows nothing.
        if (holder.parent is { } parent) GameTool.ShowEffect(parent, effect, holder.xy, autoDispose);
    }

    private void RefreshFloorText()
    {
        if (_frmExpedition == null) return;
        _frmExpedition.txtFloor.SetVar("Floor", (Model.currFloorIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        _frmExpedition.txtFloor.FlushVars();
    }

    private void RefreshCountDownText()
    {
        if (_frmExpedition == null) return;
        _frmExpedition.txtCountDown.SetVar("CountDown", ExpeditionModel.FormatCountDown(_countDown));
        _frmExpedition.txtCountDown.FlushVars();
    }

    private void OnSecondUpdate()
    {
        // The counter is unsigned, so taking one from 0 would wrap to 4294967295; it stays at 0
        // instead.
        if (_countDown > 0) _countDown--;
        RefreshCountDownText();
    }

    /// <summary>The table row of a grid of the current floor, or null outside the table.</summary>
    private ExpeditionData? Row(int line, int column) => Model.GetGridData(Model.currFloorIndex, line, column);

    /// <summary>
    /// Taken from the floor's table, as the chest and guide depend on it; a floor index past the
    /// table falls back to the 11 lines of the layout.
    /// </summary>
    private int FloorLineCount =>
        Model.currFloorIndex < Model.lstExpeditionData.Count ? Model.lstExpeditionData[Model.currFloorIndex].Count : LineWidths.Length;

    /// <summary>Draws every island from the run: the path behind, the next line and what lies ahead.</summary>
    private void InitAllGrid()
    {
        int n = Model.lstSelectGridIndex.Count;
        int chosen = Model.nextGridColumnIndex;
        for (int line = 0; line < _lstGrid.Count; line++)
        {
            for (int c = 0; c < _lstGrid[line].Count; c++)
            {
                var grid = _lstGrid[line][c];
                var type = Row(line, c)?.gridType ?? ExpeditionGridType.NONE;
                grid.ctrlGridType.selectedPage = ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Islands are reused from floor to floor, so one that broke away earlier must get
                // its picture back first.
                ResetIsland(grid);
                bool iconShown;
                if (line < n)
                {
                    // Of a line already passed, only the island the team walked over remains, and
                    // without its icon.
                    grid.visible = c == Model.lstSelectGridIndex[line];
                    iconShown = false;
                }
                else
                {
                    grid.visible = true;
                    iconShown = line == n ? chosen == -1 || chosen == c : line == n + 1 || !ExpeditionTool.IsEnemyGrid(type);
                    PlayIdle(grid);
                }
                ShowIcon(grid, iconShown);
                grid.ctrlCanArrive.selectedIndex = Model.GridCanArrive(line) ? 1 : 0;
                SetCanClick(grid, Model.GridCanClick(line, c));
            }
        }
    }

    private static void ResetIsland(UIExpeditionGrid grid)
    {
        grid.tExplosion.Stop();
        grid.mcExplosion.visible = false;
        grid.imgIsland.visible = true;
    }

    private static void ShowIcon(UIExpeditionGrid grid, bool shown)
    {
        // Stopped first, so a hide animation still running cannot go on changing the icon after it
        // is set; the scale is then put back to full size.
        grid.tHideIcon.Stop(false);
        grid.imgGridType.visible = shown;
        grid.imgGridType.SetScale(1, 1);
    }

    /// <summary>The islands bob out of step: each starts after a random part of one bob, then bobs for ever.</summary>
    private void PlayIdle(UIExpeditionGrid grid)
    {
        float end = grid.tIdle.GetLabelTime("End");
        // A missing "End" label gives NaN, and the bob then starts from 0.
        grid.tIdle.Play(-1, float.IsNaN(end) ? 0 : Rand.Range(0f, end), null);
    }

    private static void SetCanClick(UIExpeditionGrid grid, bool can)
    {
        if (can)
        {
            // A pulse already running is left alone, so a repeated refresh does not make it jump
            // back to its start.
            if (!grid.tCanClick.playing) grid.tCanClick.Play(-1, 0, null);
        }
        else grid.tCanClick.Stop();
    }

    private UIExpeditionGrid? CurrGrid()
    {
        // The path needs at least one entry, as [^1] throws on an empty list. A line or column
        // outside the built islands gives null, and callers then skip their work.
        int line = Model.lstSelectGridIndex.Count - 1, c = Model.lstSelectGridIndex[^1];
        return line >= 0 && line < _lstGrid.Count && c >= 0 && c < _lstGrid[line].Count ? _lstGrid[line][c] : null;
    }

    /// <summary>Where the marker stands on a grid: its foot on the island's near edge, the island's middle left free to tap.</summary>
    private Vector2 MarkerSpot(UIExpeditionGrid grid)
    {
        var marker = Grids!.frmCurrGrid;
        // Centred across, with the marker's bottom 6 units above the island's middle. An island at
        // 100, 500 of size 200 by 120 and a marker of 80 by 150 give x = 100 + 60 = 160 and y =
        // 500 + 60 - 150 - 6 = 404.
        return new Vector2(grid.x + (grid.width - marker.width) / 2, grid.y + grid.height / 2 - marker.height - 6);
    }

    private void PlaceMarkerOnCurrGrid()
    {
        if (Grids is not { } g || CurrGrid() is not { } grid) return;
        var spot = MarkerSpot(grid);
        g.frmCurrGrid.SetXY(spot.X, spot.Y);
        // Scrolls so that the marker's top lies half a view down: a spot at 1400 in a view 1000
        // high gives 900.
        g.scrollPane?.SetPosY(spot.Y - g.height / 2, false);
        _frmExpedition!.frmBg.scrollPane?.SetPercY(1, false);
    }

    private void RefreshCurrHero()
    {
        if (Grids is not { } g) return;
        // The first hero of the order stands for the team on the marker. With an empty order or no
        // data for that hero, the portrait is hidden.
        var first = Model.lstHeroOrder.Count > 0 ? (_modelHero ?? HeroModel.inst).GetHeroData(Model.lstHeroOrder[0]) : null;
        g.frmCurrGrid.imgHero.visible = first != null;
        if (first != null) g.frmCurrGrid.imgHero.url = $"ui://HeroHeadIcon/{first.resourceName}_Circle";
    }

    private void RefreshFloorPassRewardAndNextFloorTransfer()
    {
        if (Grids is not { } g) return;
        // Chest and portal share one flag, so exactly one of them is visible after this call. The
        // chest can be seen from the floor's start but calls for a tap only once the path covers
        // all lines.
        bool taken = Model.getedCurrFloorPassReward;
        g.frmFloorPassReward.visible = !taken;
        g.frmNextFloorTransfer.visible = taken;
        if (!taken && Model.lstSelectGridIndex.Count >= FloorLineCount)
        {
            if (!g.frmFloorPassReward.tGetReward.playing) g.frmFloorPassReward.tGetReward.Play(-1, 0, null);
        }
        else g.frmFloorPassReward.tGetReward.Stop();
    }

    private void RefreshGuide()
    {
        if (Grids is not { } g) return;
        var guide = g.frmGuide;
        // One hint at a time: team selection comes first, and the portal hint waits until that one
        // is done and the floor's lines are all reached. Tapping the target stores 1 under its
        // key, which ends that hint for good.
        if (SettingsStore.GetInt(SELECT_HERO_GUIDE_KEY, 0) == 0) PointGuide(guide, g.frmCurrGrid);
        else if (SettingsStore.GetInt(FLOOR_PASS_GUIDE_KEY, 0) == 0 && Model.lstSelectGridIndex.Count >= FloorLineCount)
            PointGuide(guide, g.frmNextFloorTransfer);
        else HideGuide(guide);
    }

    private static void PointGuide(UIGuideFrame guide, GObject target)
    {
        guide.SetXY(target.x + (target.width - guide.width) / 2, target.y + (target.height - guide.height) / 2);
        guide.visible = true;
        // All five animations belong to the same guide, so any still running is stopped before the
        // wanted one starts.
        foreach (var t in new[] { guide.tFinger, guide.tLight, guide.tArrow, guide.tArrowAndLight, guide.tFingerAndLight }) t.Stop();
        guide.tFingerAndLight.Play(-1, 0, null);
    }

    private static void HideGuide(UIGuideFrame guide)
    {
        guide.visible = false;
        guide.tFingerAndLight.Stop();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        // Listeners go first, while the fields they are reached through are still set. The timers
        // added with this window as owner follow, which ends the endless second tick.
        RemoveControl();
        TimeManager.Remove(this);
        _lstGrid.Clear();
        _gridPlace.Clear();
        _frmExpedition = null;
        _modelExpedition = null;
        _modelItem = null;
        _modelHero = null;
        base.Dispose();
    }
}
