using System.Numerics;
using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The real game headless: a battle that starts and ends its own waves, and what its screen shows of them, the boss
/// bars and the banner that announces a wave.
/// </summary>
public sealed class BattleWaveFlowTests : IDisposable
{
    private const int SURVIVE_SECTION = 3003;
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    private static UIBattleFrame Frame => BattleManager.inst!.battleFrame!;

    // Into a section through the battle loading window, as the developers' entry does; the banners seen (true for a
    // boss's look) are recorded from the first frame of the battle until its start choice is taken.
    private List<bool> Enter(int section, bool bossOnFirstMap)
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        var gm = GameManager.GetInstance()!;
        gm.SetPower(gm.GetSectionData(section)!.cosrPower + 5);
        DevBattleScene.Enter(section, bossOnFirstMap);
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 40));
        var seen = new List<bool>();
        bool wasShown = false;
        Assert.True(game.RunUntil(() =>
        {
            var alarm = BattleManager.inst?.battleFrame?.frmEnemyShowAlarm;
            bool shown = alarm is { visible: true };
            if (shown && !wasShown) seen.Add(alarm!.ctrlIsBoss.selectedIndex == 1);
            wasShown = shown;
            return seen.Count > 0 && (ChoiceTaps.FirstCard() is { visible: true } || ChoiceTaps.FiveSkillFrame() != null);
        }, 600), $"banners {seen.Count}, start choice {ChoiceTaps.FirstCard() != null}");
        game.TakeStartChoice();
        game.Host.FrameSeconds = 0.05;
        // Whatever the fight does, the hero stands: the test watches the screen.
        EnemyLinks.subtractHeroBlood = EnemyLinks.NoHeroHit;
        return seen;
    }

    [Fact]
    public void A_boss_wave_started_by_the_battle_shows_the_boss_bars_full_and_the_boss_banner_as_the_camera_pans_to_the_boss()
    {
        var banners = Enter(1, bossOnFirstMap: true);
        var m = BattleModel.inst;
        var bars = Frame.frmBossHp;
        var gm = GameManager.GetInstance()!;
        float bossHp = gm.GetBloodMultiply() * gm.dicEnemyData[DevBossPattern.BOSS_ID].hp * m.bossHpDynamicCorrectionFactor;
        // The hero stands past the boss's trigger line from the start, so the camera's pan and its banner come at once.
        Assert.Equal([true], banners);
        Assert.Equal(bossHp, m.bossHpMax, 0);
        Assert.Equal(1, Frame.ctrlShowBossHp.selectedIndex);
        Assert.True(bars.pgbTop.visible);
        Assert.Equal(1, bars.pgbTop.value, 3);
        Assert.True(bars.pgbBottom.visible);
        Assert.Equal("x9", bars.txtHpCount.text);

        // The boss's lost hit points drain the bars.
        var boss = BattleManager.inst!.enemys.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBehaviour>()).First(e => e != null)!;
        boss.ReduceBlood(m.bossHpMax * 0.75f, DamageSource.SKILL, KnockBackParam.NONE, false);
        Assert.True(game.RunUntil(() => bars.txtHpCount.text == "x2", 300), $"the bars read {bars.txtHpCount.text}");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_challenge_map_announces_its_first_wave_with_the_plain_banner_and_shows_no_boss_bars()
    {
        var banners = Enter(3001, bossOnFirstMap: false);
        Assert.Equal(SectionMode.CHALLENGE, BattleModel.inst.sectionMode);
        Assert.Equal([false], banners);
        Assert.Equal(0, Frame.ctrlShowBossHp.selectedIndex);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_survive_map_ended_by_its_timer_counts_the_coins_of_the_enemies_it_kills_and_sends_them_flying()
    {
        // A player far on: the survival's enemies are those of a late section, and some outlast the map's timer.
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        GameManager.GetInstance()!.SaveSectionPassInfo(SectionGroup.NORMAL_MODE, 9, 0);
        var banners = Enter(SURVIVE_SECTION, bossOnFirstMap: false);
        var m = BattleModel.inst;
        Assert.Equal(SectionMode.TIME_LIMIT_SURVIVE, m.sectionMode);
        // Every survive wave is announced, in the plain look.
        Assert.Equal([false], banners);

        // Just before the limit: the enemies standing and what they carry; no coin has flown yet.
        float limit = BattleTool.GetCurrMapLimitTime();
        Assert.True(game.RunUntil(() => FrameClock.time - m.currMapStartTime >= limit - 0.5f, 2000));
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
            most = Math.Max(most, CoinBursts());
            return m.currMapPassed;
        }, 1000), $"the survive map never passed ({BattleManager.inst!.liveEnemyCount} enemies alive)");
        Assert.True(m.getedCoin >= coinsBefore + carried - 0.01f, $"coins {m.getedCoin} from {coinsBefore} with {carried} carried");
        Assert.True(most >= 1, "no coin flew at the end of the map");
        Assert.Empty(game.Errors);
    }

    // The coin bursts on the field, flying or about to.
    private static int CoinBursts() => Engine.Object.FindAllOfType<FlyMoneyEffect>()
        .Count(f => f.prefabPath == BattleDefine.DROP_COIN_EFFECT_PATH && f.gameObject.activeInHierarchy);
}
