/*
 * Animates the map in answer to the run's events. A choice fades the other icons and, after a
 * second, starts the island's action; an arrival hides the reached icon, moves the marker and lets
 * the marker's "MoveEnd" hook break up the line and open the next one. The handlers read the
 * model's path list, whose last entry must already be the reached island when an arrival plays. A
 * new floor skips the animation and redraws everything.
 */
using Engine;

namespace Game.Expedition;

/// <summary>What the floor map plays when the run changes: a new team, a choice, an arrival and a new floor.</summary>
public partial class ExpeditionWindow
{
    private void OnHeroOrderChange(object? _)
    {
        RefreshCurrHero();
        if (Model.lstSelectGridIndex.Count != 1) return;
        for (int line = 0; line <= 1 && line < _lstGrid.Count; line++)
            for (int c = 0; c < _lstGrid[line].Count; c++)
            {
                _lstGrid[line][c].ctrlCanArrive.selectedIndex = Model.GridCanArrive(line) ? 1 : 0;
                SetCanClick(_lstGrid[line][c], Model.GridCanClick(line, c));
            }
    }

    /// <summary>The other islands of the line lose their icons; a second later the chosen island's action runs.</summary>
    private void OnSelectNextGrid(object? _)
    {
        int n = Model.lstSelectGridIndex.Count;
        if (n >= _lstGrid.Count || _frmExpedition is not { } f) return;
        for (int c = 0; c < _lstGrid[n].Count; c++)
        {
            var grid = _lstGrid[n][c];
            if (c == Model.nextGridColumnIndex) continue;
            if (grid.imgGridType.visible) grid.tHideIcon.Play();
            grid.tCanClick.Stop();
        }
        // Blocks the whole map for the second before the action, so no other island can be tapped
        // meanwhile.
        f.touchable = false;
        TimeManager.Add(1f, () =>
        {
            if (isDisposed || _frmExpedition == null) return;
            // Input is given back before the action runs, because the action may close this window
            // and clear the field.
            _frmExpedition.touchable = true;
            ExpeditionTool.SelectNextGridHandle();
        }, 1, this);
    }

    private void OnGoToNextGrid(object? _) => PlayArrival();

    /// <summary>The reached island's icon goes, the marker hops over, the island lands it and the rest of the line breaks away.</summary>
    private void PlayArrival()
    {
        if (Grids is not { } g || CurrGrid() is not { } grid) return;
        int line = Model.lstSelectGridIndex.Count - 1;
        grid.tCanClick.Stop();
        grid.tIdle.Stop();
        var marker = g.frmCurrGrid;
        // The line is captured now and the hook is set before the marker's transition plays, so
        // the landing works on the line this arrival was for.
        marker.tGoToNextGrid.SetHook("MoveEnd", () => OnMarkerMoveEnd(line));
        grid.tHideIcon.Play(() =>
        {
            if (isDisposed) return;
            // The move lasts as long as the transition takes to reach its "MoveEnd" label, so the
            // marker arrives as the hook fires. Without that label the time is NaN and half a
            // second is used.
            float time = marker.tGoToNextGrid.GetLabelTime("MoveEnd");
            marker.TweenMove(MarkerSpot(grid), float.IsNaN(time) ? 0.5f : time);
            marker.tGoToNextGrid.Play();
        });
    }

    private void OnMarkerMoveEnd(int line)
    {
        if (isDisposed || line >= _lstGrid.Count) return;
        int column = Model.lstSelectGridIndex[line];
        for (int c = 0; c < _lstGrid[line].Count; c++)
        {
            var grid = _lstGrid[line][c];
            if (c == column)
            {
                grid.tArriveGrid.Play();
                ShowAt(grid.effectPos, _arriveGridEffect, true);
                SoundTool.inst.PlaySoundEffect(ExpeditionDefine.ARRIVE_GRID_SOUND_PATH);
                continue;
            }
            // Islands that are already hidden must not explode or make a sound again.
            if (!grid.visible) continue;
            grid.imgIsland.visible = false;
            grid.imgGridType.visible = false;
            grid.mcExplosion.visible = true;
            SoundTool.inst.PlaySoundEffect(ExpeditionDefine.GRID_EXPLOSION_SOUND_PATH);
            var broken = grid;
            // The island is hidden only when its explosion has ended, as hiding it sooner would
            // cut the animation off.
            grid.tExplosion.Play(() => broken.visible = false);
        }
        int next = line + 1;
        if (next < _lstGrid.Count)
            for (int c = 0; c < _lstGrid[next].Count; c++)
            {
                var grid = _lstGrid[next][c];
                grid.ctrlCanArrive.selectedIndex = 1;
                if (!Model.GridCanClick(next, c)) continue;
                SetCanClick(grid, true);
                ShowAt(grid.effectPos, _gridActivateEffect, true);
            }
        // Two lines past the reached one, every icon appears, enemies included. This keeps to the
        // rule InitAllGrid draws by: icons for the next line and the one after it.
        if (next + 1 < _lstGrid.Count)
            foreach (var grid in _lstGrid[next + 1]) ShowIcon(grid, true);
        RefreshFloorPassRewardAndNextFloorTransfer();
        RefreshGuide();
    }

    private void OnGoToNextFloor(object? _)
    {
        RefreshFloorText();
        InitAllGrid();
        if (Grids is not { } g) return;
        g.frmFloorPassReward.visible = true;
        g.frmNextFloorTransfer.visible = false;
        PlaceMarkerOnCurrGrid();
        // Comes after PlaceMarkerOnCurrGrid, which scrolls to the marker itself; the other way
        // round its position would win over the bottom of the map.
        g.scrollPane?.SetPercY(1, false);
        _frmExpedition?.frmBg.scrollPane?.SetPercY(1, false);
        RefreshFloorPassRewardAndNextFloorTransfer();
    }
}
