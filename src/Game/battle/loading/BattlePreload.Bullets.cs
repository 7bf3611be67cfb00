using Engine;

namespace Game.Battle;

/// <summary>Readies the enemy bullets' pooled copies while the battle loads, so a volley's first flights make nothing.</summary>
public sealed partial class BattlePreload
{
    /// <summary>Listeners of the last boss's fall beside the bullets: the enemies on the field.</summary>
    public const int EnemyListenerRoom = 64;

    // Each enemy bullet row with the pool its copies come from.
    private readonly List<(string Path, BulletData Row)> _bulletPools = new();

    /// <summary>
    /// Every idle copy of an enemy bullet gets the mover of each row flown from it, and the message every bullet
    /// in flight listens to gets room for all of them.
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
        }
        if (copies > 0) Message.ReserveListeners(MsgType.KILL_ALL_BOSS, copies + EnemyListenerRoom);
    }
}
