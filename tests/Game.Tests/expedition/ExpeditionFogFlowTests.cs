/*
 * Gives a normal-enemy grid its own fog colour, enters that grid's battle from the floor map and
 * compares the colour with the meshes of both fogs. The colour is written before the map opens, so
 * the battle starts with it.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>An expedition battle's fog takes the colour its grid carries, not the fallback of a section that is not played.</summary>
public sealed class ExpeditionFogFlowTests : ExpeditionFlow
{
    [Fact]
    public void The_fog_of_an_expedition_battle_wears_its_grid_s_colour()
    {
        var grid = FindGrid(t => t == ExpeditionGridType.NORMAL_ENEMY);
        StandBefore(grid);
        // The line before may be narrower: column 2 after a line of two grids becomes column 1.
        Run.lstSelectGridIndex[^1] = Math.Min(grid.column, Run.lstExpeditionData[0][grid.line - 1].Count - 1);
        Run.lstExpeditionGridInfo[0][grid.line][grid.column].fogColor = "#c04080";
        var map = OpenFromHome();
        TapGrid(map, map.grids[grid.line][grid.column]);
        ClickWhenOpen(WindowId.EXPEDITION_GO_TO_BATTLE, "ExpeditionGoToBattleWindow/btnGo");
        Assert.True(game.RunUntil(() => game.SceneName == GlobalDef.BATTLE_SCENE && BattleManager.inst?.backFog is { activeInHierarchy: true }, 1500), State());
        game.RunFrames(5);

        var expected = Color.FromHtml("#c04080");
        foreach (var fog in new[] { BattleManager.inst!.forwardFog!, BattleManager.inst.backFog! })
        {
            var renderers = fog.GetComponentsInChildren<MeshRenderer>(true);
            Assert.NotEmpty(renderers);
            // Alpha is left out, since the grid's colour sets the hue alone.
            Assert.All(renderers, r => Assert.Equal((expected.r, expected.g, expected.b), (r.color.r, r.color.g, r.color.b)));
        }
    }
}
