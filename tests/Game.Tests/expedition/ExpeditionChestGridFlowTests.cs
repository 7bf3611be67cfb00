using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>A surprise-chest grid of the first floor played through its windows: the room, a chest, the loot and the way out.</summary>
public sealed class ExpeditionChestGridFlowTests : ExpeditionFlow
{
    /// <summary>Materials and spare equipment the player holds, counted together.</summary>
    private static int Held() => ItemModel.inst.dicItemInfo.Values.Sum(i => i.itemCount) + EquipModel.inst.lstUnequippedEquipInfo.Count;

    /// <summary>The team on the line before the floor's first chest grid, on a column that reaches it.</summary>
    private static (int line, int column) StandBeforeChestGrid()
    {
        var grid = FindGrid(t => t == ExpeditionGridType.SURPRISE_CHEST);
        StandBefore(grid);
        int before = Run.lstExpeditionData[0][grid.line - 1].Count;
        Run.lstSelectGridIndex[^1] = Math.Min(grid.column, before - 1);
        return grid;
    }

    private void GoToGrid(ExpeditionWindow map, (int line, int column) grid)
    {
        TapGrid(map, map.grids[grid.line][grid.column]);
        ClickWhenOpen(WindowId.EXPEDITION_GO_TO_SURPRISE_CHEST, "ExpeditionGoToSurpriseChestWindow/btnGo");
    }

    [Fact]
    public void The_chest_grid_opens_its_room_a_chest_gives_its_loot_and_the_portal_takes_the_team_back_past_the_grid()
    {
        var grid = StandBeforeChestGrid();
        SettingsStore.SetInt(SurpriseChestPlayManager.EXPEDITION_OPENED_KEY, 1); // a room looted on an earlier run
        var gm = GameManager.GetInstance()!;
        int coins = gm.GetMoney(), diamonds = gm.GetDiamond();
        var map = OpenFromHome();
        GoToGrid(map, grid);
        Assert.Equal(0, SettingsStore.GetInt(SurpriseChestPlayManager.EXPEDITION_OPENED_KEY, 1)); // setting off closes the chests again
        int held = Held();
        var (wonCoins, wonDiamonds, loot) = PlayChestRoom();
        Assert.True(wonCoins + wonDiamonds + loot.Count > 0, "the chest gave nothing");

        map = Map();
        Assert.Equal(grid.line + 1, Run.lstSelectGridIndex.Count);
        Assert.Equal(grid.column, Run.lstSelectGridIndex[^1]);
        Assert.Equal(-1, Run.nextGridColumnIndex);
        Assert.Equal(1, SettingsStore.GetInt(SurpriseChestPlayManager.EXPEDITION_OPENED_KEY, 0));
        Assert.Equal(coins + CoinRounding.Whole(wonCoins), gm.GetMoney());
        Assert.Equal(diamonds + wonDiamonds, gm.GetDiamond());
        Assert.Equal(held + loot.Sum(d => d.dropItemCount), Held());
        Assert.NotEmpty(Pulsing(map));
        Assert.All(Pulsing(map), p => Assert.Equal(grid.line + 1, p.line));
        Assert.True(!game.Errors.Any(), State());
    }

    [Fact]
    public void A_room_left_for_home_after_its_chest_was_opened_shows_its_open_exit_at_once_when_the_grid_is_entered_again()
    {
        var grid = StandBeforeChestGrid();
        var walked = Run.lstSelectGridIndex.ToList();
        GoToGrid(OpenFromHome(), grid);
        OpenChest();
        game.Click("BattleFrame/btnPause");
        game.RunFrames(10);
        game.Click("BattlePauseWindow/btnHome");
        game.RunFrames(10);
        game.Click("GoHomeWindow/btnSure");
        var map = Map();
        Assert.Equal(walked, Run.lstSelectGridIndex);
        Assert.Equal(grid.column, Run.nextGridColumnIndex);

        // The grid stays chosen: Go enters the room at once, and the room stays looted.
        GoToGrid(map, grid);
        var room = InChestRoom();
        Assert.Empty(room.chests);
        Assert.False(WindowManager.IsOpened(WindowId.SURPRISE_CHEST));
        Assert.True(room.guideArrow!.panel.visible);
        WalkOutOfRoom();
        Map();
        Assert.Equal([.. walked, grid.column], Run.lstSelectGridIndex);
        Assert.True(!game.Errors.Any(), State());
    }
}
