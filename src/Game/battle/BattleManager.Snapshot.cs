using Engine;

namespace Game.Battle;

/// <summary>What an unfinished expedition battle saves of the scene: the hero's place and the enemies.</summary>
public partial class BattleManager
{
    /// <summary>The saved form of one live enemy (identity, colour, place, hit points, what it carries); the enemy unit sets it.</summary>
    public static Func<GameObject, BattleEnemyInfo?>? enemySnapshot = EnemyBehaviour.Snapshot;

    /// <summary>The hero's place, the live enemies in child order, then the enemies still waiting with their delays.</summary>
    public void SnapshotEnemies(Expedition.ExpeditionBattleProgress progress)
    {
        if (hero != null)
        {
            var p = hero.transform.position;
            progress.heroPosX = p.X;
            progress.heroPosZ = p.Z;
        }
        var list = new List<BattleEnemyInfo>();
        if (enemySnapshot != null)
            foreach (var child in enemys.transform.Children)
                if (enemySnapshot(child.gameObject) is { } info) list.Add(info);
        list.AddRange(_lstWaitCreateEnemyInfo);
        progress.lstBattleEnemyInfo = list;
    }
}
