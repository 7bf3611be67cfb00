using System.Text.Json.Serialization;

namespace Game.Home;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MatchTokenInfo))]
[JsonSerializable(typeof(Dictionary<string, MatchTokenDrawRecord>))]
internal sealed partial class MatchTokenJsonContext : JsonSerializerContext;
