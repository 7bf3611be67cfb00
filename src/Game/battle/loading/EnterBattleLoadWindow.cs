using System.Collections;
using Engine;

namespace Game.Battle;

/// <summary>
/// The battle's loading window: behind the loading screen it counts every template the coming battle can need,
/// with how many copies to make in advance, and every sound it can play, loads them into the battle's pools,
/// then loads the battle scene.
/// </summary>
public partial class EnterBattleLoadWindow : EnterSceneLoadWindow
{
    private BattleModel? _modelBattle;
    private HeroModel? _modelHero;
    private EquipModel? _modelEquip;
    private readonly bool _enterBattleTransitionScene;

    /// <summary>Template path -> copies made in advance, in the order the paths were first added.</summary>
    private Dictionary<string, int> _dicPreloadTemplatePath = new();
    private readonly List<string> _preloadOrder = new();
    private HashSet<string> _dicPreloadAudioPath = new();
    private readonly List<string> _audioOrder = new();

    public EnterBattleLoadWindow(bool enterBattleTransitionScene) => _enterBattleTransitionScene = enterBattleTransitionScene;

    public IReadOnlyDictionary<string, int> preloadTemplates => _dicPreloadTemplatePath;
    public IReadOnlyList<string> preloadTemplateOrder => _preloadOrder;
    public IReadOnlyList<string> preloadAudios => _audioOrder;

    protected override void OnInit()
    {
        base.OnInit();
        _modelBattle = BattleModel.inst;
        _modelHero = HeroModel.inst;
        _modelEquip = EquipModel.inst;
        SceneLoad.RunOnCore(WaitLoadAssets());
    }

    private IEnumerator WaitLoadAssets()
    {
        yield return null;
        if (_enterBattleTransitionScene)
        {
            EnterBattleTransitionScene();
            yield return null;
        }
        CountPreloadAssets();
        LoadAssets();
        // The floating damage texts are made in advance by the battle screens from the "Battle" package.
        EnterBattleScene();
        yield return null;
        Close();
    }

    public void EnterBattleTransitionScene() => World.Current.Scenes.LoadScene(GlobalDef.BATTLE_TRANSITION_SCENE);

    public void EnterBattleScene() => World.Current.Scenes.LoadScene(GlobalDef.BATTLE_SCENE);

    public void AddPreloadTemplatePath(string path, int objPoolInitCount)
    {
        if (_dicPreloadTemplatePath.TryGetValue(path, out int had))
        {
            _dicPreloadTemplatePath[path] = Math.Max(had, objPoolInitCount);
            return;
        }
        _dicPreloadTemplatePath[path] = objPoolInitCount;
        _preloadOrder.Add(path);
    }

    public void AddPreloadAudioPath(string path)
    {
        if (_dicPreloadAudioPath.Add(path)) _audioOrder.Add(path);
    }

    /// <summary>The screen packages of the battle, loaded only when they ship.</summary>
    public static readonly string[] BattlePackages = ["HeroSuperSkillTachie", "Battle"];

    public void LoadAssets()
    {
        var assets = BattleAssets.inst;
        assets.NewTables();
        foreach (var path in _preloadOrder) assets.AddTemplatePool(path, _dicPreloadTemplatePath[path]);
        foreach (var path in _audioOrder) assets.AddAudio(path);
        foreach (var package in BattlePackages) LoadPackageIfShipped(package);
        if ((GameManager.Current?.Section ?? -1) == 0) LoadPackageIfShipped("HandDirectionSelect");
    }

    // The battle's own screens come later; until their packages ship, asking for them would only log a miss.
    private static void LoadPackageIfShipped(string package)
    {
        if (Resources.TextExists(UITool.UI_DIR + package)) UITool.LoadUIPackage(package, true);
    }
}
