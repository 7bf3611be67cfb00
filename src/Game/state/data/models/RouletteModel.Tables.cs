namespace Game;

/// <summary>The roulette slots by roll id; a later row replaces an earlier one.</summary>
public partial class RouletteModel
{
    private static RouletteModel? _inst;
    public static RouletteModel inst => _inst ??= new RouletteModel();

    public Dictionary<int, RouletteData> _dicRouletteData = new();

    public void LoadRouletteData(string dataPath) =>
        _dicRouletteData = TableReader.LastWins(TableReader.ReadList<RouletteData>(dataPath), r => r.rollId);
}
