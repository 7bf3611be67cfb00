using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

public partial class UIBattleFrame
{
    // ---- battle level ----

    private void SetLevelText(int lv)
    {
        int max = Battle.battleLvMax;
        string format = GameText.LEVEL_2, top = GameText.LEVEL_MAX_2;
        // The words of every level are made with the battle's first, not as the bar fills in a fight.
        if (_levelTexts == null || _levelTexts.Length != max + 1 || !ReferenceEquals(format, _levelTextFormat) || !ReferenceEquals(top, _levelTextTop))
        {
            _levelTextFormat = format;
            _levelTextTop = top;
            _levelTexts = new string[max + 1];
            for (int i = 0; i <= max; i++) _levelTexts[i] = LevelText(i, max, format);
        }
        frmBattleLevel.txtBattleLevel.text = lv >= 0 && lv <= max ? _levelTexts[lv] : LevelText(lv, max, format);
    }

    private string[]? _levelTexts;
    private string? _levelTextFormat, _levelTextTop;

    private static string LevelText(int lv, int max, string format) => lv >= max
        ? string.Format(CultureInfo.InvariantCulture, format, GameText.LEVEL_MAX_2)
        : string.Format(CultureInfo.InvariantCulture, format, lv.ToString(CultureInfo.InvariantCulture));

    // The share of the current level's experience; an absent row shows an empty bar.
    private float ExperienceRatio()
    {
        var m = Battle;
        var levels = m.GetBattleLevelList();
        int need = m.currBattleLv >= 0 && m.currBattleLv < levels.Count ? levels[m.currBattleLv].upgradeExperience : 0;
        return need > 0 ? Math.Clamp((float)m.currBattleExperience / need, 0, 1) : 0;
    }

    private void InitBattleLvAndEx()
    {
        var m = Battle;
        _currShowBattleLv = m.currBattleLv;
        frmBattleLevel.max = 1;
        SetLevelText(m.currBattleLv);
        frmBattleLevel.value = m.currBattleLv == m.battleLvMax ? 1 : ExperienceRatio();
        KeepBarTimeline();
    }

    // Made with the screen and stopped before they ever run: the first level-up runs them again like the later ones.
    private void KeepBarTimeline()
    {
        if (_barSequence != null) return;
        // The level-up's wait and its runner too, so the first level-up of a battle starts nothing new.
        _experienceWait = new ExperienceWait(this) { runner = Core.inst?.EndedRoutine() };
        _barLevelUp = BarLevelUp;
        _barFull = () => frmBattleLevel.value = 1;
        _barSequence = Tweens.Sequence().SetTarget(this);
        for (int i = 0; i < KeptBarMoves; i++)
        {
            var move = NewBarMove(0, 0);
            _barMoves.Add(move);
            _barSequence.Append(move);
            if (i < KeptBarMoves - 1) _barSequence.AppendCallback(_barLevelUp);
        }
        // Stopped before its first frame, so neither it nor its moves touch the bar.
        _barSequence.Kill();
    }

    // A level gained and the new level's share: the moves of one level-up.
    private const int KeptBarMoves = 2;

    private void StartAddBattleExperience()
    {
        if (Core.inst == null) return;
        // The wait and its runner are kept for the next level-up; one still under way when experience comes again
        // goes on beside a new one, as a routine of its own would.
        var wait = _experienceWait is { running: false } idle ? idle : new ExperienceWait(this);
        _experienceWait ??= wait;
        wait.Begin();
        _routineAddBattleExperience = wait.runner = Core.inst.RunRoutine(wait, wait.runner);
    }

    private ExperienceWait? _experienceWait;

    /// <summary>
    /// After experience comes: a moment, then (once no super skill or death holds the screen) the bar fills level by
    /// level, then the owed choices open one after another, then the map's door opens. Written out as its steps
    /// so that one is used again for every level-up.
    /// </summary>
    private sealed class ExperienceWait(UIBattleFrame frame) : IEnumerator
    {
        private int _step = Done;
        private float _until;
        private BattleModel? _m;
        private Sequence? _seq;
        private const int Done = -1;

        /// <summary>The runner it last ran on; a halted one is over too, wherever its steps stood.</summary>
        public Routine? runner;

        public bool running => runner is { isDone: false };

        public object? Current => null;

        public void Begin() => _step = 0;

        public void Reset() { }

        public bool MoveNext()
        {
            switch (_step)
            {
                case 0:
                    _until = FrameClock.time + 0.9f;
                    goto case 1;
                case 1:
                    if (FrameClock.time < _until) return Wait(1);
                    goto case 2;
                case 2:
                    if (GameManager.GetInstance() is { IsBigSkill: true }) return Wait(2);
                    goto case 3;
                case 3:
                    if (BattleManager.inst?.hero?.GetComponentInChildren<Animator>() is { } anim && anim.GetBool("IsDie")) return Wait(3);
                    if (frame.isDisposed) return End();
                    _m = frame.Battle;
                    _seq = frame.FillBar(_m);
                    goto case 4;
                case 4:
                    if (_seq!.isActive && !_seq.isComplete) return Wait(4);
                    if (frame.isDisposed) return End();
                    if (_m!.battleType != BattleType.EXPEDITION_BATTLE) goto case 6;
                    int stars = _m.waitSelectSkillTimes;
                    for (int i = 0; i < stars; i++) BattleManager.inst?.CreateNpc(_m.currMapIndex, NpcType.PASSIVE_SKILL_STAR);
                    if (stars > 0) BattleSound.Play("Sound/Battle/PassiveSkillStarShow");
                    goto case 5;
                case 5:
                    if (_m!.waitSelectSkillTimes > 0) return Wait(5);
                    goto case 8;
                case 6:
                    if (_m!.waitSelectSkillTimes <= 0) goto case 8;
                    if (!WindowManager.IsRegistered(WindowId.BATTLE_SELECT_SKILL))
                    {
                        // Without the choice window the owed choices lapse, so the run can go on.
                        _m.waitSelectSkillTimes = 0;
                        goto case 8;
                    }
                    WindowManager.Open(WindowId.BATTLE_SELECT_SKILL);
                    return Wait(7);
                case 7:
                    if (WindowManager.IsOpened(WindowId.BATTLE_SELECT_SKILL) || WindowManager.IsOpening(WindowId.BATTLE_SELECT_SKILL)) return Wait(7);
                    goto case 6;
                case 8:
                    if (BattleTool.CanOpenMapDoor()) Message.Send(MsgType.OPEN_MAP_DOOR);
                    return End();
                default:
                    return false;
            }
        }

        // Yields a frame and comes back at the step.
        private bool Wait(int step)
        {
            _step = step;
            return true;
        }

        private bool End()
        {
            _step = Done;
            _m = null;
            _seq = null;
            return false;
        }
    }

    // The bar's moves for the levels gained and the new level's share, on the kept timeline.
    private Sequence FillBar(BattleModel m)
    {
        var seq = BarSequence();
        _sequenceAddBattleExperience = seq;
        bool first = true;
        for (int lv = _currShowBattleLv; lv < m.currBattleLv; lv++)
        {
            float duration = first ? (1 - (float)frmBattleLevel.value) * 0.3f : 0.3f;
            first = false;
            seq.Append(BarTween(1, duration));
            seq.AppendCallback(_barLevelUp ??= BarLevelUp);
        }
        if (m.currBattleLv == m.battleLvMax) seq.AppendCallback(_barFull ??= () => frmBattleLevel.value = 1);
        else
        {
            float r = ExperienceRatio();
            seq.Append(BarTween(r, r * 0.3f));
        }
        return seq;
    }

    // The bar's timeline and its moves are kept and run again once the last run is over (a run still under way,
    // when experience comes again quickly, leaves the next one to new ones), so a level-up makes nothing.
    private Sequence? _barSequence;
    private readonly List<Tweener<float>> _barMoves = new();
    private int _barMovesUsed;
    private Action? _barLevelUp, _barFull;
    private Func<float>? _barGet;
    private Action<float>? _barSet;

    private Sequence BarSequence()
    {
        _barMovesUsed = 0;
        if (_barSequence == null) return _barSequence = Tweens.Sequence().SetTarget(this);
        // A new timeline's speed: the hero's death may have slowed the last one to a stop.
        if (!_barSequence.isActive) return Tweens.Rerun(_barSequence).SetTarget(this).SetTimeScale(1);
        _barMovesUsed = int.MaxValue; // one of its own, its moves too
        return Tweens.Sequence().SetTarget(this);
    }

    private void BarLevelUp()
    {
        _currShowBattleLv++;
        SetLevelText(_currShowBattleLv);
        frmBattleLevel.value = 0;
    }

    // The bar moves on game time, so a paused battle holds it.
    private Tween BarTween(float to, float duration)
    {
        if (_barMovesUsed < _barMoves.Count) return Tweens.Rerun(_barMoves[_barMovesUsed++], to, duration);
        var move = NewBarMove(to, duration);
        if (_barMovesUsed == _barMoves.Count)
        {
            _barMoves.Add(move);
            _barMovesUsed++;
        }
        return move;
    }

    private Tweener<float> NewBarMove(float to, float duration) =>
        Tweens.To(_barGet ??= () => (float)frmBattleLevel.value, _barSet ??= v => frmBattleLevel.value = v, to, duration).SetEase(Ease.Linear).SetTarget(this);

    // ---- boss bars ----

    private (int n, float f) BossBars()
    {
        var m = Battle;
        if (m.bossHpMax <= 0) return (0, 0);
        float x = m.bossHp / (m.bossHpMax / BOSS_HP_COUNT);
        int n = (int)MathF.Ceiling(x - 1e-4f);
        float f = n > 0 ? x - (n - 1) : x;
        return (n, f);
    }

    private static void SetBarColour(UIBossHpBar bar, int page)
    {
        if (page >= 0 && page < bar.ctrlColor.pageCount) bar.ctrlColor.selectedIndex = page;
    }

    /// <summary>Shows the boss bars for the current boss hit points.</summary>
    public void InitBossHpFrame()
    {
        var (n, f) = BossBars();
        _currShowBossHpCount = n;
        ctrlShowBossHp.selectedIndex = 1;
        var b = frmBossHp;
        b.pgbTop.max = 1;
        b.pgbTop.value = f;
        b.pgbTop.visible = true;
        SetBarColour(b.pgbTop, n - 1);
        if (n > 1)
        {
            b.pgbBottom.max = 1;
            b.pgbBottom.value = 1;
            b.pgbBottom.visible = true;
            SetBarColour(b.pgbBottom, n - 2);
        }
        else b.pgbBottom.visible = false;
        b.imgMiddle.fillAmount = f;
        b.txtHpCount.text = BarsLeftText(n - 1);
        // The boss comes with its bar: the energy its hits pay is boxed now, not at the first mark crossed.
        BattleTool.ReadyBossEnergy();
    }

    // "x9" down to "x0", made once: a bar empties in the middle of a boss fight.
    private static readonly string[] BarsLeftTexts = Enumerable.Range(0, BOSS_HP_COUNT + 1).Select(i => "x" + i.ToString(CultureInfo.InvariantCulture)).ToArray();

    private static string BarsLeftText(int n) => n >= 0 && n < BarsLeftTexts.Length ? BarsLeftTexts[n] : "x" + n.ToString(CultureInfo.InvariantCulture);

    private void UpdateBossHp()
    {
        if (ctrlShowBossHp.selectedIndex != 1) return;
        float dt = FrameClock.deltaTime;
        var (n, f) = BossBars();
        var b = frmBossHp;
        if (n >= _currShowBossHpCount)
        {
            b.pgbTop.value = Math.Max(b.pgbTop.value - BOSS_HP_TOP_SPEED * dt, f);
            b.imgMiddle.fillAmount = MathF.Max(b.imgMiddle.fillAmount - BOSS_HP_MIDDLE_SPEED * dt, f);
            return;
        }
        b.pgbTop.value -= BOSS_HP_TOP_SPEED * dt;
        b.imgMiddle.fillAmount = MathF.Max(b.imgMiddle.fillAmount - BOSS_HP_MIDDLE_SPEED * dt, 0);
        if (b.pgbTop.value >= 0.00001) return;
        _currShowBossHpCount--;
        if (_currShowBossHpCount <= 0) b.pgbTop.visible = false;
        else
        {
            b.txtHpCount.text = BarsLeftText(_currShowBossHpCount - 1);
            b.tCountChange.Play();
            SetBarColour(b.pgbTop, _currShowBossHpCount - 1);
            b.pgbTop.value = 1;
            b.imgMiddle.fillAmount = 1;
        }
        if (_currShowBossHpCount > 1) SetBarColour(b.pgbBottom, _currShowBossHpCount - 2);
        else b.pgbBottom.visible = false;
    }

    /// <summary>How many boss bars the screen still shows.</summary>
    public int shownBossHpCount => _currShowBossHpCount;
}
