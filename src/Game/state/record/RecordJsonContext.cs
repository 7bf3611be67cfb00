using System.Text.Json.Serialization;

namespace Game.State;

/// <summary>
/// Reading and writing code for the saved record's documents, made at build time: looking the record types
/// up by reflection at the first read cost more than the rest of reading the record. Members keep the order
/// and names reflection gave them, so records written before read and write back the same. A type missing
/// here still works through reflection, only slower; list every stored shape.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<DropInfo>))]
[JsonSerializable(typeof(PokerSavedGame))]
[JsonSerializable(typeof(List<TalentInfo>))]
[JsonSerializable(typeof(Dictionary<string, SectionPassInfo>))]
[JsonSerializable(typeof(OrderedDictionary<string, ItemInfo>))]
[JsonSerializable(typeof(OrderedDictionary<string, MaterialInfo>))]
[JsonSerializable(typeof(OrderedDictionary<string, HeroInfoNew>))]
[JsonSerializable(typeof(List<EquipInfo>))]
[JsonSerializable(typeof(Dictionary<string, SectionInfo>))]
[JsonSerializable(typeof(Dictionary<string, List<int>>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, bool>))]
[JsonSerializable(typeof(Dictionary<string, List<DropInfo>>))]
[JsonSerializable(typeof(CloudLedgerGameData))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
