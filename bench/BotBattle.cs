using Engine;
using Game.Testing;

namespace Bench;

/// <summary>
/// A section played headless by the seeded bot, with the starting hero and gear, and how busy its field is: the live
/// enemies and the bullets in flight. Runs with the same section, seed and frame time play the same way.
/// </summary>
public sealed class BotBattle : IDisposable
{
    public readonly GameHarness game;
    public readonly BattleBot bot;

    private BotBattle(GameHarness game, BattleBot bot) => (this.game, this.bot) = (game, bot);

    /// <summary>
    /// The section entered from the home scene and its battle started; null (with the harness disposed) when it never
    /// started. <paramref name="atHome"/> runs on the home scene first (an upgraded hero, say).
    /// </summary>
    public static BotBattle? Enter(int section, int seed, double frameSeconds, Action? atHome = null)
    {
        var game = new GameHarness(new GameHarnessOptions { Seed = seed });
        var gm = GameManager.GetInstance();
        if (game.RunUntilScene(GlobalDef.MAIN_SCENE, 600) && (gm = GameManager.GetInstance()) != null)
        {
            atHome?.Invoke();
            gm.SetPower(gm.dicSectionData[section].cosrPower);
            GameTool.TryEnterBattle(gm.dicSectionData[section]);
            if (game.RunUntil(() => BattleManager.inst?.hasRun == true, 900))
            {
                game.Host.FrameSeconds = frameSeconds;
                return new BotBattle(game, new BattleBot(game, seed));
            }
        }
        game.Dispose();
        return null;
    }

    /// <summary>Live enemies, enemy bullets and the hero's bullets and skill shots on the field now.</summary>
    public static (int enemies, int enemyBullets, int heroBullets) Crowd()
    {
        var manager = BattleManager.inst;
        if (manager == null || manager.IsDestroyed) return default;
        int enemyBullets = 0, heroBullets = 0;
        foreach (var child in manager.bullets.transform.Children)
        {
            var go = child.gameObject;
            if (!go.activeSelf) continue;
            if (go.HasTag("EnemyBullet")) enemyBullets++;
            // Ground warnings hang here too; everything else is the hero's bullets and skill shots.
            else if (go.GetComponent<EnemyAttackAlarmBehaviour>() == null) heroBullets++;
        }
        return (manager.liveEnemyCount, enemyBullets, heroBullets);
    }

    public void Dispose() => game.Dispose();
}
