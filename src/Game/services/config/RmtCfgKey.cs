/*
 * Holds the key strings that RmtCfg looks up, trying the prefixed form first: "and_Use_Billboard"
 * wins over "Use_Billboard".
 */
namespace Game.Services;

/// <summary>Names of the remote-configuration values.</summary>
public static class RmtCfgKey
{
    public const string AD_CFG = "Ad_Cfg_V1";
    public const string SUB_BACK_CNT = "Sub_Back_Daily_Cnt";
    public const string SUB_FINISH_CNT = "Sub_Finish_Daily_Cnt";
    public const string USE_BILLBOARD = "Use_Billboard";
    public const string CLOUD_LEDGER_ENABLE = "FireStoreEnable";
}
