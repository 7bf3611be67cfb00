/*
 * Follows one advert slot from request to close and keeps the table in which units are found by
 * code. Request marks the unit LOADING and hands its code to AdReqCenter, which calls
 * StartQueuedLoad when the load may start. Events come in through OnAdEvent to the subclass's
 * HandleEvent, while OnLoaded, OnLoadFailed and OnClose move the state on and call the callee
 * hooks. InitUint must run before a unit is used, since it sets the placement id and registers the
 * listener.
 */
namespace Game.Services;

/// <summary>
/// One advert slot of the publisher's SDK (a placement id and a format): it loads, says when it is ready,
/// shows, and reports its close. Process-wide table of units by code.
/// </summary>
public abstract partial class ADUnitBase
{
    private static readonly Dictionary<string, ADUnitBase> _dictUnit = new();

    static ADUnitBase() => Singletons.Register(ClearUnits);

    protected AD_CHANNEL _ch;
    protected AD_TYPE _type;
    protected string _key = "";
    protected string _code = "";
    protected string _strCh = "";
    protected AD_UNIT_STATE _curState = AD_UNIT_STATE.INIT;
    /// <summary>
    /// The state before the last Request; RefuseOffline puts it back when nothing was sent.
    /// </summary>
    protected AD_UNIT_STATE _preState = AD_UNIT_STATE.INIT;
    protected int _gameName = -1;
    /// <summary>
    /// -1 while no load is timed, so OnLoaded reports a duration only for a load that LoadAd
    /// started.
    /// </summary>
    protected float _reqStartTime = -1;
    protected float _reqItvSec;
    protected float _lastErrorTime = -1;
    protected float _lastLoadedTime = -1;
    protected bool _canBeRewared;
    protected string _lastGroupShown = "";
    protected string _lastSceneShown = "";
    /// <summary>
    /// Set by StartQueuedLoad and cleared by the first feedback, so one queued load frees its slot
    /// at most once.
    /// </summary>
    private bool _awaitingFeedback;

    public Action<ADUnitBase>? calleeClose;
    public Action<ADUnitBase>? calleeFail;
    public Action<ADUnitBase>? calleeLoadFeedback;
    public string devLastError = "";
    public float devLoadSec;

    public string code => _code;
    public string key => _key;
    public string strCh => _strCh;
    public AD_TYPE adType => _type;
    public AD_UNIT_STATE curState => _curState;
    public string lastGroupShown => _lastGroupShown;
    public float lastErrorTime => _lastErrorTime;

    public static void BuildUnits(List<AdUnitRawData> raws)
    {
        // Disposing the old units removes their listeners; otherwise they would still react to
        // events beside the new ones.
        ClearUnits();
        foreach (var raw in raws)
        {
            var unit = ADUtil.GenUnit(raw);
            if (unit != null) _dictUnit[raw.code] = unit;
        }
    }

    public static ADUnitBase? FetchUnit(string code) => _dictUnit.GetValueOrDefault(code);

    public static IEnumerable<ADUnitBase> AllUnits => _dictUnit.Values;

    public static void ClearUnits()
    {
        foreach (var u in _dictUnit.Values) u.Dispose();
        _dictUnit.Clear();
    }

    public void InitUint(AdUnitRawData raw)
    {
        _ch = raw.adChannel;
        // AD_CHANNEL.NONE is 12 and the names end at index 11, so the check gives it an empty name
        // instead of an exception.
        _strCh = (int)_ch < ADUtil.AD_CHANNEL_NAME.Count ? ADUtil.AD_CHANNEL_NAME[(int)_ch] : "";
        _type = raw.adType;
        _code = raw.code;
        _key = raw.unit;
        _reqItvSec = raw.reqcd;
        _curState = _preState = AD_UNIT_STATE.INIT;
        AdMgr.AddListener(ListenType, OnAdEvent);
    }

    /// <summary>The kind of advert event this unit listens to.</summary>
    protected abstract AdType ListenType { get; }

    public virtual void Dispose() => AdMgr.RemoveListener(ListenType, OnAdEvent);

    public virtual bool occupied => false;

    public bool isLoading => _curState == AD_UNIT_STATE.LOADING;
    public bool failed => _curState == AD_UNIT_STATE.ERROR;
    public bool invalidate => _curState is AD_UNIT_STATE.ERROR or AD_UNIT_STATE.CLOSED;
    public bool isInit => _curState == AD_UNIT_STATE.INIT;
    public bool showing => _curState is AD_UNIT_STATE.SHOWUP or AD_UNIT_STATE.IMPRESSION;
    public bool isAvaiable => IsUnitAvaiable();
    public bool canVideoReward => _canBeRewared;
    public bool isLoadOvertime => _curState == AD_UNIT_STATE.LOADING && ADUtil.IsUnitLoadOvertime(_reqStartTime);
    /// <summary>
    /// After an error at second 100 with an interval of 30 this holds until just before 130; -1
    /// means no load has failed yet.
    /// </summary>
    public bool onReqCD => _lastErrorTime != -1 && ADUtil.realtimeSinceStartup - _lastErrorTime < _reqItvSec;

    protected static float Now => ADUtil.realtimeSinceStartup;

    public virtual void Request(bool isBackUp, int gameName)
    {
        _gameName = gameName;
        _preState = _curState;
        // Set before the queue is called, because the queue may start this unit's load within the
        // same call.
        _curState = AD_UNIT_STATE.LOADING;
        AdReqCenter.inst.LoadAd(_code);
    }

    /// <summary>Called by the request queue when this unit's load may start.</summary>
    internal void StartQueuedLoad()
    {
        // Set before LoadAd, so that a load refused or failed inside that call still frees its
        // queue slot.
        _awaitingFeedback = true;
        LoadAd();
    }

    public virtual void LoadAd()
    {
        _reqStartTime = Now;
        ADUtil.Report(AD_UNIT_EVT.AD_REQUEST, this, -1, _gameName);
    }

    public virtual void RebuildRawUnit() => _curState = _preState = AD_UNIT_STATE.INIT;

    public virtual void DisposeRawUnit() => _curState = AD_UNIT_STATE.CLOSED;

    public virtual void Show()
    {
        _canBeRewared = false;
        _curState = AD_UNIT_STATE.SHOWUP;
    }

    public virtual bool IsUnitAvaiable() => _curState == AD_UNIT_STATE.LOADED;

    public void GroupShow(string group, string sceneName)
    {
        QuorlLogger.Log("GroupShow with group name" + group);
        // Both names are stored before Show because ReportShowed sends them with the impression.
        _lastGroupShown = group;
        _lastSceneShown = sceneName;
        Show();
    }
}
