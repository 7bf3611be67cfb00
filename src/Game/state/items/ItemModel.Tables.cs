using System.Globalization;

namespace Game.State;

/// <summary>The item catalogue and its equipment index; saved counts live in the model's other parts.</summary>
public partial class ItemModel : ModelBase
{
    private static ItemModel? _inst;
    public static ItemModel inst => _inst ??= new ItemModel();

    static ItemModel() => Singletons.Register(() => _inst = null);

    public Dictionary<string, ItemData> dicItemData = new();

    /// <summary>Equipment id to the one equipment item that grants it.</summary>
    public Dictionary<string, ItemData> dicEquipItemData = new();

    public void LoadItemData(string dataPath)
    {
        dicItemData = TableReader.ReadKeyed<ItemData>(dataPath);
        var index = new Dictionary<string, ItemData>();
        foreach (var row in dicItemData.Values)
        {
            if (row.itemType != ItemType.EQUIP) continue;
            var equipId = row.itemParam.ToString(CultureInfo.InvariantCulture);
            if (!index.TryAdd(equipId, row))
                throw new DataReadException(dataPath, $"grants the equipment {equipId} from two items");
        }
        dicEquipItemData = index;
        // The table's own keys serve as the texts of their numbers.
        foreach (var key in dicItemData.Keys)
            if ((key.Length == 1 || key[0] != '0') && int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out int id)) idTexts[id] = key;
    }

    // Drops carry their item as a number and every kill asks for its row: the number's text is made once.
    private static readonly Dictionary<int, string> idTexts = new();
    private const int KeptIdTexts = 4096;

    /// <summary>The item id as the table writes it, kept for the next ask.</summary>
    public static string IdText(int itemId)
    {
        if (idTexts.TryGetValue(itemId, out var text)) return text;
        if (idTexts.Count >= KeptIdTexts) idTexts.Clear();
        return idTexts[itemId] = itemId.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The row of a numbered item, or null for an unknown one.</summary>
    public ItemData? GetItemData(int itemId) => GetItemData(IdText(itemId));

    /// <summary>The row, or null for an empty or unknown id.</summary>
    public ItemData? GetItemData(string? itemId) =>
        !string.IsNullOrEmpty(itemId) && dicItemData.TryGetValue(itemId, out var row) ? row : null;

    public ItemData? GetItemDataByEquipId(string? equipId) =>
        !string.IsNullOrEmpty(equipId) && dicEquipItemData.TryGetValue(equipId, out var row) ? row : null;
}
