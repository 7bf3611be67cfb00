using System.Globalization;

namespace Game.Services;

/// <summary>
/// The game's reader of remote values: one typed getter per key, each with a fixed fallback before start-up
/// and on any error. A value under the platform prefix "and_" wins over the bare key.
/// </summary>
public sealed class RmtCfg
{
    public static RmtCfg inst => Singleton<RmtCfg>.inst;

    private const string PlatformPrefix = "and_";

    public bool hasInit { get; private set; }

    public void InitRmtCfg(Dictionary<string, object?>? dictDef)
    {
        if (dictDef != null) ThirdSDK.inst.SetRemoteConfig(dictDef);
        ThirdSDK.inst.FetchRemoteConfig();
        hasInit = true;
    }

    public static string FormatKey(string key, bool fixPlatform, bool fixCh)
        => string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", fixPlatform ? PlatformPrefix : "", "", key);

    /// <summary>The text under the chosen key; none when the service knows neither key.</summary>
    public string? FetchRmtValue(string key)
    {
        var prefixed = FormatKey(key, true, false);
        var sdk = ThirdSDK.inst;
        if (sdk.HasRemoteConfig(prefixed)) return sdk.GetRemoteConfigValue<string>(prefixed);
        return sdk.HasRemoteConfig(key) ? sdk.GetRemoteConfigValue<string>(key) : null;
    }

    public string AdCfgJsonStr => hasInit ? FetchRmtValue(RmtCfgKey.AD_CFG) ?? "" : "";

    public int SubBackDailyTrapCnt => ReadInt(RmtCfgKey.SUB_BACK_CNT, RmtCfgDef.SUB_WIN_BACK_DAILY_TRAP_CNT);

    public int SubFinishDailyTrapCnt => ReadInt(RmtCfgKey.SUB_FINISH_CNT, RmtCfgDef.SUB_WIN_FINISH_DAILY_TRAP_CNT);

    public bool UseBillboard => hasInit ? FetchRmtValue(RmtCfgKey.USE_BILLBOARD) == "1" : RmtCfgDef.USE_BILLBOARD;

    public bool IsCloudLedgerEnable
    {
        get
        {
            if (!hasInit) return RmtCfgDef.CLOUD_LEDGER_ENABLE;
            var text = FetchRmtValue(RmtCfgKey.CLOUD_LEDGER_ENABLE);
            return text == null ? RmtCfgDef.CLOUD_LEDGER_ENABLE : text == "true";
        }
    }

    private int ReadInt(string key, int fallback)
    {
        if (!hasInit) return fallback;
        var text = FetchRmtValue(key);
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
    }
}
