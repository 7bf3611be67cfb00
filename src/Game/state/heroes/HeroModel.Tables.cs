namespace Game.State;

/// <summary>The hero tables; the roster and its saved records live in the model's other parts.</summary>
public partial class HeroModel : ModelBase
{
    private static HeroModel? _inst;
    public static HeroModel inst => _inst ??= new HeroModel();

    static HeroModel() => Singletons.Register(() => _inst = null);

    public Dictionary<string, HeroData> dicHeroData = new();
    public List<HeroUpgradeData> lstHeroUpgradeData = new();

    public void LoadHeroData(string dataPath) => dicHeroData = TableReader.ReadKeyed<HeroData>(dataPath);

    public void LoadHeroUpgradeData(string dataPath) => lstHeroUpgradeData = TableReader.ReadList<HeroUpgradeData>(dataPath);
}
