using Engine;

namespace Game.State;

/// <summary>
/// The first-start flag, read against what the record holds. A flag that is missing or unreadable in a record
/// with progress was lost, not never written: the first run's values would overwrite the player's, and a level-10
/// player would be sent through the tutorial again. Such a flag is put back from the record, with a line.
/// </summary>
internal static class FirstStartFlag
{
    private const string Key = RecordKey.FIRST_ENTER_GAME;

    /// <summary>Whether this start is the record's first; a lost flag of a played record is repaired first.</summary>
    public static bool IsFirstStart()
    {
        bool present = SettingsStore.Store.TryGet(Key, out var v);
        if (present && v.Kind == PrefKind.Int && v.Int is >= int.MinValue and <= int.MaxValue) return false;
        if (RecordHoldings.ProgressKey() is not { } progress)
        {
            if (present) SavedValue.Forget(Key);
            return true;
        }
        var tutorial = RecordHoldings.TutorialFinished();
        int flag = tutorial != null ? 1 : 0;
        SavedValue.LogReset(Key, $"{flag} (the record holds {progress}{(tutorial != null ? $" and {tutorial}" : "")}, so it is no first start)", present);
        SettingsStore.SetInt(Key, flag);
        return false;
    }
}
