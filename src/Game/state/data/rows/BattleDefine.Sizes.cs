namespace Game.State;

/// <summary>Battle constants that the map table depends on.</summary>
public static partial class BattleDefine
{
    /// <summary>Columns and lines of each map size index.</summary>
    public static readonly (int Columns, int Lines)[] LST_MAP_SIZE = [(11, 26), (11, 21), (11, 17), (11, 23), (11, 21)];

    public const int SURPRISE_PLAY_MAP_SIZE_INDEX = 4;

    /// <summary>The battle-level list of expedition battles.</summary>
    public const int EXPEDITION_BATTLE_LEVEL_DATA_ID = 101;
}
