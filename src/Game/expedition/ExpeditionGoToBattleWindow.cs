/*
 * Shows what waits on an enemy grid before the player commits to it. OnInit finds the grid from
 * the current floor, the number of grids chosen so far and the column given to the constructor.
 * CollectEnemies then builds the enemy list and wave figures from the saved battle progress and
 * the battle map, the rewards are rolled, and InitView draws it all. The order matters, because
 * InitView only reads the fields the earlier steps have filled. The Go button hands the column to
 * ExpeditionPreview.Go and closes the window if that succeeds.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Expedition;

/// <summary>
/// The preview of an enemy grid: its waves, the enemies to beat (those left of a lost battle first, with what
/// they kept of their hit points) and a fresh roll of its rewards; Go chooses the grid or fights it.
/// </summary>
public class ExpeditionGoToBattleWindow : WindowExtend
{
    /// <summary>
    /// Seconds from which the countdown to the next wave is worked out.
    /// </summary>
    public const int WAVE_TIME = 15;

    private ExpeditionModel? _modelExpedition;
    private ItemModel? _modelItem;
    private ExpeditionData? _expeditionData;
    private List<BattleEnemyInfo> _lstBattleEnemyInfo = new();
    private List<DropInfo> _lstDropInfo = new();
    /// <summary>
    /// Zero-based index of the wave reached in a saved battle; -1 means that no wave has begun, so
    /// all waves of the grid are still listed.
    /// </summary>
    private int _currEnemyWaveIndex = -1;
    private int _enemyWave;
    private int _nextWaveCountDown = WAVE_TIME;
    private readonly int _nextGridColumnIndex;
    private UIExpeditionGoToBattleFrame? _frmExpeditionGoToBattle;

    public ExpeditionGoToBattleWindow(int column)
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        closeWhenClickBlank = true;
        _nextGridColumnIndex = column;
    }

    public UIExpeditionGoToBattleFrame? frame2 => _frmExpeditionGoToBattle;
    public IReadOnlyList<BattleEnemyInfo> enemies => _lstBattleEnemyInfo;
    public IReadOnlyList<DropInfo> rewards => _lstDropInfo;
    public int nextWaveCountDown => _nextWaveCountDown;

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        _modelItem = ItemModel.inst;
        ExpeditionPreview.PlayShowSound();
        var m = _modelExpedition;
        // With n grids already chosen, the line to enter next has index n.
        int line = m.lstSelectGridIndex.Count;
        _expeditionData = m.GetGridData(m.currFloorIndex, line, _nextGridColumnIndex);
        // Floor, line and column are checked in turn, since each list can be indexed only once the
        // one around it is known to reach that far. A miss gives null, and the preview then opens
        // without enemies from a map.
        var info = m.currFloorIndex < m.lstExpeditionGridInfo.Count && line < m.lstExpeditionGridInfo[m.currFloorIndex].Count
                   && _nextGridColumnIndex >= 0 && _nextGridColumnIndex < m.lstExpeditionGridInfo[m.currFloorIndex][line].Count
            ? m.lstExpeditionGridInfo[m.currFloorIndex][line][_nextGridColumnIndex]
            : null;
        CollectEnemies(m, info);
        _lstDropInfo = ExpeditionPreview.RollRewards(_expeditionData, scaleExperience: true);
        InitView();
        // InitView leaves the frame null when the content has the wrong type, so there may be no
        // button to hook.
        _frmExpeditionGoToBattle?.btnGo.onClick.Add(OnGoBtnClick);
    }

    /// <summary>
    /// Lists the survivors of a saved battle first, then the full waves still to come. Without a
    /// battle map only the survivors are listed and the wave count is 0.
    /// </summary>
    private void CollectEnemies(ExpeditionModel m, ExpeditionGridInfo? info)
    {
        BattleMapData? map = null;
        if (info != null && GameManager.GetInstance()?.dicBattleMapData.TryGetValue(info.battleMapDataSection, out var groups) == true
            && groups.TryGetValue(info.battleMapDataGroup, out var maps) && info.battleMapDataIndex >= 0 && info.battleMapDataIndex < maps.Count)
            map = maps[info.battleMapDataIndex];
        else Log.Warning($"@ExpeditionGoToBattleWindow the grid of column {_nextGridColumnIndex} has no battle map");
        _enemyWave = map?.enemyWave ?? 0;
        // Progress whose wave index is still -1 is passed over, and the grid is shown as a fresh
        // battle.
        if (m.expeditionBattleProgress is { currEnemyWaveIndex: not -1 } progress)
        {
            _currEnemyWaveIndex = progress.currEnemyWaveIndex;
            // Copied because later waves are appended below; adding them to the saved list would
            // put them into the progress itself.
            _lstBattleEnemyInfo = new List<BattleEnemyInfo>(progress.lstBattleEnemyInfo);
            // Whole seconds, never below 0: 6.7 seconds into a wave leave 15 - 6 = 9, and 20
            // seconds leave 0.
            _nextWaveCountDown = Math.Max(0, WAVE_TIME - (int)progress.currEnemyWaveTime);
        }
        if (map == null || info?.lstEnemyGroupIndex is not { } waves) return;
        // Starts after the wave reached, whose survivors are already in the list: with index 1 of
        // four waves, waves 2 and 3 are added. With -1 it starts at wave 0.
        for (int w = _currEnemyWaveIndex + 1; w < waves.Count; w++)
        {
            int group = waves[w];
            // A group index the map does not have is skipped, and the other waves are still
            // listed.
            if (group < 0 || group >= map.lstEnemyData.Count) continue;
            foreach (var e in map.lstEnemyData[group])
                _lstBattleEnemyInfo.Add(new BattleEnemyInfo { enemyId = e.enemyId, enemyColorIndex = e.enemyColor, enemyHpRatio = 1 });
        }
    }

    private void InitView()
    {
        _frmExpeditionGoToBattle = contentPane as UIExpeditionGoToBattleFrame;
        if (_frmExpeditionGoToBattle is not { } f)
        {
            Log.Error($"@ExpeditionGoToBattleWindow content is {contentPane?.GetType().Name}, not the battle preview");
            return;
        }
        // The controller's pages are named by the number of the grid type; a grid without data
        // shows the normal enemy page.
        f.ctrlGridType.selectedPage = ((int)(_expeditionData?.gridType ?? ExpeditionGridType.NORMAL_ENEMY)).ToString(CultureInfo.InvariantCulture);
        // A grid of one wave has nothing to count, so the text is hidden. The wave is shown
        // one-based: index 1 reads as 2, and a battle not yet begun reads as 0.
        if (_enemyWave > 1)
        {
            f.txtWave.SetVar("CurrWave", (_currEnemyWaveIndex + 1).ToString(CultureInfo.InvariantCulture));
            f.txtWave.SetVar("TotalWave", _enemyWave.ToString(CultureInfo.InvariantCulture));
            f.txtWave.SetVar("CountDown", _nextWaveCountDown.ToString(CultureInfo.InvariantCulture));
            f.txtWave.FlushVars();
        }
        else f.txtWave.visible = false;
        var list = f.frmEnemyList.lstEnemy;
        list.RemoveChildrenToPool();
        foreach (var enemy in _lstBattleEnemyInfo)
        {
            // An enemy id without a row still gets a normal cell, with its hit point bar but no
            // figure.
            var row = GameManager.GetInstance()?.dicEnemyData.GetValueOrDefault(enemy.enemyId);
            var url = row?.enemyType == EnemyType.BOSS ? UIExpeditionBossGrid.URL : UIExpeditionEnemyGrid.URL;
            var cell = list.AddItemFromPool(url);
            if (cell is UIExpeditionEnemyGrid normal) ShowEnemy(normal.enemyHolder, normal.pgbHp, row, enemy);
            else if (cell is UIExpeditionBossGrid boss) ShowEnemy(boss.enemyHolder, boss.pgbHp, row, enemy);
        }
        ExpeditionPreview.ShowRewards(f.lstReward, _lstDropInfo);
    }

    /// <summary>
    /// Fills one cell, for normal enemies and bosses alike. Colour indexes start at 0 while the
    /// figure names start at 1, so colour 0 loads the figure ending in _1.
    /// </summary>
    private void ShowEnemy(GGraph holder, UIExpeditionHpBar bar, EnemyData? row, BattleEnemyInfo enemy)
    {
        // With a maximum of 1 the ratio serves directly as the bar's value: 0.4 fills 40 percent.
        bar.max = 1;
        bar.value = enemy.enemyHpRatio;
        if (row == null) return;
        // The picture of an enemy is its window figure, or its battle figure where it has none of its own.
        var path = $"Perfabs/Enemys/{row.resourceName}/{row.resourceName}_{enemy.enemyColorIndex + 1}";
        var template = AssetStore.TextExists(path + "_UI") ? ExpeditionPreview.LoadTemplate(path + "_UI") : ExpeditionPreview.LoadTemplate(path);
        // Standing on the cell's floor, hidden until its animator can take the trigger.
        var go = new FigureStage(holder, true).Show(template, new Vector3(0, 0, 1000), row.enemyUIScale * 100, new Vector3(20, 145, -10), false);
        if (go == null) return;
        TimeManager.Add(0.01f, () =>
        {
            // The figure is left alone if the window has closed during the delay.
            if (isDisposed) return;
            go.SetActive(true);
            // The animator is looked for on the figure's first child; a figure without one is
            // shown but gets no trigger.
            if (go.transform.childCount > 0 && go.transform.GetChild(0).gameObject.GetComponent<Animator>() is { } animator)
                animator.FireTrigger("Idle");
        }, 1, this);
    }

    private void OnGoBtnClick()
    {
        // When Go returns false the window stays open and the button can be pressed again.
        if (ExpeditionPreview.Go(_nextGridColumnIndex)) Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        // Cancels the delayed figure starts that ShowEnemy registered to this window.
        TimeManager.Remove(this);
        _frmExpeditionGoToBattle?.btnGo.onClick.Remove(OnGoBtnClick);
        _frmExpeditionGoToBattle = null;
        _modelExpedition = null;
        _modelItem = null;
        _expeditionData = null;
        base.Dispose();
    }
}
