/*
 * Turns two data files into the lookups that the model's dialog and shop queries read. Until the
 * loads run the lookups are empty, and those queries log an error and return null.
 */
namespace Game.Bar;

/// <summary>The bar's dialog and mystery-shop tables; the bar's state lives in the model's other parts.</summary>
public partial class BarModel : ModelBase
{
    private static BarModel? _inst;
    public static BarModel inst => _inst ??= new BarModel();

    /// <summary>
    /// Registers a reset that drops the instance; the next read of inst then builds a model whose
    /// tables must be loaded again.
    /// </summary>
    static BarModel() => Singletons.Register(() => _inst = null);

    public Dictionary<string, BarNpcDialogData> dicNpcDialogData = new();
    public Dictionary<BarNpcType, List<BarNpcDialogData>> dicNpcFirstDialogData = new();
    public Dictionary<int, BarMysteryShopData> dicMysteryShopData = new();

    public void LoadBarNpcDialogData(string dataPath)
    {
        var rows = TableReader.ReadList<BarNpcDialogData>(dataPath);
        dicNpcDialogData = TableReader.Unique(dataPath, rows, r => r.dialogId);
        // An NPC with no first-dialog row gets no entry here, which GetFirstDialogData reports as
        // an error.
        dicNpcFirstDialogData = TableReader.Group(rows.Where(r => r.isFirstDialog), r => r.barNpcType);
    }

    public void LoadBarMysteryShopData(string dataPath) =>
        dicMysteryShopData = TableReader.ReadUnique(dataPath, (BarMysteryShopData r) => r.section);
}
