namespace Game.Services;

/// <summary>Field names of the ledger's cloud document.</summary>
public static class CloudLedgerDefine
{
    public const string DB_GAME_DIAMOND = "db_game_diamond";
    public const string DB_GAME_MONEY = "db_game_money";
    public const string DB_GAME_POWER = "db_game_power";
    public const string DB_UPDATE_TIME = "db_update_time";

    /// <summary>Seconds after which a write that never answered stops blocking uploads.</summary>
    public const int DB_SAVE_LOCK_PROTECT_TIME = 10;
}
