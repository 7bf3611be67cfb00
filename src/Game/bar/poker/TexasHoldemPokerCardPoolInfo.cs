using System.Text.Json.Serialization;

namespace Game.Bar;

/// <summary>The saved pool and plan of the current cycle: card indices not yet drawn, and the planned outcome
/// of each coming game (next game first; true = the player wins).</summary>
public sealed class TexasHoldemPokerCardPoolInfo
{
    [JsonPropertyOrder(0)] public List<int> lstCardIndexPool { get; set; } = new();
    [JsonPropertyOrder(1)] public List<bool> lstWin { get; set; } = new();
}

[JsonSerializable(typeof(TexasHoldemPokerCardPoolInfo))]
internal sealed partial class PokerJsonContext : JsonSerializerContext;
