namespace Game.State;

public enum TalentEvent { TALENT_INFO_UPDATE = 0 }

/// <summary>The saved level of one talent; 0 means not learned.</summary>
public sealed class TalentInfo
{
    public int talentLv;

    public static TalentInfo CreateDefaultInfo() => new() { talentLv = 0 };
}

public static class TalentDefine
{
    public const int TALENT_LEVEL_MAX = 10;

    /// <summary>The talents the first three purchases raise, in order.</summary>
    public static readonly IReadOnlyList<int> LST_INIT_TALENT_INDEX = new[] { 0, 2, 6 };

    /// <summary>The talent that must be learned for the battle's heal on a battle level-up to apply.</summary>
    public const int BATTLE_LEVEL_UP_RESTORE_HP_TALENT = 8;

    public const string TALENT_SELECTING_SOUND = "Sound/Talent/TalentSelecting";
    public const string TALENT_SELECTED_SOUND = "Sound/Talent/TalentSelected";
}
