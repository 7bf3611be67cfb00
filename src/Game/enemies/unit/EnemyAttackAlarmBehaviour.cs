using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>A ground warning before an attack lands: it grows along x and z and removes itself after its time.</summary>
public sealed class EnemyAttackAlarmBehaviour : RoutineBehaviour
{
    public const string ALARM_PREFAB_PATH = "Effect/AttackAlarms/Prefabs/{0}";

    // Room made with the pooled copy: its first warning in a battle grows no list.
    public readonly List<Action<EnemyAttackAlarmBehaviour>> onDestroyCallback = new(2);
    public string prefabPath = "";
    private AttackAlarmData? _attackAlarmData;
    private float _timer;
    private AttackAlarmUniversalEffect? _alarmEffect;

    public AttackAlarmData? data => _attackAlarmData;
    public float timer => _timer;

    /// <summary>A marker of an alarm row from the battle pool, started at once or left for later.</summary>
    public static EnemyAttackAlarmBehaviour? Take(int alarmId, bool init)
    {
        var row = GameManager.GetInstance()?.dicAttackAlarmData.GetValueOrDefault(alarmId);
        if (row == null)
        {
            Log.Error(EnemyActionAttackShootProxy.MISSING_ALARM + alarmId);
            return null;
        }
        string path = PathOf.Format(ALARM_PREFAB_PATH, row.attackAlarmName);
        var go = TakeOnField(path);
        if (go == null) return null;
        var a = go.GetComponent<EnemyAttackAlarmBehaviour>() ?? go.AddComponent<EnemyAttackAlarmBehaviour>();
        a.prefabPath = path;
        a._attackAlarmData = row;
        if (init) a.Init(row);
        return a;
    }

    /// <summary>An object from the battle pool, put with the battle's bullets (markers and enemy bullets live there).</summary>
    public static GameObject? TakeOnField(string path)
    {
        var go = BattleAssets.inst.GetGameObjectFromPool(path);
        if (go != null && BattleManager.inst != null) go.transform.SetParent(BattleManager.inst.bullets.transform);
        return go;
    }

    public void Init(AttackAlarmData? row)
    {
        _attackAlarmData = row;
        _timer = 0;
        if (row != null) transform.localScale = new Vector3(row.attackAlarmScaleX1, 1, row.attackAlarmScaleZ1);
        _alarmEffect = GetComponent<AttackAlarmUniversalEffect>();
        _alarmEffect?.Init();
    }

    /// <summary>The marker's x and z scale at a time since its start.</summary>
    public static Vector3 ScaleAt(AttackAlarmData d, float t) => new(
        t >= d.attackAlarmScaleXChangeInterval ? d.attackAlarmScaleX2 : MathUtil.Lerp(d.attackAlarmScaleX1, d.attackAlarmScaleX2, t / d.attackAlarmScaleXChangeInterval),
        1,
        t >= d.attackAlarmScaleZChangeInterval ? d.attackAlarmScaleZ2 : MathUtil.Lerp(d.attackAlarmScaleZ1, d.attackAlarmScaleZ2, t / d.attackAlarmScaleZChangeInterval));

    protected override void Update()
    {
        var d = _attackAlarmData;
        if (d == null || !gameObject.activeSelf) return;
        if (_timer >= d.attackAlarmActiveTime)
        {
            RemoveSelf();
            return;
        }
        _timer += FrameClock.deltaTime;
        transform.localScale = ScaleAt(d, _timer);
    }

    public void RemoveSelf()
    {
        _alarmEffect?.RemoveSelf();
        _alarmEffect = null;
        Callbacks.CallOnceAndClear(onDestroyCallback, this);
        _attackAlarmData = null;
        if (prefabPath != "") BattleAssets.inst.PushGameObjectToPool(prefabPath, gameObject);
        prefabPath = "";
    }
}

/// <summary>The common look of a marker: it blinks with a period of one second.</summary>
public class AttackAlarmUniversalEffect : RoutineBehaviour
{
    private float _clock;
    private bool _running;
    // Room made with the pooled copy for its parts (a charge's stripes are many), so its first warning grows no list.
    protected List<Renderer> renderers = new(ReadyRenderers);
    private const int ReadyRenderers = 32;

    public float alpha { get; private set; }

    public virtual void Init()
    {
        gameObject.GetComponentsInChildren(true, renderers); // into the kept list: warnings are shown again and again
        _clock = 0;
        _running = true;
        SetAlpha(0);
    }

    public virtual void RemoveSelf() => _running = false;

    /// <summary>The blink's alpha at a time since the start: up over half a second, down over the next.</summary>
    public static float BlinkAlpha(float t)
    {
        float p = t % 1f;
        return p < 0.5f ? p / 0.5f : 1 - (p - 0.5f) / 0.5f;
    }

    // The marker keeps its own colour: it is drawn in it as a picture would be, and a white tint leaves a picture's
    // colours as they are. Only the alpha blinks.
    public void SetAlpha(float a)
    {
        alpha = a;
        foreach (var r in renderers)
            if (r.material is { } m) m.color = new Color(m.color.r, m.color.g, m.color.b, a);
    }

    protected override void Update()
    {
        if (!_running) return;
        _clock += FrameClock.deltaTime;
        SetAlpha(BlinkAlpha(_clock));
        Step();
    }

    protected virtual void Step() { }
}

/// <summary>The striped path of a charge: stripes 0.8 apart scroll toward the target; the stretch already crossed goes dark.</summary>
public sealed class AttackAlarm5Effect : AttackAlarmUniversalEffect
{
    public const float CHILD_ALARM_GAP = 0.8f, CHILD_ALARM_SPEED = 2;
    public float alarmLength, initAlarmLength;

    public override void Init()
    {
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).localPosition = new Vector3(0, 0, i * CHILD_ALARM_GAP);
        base.Init();
    }

    protected override void Step()
    {
        int n = transform.childCount;
        if (n == 0) return;
        if (transform.GetChild(0).localPosition.Z > CHILD_ALARM_GAP)
        {
            var last = transform.GetChild(n - 1);
            last.localPosition = transform.GetChild(0).localPosition - new Vector3(0, 0, CHILD_ALARM_GAP);
            last.SetSiblingIndex(0);
        }
        for (int i = 0; i < n; i++)
        {
            var c = transform.GetChild(i);
            c.localPosition += new Vector3(0, 0, CHILD_ALARM_SPEED * FrameClock.deltaTime);
            float z = c.localPosition.Z;
            c.gameObject.SetActive(z > initAlarmLength - alarmLength && z < initAlarmLength);
        }
    }
}
