using System.Text.Json.Nodes;
using Engine;

namespace Game.State;

/// <summary>
/// The migration number of a played record that has none (its row was lost or damaged), from what it holds: each
/// step consumes keys or forms of an older version, so the first step whose input is still there has not run.
/// Without any such input the record is in the current form and runs no step: running the renumberings over
/// current data would lock bought heroes and move pieces into other slots.
/// </summary>
public static class RecordVersionGuess
{
    // The text step 2 stores and nothing reads or removes: a record that holds it went past step 2.
    private const string PastStepTwo = SavedKeys.OldRollAllowed;

    private static readonly (int Step, Func<string?> Input)[] Inputs =
    [
        (1, OldEquipment),
        (3, () => Present(SavedKeys.OldSection, SavedKeys.OldPassMap, SavedKeys.SelectSection)),
        (4, () => Present(SavedKeys.FireStoreLockInfo, SavedKeys.OldSelectedHero)),
        (6, () => Present(SavedKeys.Language, SavedKeys.LanguageType)),
        (10, LocalCultureDate),
    ];

    /// <summary>The number of the last step the record went through, and what shows it.</summary>
    public static (int Version, string Why) Guess(int latest)
    {
        foreach (var (step, input) in Inputs)
        {
            if (input() is not { } found) continue;
            // Steps 1 and 2 leave no mark but step 2's text: without it the record is older than both.
            if (step > 2 && !SettingsStore.HasKey(PastStepTwo)) return (DataVersionUpdateTool.DefaultNumber, $"{found}, and no mark of step 2");
            return (step - 1, found);
        }
        return (latest, "nothing of an older form");
    }

    private static string? Present(params string[] keys) =>
        keys.FirstOrDefault(SettingsStore.HasKey) is { } key ? $"the old key \"{key}\"" : null;

    // Step 1 renames the guide it dropped and gives old pieces new ids; the ids it maps that the equipment table
    // still holds are current pieces too, so only the ones the table lacks tell.
    private static string? OldEquipment()
    {
        if (RecordHoldings.Parse(SavedKeys.GuideInfo) is JsonObject guides && guides.ContainsKey("EquipFirstSuperSkill"))
            return "the old guide \"EquipFirstSuperSkill\"";
        var table = EquipModel.inst.dicEquipData;
        foreach (var key in new[] { SavedKeys.EquipEquipInfoList, SavedKeys.UnequipEquipInfoList })
        {
            if (RecordHoldings.Parse(key) is not JsonArray pieces) continue;
            foreach (var piece in pieces.OfType<JsonObject>())
            {
                string equipId = JsonDocs.Text(piece, "equipId");
                if (JsonDocs.Text(piece, "itemId").Length == 0) return $"a piece without an item id in \"{key}\"";
                if (table.Count > 0 && DataVersionUpdate1.EquipIdMap.ContainsKey(equipId) && !table.ContainsKey(equipId))
                    return $"the old piece {equipId} in \"{key}\"";
            }
        }
        return null;
    }

    // Dates the old versions wrote in the device's culture, which the record's own form does not read.
    private static string? LocalCultureDate()
    {
        foreach (var key in DataVersionUpdate10.DateKeys)
        {
            if (!SettingsStore.Store.TryGet(key, out var v) || v.Kind != PrefKind.String || v.Text is not { } text) continue;
            if (!SavedValue.TryParseInvariantDate(text, out _) && DataVersionUpdate10.TryParseOldDate(text, out _))
                return $"the date \"{key}\" in the device's own form";
        }
        return null;
    }
}
