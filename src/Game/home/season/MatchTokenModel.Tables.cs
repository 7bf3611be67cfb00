namespace Game.Home;

/// <summary>The season-track levels in file order; the season record lives in the model's other parts.</summary>
public partial class MatchTokenModel : ModelBase
{
    private static MatchTokenModel? _inst;
    public static MatchTokenModel inst => _inst ??= new MatchTokenModel();

    static MatchTokenModel() => Singletons.Register(() => _inst = null);

    public Dictionary<string, MatchTokenRewardData> _dicRewardData = new();

    public void LoadMatchTokenRewardData(string dataPath) =>
        _dicRewardData = TableReader.ReadKeyed<MatchTokenRewardData>(dataPath);
}
