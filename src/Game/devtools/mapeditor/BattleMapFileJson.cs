using System.Text.Json.Serialization;

namespace Game.DevTools;

/// <summary>Typed reading and writing of one map file; keys the record does not know make the file unreadable.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(BattleMapData))]
internal sealed partial class BattleMapFileJson : JsonSerializerContext;
