namespace Game.State;

/// <summary>In one level list, the row at position L gives the experience to leave battle level L.</summary>
public sealed class BattleLevelData
{
    public int id;
    public int battleLevel;
    public int upgradeExperience;
}
