/*
 * Plays battle scenes frame by frame and checks the order and timing of what happens in them.
 * Enter starts a section and lets a callback change the model first; Seconds and Host.RunFrames
 * then advance time, while KillWave and TouchStartTrigger stand in for the player. BattleFlowTests
 * compares the recorded events and the maps present in the scene for new, tutorial and resumed
 * runs. BattleTimingTests samples the model and positions between frames to check wave intervals,
 * the boss camera, the fogs and the freeze rule.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public sealed class BattleFlowTests : BattleSceneTest
{
    [Fact]
    public void A_map_cycle_runs_its_waves_then_experience_pass_and_door_and_entering_map_3_releases_map_0()
    {
        Enter(1);
        // Ground reaches two maps to either side of the current one, so a start on map 0 gives -2
        // to 2.
        Assert.Equal(Enumerable.Range(-2, 5), GroundMaps().Order());
        Seconds(1);
        Assert.Equal(["wave 0"], events.Distinct());
        Assert.Equal(Model.lstBattleMapData[0].lstEnemyData[Model.lstBattleMapInfo[0].lstEnemyGroupIndex[0]].Count, Field().Count);

        for (int map = 0; map < 3; map++)
        {
            int waves = Model.lstBattleMapData[map].enemyWave;
            for (int w = 0; w < waves; w++) KillWave();
            Assert.True(Model.currMapPassed);
            // Killing the last wave only passes the map; touching the next map's start trigger is
            // what raises currMapIndex.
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
        // An event equal to the one just before it is dropped, so a name recorded several times in
        // a row counts once while the order stays strict.
        Assert.Equal(expected, events.Where((e, i) => i == 0 || e != events[i - 1]));

        Assert.DoesNotContain(0, GroundMaps());
        Assert.DoesNotContain(0, ObjectMaps());
        // Map 5 is now two ahead. Of the maps behind, only 0 has been released; -2 and -1 remain
        // although they lie farther back.
        Assert.Equal([-2, -1, 1, 2, 3, 4, 5], GroundMaps().Order());
        Assert.DoesNotContain(Problems, p => !p.StartsWith("@WindowManager", StringComparison.Ordinal));
    }

    [Fact]
    public void The_tutorial_opens_its_doors_without_experience_or_choices()
    {
        Enter(0);
        Seconds(1);
        // Map 0 of the tutorial is passed without a wave, and no ADD_BATTLE_EXPERIENCE comes
        // before the pass.
        Assert.Equal(["PASS_MAP", "OPEN_MAP_DOOR"], events);
        Assert.Equal(BattleGuideStep.BEFORE_MOVE, Model.battleGuideStep);
        Model.battleGuideState = BattleGuideState.COMPLETE; // the player has moved
        TouchStartTrigger(1);
        Assert.Equal(BattleGuideStep.ATTACK, Model.battleGuideStep);
        for (int w = 0; w < Model.lstBattleMapData[1].enemyWave; w++) KillWave();
        // On tutorial map 1 the door opens before the pass, the reverse of map 0, so code that
        // listens to both messages can't rely on one order.
        Assert.Equal(["PASS_MAP", "OPEN_MAP_DOOR", "ENTER_MAP", "OPEN_MAP_DOOR", "PASS_MAP"], events.Where(e => !e.StartsWith("wave", StringComparison.Ordinal)));
        Assert.Equal(BattleGuideState.COMPLETE, Model.battleGuideState);
    }

    [Fact]
    public void A_resumed_run_starts_on_its_map_passed_without_enemies_opens_its_door_and_places_characters_only_ahead()
    {
        // The callback mimics a saved run whose map 4 is already cleared. No wave may start there,
        // and the character of map 4 must not appear again: an Npc may stand only on a map above
        // 4.
        Enter(1, m =>
        {
            m.enterNotCompleteBattle = true;
            m.currMapIndex = 4; // the map of this section with a character (angel or lucky star)
            m.currMapPassed = true;
        });
        Seconds(1);
        Assert.Equal(["PASS_MAP", "OPEN_MAP_DOOR"], events); // the hero's arrival opens the cleared map's door
        Assert.Empty(Field());
        Assert.Equal(0, Manager.liveEnemyCount);
        Assert.True(Model.currMapNpcDialogComplete);
        Assert.DoesNotContain(Manager.obstacles.transform.Children, c => c.gameObject.HasTag("Npc") && c.gameObject.GetComponent<ObstacleBehaviourBase>()!.mapIndex <= 4);
        Assert.Equal(Enumerable.Range(2, 5), GroundMaps().Order());
    }

    [Fact]
    public void A_new_run_places_the_character_of_a_map_ahead_below_its_far_edge()
    {
        Enter(1, m => m.currMapIndex = 3);
        var npc = Manager.obstacles.transform.Children.Select(c => c.gameObject).Single(g => g.HasTag("Npc"));
        Assert.Equal(4, npc.GetComponent<ObstacleBehaviourBase>()!.mapIndex);
        var grid = MapGrid.Of(Model.lstBattleMapData[4], Model.lstMapPosZ[4]);
        // The character stands 7.65 below the upper edge of its own map's grid, compared to three
        // decimals.
        Assert.Equal(grid.UpperEdge - 7.65f, npc.transform.position.Z, 3);
    }
}

public sealed class BattleTimingTests : BattleSceneTest
{
    private static int FirstMapWith(BattleModel m, Func<BattleMapData, bool> test) => m.lstBattleMapData.FindIndex(d => test(d));

    [Fact]
    public void In_challenge_mode_waves_come_every_15_seconds_while_the_last_still_lives_and_stop_at_the_last()
    {
        var starts = new List<float>();
        Enter(3001, m =>
        {
            // Guards the choice of section 3001: in another mode the timer rule would not be under
            // test.
            Assert.Equal(SectionMode.CHALLENGE, m.sectionMode);
            m.currMapIndex = FirstMapWith(m, d => d.enemyWave == 3);
        });
        var w0 = Model.lastCreateEnemysTime;
        starts.Add(w0);
        for (int i = 0; i < 400; i++)
        {
            Host.RunFrames(1);
            // A changed lastCreateEnemysTime marks the start of a wave. With the first start
            // already in the list, three waves make three entries and two gaps to measure.
            if (Model.lastCreateEnemysTime != starts[^1]) starts.Add(Model.lastCreateEnemysTime);
        }
        Assert.Equal(3, starts.Count);
        Assert.Equal(15f, starts[1] - starts[0], 2);
        Assert.Equal(15f, starts[2] - starts[1], 2);
        Assert.Equal(2, Model.currEnemyWaveIndex);
        Assert.NotEmpty(Field()); // nobody died: the timer alone brought the waves
    }

    [Fact]
    public void A_single_wave_challenge_map_never_starts_a_wave_by_the_timer()
    {
        Enter(3001, m => m.currMapIndex = FirstMapWith(m, d => d.enemyWave == 1));
        float first = Model.lastCreateEnemysTime;
        // 40 s is more than two intervals of 15 s, long enough for a wrongly timed wave to show.
        Seconds(40);
        Assert.Equal(first, Model.lastCreateEnemysTime);
        Assert.Equal(0, Model.currEnemyWaveIndex);
    }

    [Fact]
    public void A_boss_map_pans_the_camera_once_the_hero_walks_in_then_gives_the_view_back()
    {
        Enter(1, m => m.currMapIndex = m.lstBattleMapInfo.FindIndex(i => i.isBossMap));
        var stages = new List<int> { Model.bossShowStage };
        var cam = Manager._mainCamera!.transform;
        Seconds(2);
        // The stage must stay at 1 for as long as the hero has not walked in.
        Assert.Equal([1], stages.Append(Model.bossShowStage).Distinct());
        float followZ = cam.position.Z;

        Manager.hero!.transform.position += new System.Numerics.Vector3(0, 0, 3);
        float farthest = 0;
        for (int i = 0; i < 60; i++)
        {
            Host.RunFrames(1);
            if (stages[^1] != Model.bossShowStage) stages.Add(Model.bossShowStage);
            farthest = MathF.Max(farthest, cam.position.Z);
        }
        // 1 is waiting for the hero, 2 is the pan and 0 means that the view is given back.
        Assert.Equal([1, 2, 0], stages);
        // The hero stepped 3 forward, and the camera may have followed by up to that much before
        // the pan began, so the reach lies between 7.5 and 7.5 + 3 = 10.5, with 0.01 of slack.
        Assert.InRange(farthest - followZ, 7.49f, 10.51f); // 7.5 ahead of where the pan started
        Assert.True(Model.bossHpMax > 0);
    }

    [Fact]
    public void The_fogs_glide_to_their_targets_at_their_speeds_and_stop_exactly_on_them()
    {
        Enter(1);
        var forward = Manager.forwardFog!.GetComponent<FogBehaviour>()!;
        var back = Manager.backFog!.GetComponent<FogBehaviour>()!;
        Host.RunFrames(1);
        Assert.Equal(forward.targetPosZ, forward.transform.position.Z);
        Assert.Equal(back.targetPosZ, back.transform.position.Z);
        float map0 = forward.targetPosZ;

        // Sent by hand, so the forward fog moves on to map 1 while the hero is still on map 0.
        Message.Send(MsgType.OPEN_MAP_DOOR);
        Assert.Equal(1, forward.fogMapIndex);
        float target = forward.targetPosZ;
        Assert.True(target > map0);
        var zs = new List<float> { forward.transform.position.Z };
        for (int i = 0; i < 40; i++)
        {
            Host.RunFrames(1);
            zs.Add(forward.transform.position.Z);
        }
        // Each position is paired with the next: no step may go backwards or exceed the speed
        // times a frame of 0.1 s. The exact match below then rules out overshooting the target.
        Assert.All(zs.Zip(zs.Skip(1)), p => Assert.InRange(p.Second - p.First, 0, FogBehaviour.FORWARD_FOG_SPEED * 0.1f + 0.0001f));
        Assert.Equal(target, zs[^1]);
        Message.Send(MsgType.OPEN_MAP_DOOR); // the same map again: no further
        Assert.Equal(target, forward.targetPosZ);

        // The back fog follows on entering the map, not on the opening of its door.
        TouchStartTrigger(1);
        Assert.Equal(1, back.fogMapIndex);
        Seconds(6);
        Assert.Equal(back.targetPosZ, back.transform.position.Z);
    }

    [Fact]
    public void A_modal_window_or_a_waiting_tutorial_step_holds_the_battle_still()
    {
        Assert.True(BattleManager.ShouldFreeze(Model, modalShowing: true));
        Assert.False(BattleManager.ShouldFreeze(Model, modalShowing: false));
        // A waiting ROLL freezes the battle until its state is COMPLETE. MOVE must not freeze it,
        // or the hero could not make the move that the step waits for.
        Model.battleGuideStep = BattleGuideStep.ROLL;
        Assert.True(BattleManager.ShouldFreeze(Model, false));
        Model.battleGuideState = BattleGuideState.COMPLETE;
        Assert.False(BattleManager.ShouldFreeze(Model, false));
        Model.battleGuideStep = BattleGuideStep.MOVE;
        Assert.False(BattleManager.ShouldFreeze(Model, false));
    }
}
