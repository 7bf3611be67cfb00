using System.Text.Json.Serialization;

namespace Game.Daily;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SignInInfo))]
[JsonSerializable(typeof(Dictionary<string, bool>))]
[JsonSerializable(typeof(List<DropInfo>))]
internal sealed partial class DailyJsonContext : JsonSerializerContext;
