namespace Game.Home;

/// <summary>How the home scene was last entered.</summary>
public enum OpenMainSource
{
    APP_START = 0,
    LEAVE_BATTLE = 1,
    LEAVE_BAR = 2,
}
