using System.Text.Json.Serialization;

namespace Game.Bar;

/// <summary>The saved pool and plan of the current cycle: card indices not yet drawn, and the planned outcome
/// of each coming game (next game first; true = the player wins).</summary>
public sealed class TexasHoldemPokerCardPoolInfo
{
    [JsonPropertyOrder(0)] public List<int> lstCardIndexPool { get; set; } = new();
    [JsonPropertyOrder(1)] public List<bool> lstWin { get; set; } = new();
}

/// <summary>
/// The game on the table, stored with its stake: the ten cards (deck indexes), both hands, the prize, the
/// wager count and how many cards of each hand are paid for. A game cut short with all five bought is settled
/// from it at the next start; one cut short before that is given up.
/// </summary>
public sealed class PokerSavedGame
{
    public List<int> cards = new();
    public List<int> self = new();
    public List<int> adverse = new();
    public List<DropInfo> reward = new();
    public int wager = 1;
    // Left out while 0, so a game an earlier build stored (which has no count and reads as given up) writes back as it was.
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] public int opened;
}

[JsonSerializable(typeof(TexasHoldemPokerCardPoolInfo))]
internal sealed partial class PokerJsonContext : JsonSerializerContext;
