namespace Game.Services;

// Events of the outside services and the cloud ledger.
public static partial class AnalysticsUtil
{
    /// <summary>The deferred deep link, already reduced to the part after "://".</summary>
    public static void CollectSocialDeepLink(string source) => Build("from_ad", source, static (p, v) => p["source"] = v);

    /// <summary>The saved record's currencies before and after they were overwritten with the cloud ledger's.</summary>
    public static void CollectCloudFixUserDataEvent(long prevDiamond, long fixDiamond, long prevMoney, long fixMoney,
        long prevPower, long fixPower) =>
        Build("FIRE_STORE_FIX_USER_DATA", (prevDiamond, fixDiamond, prevMoney, fixMoney, prevPower, fixPower), static (p, v) =>
        {
            p["prevDiamond"] = v.prevDiamond;
            p["fixDiamond"] = v.fixDiamond;
            p["prevMoney"] = v.prevMoney;
            p["fixMoney"] = v.fixMoney;
            p["prevPower"] = v.prevPower;
            p["fixPower"] = v.fixPower;
        });

    public static void SendCloudCheckInfoEvent(string checkValue) =>
        Build("CHECK_FIRE_STORE", checkValue, static (p, v) => p["checkValue"] = v);
}
