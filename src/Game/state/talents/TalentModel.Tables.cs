namespace Game.State;

/// <summary>The talent and talent price tables; saved levels live in the model's other parts.</summary>
public partial class TalentModel : ModelBase
{
    private static TalentModel? _inst;
    public static TalentModel inst => _inst ??= new TalentModel();

    static TalentModel() => Singletons.Register(() => _inst = null);

    public List<TalentData> lstTalentData = new();
    public List<TalentUpgradeData> lstTalentUpgradeData = new();

    public void LoadTalentData(string dataPath) => lstTalentData = TableReader.ReadList<TalentData>(dataPath);

    public void LoadTalentUpgradeData(string dataPath) => lstTalentUpgradeData = TableReader.ReadList<TalentUpgradeData>(dataPath);
}
