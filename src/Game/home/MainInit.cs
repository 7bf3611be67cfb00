using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// The home scene's controller: loads and binds the screen packages once per process, sends a player who has
/// not finished the tutorial battle straight into it, otherwise builds the five-page container, opens the
/// automatic windows and slides the pages toward the selected one every frame.
/// </summary>
public sealed partial class MainInit : RoutineBehaviour
{
    /// <summary>Kept for the whole process: never removed when the language changes.</summary>
    public static readonly string[] IconPackages = ["EquipIcon", "MaterialIcon", "HeroHeadIcon", "HeroSkillIcon", "GiftIcon", "BattleSkillIcon"];

    /// <summary>Removed and loaded again when the language changes.</summary>
    public static readonly string[] ScreenPackages = ["Common", "Main", "Equip", "Talent", "Store", "ActivitySection"];

    private static bool _loadedCommonUI;
    private static int _selectIndex = -1;

    static MainInit() => Singletons.Register(() =>
    {
        _loadedCommonUI = false;
        _selectIndex = -1;
    });

    /// <summary>The home scene's own display, shown inside the container; set by the scene.</summary>
    public GameObject? _mainCanva;

    private MainModel? _modelMain;
    private EquipModel? _modelEquip;
    private UIMainContainer? _uiMainContainer;
    private GoWrapper? _mainWrapper;
    private GameObject? _mainStage;

    public static int selectIndex => _selectIndex;
    public UIMainContainer? container => _uiMainContainer;

    protected override void Awake()
    {
        _modelMain = MainModel.inst;
        _modelEquip = EquipModel.inst;
        if (!_loadedCommonUI)
        {
            foreach (var p in IconPackages) LoadShipped(p, false);
            LoadCommonAndMainUIPackage();
            // The other screen packages bind their classes with their own subsystems.
            CommonBinder.BindAll();
            MainBinder.BindAll();
            ActivitySectionBinder.BindAll();
            TalentBinder.BindAll();
            EquipBinder.BindAll();
            StoreBinder.BindAll();
            _loadedCommonUI = true;
        }
        EventCenter.AddListener<int>(SelfEventType.MENU, OnMenuSelect);
        EventCenter.AddListener(SelfEventType.UPDATELANGUAGE, OnLangueChange);
        SavedRecordReload.ReadAgain += RebuildContainer;
        Message.AddListener(MsgType.SELECT_SECTION_GROUP_CHANGE, OnSelectSectionGroupChange);
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, OnAdStateChange);
        WindowManager.windowCloseCallback += OnWindowClose;
    }

    protected override void Start()
    {
        var gm = GameManager.GetInstance()!;
        // Until the battle's loading window exists there is no tutorial battle to send the player to; home opens.
        if (gm.GetNewPlayers() == 0 && WindowManager.IsRegistered(WindowId.ENTER_BATTLE_LOAD))
        {
            GameTool.enterSection(0);
            EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, false);
            WindowManager.Open(WindowId.ENTER_BATTLE_LOAD, false);
            return;
        }
        GuideTool.CheckCurrGuide();
        CreateMainContainer();
        var battle = BattleModel.inst;
        if (_modelMain!.openMainSource == OpenMainSource.LEAVE_BATTLE && battle.battleType == BattleType.EXPEDITION_BATTLE
            && WindowManager.IsRegistered(WindowId.EXPEDITION))
            WindowManager.Open(WindowId.EXPEDITION, battle.isWin);
        OpenContinueOffer();
        CheckIdleRewardAtStart();
        FrameClock.timeScale = 1;
        EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, false);
        EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, true);
    }

    protected override void Update() => SlidePages();

    protected override void OnDestroy()
    {
        EventCenter.RemoveListener<int>(SelfEventType.MENU, OnMenuSelect);
        EventCenter.RemoveListener(SelfEventType.UPDATELANGUAGE, OnLangueChange);
        SavedRecordReload.ReadAgain -= RebuildContainer;
        Message.RemoveListener(MsgType.SELECT_SECTION_GROUP_CHANGE, OnSelectSectionGroupChange);
        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, OnAdStateChange);
        WindowManager.windowCloseCallback -= OnWindowClose;
        _uiMainContainer?.Dispose();
        _uiMainContainer = null;
        _mainWrapper?.Dispose();
        _mainWrapper = null;
        _modelMain = null;
        _modelEquip = null;
    }

    private static void LoadCommonAndMainUIPackage()
    {
        foreach (var p in ScreenPackages) LoadShipped(p, true);
    }

    /// <summary>Starts parsing the packages the home scene loads first on worker threads, for its loading to take.</summary>
    public static void ReadPackagesAhead()
    {
        foreach (var p in IconPackages.Concat(ScreenPackages))
            if (AssetStore.TextExists(UITool.UI_DIR + p)) PackageReadAhead.Start(UITool.UI_DIR + p);
    }

    // A package of a feature that is not built yet is not shipped; it is passed over without a line.
    private static void LoadShipped(string package, bool disposeOnRestart)
    {
        if (AssetStore.TextExists(UITool.UI_DIR + package)) UITool.LoadUIPackage(package, disposeOnRestart);
    }

    private void CreateMainContainer()
    {
        var root = GRoot.inst;
        var c = UIMainContainer.CreateInstance();
        c.name = "MainContainer";
        c.SetSize(root.width, root.height);
        c.AddRelation(root, RelationType.Size);
        root.AddChildAt(c, 0);
        _uiMainContainer = c;
        BuildPages(c);
        if (_mainCanva != null && _mainCanva)
        {
            // The wrapper destroys what it wraps; the scene's display hangs under a stage of its own so that a
            // rebuilt container can take it over.
            _mainStage = new GameObject("MainStage");
            _mainCanva.transform.SetParent(_mainStage.transform, false);
            _mainWrapper = new GoWrapper();
            _mainWrapper.SetWrapTarget(_mainStage, false);
            c.grpMain.SetSize(root.width, root.height);
            c.grpMain.SetNativeObject(_mainWrapper);
        }
        OnMenuSelect((int)BottomBarBtn.HOME);
        PlacePages();
        RefreshSelectSectionGroup();
    }

    private void RefreshSelectSectionGroup()
    {
        if (_uiMainContainer == null) return;
        _uiMainContainer.ctrlIsHeroMode.selectedIndex = GameManager.GetInstance()!.IsHeroMode() ? 1 : 0;
    }

    private void OnLangueChange()
    {
        if (!DropContainer()) return;
        UITool.RemoveAllPackage();
        LoadCommonAndMainUIPackage();
        CreateMainContainer();
    }

    // The pages hold pieces of the models: once the record was read again they are built on the new ones.
    private void RebuildContainer()
    {
        if (DropContainer()) CreateMainContainer();
    }

    private bool DropContainer()
    {
        if (_uiMainContainer == null) return false;
        if (_mainCanva != null && _mainCanva) _mainCanva.transform.SetParent(null, false);
        _mainWrapper?.Dispose();
        _mainWrapper = null;
        _mainStage = null;
        _uiMainContainer.Dispose();
        _uiMainContainer = null;
        return true;
    }

    private void OnSelectSectionGroupChange(object? _) => RefreshSelectSectionGroup();

    private void OnAdStateChange(object? _) => CheckAutoOpenTimeRewardWindow();

    private void OnWindowClose() => CheckAutoOpenTimeRewardWindow();
}
