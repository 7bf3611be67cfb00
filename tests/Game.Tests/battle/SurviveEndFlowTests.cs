/*
 * Runs the whole game through a harness into the survive section, stops half a second before its
 * time limit, then lets the timer end the map. The standing enemies, their coins and the player's
 * total are read before the limit, because the deaths at the limit are what the test measures. The
 * harness belongs to one test and is disposed with it.
 */
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The real game headless on the survive section: its map ends by its timer, not by its enemies.</summary>
public sealed class SurviveEndFlowTests : IDisposable
{
    private const int SURVIVE_SECTION = 3003;
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_survive_map_ended_by_its_timer_counts_the_coins_of_the_enemies_it_kills_and_sends_them_flying()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var gm = GameManager.GetInstance();
        gm.SetPower(gm.GetSectionData(SURVIVE_SECTION)!.cosrPower + 5);
        DevBattleScene.Enter(SURVIVE_SECTION);
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 40));
        game.TakeStartChoice();
        game.Host.FrameSeconds = 0.05;
        // The hit on the hero is replaced so that the run lasts until the timer, not until the
        // hero falls.
        EnemyLinks.subtractHeroBlood = EnemyLinks.NoHeroHit;
        var m = BattleModel.inst;
        Assert.Equal(SectionMode.TIME_LIMIT_SURVIVE, m.sectionMode);

        // Just before the limit: the enemies standing and what they carry; no coin has flown yet.
        float limit = BattleTool.GetCurrMapLimitTime();
        // At 0.05 s a frame, half a second leaves about ten frames before the limit.
        Assert.True(game.RunUntil(() => Time.time - m.currMapStartTime >= limit - 0.5f, 2000));
        var standing = BattleManager.inst!.enemys.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBehaviour>())
            .OfType<EnemyBehaviour>().Where(e => !e.isDead).ToList();
        Assert.NotEmpty(standing);
        float carried = standing.Sum(e => e.dropCoin);
        Assert.True(carried > 0);
        float coinsBefore = m.getedCoin;
        Assert.Equal(0, CoinBursts());

        int most = 0;
        Assert.True(game.RunUntil(() =>
        {
            // The highest count is kept at each check, before the pass is tested, because a burst
            // may be over by the time the map counts as passed.
            most = Math.Max(most, CoinBursts());
            return m.currMapPassed;
        }, 1000), $"the survive map never passed: t {Time.time - m.currMapStartTime} live {BattleManager.inst!.liveEnemyCount} field {BattleManager.inst.enemys.transform.Children.Count} pass window {WindowManager.IsOpened(WindowId.TIME_LIMIT_SURVIVE_PASS_MAP_EFFECT)} scale {Time.timeScale}");
        // The total may exceed what was carried, since the first list misses an enemy that spawns
        // in the last half second; 0.01 allows for float rounding.
        Assert.True(m.getedCoin >= coinsBefore + carried - 0.01f, $"coins {m.getedCoin} from {coinsBefore} with {carried} carried");
        Assert.True(most >= 1, "no coin flew at the end of the map");
        Assert.Empty(game.Errors);
    }

    // The coin bursts on the field, flying or about to.
    private static int CoinBursts() => Engine.Object.FindObjectsOfType<FlyMoneyEffect>()
        .Count(f => f.prefabPath == BattleDefine.DROP_COIN_EFFECT_PATH && f.gameObject.activeInHierarchy);
}
