using Engine;

namespace Game.Battle;

/// <summary>Readies the enemy bullets' pooled copies while the battle loads, so a volley's first flights make nothing.</summary>
public sealed partial class BattlePreload
{
    /// <summary>Listeners of the last boss's fall beside the bullets: the enemies on the field.</summary>
    public const int EnemyListenerRoom = 64;

    private static readonly string AlarmFolder = BattleDefine.ATTACK_ALARM_PREFABS_PATH[..BattleDefine.ATTACK_ALARM_PREFABS_PATH.IndexOf('{')];

    // The most bullets or markers one enemy's volley holds at once, for the copies made ahead.
    private const int VolleyRoom = 64;

    // Each enemy bullet row with the pool its copies come from.
    private readonly List<(string Path, BulletData Row)> _bulletPools = new();

    /// <summary>
    /// Every idle copy of an enemy bullet gets the mover of each row flown from it, its muzzle and burst effects
    /// the part that sends them back to their pools, and the message every bullet in flight listens to gets room
    /// for all of them.
    /// </summary>
    private void ReadyEnemyBullets(BattleAssets assets)
    {
        int copies = 0;
        foreach (var (path, row) in _bulletPools)
        {
            if (assets.dicGameObjectPool?.GetValueOrDefault(path) is not { } pool) continue;
            foreach (var go in pool.GetAll())
                (go.GetComponent<EnemyBulletBehaviour>() ?? go.AddComponent<EnemyBulletBehaviour>()).MakeMoverAhead(row);
            copies += pool.GetObjCount();
            // Else a burst's first showing on a wall or the hero adds the part in the fight.
            foreach (var effect in (ReadOnlySpan<string>)[row.fireEffectName, row.explosionEffectName])
                if (effect != "") assets.ReadyOnIdleCopies<AutoPushEffectToPool>(PathOf.Format(BattleDefine.ENEMY_BULLETS_PREFAB_PATH, effect));
        }
        if (copies > 0) Message.ReserveListeners(MsgType.KILL_ALL_BOSS, copies + EnemyListenerRoom);
        // Each idle marker gets its behaviour now, not when a volley first takes it.
        foreach (var path in _preloadOrder)
            if (path.StartsWith(AlarmFolder, StringComparison.Ordinal)) assets.ReadyOnIdleCopies<EnemyAttackAlarmBehaviour>(path);
        // A volley's end and its markers' walk their listeners and held lists in rented copies.
        RentedCopy<IEnemyBullet>.Ready(VolleyRoom);
        RentedCopy<EnemyAttackAlarmBehaviour>.Ready(VolleyRoom);
        RentedCopy<Action<IEnemyBullet>>.Ready(16);
        RentedCopy<Action<EnemyAttackAlarmBehaviour>>.Ready(16);
        // And a damage tick, a first hit and a kill walk buffs and skill effects in them.
        RentedCopy<BuffInfo>.Ready(16);
        RentedCopy<SkillEffectInfo>.Ready(16);
        // A globe group switched on at its skill's grant walks its subtree several levels deep.
        GameObject.ReadyActivationRoom();
    }
}
