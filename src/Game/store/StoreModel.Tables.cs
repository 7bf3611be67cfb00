/*
 * Holds the goods catalogue and theme-gift rows in memory and looks goods up by id; each load
 * replaces its collections whole, so a reference taken before a reload keeps showing the old rows.
 */
namespace Game.Store;

/// <summary>The goods catalogue and theme gifts; the store's saved state lives in the model's other parts.</summary>
public partial class StoreModel : ModelBase
{
    private static StoreModel? _inst;
    public static StoreModel inst => _inst ??= new StoreModel();

    /// <summary>
    /// Registers a callback that drops the instance; once it has run, the next read of inst builds
    /// a model with empty tables.
    /// </summary>
    static StoreModel() => Singletons.Register(() => _inst = null);

    public Dictionary<string, GoodsData> dicGoodsData = new();
    public Dictionary<GoodsGroup, List<GoodsData>> dicGroupGoodsData = new();
    public List<ThemeGiftData> lstThemeGiftData = new();

    public void LoadGoodsData(string dataPath)
    {
        dicGoodsData = TableReader.ReadKeyed<GoodsData>(dataPath);
        dicGroupGoodsData = TableReader.Group(dicGoodsData.Values, r => r.goodsGroup);
    }

    public void LoadThemeGiftData(string dataPath) => lstThemeGiftData = TableReader.ReadList<ThemeGiftData>(dataPath);

    public GoodsData? GetGoodsData(string? goodsId) =>
        !string.IsNullOrEmpty(goodsId) && dicGoodsData.TryGetValue(goodsId, out var row) ? row : null;
}
