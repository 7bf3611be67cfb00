using System.Numerics;
using Engine;

namespace Game.Tests;

/// <summary>A stand-in enemy the hero can aim at and hit: a trigger sphere under the enemy container.</summary>
public sealed class TargetDummy : RoutineBehaviour, IHeroTarget
{
    public bool dead;
    public readonly List<(float Damage, float Knockback)> hits = new();
    public int objectId => gameObject.GetHashCode();
    public Vector3 position => transform.position;
    public Quaternion rotation => transform.rotation;
    public float hpRatio => 1;
    public bool isDead => dead;
    public GameObject? selectTag { get; set; }
    public EnemyType enemyType { get; set; } = EnemyType.NORMAL;
    public EnemyAtkRange atkRangeType => EnemyAtkRange.SHORT_RANGE;
    public EnemyMoveWay moveWay => EnemyMoveWay.ON_GROUND;
    public float GetKnockbackDistance(DamageSource source) => 1;
    public void AddBuff(int buffId) { }
    public void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, bool isCrit) => hits.Add((damage, 0));
    public void ReduceBlood(float damage, DamageSource source, KnockBackParam knockBack, float knockbackDistance, bool isCrit) =>
        hits.Add((damage, knockbackDistance));
}

/// <summary>A section run in the battle scene with the real hero, its joystick stood still; enemies are dummies.</summary>
public abstract class HeroTest : BattleSceneTest
{
    /// <summary>Far off the maps: no map object is near.</summary>
    protected static readonly Vector3 Open = new(60, 0, 0);

    protected MoveController Hero => Manager.hero!.GetComponent<MoveController>()!;

    protected void EnterBattle(Action<BattleModel>? prepare = null)
    {
        Enter(2, prepare);
        Seconds(1);
        Manager.GetComponent<HeroJoystick>()!.enabled = false;
        // Nothing from the waves stands in the way of the tests' own dummies.
        foreach (var e in Field()) e.Die();
        Hero.RemoveBuff(BuffDefine.INVINCIBLE_BUFF_ID);
        Hero.transform.position = Open;
        Host.RunFrames(1);
    }

    protected TargetDummy Dummy(Vector3 at)
    {
        var go = new GameObject("Dummy") { tag = "Enemy" };
        go.transform.SetParent(Manager.enemys.transform);
        go.transform.position = at;
        go.AddComponent<SphereCollider>().radius = 0.5f;
        go.GetComponent<SphereCollider>()!.isTrigger = true;
        var ring = new GameObject("Ring");
        ring.transform.SetParent(go.transform, false);
        new GameObject("Inner").transform.SetParent(ring.transform, false);
        ring.SetActive(false);
        var d = go.AddComponent<TargetDummy>();
        d.selectTag = ring;
        return d;
    }

    protected GameObject Wall(Vector3 at, Vector3 size, ObstacleType type = ObstacleType.WALL)
    {
        var go = new GameObject("Wall") { tag = "Obstacle" };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size;
        go.AddComponent<ObstacleBehaviour>().obstacleType = type;
        return go;
    }

    protected void Stand(float blend = 0)
    {
        Model.isPlayerMoving = false;
        Model.playerIdleRunBlend = blend;
    }
}
