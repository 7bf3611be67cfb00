using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// What an enemy reaches of features built elsewhere: the hero's damage intake, damage texts, drops, the season
/// track and enemy bullets. Each starts as a stand-in; the feature that owns the other end replaces it.
/// </summary>
public static class EnemyLinks
{
    static EnemyLinks() => Singletons.Register(Reset);

    public delegate void HeroHit(int damage, string tag, int casterId, EnemyDamageType damageType, bool isDodge);

    /// <summary>Hands damage to the hero (tag and hash code of the caster, the kind of damage, whether it was dodged).</summary>
    public static HeroHit subtractHeroBlood = HeroSubtractBlood;

    /// <summary>Whether the hero may take contact damage now (it keeps its own pause between contacts).</summary>
    public static Func<bool> heroCanTakeCollideDamage = HeroCollideGate;

    /// <summary>The hero hears which enemy it hit.</summary>
    public static Action<EnemyBehaviour> onHeroHitEnemy = HeroHitNotice;

    /// <summary>The dying enemy's drops: row, all bosses killed, summoned, with sound.</summary>
    public static Action<EnemyBehaviour, bool, bool, bool> createDropItems = EnemyDrops.Create;

    /// <summary>The season track counts a kill.</summary>
    public static Action onKillEnemy = NoKillCount;

    /// <summary>The battle screen's boss kill text.</summary>
    public static Action showBossKillText = ShowBossKillText;

    /// <summary>An enemy bullet of a bullet row, taken from its pool, or null.</summary>
    public static Func<int, IEnemyBullet?> createBullet = EnemyBulletCreater.CreateBullet;

    public delegate void BulletPlacement(IEnemyBullet bullet, AttackShootData shoot, Transform? firePos, Transform enemy, Vector3 heroPos, int index);

    /// <summary>Places and aims bullet <c>index</c> of a volley.</summary>
    public static BulletPlacement placeBullet = EnemyBulletCreater.PlaceInVolley;

    /// <summary>The hero's controller on the battle's hero object, or null before it stands.</summary>
    private static BasePlayerControll? Hero() => BattleManager.inst?.hero?.GetComponent<MoveController>() ?? BattleTool.moveController as BasePlayerControll;

    public static void HeroSubtractBlood(int damage, string tag, int casterId, EnemyDamageType damageType, bool isDodge) =>
        Hero()?.SubtractBlood(damage, tag, casterId, (int)damageType, isDodge);

    public static bool HeroCollideGate() => Hero()?.CanGetCollideDamage() ?? false;

    public static void HeroHitNotice(EnemyBehaviour e) => Hero()?.OnHitEnemy(e);

    /// <summary>A damage text over a world point, when the battle screen shows them.</summary>
    public static void ShowDamageText(Vector3 at, string text, DamageTextType type) => HeroLinks.showDamageText?.Invoke(text, type, at);

    public static void NoHeroHit(int damage, string tag, int casterId, EnemyDamageType damageType, bool isDodge) { }
    public static bool NoHeroGate() => true;
    public static void NoHitNotice(EnemyBehaviour e) { }
    public static void NoDrops(EnemyBehaviour e, bool allBossesKilled, bool summoned, bool sound) { }
    public static void NoKillCount() { }
    public static void NoBossKillText() { }
    public static IEnemyBullet? NoBullet(int bulletId) => null;
    public static void NoPlacement(IEnemyBullet bullet, AttackShootData shoot, Transform? firePos, Transform enemy, Vector3 heroPos, int index) { }

    /// <summary>The battle screen's banner for a boss killed.</summary>
    public static void ShowBossKillText() => BattleManager.inst?.battleFrame?.ShowBattleKillText(true, 1);

    /// <summary>Puts every link back to its stand-in.</summary>
    public static void Reset()
    {
        subtractHeroBlood = HeroSubtractBlood;
        heroCanTakeCollideDamage = HeroCollideGate;
        onHeroHitEnemy = HeroHitNotice;
        createDropItems = EnemyDrops.Create;
        onKillEnemy = NoKillCount;
        showBossKillText = ShowBossKillText;
        createBullet = EnemyBulletCreater.CreateBullet;
        placeBullet = EnemyBulletCreater.PlaceInVolley;
    }
}

/// <summary>What an attack needs of an enemy bullet.</summary>
public interface IEnemyBullet
{
    GameObject gameObject { get; }
    BulletData? bulletData { get; }
    bool followCreater { get; }
    bool destroyWhenCreaterDestroy { get; }
    bool hasTargetPos { get; }
    Vector3 targetPos { get; }
    List<Action<IEnemyBullet>> onDestroyCallback { get; }
    void Init(int bulletId, int createrId, EnemyType createrType);
    void RemoveSelf(bool withDestroyEffect);
}
