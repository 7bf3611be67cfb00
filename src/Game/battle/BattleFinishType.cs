namespace Game.Battle;

/// <summary>Why a section battle ended, as the end-of-battle analytics report it.</summary>
public enum BattleFinishType
{
    NONE = 0,
    SUCCESS = 1,
    FAILED = 2,
    PLAYER_QUIT_HOME = 3,
    PLAYER_QUIT_APP_CLOSE = 4,
}
