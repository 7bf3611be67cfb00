using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// The battle scene as the skill rules reach it: the live enemies of the enemy container, the shields and
/// the skill bullets, all taken from the battle's pools.
/// </summary>
public sealed class HeroSkillStage : IBattleStage
{
    public static readonly HeroSkillStage inst = new();

    private readonly List<IBattleEnemy> _enemies = new();

    /// <summary>The living enemies in container order, read afresh on each call.</summary>
    public IReadOnlyList<IBattleEnemy> Enemies
    {
        get
        {
            _enemies.Clear();
            var container = BattleManager.inst?.enemys;
            if (container == null || container.IsDestroyed) return _enemies;
            foreach (var child in container.transform.Children)
                if (child.gameObject.activeInHierarchy && child.gameObject.GetComponent<IHeroTarget>() is { isDead: false } e) _enemies.Add(e);
            return _enemies;
        }
    }

    public void CreateShield()
    {
        var go = BattleAssets.inst.GetGameObjectFromPool(BattleDefine.SHIELD_PATH);
        if (go == null) return;
        go.transform.SetParent(null);
        var hero = BattleTool.moveController?.position ?? Vector3.Zero;
        go.transform.position = new Vector3(hero.X, go.transform.position.Y, hero.Z);
    }

    public void SpawnSkillBullet(in SkillBulletSpawn spawn)
    {
        var go = BattleAssets.inst.GetGameObjectFromPool(spawn.templatePath);
        if (go == null) return;
        var bullet = go.GetComponent<PlayerPassiveSkillBulletBehaviour>();
        if (bullet == null)
        {
            Log.Error($"@HeroSkillStage {spawn.templatePath} is not a skill bullet");
            BattleAssets.inst.PushGameObjectToPool(spawn.templatePath, go);
            return;
        }
        var bullets = BattleManager.inst?.bullets;
        go.transform.SetParent(bullets != null && !bullets.IsDestroyed ? bullets.transform : null);
        go.transform.position = spawn.position;
        go.transform.rotation = spawn.rotation;
        bullet.targetPos = spawn.targetPosition;
        bullet.targetId = spawn.targetId;
        bullet.Init(spawn.bulletId, spawn.templatePath);
    }
}
