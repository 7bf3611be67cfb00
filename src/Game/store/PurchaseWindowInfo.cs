using System.Text.Json.Serialization;

namespace Game.Store;

/// <summary>
/// The offers' saved record: reminder and offer stamps (Unix seconds; 0 = never), the daily show count and
/// the offer button's countdown with the offer it re-opens.
/// </summary>
public sealed class PurchaseWindowInfo
{
    [JsonPropertyOrder(0)] public uint matchTokenCoolTime { get; set; }
    [JsonPropertyOrder(1)] public uint themeGiftCoolTime { get; set; }
    [JsonPropertyOrder(2)] public uint storeSaleCoolTime { get; set; }
    [JsonPropertyOrder(3)] public uint purchaseGoldCoolEndTime { get; set; }
    [JsonPropertyOrder(4)] public uint purchaseEquipCoolEndTime { get; set; }
    [JsonPropertyOrder(5)] public uint purchaseMaterialCoolEndTime { get; set; }
    [JsonPropertyOrder(6)] public uint purchaseCommonCoolTime { get; set; }
    [JsonPropertyOrder(7)] public int purchaseShowCnt { get; set; }
    [JsonPropertyOrder(8)] public uint purchaseShowTime { get; set; }
    [JsonPropertyOrder(9)] public uint purchaseBtnCoolEndTime { get; set; }
    [JsonPropertyOrder(10)] public string purchaseBtnCoolCache { get; set; } = "";
}

[JsonSerializable(typeof(PurchaseWindowInfo))]
internal sealed partial class StoreJsonContext : JsonSerializerContext;
