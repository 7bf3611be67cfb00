using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Hero;

/// <summary>
/// Fires the hero's super skill once the battle's staging has shown the portrait: the aim display, the shake,
/// the held effects of a super-skill use, the skill's own objects and the wait after which it counts as done.
/// One per battle scene.
/// </summary>
public sealed partial class SuperSkillController : RoutineBehaviour
{
    public static SuperSkillController? inst { get; private set; }

    static SuperSkillController() => Singletons.Register(() => inst = null);

    public const string FIRE_POS = HeroFigure.FIRE_POS, GUN = "bb_gun01";
    public const string RANGE_PLANE = "Plane/Plane", RANGE_CUBE = "Plane/Cube";
    public const string SOUND_PATH = "Sound/Battle/SuperSkill/SuperSkill{0}";

    protected override void Awake()
    {
        inst = this;
        if (GameManager.GetInstance() is { } gm)
        {
            gm.IsBigSkill = false;
            gm.skillKilledCount = 0;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(inst, this)) inst = null;
    }

    /// <summary>The row of the run's super skill, or null when the table has none for it.</summary>
    public static SuperSkillData? CurrentRow
    {
        get
        {
            var rows = GameManager.GetInstance()?.lstSuperSkillData;
            int id = BattleModel.inst.superSkillId;
            return rows != null && id >= 0 && id < rows.Count ? rows[id] : null;
        }
    }

    private static GameObject? Hero => BattleManager.inst?.hero;

    /// <summary>Fires the hero's super skill now; <paramref name="useSuperSkillCompleteCallback"/> runs once when it counts as done.</summary>
    public void UseSuperSkill(Action useSuperSkillCompleteCallback)
    {
        var sdk = SDKMgr.inst;
        sdk.SkillAttackTimes++;
        sdk.TotalSkillAttackTimes++;
        if (GameManager.GetInstance() is { } gm) gm.skillKilledCount = 0;

        var hero = Hero;
        int id = BattleModel.inst.superSkillId;
        var row = CurrentRow;
        GameObject? skillRange = row?.skillType switch
        {
            2 => hero?.transform.Find(RANGE_CUBE)?.gameObject,
            1 => hero?.transform.Find(RANGE_PLANE)?.gameObject,
            _ => null,
        };
        EventCenter.Broadcast(SelfEventType.SHAKE);
        EventCenter.Broadcast(SelfEventType.ParnterSkill);
        TriggerUseEffects();

        if (hero == null)
        {
            // No hero to fire from: the use is spent, and the staging ends.
            RunRoutine(WaitSuperSkillComplete(0, useSuperSkillCompleteCallback));
            return;
        }
        if (id is 0 or 1) skillRange?.SetActive(true);
        var cb = useSuperSkillCompleteCallback;
        switch (id)
        {
            case 0: RunRoutine(WaitPlayBigSkill(hero, cb)); break;
            case 1: QDD(false, hero, cb); break;
            case 2: RunRoutine(CreateLaserBullets(hero, cb)); break;
            case 3: QDD4(cb); break;
            case 4: QDD5(cb); break;
            case 5: QDD6(cb); break;
            case 6: QDD7(cb); break;
            case 7: QDD8(cb); break;
            case 8: QDD9(cb); break;
            case 9: QDD10(cb); break;
            default:
                Log.Warning($"@SuperSkillController there is no super skill {id}; the use is spent");
                RunRoutine(WaitSuperSkillComplete(0, cb));
                break;
        }
        // Skill 0 plays its sound with each volley.
        if (id is >= 1 and <= 9) SoundTool.inst.PlaySoundEffect(string.Format(CultureInfo.InvariantCulture, SOUND_PATH, id == 2 ? "2_1" : id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        RunRoutine(WaitHideSkillRange(skillRange));
    }

    // Held effects that fire on a super-skill use act on the hero only.
    private static void TriggerUseEffects()
    {
        var m = BattleModel.inst;
        if (!m.HasSkillEffect(SkillTriggerType.USE_SUPER_SKILL)) return;
        foreach (var live in m.GetSkillEffectInfos(SkillTriggerType.USE_SUPER_SKILL).ToArray())
        {
            live.lastTriggerTime = FrameClock.time;
            if (BattleRandom.Value <= live.effectData.triggerProbability && live.effectData.skillRangeType == SkillTargetType.HERO)
                BattleTool.HandleSkillEffectToHero(live.effectData);
        }
    }

    /// <summary>Turns the hero toward its target (called only with a target).</summary>
    public void LookAtEnemy()
    {
        var hero = Hero;
        var target = MoveController.targetEnemy;
        if (hero == null || target == null) return;
        var d = target.position - hero.transform.position;
        d.Y = 0;
        if (d.LengthSquared() < 1e-10f) return;
        var want = MathUtil.LookRotation(d, Vector3.UnitY);
        float t = Math.Min(1, 50 * FrameClock.stepDelta);
        hero.transform.rotation = Quaternion.Normalize(Quaternion.Lerp(hero.transform.rotation, want, t));
    }

    public IEnumerator WaitSuperSkillComplete(float waitTime, Action callback)
    {
        if (waitTime > 0) yield return new HoldSeconds(waitTime);
        callback();
    }

    public IEnumerator WaitHideSkillRange(GameObject? skillRange)
    {
        yield return new HoldSeconds(0.1f);
        if (skillRange != null) skillRange.SetActive(false);
    }

    // ---- shared steps of the skills ----

    /// <summary>The skill object's template, loaded once; null with a log line when it does not ship.</summary>
    public static ObjectTemplate? Template(string path)
    {
        BattleTemplates.EnsureRegistered();
        SuperSkillTemplates.EnsureRegistered();
        var t = AssetStore.Load<ObjectTemplate>(path);
        if (t == null) Log.Error("资源不存在：" + path);
        return t;
    }

    /// <summary>A new object of a skill template at a place; null when the template is missing.</summary>
    public static GameObject? Create(string path, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var t = Template(path);
        if (t == null) return null;
        var go = Instantiate(t, position, rotation, parent);
        go.name = t.name + "(Clone)";
        return go;
    }

    /// <summary>A new object of a skill template under a parent, keeping the template's own local placement.</summary>
    public static GameObject? CreateChild(string path, Transform parent)
    {
        var t = Template(path);
        if (t == null) return null;
        var go = Instantiate(t, parent);
        go.name = t.name + "(Clone)";
        return go;
    }

    private static Transform? FirePos(GameObject hero) => hero.transform.Find(FIRE_POS);

    /// <summary>The enemies of the battle in container order.</summary>
    private static List<Transform> EnemySnapshot()
    {
        var container = BattleManager.inst?.enemys;
        return container == null ? new List<Transform>() : container.transform.Children.ToList();
    }

    private static int EnemyCount => BattleManager.inst?.enemys?.transform.childCount ?? 0;
}
