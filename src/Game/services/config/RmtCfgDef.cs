/*
 * Supplies fallback values for remote settings in two forms. RmtCfg returns the constants directly
 * when it has no usable remote text, while InitDefault builds a dictionary of defaults keyed by
 * RmtCfgKey. InitDefault must run before that dictionary is read, because it starts out empty.
 */
using Engine;

namespace Game.Services;

/// <summary>Built-in defaults of the remote configuration, registered before the first fetch.</summary>
public static class RmtCfgDef
{
    public const string AD_CFG_RESOURCE = "cfg/AdCfg";
    public const int SUB_WIN_BACK_DAILY_TRAP_CNT = 1;
    public const int SUB_WIN_FINISH_DAILY_TRAP_CNT = 1;
    public const bool USE_BILLBOARD = false;
    public const bool CLOUD_LEDGER_ENABLE = true;

    private static Dictionary<string, object?> _defaultCfg = new();
    private static string _adCfgDefault = "";

    /// <summary>
    /// Registers a reset that returns both fields to their empty state, after which InitDefault is
    /// needed again.
    /// </summary>
    static RmtCfgDef() => Singletons.Register(() =>
    {
        _defaultCfg = new Dictionary<string, object?>();
        _adCfgDefault = "";
    });

    public static Dictionary<string, object?> defaultCfg => _defaultCfg;

    /// <summary>The packaged advert configuration text.</summary>
    public static string AdCfgDefault => _adCfgDefault;

    public static void InitDefault()
    {
        var text = AssetStore.LoadText(AD_CFG_RESOURCE);
        if (text == null) Log.Error($"the packaged advert configuration {AD_CFG_RESOURCE} is missing");
        _adCfgDefault = text ?? "";
        // Builds a new dictionary, so a reference taken from defaultCfg earlier does not see these
        // entries.
        _defaultCfg = new Dictionary<string, object?>
        {
            [RmtCfgKey.AD_CFG] = _adCfgDefault,
            [RmtCfgKey.SUB_BACK_CNT] = SUB_WIN_BACK_DAILY_TRAP_CNT,
            [RmtCfgKey.SUB_FINISH_CNT] = SUB_WIN_FINISH_DAILY_TRAP_CNT,
            [RmtCfgKey.CLOUD_LEDGER_ENABLE] = CLOUD_LEDGER_ENABLE,
        };
    }
}
