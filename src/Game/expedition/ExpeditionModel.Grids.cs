using Engine;

namespace Game.Expedition;

/// <summary>Choosing the next grid, arriving on it, moving to the next floor, and which grids may be reached.</summary>
public partial class ExpeditionModel
{
    /// <summary>Chooses the grid of the next line in that column; choosing it again changes nothing.</summary>
    public void SelectNextGrid(int column)
    {
        if (column == nextGridColumnIndex) return;
        nextGridColumnIndex = column;
        SendEvent(ExpeditionEvent.SELECT_NEXT_GRID);
        SaveExpeditionInfo();
    }

    /// <summary>The team arrives on the chosen grid.</summary>
    public void GoToNextGrid()
    {
        lstSelectGridIndex.Add(nextGridColumnIndex);
        nextGridColumnIndex = -1;
        SaveExpeditionInfo();
        SendEvent(ExpeditionEvent.GO_TO_NEXT_GRID);
        var row = GetGridData(currFloorIndex, lstSelectGridIndex.Count - 1, lstSelectGridIndex[^1]);
        if (row != null) AnalysticsUtil.CollectGoToExpeditionGridEvent(currFloorIndex, row.gridNumber, row.gridLine, (int)row.gridType);
    }

    /// <summary>
    /// Stores the heroes as they are now together with the chosen grid already passed, in one commit: a heal or
    /// revive is saved with the grid that gave it, so quitting before the team moves on cannot give it twice.
    /// The team moves on screen (<see cref="GoToNextGrid"/>) a moment later.
    /// </summary>
    public void SaveWithNextGridPassed()
    {
        if (nextGridColumnIndex < 0)
        {
            SaveExpeditionInfo();
            return;
        }
        var path = lstSelectGridIndex;
        int next = nextGridColumnIndex;
        lstSelectGridIndex = [.. path, next];
        nextGridColumnIndex = -1;
        try
        {
            SettingsStore.Batch(SaveExpeditionInfo);
        }
        finally
        {
            lstSelectGridIndex = path;
            nextGridColumnIndex = next;
        }
    }

    /// <summary>The team goes to the start of the next floor; the floor map refuses the portal on the last one.</summary>
    public void GoToNextFloor()
    {
        currFloorIndex++;
        lstSelectGridIndex = [0];
        getedCurrFloorPassReward = false;
        SaveExpeditionInfo();
        SendEvent(ExpeditionEvent.GO_TO_NEXT_FLOOR);
        var sources = AnalysticsUtil.Sources;
        AnalysticsUtil.CollectGoToExpeditionFloorEvent(currFloorIndex, PlayerAccount.Current.GetPlayerLv(),
            sources.GetBestSectionId(heroMode: false), sources.GetBestSectionId(heroMode: true), HeroModel.inst.GetHeroUnlockNum());
    }

    private bool OnStartWithoutTeam => lstSelectGridIndex.Count == 1 && lstHeroOrder.Count == 0;

    /// <summary>Lines up to the next one are within reach; only the start while no team is chosen there.</summary>
    public bool GridCanArrive(int line) => OnStartWithoutTeam ? line == 0 : line <= lstSelectGridIndex.Count;

    /// <summary>
    /// Whether the grid may be tapped now: the start grid while no team is chosen there, else the chosen grid,
    /// else the grids of the next line next to the current column.
    /// </summary>
    public bool GridCanClick(int line, int column)
    {
        if (OnStartWithoutTeam) return line == 0 && column == 0;
        int next = lstSelectGridIndex.Count;
        if (nextGridColumnIndex != -1) return line == next && column == nextGridColumnIndex;
        if (line != next || currFloorIndex >= lstExpeditionData.Count) return false;
        var floor = lstExpeditionData[currFloorIndex];
        if (next >= floor.Count || column < 0 || column >= floor[next].Count) return false;
        int current = lstSelectGridIndex[^1], widthNow = floor[next - 1].Count, widthNext = floor[next].Count;
        if (widthNext == widthNow + 1) return column == current || column == current + 1;
        if (widthNext == widthNow - 1) return column == current - 1 || column == current;
        return true;
    }

    /// <summary>Every line of the current floor has been reached.</summary>
    public bool IsFloorPassed() =>
        currFloorIndex < lstExpeditionData.Count && lstSelectGridIndex.Count >= lstExpeditionData[currFloorIndex].Count;
}
