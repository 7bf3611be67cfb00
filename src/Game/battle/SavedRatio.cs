using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Battle;

/// <summary>
/// The hit-point and energy shares of a saved run, which lie between 0 and 1. One that cannot be right (not a
/// number, not finite, outside the share) costs the run nothing: the run was paid for with power, so it resumes
/// with the share a new run starts with, and a line says so.
/// </summary>
internal static class SavedRatio
{
    public static float Read(JsonObject run, string member, float fresh, int section)
    {
        var node = SavedRunJson.Member(run, member);
        if (Number(node) is { } v && double.IsFinite(v) && v is >= 0 and <= 1) return (float)v;
        var copy = SettingsStore.KeepCopy();
        Log.Warning($"@BattleModel the saved run of section {section.ToString(CultureInfo.InvariantCulture)} holds \"{member}\" {LogText.Cap(node.ToJsonString())}; it resumes at {fresh.ToString(CultureInfo.InvariantCulture)}"
            + (copy != null ? $" (the record as it was is kept as {copy})" : ""));
        return fresh;
    }

    /// <summary>The share as a record can hold it: a JSON number, so that a share gone wrong in the battle does not stop its save.</summary>
    public static float Writable(float share, float fresh) => float.IsFinite(share) ? share : fresh;

    private static double? Number(JsonNode node)
    {
        if (node is not JsonValue value) return null;
        if (value.GetValueKind() == JsonValueKind.Number) return value.TryGetValue<double>(out var n) ? n : null;
        return value.TryGetValue<string>(out var text) && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
    }
}
