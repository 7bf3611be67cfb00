using Engine;

namespace Game.State;

/// <summary>The hero tables; the roster and its saved records live in the model's other parts.</summary>
public partial class HeroModel : ModelBase
{
    private static HeroModel? _inst;
    public static HeroModel inst => _inst ??= new HeroModel();

    static HeroModel() => Singletons.Register(() => _inst = null);

    public Dictionary<string, HeroData> dicHeroData = new();
    public List<HeroUpgradeData> lstHeroUpgradeData = new();

    public void LoadHeroData(string dataPath)
    {
        dicHeroData = TableReader.ReadKeyed<HeroData>(dataPath);
        // The key names the hero; a row without its own id (the data check names it) takes the key's.
        foreach (var (key, row) in dicHeroData)
        {
            if (!string.IsNullOrEmpty(row.heroId)) continue;
            Log.Warning($"@HeroModel {dataPath} key \"{key}\" has no heroId; the key is used");
            row.heroId = key;
        }
    }

    public void LoadHeroUpgradeData(string dataPath) => lstHeroUpgradeData = TableReader.ReadList<HeroUpgradeData>(dataPath);
}
