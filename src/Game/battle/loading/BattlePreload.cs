using Engine;

namespace Game.Battle;

/// <summary>
/// The count behind the battle's loading window: every template the coming battle can need with how many copies
/// to make in advance (a path asked for twice keeps the larger count), every sound it can play, and the load of
/// both into the battle's pools.
/// </summary>
public sealed partial class BattlePreload
{
    private readonly Dictionary<string, int> _dicPreloadTemplatePath = new();
    private readonly List<string> _preloadOrder = new();
    private readonly HashSet<string> _dicPreloadAudioPath = new();
    private readonly List<string> _audioOrder = new();

    public IReadOnlyDictionary<string, int> templates => _dicPreloadTemplatePath;

    /// <summary>Template paths in the order they were first added.</summary>
    public IReadOnlyList<string> templateOrder => _preloadOrder;
    public IReadOnlyList<string> audios => _audioOrder;

    private void Clear()
    {
        _dicPreloadTemplatePath.Clear();
        _preloadOrder.Clear();
        _dicPreloadAudioPath.Clear();
        _audioOrder.Clear();
        _bulletPools.Clear();
        _treeNeeds.Clear();
        _treeKinds.Clear();
        _copyNeeds.Clear();
        _copyRows.Clear();
    }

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
        ReadyEnemyBullets(assets);
        ReadyEnemyTrees();
        ReadyEnemyCopies(assets);
        foreach (var package in BattlePackages) LoadPackageIfShipped(package);
        if ((GameManager.GetInstance()?.Section ?? -1) == 0) LoadPackageIfShipped("HandDirectionSelect");
    }

    // The battle's own screens come later; until their packages ship, asking for them would only log a miss.
    private static void LoadPackageIfShipped(string package)
    {
        if (AssetStore.TextExists(UITool.UI_DIR + package)) UITool.LoadUIPackage(package, true);
    }
}
