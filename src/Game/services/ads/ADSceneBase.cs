/*
 * Serves one placement of the game from its ordered groups. Show takes the first suitable group,
 * hooks OnGroupClose to it and counts the showing; when the group closes, the scene's two
 * callbacks run once and are cleared. Callers therefore set the callbacks before each Show. Groups
 * are looked up by code at each use, so a scene keeps no reference to them.
 */
namespace Game.Services;

/// <summary>A placement of the game: the groups that may serve it, in order of preference.</summary>
public class ADSceneBase
{
    private static readonly Dictionary<string, ADSceneBase> _dictScene = new();

    static ADSceneBase() => Singletons.Register(_dictScene.Clear);

    protected AdSceneInfo? _info;
    public Action? calleeClose;
    public Action<bool>? calleeVideoClose;

    public string name => _info?.code ?? "";
    public int ignorePurchase => _info?.ignorePurchase ?? 0;

    public static void BuildScenes(List<AdSceneInfo> infos)
    {
        _dictScene.Clear();
        foreach (var info in infos) _dictScene[info.code] = new ADSceneBase { _info = info };
    }

    public static ADSceneBase? FetchScene(string name) => _dictScene.GetValueOrDefault(name);

    /// <summary>The first group, in order, with a ready unit and out of its cooldown.</summary>
    public ADGroup? FetchSuitGroup()
    {
        if (_info == null) return null;
        foreach (var brief in _info.groups)
        {
            var g = ADGroup.FetchGroup(brief.group);
            // The cooldown is checked with the group's own length.
            if (g != null && g.isAvaiable && !AdMonitor.InGlobalGroupShowCD(g.cooldown)) return g;
        }
        return null;
    }

    public bool isAvaiable => FetchSuitGroup()?.isAvaiable ?? false;

    public void Show()
    {
        var g = FetchSuitGroup();
        if (g == null)
        {
            // With nothing to show, the plain close callback is dropped, and only the video
            // callback runs, with false for no reward.
            calleeClose = null;
            OnGroupClose(false);
            return;
        }
        // Assigned before Show so that a close is not missed, and it replaces any earlier handler.
        g.calleeClose = OnGroupClose;
        g.Show(name);
        OnShow(g.code);
    }

    public void LoadGroup(out string result)
    {
        result = "";
        if (_info == null) return;
        foreach (var brief in _info.groups)
        {
            var g = ADGroup.FetchGroup(brief.group);
            if (g == null) continue;
            // With weight 3 and 2 showings today, this group is loaded and the walk ends. At 3
            // showings, or under another policy, it is loaded too, but the walk goes on and result
            // ends up holding the last group's answer.
            if (brief.policy == (int)GROUP_POLICY.DAILY_CNT_LIMIT && ADUtil.FetchDailyShowCntInScene(name, g.code) < brief.weight)
            {
                g.Load(out result);
                return;
            }
            g.Load(out result);
        }
    }

    public void OnGroupClose(bool canVideoReward)
    {
        var close = calleeClose;
        // Both fields are emptied before their calls, so a callback can set up the next showing.
        calleeClose = null;
        close?.Invoke();
        var video = calleeVideoClose;
        calleeVideoClose = null;
        video?.Invoke(canVideoReward);
    }

    public virtual void OnShow(string groupName)
    {
        var brief = _info?.groups.FirstOrDefault(b => b.group == groupName);
        // Only groups under the daily policy are counted; LoadGroup compares this count with the
        // weight.
        if (brief != null && brief.policy == (int)GROUP_POLICY.DAILY_CNT_LIMIT) ADUtil.ShowOnceInScene4DailySave(name, groupName);
    }
}
