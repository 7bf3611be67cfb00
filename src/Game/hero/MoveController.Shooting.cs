using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>Choosing the target, starting and stopping the shoot clip, and the clip's events.</summary>
public partial class MoveController
{
    private readonly TargetChooser _chooser = new();

    /// <summary>
    /// The nearest enemy with a free line of fire; when every line is blocked, the nearest. Of two at nearly the
    /// same distance, the later child of the enemy container counts as nearer.
    /// </summary>
    public IHeroTarget? FindTargetEnemy()
    {
        _chooser.Clear();
        var container = BattleManager.inst?.enemys;
        if (container == null) return null;
        var from = transform.position;
        var children = container.transform.Children;
        if (_kids.Length < children.Count) Array.Resize(ref _kids, children.Count * 2);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            ref var kid = ref _kids[i];
            // A child keeps its components; one destroyed since (or none found) is looked for again, as the
            // object's own look-up would.
            if (!ReferenceEquals(kid.child, child) || kid.part is not { IsDestroyed: false } || kid.collider is not { IsDestroyed: false })
            {
                var found = child.gameObject.GetComponent<IHeroTarget>();
                kid = new Kid(child, found, found as Component, child.gameObject.GetComponent<Collider>());
            }
            var enemy = kid.enemy;
            var collider = kid.collider;
            if (enemy == null || enemy.isDead || collider == null || !collider.enabled || !child.gameObject.activeInHierarchy) continue;
            var at = enemy.position;
            _chooser.Add(enemy, at, Vector3.DistanceSquared(at, from));
        }
        var target = _chooser.Choose(from, new ShotLine(_shotWall));
        _chooser.Clear();
        _shotWall.Clear();
        return target;
    }

    // Each child of the enemy container with its aim and collider as last looked up, by place: asking every enemy
    // of a crowd for them each frame read each one's object from memory once more.
    private Kid[] _kids = new Kid[16];

    // The aim twice: as the component it is, so telling whether it was destroyed needs no cast.
    private readonly record struct Kid(Transform? child, IHeroTarget? enemy, Component? part, Collider? collider);

    // The wall that blocked the last line tried: a crowd behind one wall blocks a whole fan of lines at it.
    private readonly RayMemo _shotWall = new();

    private readonly struct ShotLine(RayMemo wall) : TargetChooser.ILineTest
    {
        public bool IsFree(Vector3 from, Vector3 to, float distance) => LineIsFree(from, to, distance, wall);
    }

    private static bool LineIsFree(Vector3 from, Vector3 to, float distance, RayMemo wall)
    {
        var dir = to - from;
        dir.Y = 0;
        if (dir.LengthSquared() < 1e-8f) return true;
        // Only walls block a shot: the enemy bullets' and the enemies' own layers are left out.
        return !Physics.RayMeets(from + new Vector3(0, 0.3f, 0), Vector3.Normalize(dir), distance, BlocksShot, wall,
            EnemyBulletCreater.NOT_BULLET_LAYERS & ~(1 << EnemyBehaviour.ENEMY_LAYER), TriggerQuery.Collide);
    }

    // Made once: asked for every candidate of every frame.
    private static readonly Func<Collider, bool> BlocksShot = static c =>
    {
        var go = c.gameObject;
        return go.tag == "Obstacle" && (go.GetComponentInParent<ObstacleBehaviour>()?.CanBlockBullet() ?? false);
    };

    /// <summary>The target's choice and the shoot clip's start and stop, once per frame.</summary>
    public void StateCheck()
    {
        float interval = BattleTool.GetHeroAtkInterval();
        var m = modelBattle;
        if (!player.GetBool(HeroAnim.IS_DIE))
        {
            var target = FindTargetEnemy();
            if (!ReferenceEquals(target, targetEnemy))
            {
                targetEnemy?.selectTag?.SetActive(false);
                if (target != null && target.enemyType != EnemyType.BOSS && target.selectTag is { } ring)
                {
                    if (ring.transform.childCount > 0) ring.transform.GetChild(0).localScale = Vector3.One;
                    ring.SetActive(true);
                }
                targetEnemy = target;
            }
            bool canShoot = target != null && m.bossShowStage == 0 && m.battleGuideStep != BattleGuideStep.BEFORE_ROLL
                && !(GameManager.GetInstance()?.IsBigSkill ?? false)
                && Vector3.Distance(transform.position, target.position) < ShootScope;
            float blend = player.GetFloat(HeroAnim.BLEND);
            if (player.GetBool(HeroAnim.IS_SHOOT))
            {
                if (!canShoot || blend > HeroAnim.SHOOT_BLEND_MAX)
                {
                    player.SetBool(HeroAnim.IS_SHOOT, false);
                    player.BlendToSeconds(HeroAnim.STAY, 0.2f, 0);
                }
            }
            else if (canShoot && (_lastShootTime == 0 || FrameClock.time - _lastShootTime >= interval) && !IsRolling && blend <= HeroAnim.SHOOT_BLEND_MAX)
            {
                player.SetBool(HeroAnim.IS_SHOOT, true);
                player.BlendToSeconds(HeroAnim.SHOOT, 0.2f, 0);
            }
        }
        player.SetFloat(HeroAnim.ATTACK_SPEED, player.GetBool(HeroAnim.IS_SHOOT) ? 1 / interval : 1);
    }

    /// <summary>The shoot clip's event: faces the target and fires one volley at it.</summary>
    public void OnShoot(int weaponIndex)
    {
        var target = targetEnemy;
        if (target == null) return;
        if (weaponIndex == 1)
        {
            if (bulletFireTransform2 != null) bulletFirePos = bulletFireTransform2;
        }
        else if (weaponIndex == 0)
        {
            if (player.CurrentStateOf(0).IsName(HeroAnim.SHOOT) || player.NextStateOf(0).IsName(HeroAnim.SHOOT))
                _lastShootTime = FrameClock.time;
            if (bulletFireTransform1 != null) bulletFirePos = bulletFireTransform1;
        }
        var toTarget = target.position - transform.position;
        toTarget.Y = 0;
        if (toTarget.Length() >= 0.2f) transform.rotation = MathUtil.LookRotation(Vector3.Normalize(toTarget), Vector3.UnitY);
        var fire = bulletFirePos?.position ?? transform.position + new Vector3(0, 1, 0);
        var aim = target.position - fire;
        aim.Y = 0;
        if (aim.LengthSquared() > 1e-8f) bulletRotation = MathUtil.LookRotation(Vector3.Normalize(aim), Vector3.UnitY);
        ButtleShootSkill(target);
        var flash = battleAssets.GetGameObjectFromPool(BattleDefine.HERO_FIRE_EFFECT_PATH);
        if (flash != null)
        {
            flash.transform.SetParent(null);
            flash.transform.position = fire;
            flash.transform.rotation = transform.rotation;
            (flash.GetComponent<AutoPushEffectToPool>() ?? flash.AddComponent<AutoPushEffectToPool>()).path = BattleDefine.HERO_FIRE_EFFECT_PATH;
        }
        TryTriggerEffects(SkillTriggerType.SHOOT_START);
    }

    public void OnRunAStep()
    {
        if (IsRun == 2) return;
        BattleSound.Play(BattleDefine.HERO_RUN_AUDIO_PATH);
        bool show = modelBattle.battleType == BattleType.EXPEDITION_BATTLE
            || (GameManager.GetInstance() is { } gm && gm.dicSectionData.GetValueOrDefault(gm.Section)?.showRunEffect == true);
        if (!show) return;
        var dust = battleAssets.GetGameObjectFromPool(BattleDefine.HERO_RUN_EFFECT_PATH);
        if (dust == null) return;
        dust.transform.SetParent(null);
        dust.transform.position = new Vector3(transform.position.X, 0.45f, transform.position.Z);
        (dust.GetComponent<AutoPushEffectToPool>() ?? dust.AddComponent<AutoPushEffectToPool>()).path = BattleDefine.HERO_RUN_EFFECT_PATH;
    }

    public void DieMusic()
    {
        var row = modelHero.GetHeroData(modelBattle.battleHeroId);
        SoundTool.inst.PlaySoundEffect(row?.gender == HeroGender.Male ? BattleDefine.HERO_DIE_MALE_AUDIO_PATH : BattleDefine.HERO_DIE_FEMALE_AUDIO_PATH);
    }

    public void GunMusic() => BattleSound.Play(BattleDefine.HERO_RUN_AUDIO_PATH);

    private static bool _eventsRegistered;

    private static void RegisterAnimationEvents()
    {
        if (_eventsRegistered) return;
        _eventsRegistered = true;
        AnimationEventRegistry.Register<MoveController>("OnShoot", (h, e) => h.OnShoot(e.intParameter));
        AnimationEventRegistry.Register<MoveController>("OnRunAStep", (h, _) => h.OnRunAStep());
        AnimationEventRegistry.Register<MoveController>("OnPlayRun", (_, _) => IsRun = 1);
        AnimationEventRegistry.Register<MoveController>("OnStopRun", (_, _) => IsRun = 2);
        AnimationEventRegistry.Register<MoveController>("DieMusic", (h, _) => h.DieMusic());
        AnimationEventRegistry.Register<MoveController>("GunMusic", (h, _) => h.GunMusic());
    }
}
