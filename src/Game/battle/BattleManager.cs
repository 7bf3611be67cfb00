using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// The battle scene's controller and the battle's access point for every other battle component: it builds the
/// scene from the prepared run, moves the run from map to map and from wave to wave, grants the experience of
/// each passed map and holds the global time scale.
/// </summary>
public partial class BattleManager : RoutineBehaviour
{
    public static BattleManager? inst { get; private set; }

    static BattleManager() => Singletons.Register(() =>
    {
        inst = null;
        initEnemy = EnemyBehaviour.Attach;
        killAllEnemies = EnemyBehaviour.KillAll;
        resultHandler = ShowResult;
        enemySnapshot = EnemyBehaviour.Snapshot;
    });

    public const int PLAYER_MAP_INDEX = 2;

    public GameObject maps = null!;
    public GameObject obstacles = null!;
    public GameObject enemys = null!;
    public GameObject bullets = null!;
    public GameObject? hero;
    public int liveEnemyCount;
    public int liveBossCount;

    // Effects the hero's shots and steps and the enemies' hits and deaths show, each sent back to its pool by the
    // component its first showing would add.
    private static readonly string[] EffectsSentBackByThemselves =
    [
        BattleDefine.HERO_FIRE_EFFECT_PATH, BattleDefine.HERO_RUN_EFFECT_PATH, EnemyBehaviour.HIT_EFFECT_PATH,
        EnemyBehaviour.BLOOD_DIE_EFFECT, EnemyBehaviour.CLOUD_DIE_EFFECT, EnemyBehaviour.BLOOD_FLOOR_EFFECT,
    ];

    private BattleModel _modelBattle = null!;
    private HeroModel _modelHero = null!;
    private List<BattleEnemyInfo> _lstWaitCreateEnemyInfo = new();
    private BattleAssets _battleAssets = null!;

    /// <summary>The camera object; the scene sets it before the controller starts.</summary>
    public GameObject? _mainCamera;
    private GameObject? _forwardFog, _backFog;

    private readonly Action<object?> _onEnemyDie, _onEnterMap;
    private readonly CallBack<bool> _onResult;
    private readonly Action _onWindowChange;
    private readonly Action<object?> _onGuideChange;

    public BattleManager()
    {
        _onEnemyDie = _ => OnEnemyDie();
        _onEnterMap = _ => OnEnterMap();
        _onResult = ShowResultUI;
        _onWindowChange = CheckTimeScale;
        _onGuideChange = _ => CheckTimeScale();
    }

    public IReadOnlyList<BattleEnemyInfo> waitCreateEnemyInfos => _lstWaitCreateEnemyInfo;
    public GameObject? forwardFog => _forwardFog;
    public GameObject? backFog => _backFog;
    public BattleCameraBehaviour? cameraBehaviour => _mainCamera?.GetComponent<BattleCameraBehaviour>();

    protected override void Awake()
    {
        inst = this;
        _modelBattle = BattleModel.inst;
        _modelHero = HeroModel.inst;
        _battleAssets = BattleAssets.inst;
        _lstWaitCreateEnemyInfo = new List<BattleEnemyInfo>();
    }

    /// <summary>Whether the loading window prepared a run for this scene.</summary>
    public bool hasRun { get; private set; }

    protected override void Start()
    {
        ResultWindowManager.inst.OnBattleStart();
        var gm = GameManager.GetInstance();
        // An expedition chest grid has no strip of maps: its battle is the chest room alone.
        hasRun = gm != null && _battleAssets.dicGameObjectPool != null
                 && (_modelBattle.lstBattleMapData.Count > 0 || _modelBattle.sectionMode == SectionMode.SURPRISE_CHEST);
        if (!hasRun)
        {
            // Opened without the battle loading window (a developer's --scene): there is nothing to build.
            Log.Error("@BattleManager the battle scene opened without a prepared run; enter a section through the battle loading window");
            maps = new GameObject("Maps");
            obstacles = new GameObject("Obstacles");
            enemys = new GameObject("Enemys");
            bullets = new GameObject("Bullets");
            return;
        }
        foreach (var type in Enum.GetValues<EnemyType>())
            _modelBattle.dicEnemyDamage[type] = gm?.GetMonsterDamage(type) ?? 0;

        bool section = _modelBattle.battleType == BattleType.SECTION_BATTLE;
        bool resumed = _modelBattle.enterNotCompleteBattle;
        int sectionNumber = gm?.Section ?? 0;
        var sdk = SDKMgr.inst;
        if (section)
        {
            if (!resumed) _modelBattle.AddEnterCount(sectionNumber);
            _modelBattle.currMapStartRealTime = FrameClock.realtimeSinceStartup;
            EnterMapInitParams();
            if (!resumed)
            {
                sdk.Boss = 0;
                sdk.BossPass = 0;
            }
            sdk.TotalSkillAttackTimes = sdk.TotalKilledTimes = sdk.TotalActivePauseTimes = sdk.TotalPassivePauseTimes = 0;
            sdk.Cause = 2;
            sdk.GameStartTotalTime = Clock.Current.Now.Ticks;
        }

        CreateBattleFrame();
        PrepareChoiceWindows();
        CreateBattleGuideFrame();
        maps = new GameObject("Maps");
        obstacles = new GameObject("Obstacles");
        var mode = _modelBattle.sectionMode;
        if (mode != SectionMode.SURPRISE_CHEST)
        {
            for (int i = _modelBattle.currMapIndex - 2; i <= _modelBattle.currMapIndex + 2; i++) CreateMapAndObstacles(i);
            _forwardFog = CreateFog(true);
            _backFog = CreateFog(false);
        }
        CreateHero();
        enemys = new GameObject("Enemys");
        liveEnemyCount = 0;
        liveBossCount = 0;
        ReadyWaves();

        var map = CurrentMap;
        var brief = CurrentBrief;
        if (mode != SectionMode.SURPRISE_CHEST && !resumed && map != null && map.lstEnemyData.Count > 0)
        {
            _modelBattle.currMapPassed = false;
            _modelBattle.currMapNpcDialogComplete = brief == null || brief.npcType == NpcType.NONE || !HasNpcOn(_modelBattle.currMapIndex);
            _modelBattle.currEnemyWaveIndex++;
            _modelBattle.totalEnemyWaveIndex++;
            CreateEnemys(_modelBattle.currMapIndex, _modelBattle.currEnemyWaveIndex);
            heroNextWaveStart?.Invoke();
            sdk.Boss = _modelBattle.IsBossNow() ? 1 : 0;
            if (mode == SectionMode.TIME_LIMIT_SURVIVE) RunRoutine(WaitPassTimeLimitSurviveEnemyMap(BattleTool.GetCurrMapLimitTime()));
        }
        else if (mode != SectionMode.SURPRISE_CHEST)
        {
            _modelBattle.currMapPassed = true;
            Message.Send(MsgType.PASS_MAP);
            if (section && !resumed) SendMapPassEvent();
            bool firstChief = sectionNumber == 1 && _modelBattle.currMapIndex == 0 && brief?.npcType == NpcType.CHIEF;
            _modelBattle.currMapNpcDialogComplete = firstChief || resumed || brief == null || brief.npcType == NpcType.NONE
                                                    || !HasNpcOn(_modelBattle.currMapIndex);
        }

        bullets = new GameObject("Bullets");
        // Pooled shots and effects come and go under the containers and at the scene's root all battle: room for
        // every copy the pools hold, so the first crowded volley grows no list.
        int copies = _battleAssets.IdleCopies();
        bullets.transform.MakeRoomForChildren(copies);
        enemys.transform.MakeRoomForChildren(copies);
        gameObject.scene?.MakeRoomForRoots(copies);
        Physics.MakeRoom(cells: BattleDefine.PHYSICS_ROOM_CELLS, pairs: BattleDefine.PHYSICS_ROOM_PAIRS);
        PathFinder.MakeRoom(PathFinder.LargestMap(_modelBattle.lstBattleMapFindPathNode));
        foreach (var path in EffectsSentBackByThemselves) _battleAssets.ReadyOnIdleCopies<AutoPushEffectToPool>(path);
        if (PlayerBulletBehaviour.ExplosionPath() is { } burst) _battleAssets.ReadyOnIdleCopies<AutoPushEffectToPool>(burst);
        int waiting = _battleAssets.IdleBehaviours();
        World.Current.MakeRoomForBehaviours(waiting);
        World.Current.Service<RenderList>().MakeRoom(waiting);
        BattleDrawingRoom.Offer(_battleAssets);
        RunRoutine(SelectMusic());

        WindowManager.windowOpenCallback += _onWindowChange;
        WindowManager.windowCloseCallback += _onWindowChange;
        _modelBattle.AddListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onGuideChange);
        _modelBattle.AddListener(BattleEvent.BATTLE_GUIDE_STATE_CHANGE, _onGuideChange);
        EventCenter.AddListener(SelfEventType.RESULT, _onResult);
        Message.AddListener(MsgType.ENEMY_DIE, _onEnemyDie);
        Message.AddListener(MsgType.ENTER_MAP, _onEnterMap);
        ListenSuperSkill();
        ListenToSurprisePlay(true);

        if (section)
        {
            int enterCount = _modelBattle.GetSectionEnterCount(sectionNumber);
            var record = _modelHero.GetHeroInfo(_modelBattle.battleHeroId);
            int.TryParse(_modelBattle.battleHeroId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int heroId);
            AnalysticsUtil.CollectGameStartEvent(_modelBattle.enterBattleCount, sectionNumber, enterCount, resumed, heroId, record?.heroLv ?? 0);
            if (enterCount <= 10 && record != null)
                AnalysticsUtil.CollectBattleStartEvent(enterCount, sectionNumber, resumed, AttributeTool.GetBaseHp(record),
                    AttributeTool.GetBaseAtk(record), AttributeTool.GetBaseSuperSkill(record), AttributeTool.GetBaseDef(record));
        }
        if (mode == SectionMode.SURPRISE_CHEST)
        {
            _modelBattle.isInSurpriseMap = true;
            EnterSurprisePlay(SurprisePlayType.SURPRISE_CHEST, false);
        }
        CheckTimeScale();
    }

    /// <summary>The hero's start of a new wave; the hero sets it when it exists.</summary>
    public Action? heroNextWaveStart;

    private GameObject? CreateFog(bool forward)
    {
        var go = _battleAssets.GetGameObjectFromPool(BattleDefine.BATTLE_MAP_FOG_PATH);
        if (go == null) return null;
        go.transform.SetParent(transform);
        var fog = go.GetComponent<FogBehaviour>() ?? go.AddComponent<FogBehaviour>();
        fog.isForwardFog = forward;
        return go;
    }

    protected override void Update()
    {
        if (!hasRun || _modelBattle.sectionMode != SectionMode.CHALLENGE) return;
        var map = CurrentMap;
        if (map == null || map.enemyWave <= 1 || _modelBattle.currEnemyWaveIndex >= map.enemyWave - 1) return;
        if (_modelBattle.currMapPassed) return;
        if (FrameClock.time - _modelBattle.lastCreateEnemysTime >= BattleDefine.CHALLENGE_MODE_CREATE_ENEMY_INTERVAL) StartNextWave();
    }

    private void StartNextWave()
    {
        _modelBattle.currEnemyWaveIndex++;
        _modelBattle.totalEnemyWaveIndex++;
        CreateEnemys(_modelBattle.currMapIndex, _modelBattle.currEnemyWaveIndex);
        heroNextWaveStart?.Invoke();
    }

    /// <summary>Whether the battle stands still: a modal window shows, or a tutorial step waits for the player.</summary>
    public static bool ShouldFreeze(BattleModel model, bool modalShowing)
    {
        if (modalShowing) return true;
        return model.battleGuideStep is BattleGuideStep.BEFORE_MOVE or BattleGuideStep.ROLL or BattleGuideStep.SUPER_SKILL or BattleGuideStep.SUPER_SKILL2
               && model.battleGuideState != BattleGuideState.COMPLETE;
    }

    /// <summary>The speed the battle runs at when nothing holds it: 3 in the developer cheat mode, else 1.</summary>
    public static float RunningTimeScale() => GameManager.GetInstance()?.cheat == true ? 3 : 1;

    public void CheckTimeScale()
    {
        bool modal = GRoot.inst != null && GRoot.inst.hasModalWindow;
        FrameClock.timeScale = ShouldFreeze(_modelBattle, modal) ? 0 : RunningTimeScale();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) return;
        if (GRoot.inst != null && GRoot.inst.hasModalWindow) return;
        var sdk = SDKMgr.inst;
        sdk.PassivePauseTimes++;
        sdk.TotalPassivePauseTimes++;
        WindowManager.Open(WindowId.BATTLE_PAUSE);
    }

    // The run is kept for a later resume; only the finish is reported (once, and never for an expedition).
    protected override void OnAppQuit() => BattleEnd.OnGameFinish(BattleFinishType.PLAYER_QUIT_APP_CLOSE, false);

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(inst, this)) return;
        Tweens.Kill(this);
        TimeManager.Remove(this);
        WindowManager.windowOpenCallback -= _onWindowChange;
        WindowManager.windowCloseCallback -= _onWindowChange;
        _modelBattle.RemoveListener(BattleEvent.BATTLE_GUIDE_STEP_CHANGE, _onGuideChange);
        _modelBattle.RemoveListener(BattleEvent.BATTLE_GUIDE_STATE_CHANGE, _onGuideChange);
        EventCenter.RemoveListener(SelfEventType.RESULT, _onResult);
        Message.RemoveListener(MsgType.ENEMY_DIE, _onEnemyDie);
        Message.RemoveListener(MsgType.ENTER_MAP, _onEnterMap);
        StopListeningSuperSkill();
        ListenToSurprisePlay(false);
        WindowManager.DropKeptWindows();
        if (battleFrame != null && !battleFrame.isDisposed) battleFrame.Dispose();
        battleFrame = null;
        if (battleGuideFrame != null && !battleGuideFrame.isDisposed) battleGuideFrame.Dispose();
        battleGuideFrame = null;
        DamageTextManager.inst.Dispose();
        UITool.RemovePackage("Battle");
        UITool.RemovePackage("HeroSuperSkillTachie");
        UITool.RemovePackage("HandDirectionSelect");
        _battleAssets.ClearAllAssets();
        ClearSkillLinks();
        SettingsStore.SetInt(BACK_MUSIC_INDEX_KEY, SettingsStore.GetInt(BACK_MUSIC_INDEX_KEY, 0) + 1);
        FrameClock.timeScale = 1;
        inst = null;
    }

    public const string BACK_MUSIC_INDEX_KEY = SavedKeys.BackMusicIndex;

    /// <summary>The battle's head-up display, under every window and over the head bars; null without its package.</summary>
    public UIBattleFrame? battleFrame { get; private set; }

    private void CreateBattleFrame()
    {
        if (UIPackage.GetByName("Battle") == null) return;
        // The joystick's bubble is the common package's.
        if (UIPackage.GetByName("Common") == null) UITool.LoadUIPackage("Common", false);
        // Made as its own class only once the package's binder has run (the window registry does it at start-up).
        var made = UIPackage.CreateObject("Battle", "BattleFrame");
        if (made is not UIBattleFrame frame)
        {
            made?.Dispose();
            return;
        }
        var root = GRoot.inst;
        frame.SetSize(root.width, root.height);
        frame.AddRelation(root, RelationType.Size);
        int under = root.GetChildIndex(ScreenPins.inst.layer) + 1;
        root.AddChildAt(frame, under);
        battleFrame = frame;
        frame.ReadyKillTitle();
    }

    public const string SUPER_SKILL_GUIDE_TIMES_KEY = SavedKeys.SuperSkillGuideTimes;

    /// <summary>The tutorial's hints over the battle screen, in the tutorial section and until the super skill has been taught enough.</summary>
    public UIBattleGuideFrame? battleGuideFrame { get; private set; }

    private void CreateBattleGuideFrame()
    {
        var gm = GameManager.GetInstance();
        if (_modelBattle.battleType != BattleType.SECTION_BATTLE || gm == null || battleFrame == null) return;
        int taught = SettingsStore.GetInt(SUPER_SKILL_GUIDE_TIMES_KEY, 0);
        if (gm.Section != 0 && taught >= GameConfig.inst.superSkillGuideTriggerTimes) return;
        if (UIPackage.CreateObject("Battle", "BattleGuideFrame") is not UIBattleGuideFrame guide) return;
        var root = GRoot.inst;
        guide.SetSize(root.width, root.height);
        guide.AddRelation(root, RelationType.Size);
        root.AddChild(guide);
        battleGuideFrame = guide;
    }

    // Records of the current map.
    private BattleMapData? CurrentMap => At(_modelBattle.lstBattleMapData, _modelBattle.currMapIndex);
    private SectionMapBriefData? CurrentBrief => At(_modelBattle.lstMapBriefData, _modelBattle.currMapIndex);

    private static T? At<T>(List<T> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;
}
