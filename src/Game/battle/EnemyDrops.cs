using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>
/// What a dying enemy gives: the items rolled for it, its share of the wave's coins and energy, and healing
/// hearts when the hero is hurt. Coins are counted at once; their burst only shows them flying home.
/// </summary>
public static class EnemyDrops
{
    /// <summary>The map group whose maps never drop hearts.</summary>
    public const string NO_HEART_MAP_GROUP = "G";

    /// <summary>Hearts a boss drops when the last boss of its map dies.</summary>
    public const int BOSS_HEARTS = 2;

    /// <summary>Releases everything the enemy carries at its death.</summary>
    public static void Create(EnemyBehaviour enemy, bool killAllBoss, bool isSummonEnemy, bool playDropSound)
    {
        var d = enemy.GetEnemyData();
        var at = enemy.transform.position;
        var m = BattleModel.inst;
        foreach (var item in enemy.lstDropItems)
            if (ItemModel.inst.GetItemData(item.dropItemId) != null)
                DropItemManager.instance?.CreateDropItem(item, at);
        if (enemy.dropCoin > 0)
        {
            if (enemy.showDropCoinEffect)
            {
                int n = GetMoneyEffectParticleCount(d);
                if (n > 0) FlyMoneyEffect.CreateBurst(BattleDefine.DROP_COIN_EFFECT_PATH, at, n);
                if (playDropSound) BattleSound.Play(BattleDefine.DROP_COIN_AUDIO_PATH);
            }
            m.getedCoin += enemy.dropCoin;
            m.getedEnemyDropCoin += enemy.dropCoin;
            EventCenter.Broadcast(SelfEventType.UPDATECOINCOUNT);
        }
        if (enemy.dropEnergy > 0) Message.Send(MsgType.ADD_ENERGY, EnergyBox(enemy.dropEnergy));
        int hearts = HeartCount(m, d.enemyType, killAllBoss, isSummonEnemy, GameConfig.inst);
        if (hearts > 0) FlyMoneyEffect.CreateBurst(BattleDefine.DROP_HEART_EFFECT_PATH, at, hearts);
    }

    /// <summary>
    /// The message argument of an enemy's energy at the hero's present ratio. Taken once as it spawns, so that the
    /// box of a new amount is made then and its kill sends a kept one.
    /// </summary>
    public static object EnergyBox(float dropEnergy) => KeptBoxes.OfFloat(dropEnergy * BattleTool.GetEnergyAddRatio());

    /// <summary>Coin particles shown for an enemy of this row at the stored share of coin effects.</summary>
    public static int GetMoneyEffectParticleCount(EnemyData enemyData) => ParticleCount(enemyData, DropCoinShowRatio());

    public static int ParticleCount(EnemyData enemyData, int ratio)
    {
        int full = enemyData.enemyType == EnemyType.BOSS ? 24 : enemyData.hp <= 600 ? 4 : enemyData.hp <= 1000 ? 8 : 12;
        return (int)Math.Round(ratio / 100.0 * full, MidpointRounding.ToEven);
    }

    /// <summary>The stored share of coin effects; anything but one of the offered values reads as the first.</summary>
    public static int DropCoinShowRatio()
    {
        var offered = BattleDefine.LST_DROP_COIN_SHOW_RATIO;
        int stored = SettingsStore.GetInt(BattleDefine.DROP_COIN_SHOW_RATIO_KEY, offered[0]);
        return offered.Contains(stored) ? stored : offered[0];
    }

    /// <summary>
    /// How many hearts this death drops, spending the run's allowance: none in an expedition, from a summoned
    /// enemy or on a map of the heart-free group; two from the last boss; otherwise by the hero's health, at
    /// most once per so many waves.
    /// </summary>
    public static int HeartCount(BattleModel m, EnemyType type, bool killAllBoss, bool isSummonEnemy, GameConfig config)
    {
        if (m.battleType == BattleType.EXPEDITION_BATTLE || isSummonEnemy) return 0;
        if (m.currMapIndex < 0 || m.currMapIndex >= m.lstMapBriefData.Count) return 0;
        if (m.lstMapBriefData[m.currMapIndex].battleMapGroup == NO_HEART_MAP_GROUP) return 0;
        if (type == EnemyType.BOSS) return killAllBoss ? BOSS_HEARTS : 0;
        if (m.leftDropHeartCount <= 0) return 0;
        if (m.lastDropHeartEnemyWave != -1 && m.totalEnemyWaveIndex - m.lastDropHeartEnemyWave <= config.dropHeartClearEnemyTimeIntervalMin) return 0;
        int hearts = m.currHpRatio < config.triggerDrop2HeartHpRatio ? 2 : m.currHpRatio < config.triggerDrop1HeartHpRatio ? 1 : 0;
        if (hearts == 0) return 0;
        m.leftDropHeartCount--;
        m.lastDropHeartEnemyWave = m.totalEnemyWaveIndex;
        return hearts;
    }
}
