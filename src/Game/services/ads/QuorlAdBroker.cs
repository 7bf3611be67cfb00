namespace Game.Services;

/// <summary>Starts the publisher's SDK when the configuration has its application and at least one of its units.</summary>
public static class QuorlAdBroker
{
    public static void InitMob(AdCfg cfg)
    {
        if (string.IsNullOrEmpty(cfg.quorlApp) || cfg.quorlApp == "0" || !HasQuorlAdUnit(cfg)) return;
        NativeMgr.Init();
    }

    public static bool HasQuorlAdUnit(AdCfg cfg) => cfg.units.Any(u => u.adChannel == AD_CHANNEL.QUORL);
}
