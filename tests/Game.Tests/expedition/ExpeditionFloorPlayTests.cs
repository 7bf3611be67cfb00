using Xunit;
using Game.Testing;

namespace Game.Tests;

/// <summary>
/// One floor of the game's own table played through its windows: each line's first open grid is tapped, its
/// window answered, its battle entered and won as the battle hands its win on (a chest grid's room played through),
/// and the floor map opens again on the grid reached; at the end the chest is opened and the portal taken.
/// </summary>
public sealed class ExpeditionFloorPlayTests : ExpeditionFlow
{
    /// <summary>The battle the grid entered is played by the bot to its win; the result windows pass and the game goes home.</summary>
    private void WinBattle()
    {
        Assert.True(game.RunUntil(() => game.SceneName == GlobalDef.BATTLE_SCENE && game.FindComponent<BattleManager>() != null, 1200),
            "the battle did not load");
        bool? won = null;
        CallBack<bool> onResult = w => won ??= w;
        EventCenter.AddListener(SelfEventType.RESULT, onResult);
        var bot = new BattleBot(game, 1);
        try
        {
            for (int i = 0; i < 40000 && game.SceneName != GlobalDef.MAIN_SCENE; i++)
            {
                bot.Step();
                if (won == null || i % 30 != 0) continue;
                foreach (var id in new[] { WindowId.GET_ITEM, WindowId.RESULT_WIN_EFFECT })
                    if (WindowManager.GetWindow(id) is { } w && WindowManager.IsOpened(id)) w.Close();
            }
        }
        finally
        {
            EventCenter.RemoveListener(SelfEventType.RESULT, onResult);
        }
        Assert.True(won == true, $"the bot did not win the battle (result {won?.ToString() ?? "none"}, deaths {bot.deaths}): {string.Join(" > ", bot.seen.TakeLast(8))}");
        Assert.Equal(GlobalDef.MAIN_SCENE, game.SceneName);
    }

    [Fact]
    public void One_floor_is_played_from_its_start_to_the_portal()
    {
        Run.lstHeroOrder = ["1001", "1002"];
        var map = OpenFromHome();
        int chestRooms = 0;
        int lines = Run.lstExpeditionData[0].Count;
        while (Run.lstSelectGridIndex.Count < lines)
        {
            int n = Run.lstSelectGridIndex.Count;
            // A chest grid is taken whenever the way passes one, so the floor goes through its room too.
            var open = Enumerable.Range(0, map.grids[n].Count).Where(col => Run.GridCanClick(n, col)).ToList();
            int c = open.FirstOrDefault(col => Run.GetGridData(0, n, col)!.gridType == ExpeditionGridType.SURPRISE_CHEST, open[0]);
            var type = Run.GetGridData(0, n, c)!.gridType;
            TapGrid(map, map.grids[n][c]);
            switch (type)
            {
                case ExpeditionGridType.ANGEL:
                    ClickWhenOpen(WindowId.EXPEDITION_GO_TO_NPC, "ExpeditionGoToNpcWindow/btnGo");
                    ClickWhenOpen(WindowId.EXPEDITION_ANGEL, "ExpeditionAngelWindow/frmSkill1");
                    break;
                case ExpeditionGridType.DEVIL:
                    ClickWhenOpen(WindowId.EXPEDITION_GO_TO_NPC, "ExpeditionGoToNpcWindow/btnGo");
                    ClickWhenOpen(WindowId.EXPEDITION_DEVIL, "ExpeditionDevilWindow/btnCancel");
                    break;
                case ExpeditionGridType.REVIVE_ANGEL:
                    ClickWhenOpen(WindowId.EXPEDITION_GO_TO_NPC, "ExpeditionGoToNpcWindow/btnGo");
                    ClickWhenOpen(WindowId.EXPEDITION_REVIVE, "ExpeditionReviveWindow/btnUse");
                    break;
                case ExpeditionGridType.ADD_HP:
                    ClickWhenOpen(WindowId.EXPEDITION_RESTORE_HP, "ExpeditionRestoreHpWindow/btnGo");
                    ClickWhenOpen(WindowId.EXPEDITION_RESTORE_HP, "ExpeditionRestoreHpWindow/btnUse");
                    break;
                case ExpeditionGridType.SURPRISE_CHEST:
                    ClickWhenOpen(WindowId.EXPEDITION_GO_TO_SURPRISE_CHEST, "ExpeditionGoToSurpriseChestWindow/btnGo");
                    PlayChestRoom();
                    chestRooms++;
                    break;
                case ExpeditionGridType.LIMIT_TIME_SURVIVE or ExpeditionGridType.LIMIT_TIME_SURVIVE_ELITE:
                    ClickWhenOpen(WindowId.EXPEDITION_GO_TO_LIMIT_TIME_SURVIVE, "ExpeditionGoToLimitTimeSurviveWindow/btnGo");
                    WinBattle();
                    break;
                default:
                    ClickWhenOpen(WindowId.EXPEDITION_GO_TO_BATTLE, "ExpeditionGoToBattleWindow/btnGo");
                    WinBattle();
                    break;
            }
            map = Map();
            Assert.Equal(n + 1, Run.lstSelectGridIndex.Count);
            Assert.Equal(c, Run.lstSelectGridIndex[^1]);
        }
        Assert.True(chestRooms > 0, "the way passed no chest grid");
        int coins = GameManager.GetInstance()!.GetMoney();
        TapGrid(map, map.frame2!.frmGrids.frmFloorPassReward);
        Assert.True(game.RunUntil(() => Run.getedCurrFloorPassReward, 300), "the floor's chest gave nothing");
        if (WindowManager.GetWindow(WindowId.GET_ITEM) is { } loot) loot.Close();
        game.RunFrames(30);
        TapGrid(map, map.frame2.frmGrids.frmNextFloorTransfer);
        ClickWhenOpen(WindowId.EXPEDITION_GO_TO_NEXT_FLOOR, "ExpeditionGoToNextFloorWindow/btnGo");
        Assert.True(game.RunUntil(() => Run.currFloorIndex == 1, 120));
        Assert.Equal([0], Run.lstSelectGridIndex);
        Assert.True(GameManager.GetInstance()!.GetMoney() >= coins);
        Assert.True(!game.Errors.Any(), string.Join("\n", game.Errors));
    }
}
