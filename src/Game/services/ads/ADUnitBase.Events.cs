namespace Game.Services;

public abstract partial class ADUnitBase
{
    /// <summary>Every event of this unit's advert type arrives here; only this unit's placement counts.</summary>
    private void OnAdEvent(QuorlAdCallBack cb)
    {
        if (cb.adPlaceId != _key) return;
        HandleEvent(cb);
    }

    protected abstract void HandleEvent(QuorlAdCallBack cb);

    public void OnLoaded()
    {
        _curState = AD_UNIT_STATE.LOADED;
        OnLoadFeedback();
        _lastLoadedTime = Now;
        if (_reqStartTime != -1)
        {
            devLoadSec = Now - _reqStartTime;
            ADUtil.Report(AD_UNIT_EVT.AD_LOADED, this, devLoadSec, -1);
        }
        _reqStartTime = -1;
    }

    /// <summary>A failed load frees its queue slot, marks the unit in error, and lets its groups move on.</summary>
    public void OnLoadFailed(QuorlAdLoadFailedMsg? msg)
    {
        _curState = AD_UNIT_STATE.ERROR;
        _lastErrorTime = Now;
        _reqStartTime = -1;
        devLastError = msg?.errorMsg ?? "";
        OnLoadFeedback();
        if (calleeFail != null) ADUtil.PostMain(() => calleeFail?.Invoke(this));
    }

    public void OnImpression()
    {
        _curState = AD_UNIT_STATE.IMPRESSION;
        ReportShowed();
    }

    protected void ReportShowed()
        => ADUtil.Report(AD_UNIT_EVT.AD_SHOWED, this, _lastLoadedTime < 0 ? -1 : Now - _lastLoadedTime,
            ADUtil.calleeLastGameName?.Invoke() ?? 0, scene: _lastSceneShown, group: _lastGroupShown);

    public void OnClick() => ADUtil.Report(AD_UNIT_EVT.AD_CLICKED, this, -1, _gameName);

    public void OnClose()
    {
        _curState = AD_UNIT_STATE.CLOSED;
        ADUtil.Report(AD_UNIT_EVT.AD_CLOSE, this, -1, _gameName);
        if (calleeClose == null) return;
        ADUtil.PostMain(() =>
        {
            calleeClose?.Invoke(this);
            _canBeRewared = false;
            _lastGroupShown = "";
            _lastSceneShown = "";
        });
    }

    /// <summary>A show the device could not start ends like a close without reward, so the caller hears back.</summary>
    protected void OnShowFailed()
    {
        if (!showing) return;
        _canBeRewared = false;
        QuorlLogger.LogWarning("QuorlSDK advert show failed: " + LogText.Cap(_key));
        OnClose();
    }

    /// <summary>Tells the request queue the load it started is over; loads it did not start tell it nothing.</summary>
    public void OnLoadFeedback()
    {
        if (!_awaitingFeedback) return;
        _awaitingFeedback = false;
        var feedback = calleeLoadFeedback;
        if (feedback != null) ADUtil.PostMain(() => feedback(this));
    }

    /// <summary>Without a network connection nothing is sent: the state goes back and the queue slot is freed.</summary>
    protected void RefuseOffline()
    {
        _curState = _preState;
        OnLoadFeedback();
    }
}
