/*
 * Follows a battle from the home scene to its end: the loading window, the filled pools, the
 * running wave, the pause under a modal window and the clearing up on leaving. EnterSection starts
 * the entry and returns while the home scene is still current, so each test first waits for the
 * battle scene itself. From then on the checks read BattleManager.inst, BattleAssets.inst and the
 * shared FrameClock.
 */
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>From the home scene into a section: the battle loading window, the pools, the battle scene.</summary>
public sealed class BattleEntryFlowTests
{
    /// <summary>
    /// The harness is handed over running, and the caller must dispose it. Power is put 5 above the
    /// section's cosrPower before the entry is tried.
    /// </summary>
    private static GameHarness EnterSection(int section)
    {
        var game = new GameHarness();
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var gm = GameManager.GetInstance()!;
        var row = gm.GetSectionData(section)!;
        gm.SetPower(row.cosrPower + 5);
        GameTool.TryEnterBattle(row);
        return game;
    }

    [Fact]
    public void Entering_a_section_goes_through_the_loading_window_into_the_battle_scene()
    {
        using var game = EnterSection(1);
        // The window may still be on its way in, since no frame has run since the entry, so either
        // state counts.
        Assert.True(WindowManager.IsOpened(WindowId.ENTER_BATTLE_LOAD) || WindowManager.IsOpening(WindowId.ENTER_BATTLE_LOAD));
        Assert.NotNull(game.Find("EnterSceneLoadFrame") ?? game.Find("EnterBattleLoadWindow"));
        Assert.Equal(GlobalDef.MAIN_SCENE, game.SceneName);

        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 10));
        game.RunFrames(3);
        Assert.False(WindowManager.IsOpened(WindowId.ENTER_BATTLE_LOAD));
        var manager = BattleManager.inst!;
        Assert.NotNull(manager.hero);
        Assert.Equal(5, manager.maps.transform.Children.Count);
        // Idle fog objects show that the pool was filled during loading, with some left over after
        // the maps were set up.
        Assert.True(BattleAssets.inst.IdleCount(BattleDefine.BATTLE_MAP_FOG_PATH) >= 2);
        Assert.DoesNotContain(game.Errors, e => e.StartsWith("资源", StringComparison.Ordinal));
        Assert.Equal(1f, FrameClock.timeScale);

        // The battle runs on: its music starts after 3 s and the wave stands on the field.
        game.RunFrames(300);
        Assert.Empty(game.LogTexts(LogKind.Exception));
        // The field must have had enemies first, or the comparison of the two counts below could
        // pass as 0 against 0.
        Assert.True(manager.liveEnemyCount > 0);
        // An enemy that has just fallen leaves the field at once but counts until its death has played.
        Assert.True(game.RunUntil(() => manager.liveEnemyCount == manager.enemys.transform.Children.Count, 60),
            $"{manager.liveEnemyCount} counted, {manager.enemys.transform.Children.Count} on the field");
    }

    [Fact]
    public void A_modal_window_over_the_battle_stops_its_time_and_closing_it_starts_it_again()
    {
        using var game = EnterSection(1);
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 10));
        // The starting choice is taken first, so the pause and its end can be put down to the ask
        // window alone.
        game.TakeStartChoice();
        var ask = WindowManager.Open(WindowId.ASK, "?", null);
        game.RunFrames(2);
        Assert.True(GRoot.inst.hasModalWindow);
        Assert.Equal(0f, FrameClock.timeScale);
        // Frames go on being stepped while the scaled time stands still: ten of them must add
        // exactly nothing.
        float before = FrameClock.time;
        game.RunFrames(10);
        Assert.Equal(before, FrameClock.time);

        ask!.Close();
        game.RunFrames(30);
        Assert.Equal(1f, FrameClock.timeScale);
        Assert.True(FrameClock.time > before);
    }

    [Fact]
    public void Leaving_the_battle_scene_empties_the_pools_and_lets_go_of_the_controller()
    {
        using var game = EnterSection(1);
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 10));
        game.RunFrames(3);
        // Opening this loading window is what starts the way home; no result or quit dialog is
        // needed.
        WindowManager.Open(WindowId.ENTER_MAIN_LOAD);
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 10));
        game.RunFrames(3);
        Assert.Null(BattleManager.inst);
        Assert.Null(BattleAssets.inst.dicGameObjectPool);
        // The default is 0, so reading 1 proves that the music index was stored.
        Assert.Equal(1, SettingsStore.GetInt(BattleManager.BACK_MUSIC_INDEX_KEY, 0));
        Assert.Empty(Engine.Object.FindAllOfType<BattleMapBehaviour>(true));
    }
}
