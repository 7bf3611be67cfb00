namespace Game.Services;

/// <summary>
/// The queue of loads: up to one more than the limit run at once; the limit widens when every slot is
/// taken and the last load went out more than the load time-out ago. It moves only on a new request or a feedback.
/// </summary>
public sealed class AdReqCenter
{
    public static AdReqCenter inst => Singleton<AdReqCenter>.inst;

    public const int STD_MAX_CNT = 5;

    private int _maxCnt = STD_MAX_CNT;
    private readonly List<string> _lstPendingUnitCode = new();
    private int _curLoadingCnt;
    private float _lastReqTimeMark;

    public int maxCnt => _maxCnt;
    public int curLoadingCnt => _curLoadingCnt;
    public IReadOnlyList<string> pending => _lstPendingUnitCode;

    public void LoadAd(string code)
    {
        if (_lstPendingUnitCode.Contains(code)) return;
        _lstPendingUnitCode.Add(code);
        // A stable sort: equal weights keep their request order.
        var sorted = _lstPendingUnitCode.Select((c, i) => (c, i)).OrderBy(p => p, Comparer<(string c, int i)>.Create((a, b) =>
        {
            int r = ADCenter.SortReq(a.c, b.c);
            return r != 0 ? r : a.i.CompareTo(b.i);
        })).Select(p => p.c).ToList();
        _lstPendingUnitCode.Clear();
        _lstPendingUnitCode.AddRange(sorted);
        Process();
    }

    public void Process()
    {
        if (_lstPendingUnitCode.Count == 0) return;
        if (_curLoadingCnt >= _maxCnt && ADUtil.IsUnitLoadOvertime(_lastReqTimeMark)) _maxCnt++;
        if (_curLoadingCnt > _maxCnt) return;
        var code = _lstPendingUnitCode[0];
        _lstPendingUnitCode.RemoveAt(0);
        var unit = ADUnitBase.FetchUnit(code);
        if (unit == null) return;
        unit.calleeLoadFeedback = OnUnitFeedback;
        _lastReqTimeMark = ADUtil.realtimeSinceStartup;
        _curLoadingCnt++;
        unit.StartQueuedLoad();
    }

    public void OnUnitFeedback(ADUnitBase unit)
    {
        _curLoadingCnt = Math.Max(0, _curLoadingCnt - 1);
        if (_maxCnt > STD_MAX_CNT) _maxCnt--;
        Process();
    }

    public void RemovePending4Purchase()
    {
        for (int i = _lstPendingUnitCode.Count - 1; i >= 0; i--)
        {
            var unit = ADUnitBase.FetchUnit(_lstPendingUnitCode[i]);
            if (unit == null || unit.adType != AD_TYPE.VIDEO) _lstPendingUnitCode.RemoveAt(i);
        }
    }
}
