using System.Text.Json.Serialization;

namespace Game.State;

/// <summary>An achievement target: pass `grade` maps in a section, rewarded by a drop.</summary>
public sealed class AchievementRewardData
{
    public int section;
    public int grade;
    public int dropId;

    [JsonIgnore] public int rewardIndex => section * 1000 + grade;
}
