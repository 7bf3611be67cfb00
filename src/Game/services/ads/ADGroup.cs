/*
 * Runs a waterfall of advert units: Load requests one unit at a time, and Show uses the first
 * ready one. Units report back through OnUnitFail and OnUnitClose, which act only while the group
 * has a claim in ADCenter. A failure moves the group on to another request, and a close releases
 * the claim and tells the scene whether a reward is due. Units can be shared between groups, so
 * claims and the last group shown decide who reacts.
 */
namespace Game.Services;

/// <summary>An ordered list of units (a waterfall), shown through its first ready unit, with a shared cooldown.</summary>
public class ADGroup
{
    private static readonly Dictionary<string, ADGroup> _dictGroup = new();

    static ADGroup() => Singletons.Register(_dictGroup.Clear);

    protected AdGroupRawData _info = new();
    protected readonly List<ADUnitBase> _lstUnits = new();
    /// <summary>
    /// Serves one showing: OnUnitClose clears it before the call.
    /// </summary>
    public Action<bool>? calleeClose;

    public string code => _info.code;
    public int cooldown => _info.cooldown;
    public IReadOnlyList<ADUnitBase> units => _lstUnits;

    public static void BuildGroups(List<AdGroupRawData> raws)
    {
        // Old groups must let go of the unit events first, or they would go on reacting after
        // being replaced.
        foreach (var g in _dictGroup.Values) g.DropHandlers();
        _dictGroup.Clear();
        foreach (var raw in raws)
        {
            var group = ADUtil.ContainBanner(raw) ? new BannerGroup() : new ADGroup();
            group._info = raw;
            group.InitUnits();
            _dictGroup[raw.code] = group;
            AdMonitor.OnGroupInit(raw.cooldown);
        }
    }

    public static ADGroup? FetchGroup(string code) => _dictGroup.GetValueOrDefault(code);

    public void InitUnits()
    {
        _lstUnits.Clear();
        foreach (var brief in _info.units)
        {
            var unit = ADUnitBase.FetchUnit(brief.unit);
            // Unknown unit codes are left out; the others keep their configured order, which is
            // the order of preference.
            if (unit == null) continue;
            _lstUnits.Add(unit);
            unit.calleeFail += OnUnitFail;
            unit.calleeClose += OnUnitClose;
        }
    }

    private void DropHandlers()
    {
        foreach (var u in _lstUnits)
        {
            u.calleeFail -= OnUnitFail;
            u.calleeClose -= OnUnitClose;
        }
    }

    public bool isAvaiable => _lstUnits.Any(u => u.IsUnitAvaiable());

    /// <summary>Claims the first unit that is ready, loading in time, or showing; true when one was found.</summary>
    public static bool CheckGroup4Load(ADGroup group)
    {
        foreach (var u in group._lstUnits)
        {
            // An occupied unit is passed over even when it is ready.
            if (u.occupied) continue;
            if (u.IsUnitAvaiable() || (u.isLoading && !u.isLoadOvertime) || u.showing)
            {
                ADCenter.Subscribe(group.code, u.code);
                return true;
            }
        }
        return false;
    }

    /// <summary>At most one unit is requested per call.</summary>
    public void Load(out string result)
    {
        result = "";
        // Something is already ready, showing or on its way, so a further request would be
        // needless.
        if (CheckGroup4Load(this))
        {
            result = "busy";
            return;
        }
        foreach (var u in _lstUnits)
        {
            // If the first unit is in its request cooldown and the second is free, the second is
            // requested and its code becomes the result.
            if (u.onReqCD || u.isLoadOvertime) continue;
            InvokeUnitLoad(u);
            result = u.code;
            return;
        }
        result = "none";
    }

    public void Load() => Load(out _);

    public void InvokeUnitLoad(ADUnitBase unit)
    {
        // The claim comes before the request, so that a failure reported during the call is not
        // ignored.
        ADCenter.Subscribe(code, unit.code);
        unit.Request(false, -1);
    }

    public void Show(string sceneName)
    {
        foreach (var u in _lstUnits)
        {
            // With no ready unit the method ends without any callback; the scene picks a group
            // with a ready unit beforehand.
            if (!u.IsUnitAvaiable()) continue;
            // Without this claim OnUnitClose would return early and the scene would never hear of
            // the close.
            ADCenter.Subscribe(code, u.code);
            u.GroupShow(code, sceneName);
            AdMonitor.OnGroupShow(cooldown);
            return;
        }
    }

    public void OnUnitClose(ADUnitBase unit)
    {
        if (!ADCenter.HasSubscribe(code, unit.code)) return;
        ADCenter.UnSubscribe(code, unit.code);
        // Another group showed the unit and this one was only waiting on it, so it reloads if it
        // has nothing else ready and leaves its own callback alone.
        if (unit.lastGroupShown != code)
        {
            if (!isAvaiable) Load();
            return;
        }
        AdMonitor.OnGroupClose(cooldown);
        var close = calleeClose;
        // Cleared before the call, so a callback that starts a new showing can set its own.
        calleeClose = null;
        close?.Invoke(unit.canVideoReward);
    }

    /// <summary>A unit this group waits on failed to load: give up the claim and try the next unit.</summary>
    public virtual void OnUnitFail(ADUnitBase unit)
    {
        if (!ADCenter.HasSubscribe(code, unit.code)) return;
        ADCenter.UnSubscribe(code, unit.code);
        // Load walks the list from the top again and passes over units in cooldown or past their
        // loading time.
        Load();
    }
}

/// <summary>A group holding a banner; it fails over like any other group.</summary>
public sealed class BannerGroup : ADGroup
{
    public override void OnUnitFail(ADUnitBase unit) => base.OnUnitFail(unit);
}
