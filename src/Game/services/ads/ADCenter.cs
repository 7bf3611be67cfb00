/*
 * Turns an advert configuration into units, groups and scenes, and records which groups have a
 * claim on which unit. Groups claim a unit when they load or show it, and check the claim when the
 * unit fails or closes, so a unit shared by several groups is answered only by those that wait on
 * it.
 */
namespace Game.Services;

/// <summary>Builds the unit, group and scene tables and keeps the claims of groups on units.</summary>
public static class ADCenter
{
    private static readonly Dictionary<string, AdUnitRawData> _dictUnitInfo = new();
    private static readonly Dictionary<string, List<string>> _dictUnitSubscribe = new();

    static ADCenter() => Singletons.Register(() =>
    {
        _dictUnitInfo.Clear();
        _dictUnitSubscribe.Clear();
    });

    public static void DeployAd(AdCfg cfg)
    {
        _dictUnitInfo.Clear();
        // A code listed twice keeps its last entry.
        foreach (var u in cfg.units) _dictUnitInfo[u.code] = u;
        ADUnitBase.BuildUnits(cfg.units);
        // Units must be built first: each group looks its units up while it is being built and
        // skips those it can't find.
        ADGroup.BuildGroups(cfg.groups);
        ADSceneBase.BuildScenes(cfg.scenes);
    }

    public static AdUnitRawData? FetchUnitInfo(string code) => _dictUnitInfo.GetValueOrDefault(code);

    public static void Subscribe(string group, string unit)
    {
        if (!_dictUnitSubscribe.TryGetValue(unit, out var list)) _dictUnitSubscribe[unit] = list = new List<string>();
        // A group holds at most one claim per unit, so a single UnSubscribe frees it.
        if (!list.Contains(group)) list.Add(group);
    }

    public static void UnSubscribe(string group, string unit)
    {
        if (_dictUnitSubscribe.TryGetValue(unit, out var list)) list.Remove(group);
    }

    public static bool HasSubscribe(string group, string unit) => _dictUnitSubscribe.TryGetValue(unit, out var list) && list.Contains(group);

    /// <summary>Higher weight first.</summary>
    public static int SortReq(string unitCode1, string unitCode2)
    {
        // An unknown unit weighs 0. Weights 5 and 2 give -1, which puts the first unit ahead.
        int w1 = FetchUnitInfo(unitCode1)?.weight ?? 0, w2 = FetchUnitInfo(unitCode2)?.weight ?? 0;
        if (w1 == w2) return 0;
        return w1 > w2 ? -1 : 1;
    }

    public static void RemoveUnit4Purchase()
    {
        foreach (var unit in ADUnitBase.AllUnits)
        {
            if (unit.adType is AD_TYPE.BANNER or AD_TYPE.NATIVE_BANNER) unit.DisposeRawUnit();
            // Without claims, the groups ignore later fail and close reports of these units; video
            // units keep theirs.
            if (unit.adType != AD_TYPE.VIDEO) _dictUnitSubscribe.Remove(unit.code);
        }
    }
}
