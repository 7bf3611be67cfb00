using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Game.State;

/// <summary>
/// What a saved record shows of the player's past, read without changing anything: a record that holds progress
/// is never taken for a first start, whatever became of its first-start flag or its migration number.
/// </summary>
public static class RecordHoldings
{
    // Keys the first run writes together with its flag, and keys only play writes; the old versions' own keys too.
    private static readonly string[] ProgressKeys =
    [
        SavedKeys.Coin, SavedKeys.Diamond, SavedKeys.Power, SavedKeys.PlayerLv, SavedKeys.Experience, SavedKeys.DataUpdateVersion,
        SavedKeys.FirstEnterTime, SavedKeys.LogTime, SavedKeys.HeroInfoDictionary, SavedKeys.EquipEquipInfoList,
        SavedKeys.UnequipEquipInfoList, SavedKeys.ItemInfo, SavedKeys.TalentInfo, SavedKeys.SectionPassInfo, SavedKeys.SectionInfo,
        SavedKeys.OldSection, SavedKeys.SelectSection,
    ];

    /// <summary>The first key that shows the record was played, or null for a record a first start may fill.</summary>
    public static string? ProgressKey() => ProgressKeys.FirstOrDefault(k => SettingsStore.Store.TryGet(k, out _));

    /// <summary>
    /// Why the record shows a finished tutorial, or null: a player level past 1, a section progress (first stored
    /// when the tutorial battle is won), a battle entered in a section after the tutorial's, or an old version's section.
    /// </summary>
    public static string? TutorialFinished()
    {
        if (SettingsStore.Store.TryGet(SavedKeys.PlayerLv, out var lv) && lv.Kind == PrefKind.Int && lv.Int is > 1 and <= int.MaxValue)
            return $"player level {lv.Int.ToString(CultureInfo.InvariantCulture)}";
        if (SettingsStore.HasKey(SavedKeys.SectionPassInfo)) return "a section progress";
        if (SettingsStore.HasKey(SavedKeys.OldSection)) return "an old version's section";
        if (Object(SavedKeys.SectionInfo) is { } sections)
            foreach (var (section, info) in sections)
                if (section != "0" && info is JsonObject o && o["enterCount"] is JsonValue v && v.TryGetValue<int>(out var n) && n > 0)
                    return $"section {section} entered";
        return null;
    }

    /// <summary>The stored text parsed, or null when it is missing or no JSON; the record is not touched.</summary>
    public static JsonNode? Parse(string key)
    {
        if (!SettingsStore.Store.TryGet(key, out var v) || v.Kind != PrefKind.String || string.IsNullOrWhiteSpace(v.Text)) return null;
        try { return JsonNode.Parse(v.Text); }
        catch (JsonException) { return null; }
    }

    private static JsonObject? Object(string key) => Parse(key) as JsonObject;
}
