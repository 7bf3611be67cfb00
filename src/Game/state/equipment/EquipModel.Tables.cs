namespace Game.State;

/// <summary>The equipment tables; slots, bag and saved pieces live in the model's other parts.</summary>
public partial class EquipModel : ModelBase
{
    private static EquipModel? _inst;
    public static EquipModel inst => _inst ??= new EquipModel();

    static EquipModel() => Singletons.Register(() => _inst = null);

    public Dictionary<string, EquipData> dicEquipData = new();
    public List<EquipUpgradeData> lstEquipUpgradeData = new();

    public void LoadEquipData(string dataPath) => dicEquipData = TableReader.ReadKeyed<EquipData>(dataPath);

    public void LoadEquipUpgradeData(string dataPath) => lstEquipUpgradeData = TableReader.ReadList<EquipUpgradeData>(dataPath);

    /// <summary>The row, or null for an empty or unknown id.</summary>
    public EquipData? GetEquipData(string? equipId) =>
        !string.IsNullOrEmpty(equipId) && dicEquipData.TryGetValue(equipId, out var row) ? row : null;
}
