/*
 * Builds the battle screen's state, wires it to its events and takes it all down again.
 * ConstructFromResource reads the models, fills the view and then attaches the listeners; Dispose
 * goes the other way, detaching before it lets the models go. In between, touches, messages and
 * model events reach the handlers through delegates kept in fields, while a timer drives
 * OnFrameUpdate for what changes continuously: the run blend, boss bars, enemy wave and time
 * limit. Timers and tweens carry this frame as their owner, so one call for each clears them.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.BattleScreens;

/// <summary>
/// The head-up display of a battle: turns touches into the hero's movement and rolls, carries the pause and
/// super-skill buttons and shows the run's coins, map progress, battle level and the boss's stacked bars.
/// </summary>
public partial class UIBattleFrame
{
    public const float ROLL_TOUCH_MOVE_DISTANCE_MIN = 50f;
    public const float ROLL_TOUCH_MOVE_DISTANCE_MAX = 250f;
    public const int BOSS_HP_COUNT = 10;
    /// <summary>
    /// Both speeds are in bars per second: the top bar drains a full bar in one second, the middle
    /// image in two.
    /// </summary>
    public const float BOSS_HP_TOP_SPEED = 1f;
    public const float BOSS_HP_MIDDLE_SPEED = 0.5f;
    public const float ROLL_SWIPE_SECONDS = 0.2f;
    public const string ROLL_SENSITIVITY_KEY = SavedKeys.RollSensitivity;
    public const int ROLL_SENSITIVITY_DEFAULT = 50;

    /// <summary>The current swipe's length in screen pixels; the hero's movement marker reads it.</summary>
    public static float touchMoveDistance;

    /// <summary>
    /// The swipe length is static and outlives any one frame, so a reset for it is registered here.
    /// </summary>
    static UIBattleFrame() => Singletons.Register(() => touchMoveDistance = 0);

    private GameModel? _modelGame;
    private BattleModel? _modelBattle;
    private SkillModel? _modelSkill;
    /// <summary>
    /// OnAddEnergy divides by this, so it starts at 1 and InitModel takes over just a positive
    /// value.
    /// </summary>
    private float _energyMax = 1;
    /// <summary>
    /// The level the bar has reached on screen. It trails the model's level while the bar fills,
    /// and FillBar adds one full run for each level between them.
    /// </summary>
    private int _currShowBattleLv;
    private Vector2 _touchBeginPosition;
    private float _touchBeginTime;
    /// <summary>
    /// Bars still drawn, which may be more than the hit points warrant: UpdateBossHp empties them
    /// one at a time, so a heavy hit drains through several.
    /// </summary>
    private int _currShowBossHpCount;
    private Sequence? _sequenceAddBattleExperience;
    private Routine? _routineAddBattleExperience;

    /// <summary>
    /// The listeners are kept because removal must pass the same delegate that was added; a lambda
    /// written again at that point would not match.
    /// </summary>
    private readonly Action<object?> _onHandDirection, _onAddExperience, _onEnterMap, _onPassMap, _onAddEnergy, _onShowSkillDesc,
        _onHeroDie, _onHeroRevive, _onSurprise, _onGuideStep;
    private readonly CallBack _onCoin, _onShake;
    private GObject? _hitFlash;
    private readonly EventCallback1 _onTouchBegin, _onTouchMove, _onTouchEnd, _onPauseTouchBegin;
    private readonly EventCallback0 _onPause, _onSuperSkill;

    public UIBattleFrame()
    {
        _onHandDirection = _ => RefreshHandDirection();
        _onAddExperience = _ => StartAddBattleExperience();
        _onEnterMap = _ => RefreshBattleProgress();
        _onPassMap = _ => ctrlShowBossHp.selectedIndex = 0;
        // The payload comes as an object: a boxed float is unboxed, another number is converted,
        // and null counts as 0.
        _onAddEnergy = e => OnAddEnergy(e is float f ? f : Convert.ToSingle(e ?? 0f, CultureInfo.InvariantCulture));
        _onShowSkillDesc = id => OnShowGetSkillDesc(id is int i ? i : Convert.ToInt32(id ?? 0, CultureInfo.InvariantCulture));
        _onHeroDie = _ => OnHeroDie();
        _onHeroRevive = _ => OnHeroRevive();
        _onSurprise = _ => RefreshSuperSkillBtnVisible();
        _onGuideStep = _ => OnBattleGuideStepChange();
        _onCoin = RefreshBattleCoin;
        _onShake = () =>
        {
            if (_hitFlash != null) HeroHitFlash.OverHero(_hitFlash);
            tHit.Play();
        };
        _onTouchBegin = OnFrameTouchBegin;
        _onTouchMove = OnFrameTouchMove;
        _onTouchEnd = OnFrameTouchEnd;
        // Stops a press on the pause button from bubbling up to the frame, where it would start a
        // hero move.
        _onPauseTouchBegin = ctx => ctx.StopPropagation();
        _onPause = OnPauseBtnClick;
        _onSuperSkill = OnSuperSkillBtnClick;
    }

    /// <summary>
    /// Falls back to the shared model before InitModel and after DisposeModel, when the field is
    /// null.
    /// </summary>
    private BattleModel Battle => _modelBattle ?? BattleModel.inst;

    /// <summary>Scaled game time: a paused battle freezes every countdown and bar.</summary>
    private static float Now => FrameClock.time;

    public override void ConstructFromResource()
    {
        // The base call comes first because the later steps use the child items. Listeners go on
        // last, so no handler meets a half-filled view.
        base.ConstructFromResource();
        InitModel();
        InitView();
        InitControl();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        // Must run before DisposeModel: the guide listener is removed through _modelBattle, and a
        // null there would skip the removal.
        DisposeControl();
        DisposeModel();
        base.Dispose();
    }

    private void InitModel()
    {
        _modelGame = GameModel.inst;
        _modelBattle = BattleModel.inst;
        _modelSkill = SkillModel.inst;
        var rows = GameManager.GetInstance()?.lstSuperSkillData;
        int id = _modelBattle.superSkillId;
        // A missing table, an id outside it or a row without a positive maximum leaves 1, so one
        // point of energy then fills the charge.
        _energyMax = rows != null && id >= 0 && id < rows.Count && rows[id].energyMax > 0 ? rows[id].energyMax : 1;
    }

    private void InitView()
    {
        imgBang.SetSize(imgBang.width, PlatformTool.hasBangs ? 90 : 0);
        var m = Battle;
        if (IsTutorialSection())
        {
            btnPause.visible = false;
            frmCoin.visible = false;
            lstBattleProgress.visible = false;
            frmBattleLevel.visible = false;
        }
        RefreshSuperSkillBtnVisible();
        RefreshHandDirection();
        InitBattleLvAndEx();
        btnSuperSkill.enabled = m.currEnergyRatio >= 1;
        btnSuperSkill.imgEnergyRatio.fillAmount = Math.Clamp(m.currEnergyRatio, 0, 1);
        SetSuperSkillPage(m.superSkillId);
        InitBattleProgress();
        ReadAheadKillTexts();
        // Every count the kills can bring, so the count shown on a kill is a kept text.
        CountTexts.Ready((int)MathF.Ceiling(m.getedCoin + m.canDropCoin));
        RefreshBattleCoin();
        frmBossHp.txtHp.visible = false;
        // UpdateBossHp does nothing until InitBossHpFrame turns this page to 1.
        ctrlShowBossHp.selectedIndex = 0;
        _hitFlash = GetChild("imgHitFlash");
    }

    private void InitControl()
    {
        TimeManager.Add(0.01f, OnFrameUpdate, 0, this);
        onTouchBegin.Add(_onTouchBegin);
        onTouchMove.Add(_onTouchMove);
        onTouchEnd.Add(_onTouchEnd);
        btnPause.onTouchBegin.Add(_onPauseTouchBegin);
        btnPause.onClick.Add(_onPause);
        btnSuperSkill.onClick.Add(_onSuperSkill);
        foreach (var (type, listener) in Messages()) Message.AddListener(type, listener);
        EventCenter.AddListener(SelfEventType.UPDATECOINCOUNT, _onCoin);
        EventCenter.AddListener(SelfEventType.SHAKE2, _onShake);
        Battle.AddListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onGuideStep);
    }

    /// <summary>
    /// Attaching and detaching both walk this one table, so a message added here is also removed on
    /// dispose.
    /// </summary>
    private IEnumerable<(MsgType, Action<object?>)> Messages() =>
    [
        (MsgType.HAND_DIRECTION_CHANGE, _onHandDirection), (MsgType.ADD_BATTLE_EXPERIENCE, _onAddExperience),
        (MsgType.ENTER_MAP, _onEnterMap), (MsgType.PASS_MAP, _onPassMap), (MsgType.ADD_ENERGY, _onAddEnergy),
        (MsgType.SHOW_GET_SKILL_DESC, _onShowSkillDesc), (MsgType.HERO_DIE, _onHeroDie), (MsgType.HERO_REVIVE, _onHeroRevive),
        (MsgType.ENTER_SURPRISE_PLAY, _onSurprise), (MsgType.LEAVE_SURPRISE_PLAY, _onSurprise),
    ];

    private void DisposeControl()
    {
        // Reaches the bar's timeline and moves because they were made with SetTarget(this).
        Tweens.Kill(this);
        _sequenceAddBattleExperience = null;
        TimeManager.Remove(this);
        if (_routineAddBattleExperience != null && Core.inst != null) Core.inst.HaltRoutine(_routineAddBattleExperience);
        _routineAddBattleExperience = null;
        onTouchBegin.Remove(_onTouchBegin);
        onTouchMove.Remove(_onTouchMove);
        onTouchEnd.Remove(_onTouchEnd);
        btnPause.onTouchBegin.Remove(_onPauseTouchBegin);
        btnPause.onClick.Remove(_onPause);
        btnSuperSkill.onClick.Remove(_onSuperSkill);
        foreach (var (type, listener) in Messages()) Message.RemoveListener(type, listener);
        EventCenter.RemoveListener(SelfEventType.UPDATECOINCOUNT, _onCoin);
        EventCenter.RemoveListener(SelfEventType.SHAKE2, _onShake);
        // Uses the field and not Battle, so the listener comes off the model held since InitModel,
        // not whichever is current now.
        _modelBattle?.RemoveListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onGuideStep);
    }

    private void DisposeModel()
    {
        _modelGame = null;
        _modelBattle = null;
        _modelSkill = null;
    }

    private bool IsTutorialSection()
    {
        var m = Battle;
        if (m.battleType != BattleType.SECTION_BATTLE) return false;
        var gm = GameManager.GetInstance();
        // With no manager or no section row the comparison is with null, so the section is not
        // taken for a tutorial.
        return gm?.GetSectionData(gm.Section)?.sectionGroup == SectionGroup.NEWBIE_GUIDE;
    }

    private void OnFrameUpdate()
    {
        UpdatePlayerIdleRunBlendValue();
        UpdateBossHp();
        UpdateEnemyWaveFrame();
        UpdateTimeLimitFrame();
    }

    private void UpdatePlayerIdleRunBlendValue()
    {
        var m = Battle;
        float dt = FrameClock.deltaTime;
        if (m.isPlayerMoving)
        {
            // The blend runs from 0 to 7.5 at 75 a second, a tenth of a second in all: at a delta
            // of 0.02 each step adds 1.5. The small margins end the writes once a limit is
            // reached.
            if (m.playerIdleRunBlend < 7.49999f) m.playerIdleRunBlend = MathF.Min(m.playerIdleRunBlend + 75 * dt, 7.5f);
        }
        else if (m.playerIdleRunBlend > 0.00001f) m.playerIdleRunBlend = MathF.Max(m.playerIdleRunBlend - 75 * dt, 0);
    }

    // ---- coins, pause, hand layout ----

    private void RefreshBattleCoin() => frmCoin.title = CountTexts.OfCoins(Battle.getedCoin);

    private void OnPauseBtnClick()
    {
        // A modal window already open blocks the pause, so the counters below do not rise for a
        // click that opens nothing.
        if (GRoot.inst.hasModalWindow) return;
        var sdk = SDKMgr.inst;
        sdk.ActivePauseTimes++;
        sdk.TotalActivePauseTimes++;
        EventCenter.Broadcast(SelfEventType.BTNAUDIO, 0);
        WindowManager.Open(WindowId.BATTLE_PAUSE);
    }

    private void RefreshHandDirection()
    {
        var anchor = (_modelGame ?? GameModel.inst).handDirection == HandDirection.LEFT ? superSkillLeftPos : superSkillRightPos;
        // Centres the button on the anchor: with the anchor at 100 and 200 wide, a button 120 wide
        // lands at 140.
        btnSuperSkill.x = anchor.x + (anchor.width - btnSuperSkill.width) / 2;
    }
}
