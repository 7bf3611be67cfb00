namespace Game.BattleScreens;

/// <summary>The chief's prize strips by section and wheel type.</summary>
public partial class ChiefWheelModel
{
    private static ChiefWheelModel? _inst;
    public static ChiefWheelModel inst => _inst ??= new ChiefWheelModel();

    static ChiefWheelModel() => Singletons.Register(() => _inst = null);

    private Dictionary<int, Dictionary<ChiefWheelType, List<ChiefWheelData>>> _dicWheelData = new();

    public void LoadChiefWheelData(string dataPath) =>
        _dicWheelData = TableReader.Group2(TableReader.ReadList<ChiefWheelData>(dataPath), r => r.sectionId, r => r.wheelType);

    /// <summary>The rows of one strip, or null when the section or the type has none.</summary>
    public IReadOnlyList<ChiefWheelData>? GetChiefWheelDatas(int sectionId, int wheelType) =>
        _dicWheelData.TryGetValue(sectionId, out var byType) && byType.TryGetValue((ChiefWheelType)wheelType, out var list) ? list : null;

    /// <summary>Every section that has a strip.</summary>
    public IEnumerable<int> Sections => _dicWheelData.Keys;
}
