namespace Game.State;

/// <summary>The row at position L serves player level L; position 0 serves no level.</summary>
public sealed class PlayerLvData
{
    public int playerLv;
    public int upgradeExperience;
}
