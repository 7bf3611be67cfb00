namespace Game.Bar;

/// <summary>The roulette slots by roll id; a later row replaces an earlier one.</summary>
public sealed partial class RouletteModel : ModelBase
{
    private static RouletteModel? _inst;
    public static RouletteModel inst => _inst ??= new RouletteModel();

    static RouletteModel() => Singletons.Register(() => _inst = null);

    public Dictionary<int, RouletteData> _dicRouletteData = new();

    public void LoadRouletteData(string dataPath) =>
        _dicRouletteData = TableReader.LastWins(TableReader.ReadList<RouletteData>(dataPath), r => r.rollId);
}
