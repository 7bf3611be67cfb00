using System.Globalization;
using Engine;

namespace Game.State;

/// <summary>
/// Brings a record written by an older version up to the current form, once, before any model reads it.
/// "DataUpdateVersion" holds the number of the last step applied; each step stores its number as soon as it
/// completes, so a step that did not complete runs again at the next start.
/// </summary>
public sealed class DataVersionUpdateTool
{
    public static DataVersionUpdateTool inst => Singleton<DataVersionUpdateTool>.inst;

    /// <summary>The version of a record written before the key existed.</summary>
    public const int DefaultNumber = 0;

    public readonly IReadOnlyList<UpdateStruct> updates =
    [
        new(1, DataVersionUpdate1.Update),
        new(2, DataVersionUpdate2.Update),
        new(3, DataVersionUpdate3.Update),
        new(4, DataVersionUpdate4.Update),
        new(5, DataVersionUpdate5.Update),
        new(6, DataVersionUpdate6.Update),
        new(7, DataVersionUpdate7.Update),
        new(8, DataVersionUpdate8.Update),
        new(9, DataVersionUpdate9.Update),
        new(10, DataVersionUpdate10.Update),
    ];

    public int LatestNumber => updates[^1].number;

    /// <summary>A new record starts in the current form.</summary>
    public void OnFirstLogin() => SettingsStore.SetInt(RecordKey.DATA_UPDATE_VERSION, LatestNumber);

    public void DoDataUpdate()
    {
        if (!SettingsStore.HasKey(RecordKey.DATA_UPDATE_VERSION)) GuessVersion();
        int version = ReadVersion(), from = version;
        foreach (var step in updates)
        {
            if (version >= step.number) continue;
            // A step and its number go to disk together, so a step cut short runs again from its start.
            SettingsStore.Batch(() =>
            {
                step.func();
                SettingsStore.SetInt(RecordKey.DATA_UPDATE_VERSION, step.number);
            });
            version = step.number;
        }
        if (version > from)
            Log.Info($"@DataVersionUpdateTool the saved record was brought from version {from.ToString(CultureInfo.InvariantCulture)} to {version.ToString(CultureInfo.InvariantCulture)}");
    }

    // Every record this game writes starts with the number, so one without it lost the row (or is older than the
    // numbers): what it holds tells which steps it still needs.
    private void GuessVersion()
    {
        var (version, why) = RecordVersionGuess.Guess(LatestNumber);
        SettingsStore.KeepCopy();
        Log.Warning($"@DataVersionUpdateTool the saved record has no \"{RecordKey.DATA_UPDATE_VERSION}\"; took version {version.ToString(CultureInfo.InvariantCulture)} from what it holds ({why})");
        SettingsStore.SetInt(RecordKey.DATA_UPDATE_VERSION, version);
    }

    // The key exists only in records that already knew the steps; a value that is no version of ours (not a
    // number, below zero, past the last step) is taken as current rather than running old renumberings over
    // current data.
    private int ReadVersion()
    {
        int version = SavedValue.GetInt(RecordKey.DATA_UPDATE_VERSION, LatestNumber);
        if (version >= DefaultNumber && version <= LatestNumber) return version;
        SavedValue.LogReset(RecordKey.DATA_UPDATE_VERSION, LatestNumber.ToString(CultureInfo.InvariantCulture));
        SettingsStore.SetInt(RecordKey.DATA_UPDATE_VERSION, LatestNumber);
        return LatestNumber;
    }

    /// <summary>A saved unfinished battle of an older version cannot be resumed.</summary>
    internal static void DropSavedBattle()
    {
        SettingsStore.DeleteKey(SavedKeys.BattleInitIno);
        SettingsStore.DeleteKey(SavedKeys.BattleProgressInfo);
    }
}
