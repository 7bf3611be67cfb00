using Engine;

namespace Game.Home;

public enum AchievementRewardEvent { BLUE_KEY_COUNT_CHANGE = 0, PURPLE_KEY_COUNT_CHANGE = 1 }

/// <summary>The blue and purple chest keys held: granted by rewards, spent by the store's chests.</summary>
public partial class AchievementRewardModel
{
    public const string BlueKeyCountKey = SavedKeys.BlueKeyCount;
    public const string PurpleKeyCountKey = SavedKeys.PurpleKeyCount;

    // Read from the record on first use, so a change before the model's own load never overwrites the saved count.
    private int? _blueKeyCount, _purpleKeyCount;

    /// <summary>Setting it keeps the count, tells the listeners, then stores it.</summary>
    public int blueKeyCount
    {
        get => _blueKeyCount ??= SavedValue.GetInt(BlueKeyCountKey, 0);
        set => SetCount(ref _blueKeyCount, value, AchievementRewardEvent.BLUE_KEY_COUNT_CHANGE, BlueKeyCountKey);
    }

    /// <summary>Setting it keeps the count, tells the listeners, then stores it.</summary>
    public int purpleKeyCount
    {
        get => _purpleKeyCount ??= SavedValue.GetInt(PurpleKeyCountKey, 0);
        set => SetCount(ref _purpleKeyCount, value, AchievementRewardEvent.PURPLE_KEY_COUNT_CHANGE, PurpleKeyCountKey);
    }

    private void SetCount(ref int? field, int value, AchievementRewardEvent change, string key)
    {
        field = value;
        SendEvent(change);
        SettingsStore.SetInt(key, value);
    }
}
