using System.Text.Json.Serialization;

namespace Game.Services;

/// <summary>
/// The ledger's stored record. The JSON names and their order are the stored format. A text stored as null
/// reads as empty, so a null amount counts as 0 like a missing one.
/// </summary>
public sealed class CloudLedgerGameData
{
    [JsonPropertyName("isLocalCache"), JsonPropertyOrder(0)]
    public bool isLocalCache { get; set; }

    [JsonPropertyName("useFireStoreVer"), JsonPropertyOrder(1)]
    public long useFireStoreVer { get; set; }

    [JsonPropertyName("userId"), JsonPropertyOrder(2)]
    public string userId { get; set => field = value ?? ""; } = "";

    [JsonPropertyName("gameDiamondBase64"), JsonPropertyOrder(3)]
    public string gameDiamondBase64 { get; set => field = value ?? ""; } = "";

    [JsonPropertyName("gameMoneyBase64"), JsonPropertyOrder(4)]
    public string gameMoneyBase64 { get; set => field = value ?? ""; } = "";

    [JsonPropertyName("gamePowerBase64"), JsonPropertyOrder(5)]
    public string gamePowerBase64 { get; set => field = value ?? ""; } = "";
}
