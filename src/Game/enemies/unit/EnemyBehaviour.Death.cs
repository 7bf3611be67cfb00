using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>Death: the boss count and its slow motion, the split, the effects and the return to the pool.</summary>
public sealed partial class EnemyBehaviour
{
    public const string BOSS_BOOM_EFFECT = "Perfabs/EnemyDie/effect_boom01";
    public const string BOSS_BOOM_SOUND = "Sound/Battle/EnemyDie/BossDieEffect1";
    public const string BOSS_DIE_EFFECT = "Perfabs/EnemyDie/BossDieEffect";
    public const string BLOOD_DIE_EFFECT = "Perfabs/EnemyDie/GreenBloodExplosion 1 1 1";
    public const string CLOUD_DIE_EFFECT = "Perfabs/EnemyDie/CloudExplosionGreenSkull";
    public const string BLOOD_FLOOR_EFFECT = "Perfabs/EnemyDie/baozha";
    public const string BOSS_DIE_SOUND = "Sound/Battle/EnemyDie/BossDieEffect2";
    public const string ENEMY_DIE_SOUND = "Sound/Battle/EnemyDie/EnemyDieEffect";
    public const float BOSS_SLOW_SCALE = 0.3f, BOSS_SLOW_SECONDS = 3;

    public void SetSelfeDie(bool addMatchTokenExp, bool playDieSound)
    {
        if (isDead) return;
        if (GetEnemyType() == EnemyType.BOSS) BattleTool.ReduceBossHp((float)_hpBar.value);
        _hpBar.visible = false;
        _hpBar.value = 0;
        isDead = true;
        _buffContainer.RemoveAllBuff();
        if (_collider != null) _collider.enabled = false;
        transform.SetParent(null);
        if (!gameObject.activeInHierarchy) return;
        var d = GetEnemyData();
        if (!DiesPlainly(d) || IsDestroyed || _motion is not { isDone: false })
        {
            RunDeath(addMatchTokenExp, playDieSound);
            return;
        }
        _dieAddsExp = addMatchTokenExp;
        _dieSounds = playDieSound;
        if (d.enemyDieDelayTime > 0) _dieAt = FrameClock.timeExact + d.enemyDieDelayTime;
        else DieNow();
    }

    /// <summary>
    /// Deals the dying enemy's items into one list per child, item i to child i mod n. Fewer than one child
    /// gives nothing to deal into.
    /// </summary>
    public static List<DropInfo>[] DealItems(IReadOnlyList<DropInfo> items, int n)
    {
        var lists = new List<DropInfo>[Math.Max(0, n)];
        for (int i = 0; i < lists.Length; i++) DealShare(items, lists.Length, i, lists[i] = new List<DropInfo>());
        return lists;
    }

    /// <summary>Child <paramref name="child"/>'s items of <paramref name="n"/> as <see cref="DealItems"/> deals them, added to a list the caller has.</summary>
    public static void DealShare(IReadOnlyList<DropInfo> items, int n, int child, List<DropInfo> into)
    {
        for (int i = child; i < items.Count; i += n) into.Add(items[i]);
    }

    // A plain death (no split, no boss) only waits out its delay: the motion routine, which steps every frame in
    // the routine pass just where a death routine would, ends it, so a kill makes no routine. A split or a boss
    // runs the death routine.
    private static bool DiesPlainly(EnemyData d) =>
        d.dieEffectType != EnemyDieEffectType.CREATE_ENEMY && d.enemyType != EnemyType.BOSS;

    private double _dieAt = double.PositiveInfinity;
    private bool _dieAddsExp, _dieSounds;

    /// <summary>Called by the motion routine each frame: a plain death whose delay has passed is done now.</summary>
    private void DieWhenDue()
    {
        if (FrameClock.timeExact < _dieAt) return;
        DieNow();
    }

    private void DieNow()
    {
        _dieAt = double.PositiveInfinity;
        try
        {
            var d = GetEnemyData();
            StopTreeAndTriggerKillSkills();
            bool allBossKilled = CountDeath(d, _dieAddsExp);
            bool cheat = GameManager.GetInstance()?.cheat ?? false;
            DieEnd(d, allBossKilled, cheat, _dieSounds);
        }
        catch (Exception ex) { Log.Exception(ex); }
    }

    // The death's waits, made once: the same few lengths come with every boss and every split.
    private static readonly HoldSeconds SplitHold = new(1), BoomHold = new(0.3f), KillTextHold = new(1.8f);
    private static readonly HoldRealSeconds SlowHold = new(BOSS_SLOW_SECONDS);

    // The death delays of the enemy rows, made with the battle's load and shared like the waits above: a boss's
    // first death then makes no wait of its own.
    private static readonly Dictionary<float, HoldSeconds> DieDelays = new();
    private const int KeptDieDelays = 64;

    /// <summary>Makes the waits of the death delays that the rows' split and boss deaths run.</summary>
    public static void ReadyDeathWaits(IEnumerable<EnemyData> rows)
    {
        foreach (var d in rows)
            if (d.enemyDieDelayTime > 0 && !DiesPlainly(d)) DieDelay(d.enemyDieDelayTime);
    }

    private static HoldSeconds DieDelay(float seconds)
    {
        if (DieDelays.TryGetValue(seconds, out var kept)) return kept;
        if (DieDelays.Count >= KeptDieDelays) DieDelays.Clear(); // rows changed under a long session
        return DieDelays[seconds] = new HoldSeconds(seconds);
    }

    /// <summary>
    /// A split's or a boss's death, step by step as a routine: the delay, the split's shake and wait, the count, a
    /// last boss's slow motion, boom and text, then the end. Made once with the pooled copy, started over at each.
    /// </summary>
    private sealed class DeathRun(EnemyBehaviour enemy) : IEnumerator
    {
        private enum Stage : byte { Start, Delayed, Shaking, Split, Boom, KillText, Ended }

        // The split's shake: five times right, left and right again, the middle stroke twice as long.
        private const int ShakeStrokes = 15;

        public readonly EnemyBehaviour enemy = enemy;
        private Stage _stage = Stage.Ended;
        private bool _addsExp, _sounds, _allBossKilled, _cheat;
        private EnemyData _d = new();
        private int _stroke;
        private float _t;
        private Vector3 _from, _p, _r;

        public object? Current { get; private set; }

        public DeathRun Begin(bool addMatchTokenExp, bool playDieSound)
        {
            _addsExp = addMatchTokenExp;
            _sounds = playDieSound;
            _stage = Stage.Start;
            Current = null;
            return this;
        }

        public void Reset() => throw new NotSupportedException();

        public bool MoveNext()
        {
            var e = enemy;
            switch (_stage)
            {
                case Stage.Start:
                    _d = e.GetEnemyData();
                    if (_d.enemyDieDelayTime > 0) return Wait(Stage.Delayed, DieDelay(_d.enemyDieDelayTime));
                    goto case Stage.Delayed;
                case Stage.Delayed:
                    e.StopTreeAndTriggerKillSkills();
                    if (_d.dieEffectType != EnemyDieEffectType.CREATE_ENEMY) return Count();
                    e.ChangeAniamtorState("Idle", 1, 0);
                    _p = e.transform.position;
                    _r = e.transform.right * 0.2f;
                    _stroke = 0;
                    return StartStroke();
                case Stage.Shaking:
                    _t += FrameClock.deltaTime;
                    if (_t < StrokeSeconds)
                    {
                        e.transform.position = Vector3.Lerp(_from, StrokeEnd, _t / StrokeSeconds);
                        return Wait(Stage.Shaking, null);
                    }
                    e.transform.position = StrokeEnd;
                    if (++_stroke < ShakeStrokes) return StartStroke();
                    return Wait(Stage.Split, SplitHold);
                case Stage.Split:
                    e.SplitInto(_d);
                    return Count();
                case Stage.Boom:
                    BattleManager.inst?.Effect(BOSS_BOOM_EFFECT, e.transform.position + Vector3.UnitY);
                    BattleSound.Play(BOSS_BOOM_SOUND);
                    return Wait(Stage.KillText, KillTextHold);
                case Stage.KillText:
                    EnemyLinks.showBossKillText();
                    return End();
                default:
                    return false;
            }
        }

        private float StrokeSeconds => _stroke % 3 == 1 ? 0.1f : 0.05f;

        private Vector3 StrokeEnd => _stroke % 3 == 1 ? _p - _r : _p + _r;

        // A stroke's first frame puts the enemy where it stands, as the stroke's own loop does.
        private bool StartStroke()
        {
            var e = enemy;
            _from = e.transform.position;
            _t = 0;
            e.transform.position = Vector3.Lerp(_from, StrokeEnd, _t / StrokeSeconds);
            return Wait(Stage.Shaking, null);
        }

        private bool Count()
        {
            _allBossKilled = CountDeath(_d, _addsExp);
            _cheat = GameManager.GetInstance()?.cheat ?? false;
            if (_d.enemyType == EnemyType.BOSS) enemy.ChangeAniamtorState("Die", 1, 0);
            if (!_allBossKilled) return End();
            FrameClock.timeScale = BOSS_SLOW_SCALE;
            StartSlowMotionEnd(_cheat);
            Message.Send(MsgType.KILL_ALL_BOSS);
            return Wait(Stage.Boom, BoomHold);
        }

        private bool Wait(Stage next, object? hold)
        {
            _stage = next;
            Current = hold;
            return true;
        }

        private bool End()
        {
            _stage = Stage.Ended;
            Current = null;
            enemy.DieEnd(_d, _allBossKilled, _cheat, _sounds);
            return false;
        }
    }

    private DeathRun? _deathSteps;
    private Routine? _dying;

    private void RunDeath(bool addMatchTokenExp, bool playDieSound)
    {
        // A member-wise copy carries its original's steps: it makes its own.
        if (_deathSteps == null || !ReferenceEquals(_deathSteps.enemy, this)) _deathSteps = new DeathRun(this);
        _dying = RunRoutine(_deathSteps.Begin(addMatchTokenExp, playDieSound), _dying);
    }

    // A split hands its items, coins and energy on to its offspring in equal shares.
    private void SplitInto(EnemyData d)
    {
        int n = Math.Max(1, d.dieEffectValue3);
        var bm = BattleManager.inst;
        if (bm != null)
            for (int i = 0; i < n; i++)
            {
                // Each child's share in a list of the wave's, which comes back at the child's death.
                var share = bm.TakeDropList();
                DealShare(lstDropItems, n, i, share);
                bm.CreateEnemy(d.dieEffectValue1, d.dieEffectValue2 - 1, 1, transform.position, dropCoin / n, dropEnergy / n, share, false, 1, 0, 0);
            }
        dropCoin = dropEnergy = 0;
        CarryNothing();
    }

    // The tree goes with the death as before; the component is kept to come back at the next spawn.
    private void EndTree()
    {
        if (_behaviorTree == null) return;
        Destroy(_behaviorTree);
        _endedTree = _behaviorTree;
        _behaviorTree = null;
    }

    // The items are out (dealt to the offspring, or dropped): the wave's list goes back for a later spawn.
    private void CarryNothing()
    {
        BattleManager.inst?.GiveBackDropList(lstDropItems);
        _noItems.Clear();
        lstDropItems = _noItems;
    }

    private readonly List<DropInfo> _noItems = new();

    private void StopTreeAndTriggerKillSkills()
    {
        EndTree();
        var m = _modelBattle ?? BattleModel.inst;
        if (!m.HasSkillEffect(SkillTriggerType.KILL_ENEMY)) return;
        using var effects = new RentedCopy<SkillEffectInfo>(m.GetSkillEffectInfos(SkillTriggerType.KILL_ENEMY));
        for (int i = 0; i < effects.Count; i++)
        {
            var live = effects[i];
            live.lastTriggerTime = FrameClock.time;
            if (BattleRandom.Value > live.effectData.triggerProbability) continue;
            if (live.effectData.skillRangeType == SkillTargetType.TARGET_ENEMY) BattleTool.HandleSkilleffectToSingleEnemy(live.effectData, this);
            else if (live.effectData.skillRangeType == SkillTargetType.HERO) BattleTool.HandleSkillEffectToHero(live.effectData);
        }
    }

    /// <summary>Takes the enemy off the battle's counts; whether it was the last boss, whose own death ends the boss fight.</summary>
    private static bool CountDeath(EnemyData d, bool addMatchTokenExp)
    {
        var bm = BattleManager.inst;
        bool boss = d.enemyType == EnemyType.BOSS;
        if (bm != null)
        {
            bm.liveEnemyCount = Math.Max(0, bm.liveEnemyCount - 1);
            if (boss) bm.liveBossCount = Math.Max(0, bm.liveBossCount - 1);
        }
        if (addMatchTokenExp) EnemyLinks.onKillEnemy();
        return boss && (bm == null || bm.liveBossCount == 0);
    }

    private void DieEnd(EnemyData d, bool allBossKilled, bool cheat, bool playDieSound)
    {
        var bm = BattleManager.inst;
        bool boss = d.enemyType == EnemyType.BOSS;
        bm?.Effect(allBossKilled ? BOSS_DIE_EFFECT : d.showBloodExplosionEffect ? BLOOD_DIE_EFFECT : CLOUD_DIE_EFFECT, transform.position + Vector3.UnitY);
        if (playDieSound) BattleSound.Play(boss ? BOSS_DIE_SOUND : ENEMY_DIE_SOUND);
        if (d.showBloodExplosionEffect) bm?.Effect(BLOOD_FLOOR_EFFECT, new Vector3(transform.position.X, 0.1f, transform.position.Z));
        FrameClock.timeScale = cheat ? 3 : 1;
        EnemyLinks.createDropItems(this, allBossKilled, _isSummonEnemy, playDieSound);
        CarryNothing();
        RemoveSelf();
        Message.Send(MsgType.ENEMY_DIE);
    }

    private static IEnumerator EndSlowMotion(bool cheat)
    {
        yield return SlowHold;
        FrameClock.timeScale = cheat ? 3 : 1;
    }

    /// <summary>The wait that ends a boss fight's slow motion, made once and started again at each boss fight's end.</summary>
    private sealed class SlowMotionEnd : IEnumerator
    {
        public bool cheat;
        private bool _waited;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                Current = SlowHold;
                return true;
            }
            Current = null;
            FrameClock.timeScale = cheat ? 3 : 1;
            return false;
        }

        public void Reset()
        {
            _waited = false;
            Current = null;
        }
    }

    private static readonly SlowMotionEnd SlowEnd = new();
    private static Routine? _slowEndRun;

    // One end at a time takes the kept wait; another while it still runs gets a wait of its own.
    private static void StartSlowMotionEnd(bool cheat)
    {
        var host = (RoutineBehaviour?)Core.inst ?? BattleManager.inst;
        if (host == null) return;
        if (_slowEndRun is { isDone: false })
        {
            host.RunRoutine(EndSlowMotion(cheat));
            return;
        }
        SlowEnd.cheat = cheat;
        SlowEnd.Reset();
        _slowEndRun = host.RunRoutine(SlowEnd, _slowEndRun);
    }

    public void RemoveSelf()
    {
        if (_listening) Message.RemoveListener(MsgType.KILL_ALL_BOSS, _onKillAllBoss);
        _listening = false;
        HaltAllRoutines();
        if (lstCreatedBullet.Count > 0) // an empty copy is the type's first empty array, made at a fight's first kill
            using (var bullets = new RentedCopy<IEnemyBullet>(lstCreatedBullet))
                for (int i = 0; i < bullets.Count; i++)
                    if (bullets[i].destroyWhenCreaterDestroy) bullets[i].RemoveSelf(false);
        lstCreatedBullet.Clear();
        for (int i = transform.childCount - 1; i >= 0; i--)
            if (transform.GetChild(i).gameObject.GetComponent<AutoPushEffectToPool>() is { } auto)
                BattleAssets.inst.PushGameObjectToPool(auto.path, auto.gameObject);
        _buffContainer.RemoveAllBuff();
        UpdateModelColor();
        if (transform.childCount > 0) transform.GetChild(0).localScale = Vector3.One;
        EndTree();
        BattleAssets.inst.PushGameObjectToPool(_prefabPath, gameObject);
        _modelBattle = null;
        _enemyData = null;
    }
}
