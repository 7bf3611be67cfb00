namespace Game.Hero;

/// <summary>The buff table by id; a later row replaces an earlier one.</summary>
public partial class BuffModel
{
    private static BuffModel? _inst;
    public static BuffModel inst => _inst ??= new BuffModel();

    static BuffModel() => Singletons.Register(() => _inst = null);

    public Dictionary<int, BuffData> dicBuffData = new();

    public void LoadBuffData(string dataPath) =>
        dicBuffData = TableReader.LastWins(TableReader.ReadList<BuffData>(dataPath), r => r.buffId);

    public BuffData? GetBuffData(int buffId) => dicBuffData.GetValueOrDefault(buffId);
}
