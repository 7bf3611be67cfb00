using Engine;
using Xunit;

namespace Game.Tests;

public sealed class BattleFlowTests : BattleSceneTest
{
    [Fact]
    public void A_map_cycle_runs_its_waves_then_experience_pass_and_door_and_entering_map_3_releases_map_0()
    {
        Enter(1);
        Assert.Equal(Enumerable.Range(-2, 5), GroundMaps().Order());
        Seconds(1);
        Assert.Equal(["wave 0"], events.Distinct());
        Assert.Equal(Model.lstBattleMapData[0].lstEnemyData[Model.lstBattleMapInfo[0].lstEnemyGroupIndex[0]].Count, Field().Count);

        for (int map = 0; map < 3; map++)
        {
            int waves = Model.lstBattleMapData[map].enemyWave;
            for (int w = 0; w < waves; w++) KillWave();
            Assert.True(Model.currMapPassed);
            TouchStartTrigger(map + 1);
            Assert.Equal(map + 1, Model.currMapIndex);
        }

        // Each map: its waves in turn, the experience, the pass, the door, then the next map's entry.
        var expected = new List<string>();
        for (int map = 0; map < 3; map++)
        {
            if (map > 0) expected.Add("ENTER_MAP");
            for (int w = 0; w < Model.lstBattleMapData[map].enemyWave; w++) expected.Add($"wave {w}");
            expected.AddRange(["ADD_BATTLE_EXPERIENCE", "PASS_MAP", "OPEN_MAP_DOOR"]);
        }
        expected.Add("ENTER_MAP");
        expected.Add("wave 0");
        Assert.Equal(expected, events.Where((e, i) => i == 0 || e != events[i - 1]));

        Assert.DoesNotContain(0, GroundMaps());
        Assert.DoesNotContain(0, ObjectMaps());
        Assert.Equal([-2, -1, 1, 2, 3, 4, 5], GroundMaps().Order());
        Assert.DoesNotContain(Problems, p => !p.StartsWith("@WindowManager", StringComparison.Ordinal));
    }
}
