/*
 * Drives rewarded, interstitial and banner adverts by passing load and show requests for the
 * unit's _key to AdMgr, then turning the callbacks that reach HandleEvent into the base class's
 * state steps. In each load and show the base method runs before the device call, because the
 * device may answer inside that call. The two full-screen kinds refuse to load while offline and
 * take their impression in Show. The banner makes no network check of its own and takes its
 * impression from the loaded callback.
 */
namespace Game.Services;

/// <summary>A rewarded video of the publisher's SDK.</summary>
public sealed class QuorlAdRewardVideoAd : ADUnitBase
{
    /// <summary>
    /// Copied from ADUtil once, when the unit is constructed, so a handler assigned there later
    /// does not reach units that already exist.
    /// </summary>
    public Action<bool>? calleeVideoStateChange = ADUtil.calleeVideoStateChange;

    protected override AdType ListenType => AdType.REWARD;

    public override void LoadAd()
    {
        // Leaves before base.LoadAd, so an offline attempt sends no request to the device.
        if (!DeviceNetwork.IsReachable)
        {
            RefuseOffline();
            return;
        }
        base.LoadAd();
        AdMgr.INSTANCE.LoadRewardAd(_key);
    }

    public override void Show()
    {
        base.Show();
        AdMgr.INSTANCE.ShowRewardAd(_key);
        // A device that answers inside the call may have closed the video already: keep that state.
        if (_curState == AD_UNIT_STATE.SHOWUP) OnImpression();
        else ReportShowed();
        ADUtil.Report("quorl_ad_show", this, -1, -1);
    }

    /// <summary>
    /// The network is tested at each call, so a loaded video stops being available when the
    /// connection drops and is available again when it returns, without a new load.
    /// </summary>
    public override bool IsUnitAvaiable() => DeviceNetwork.IsReachable && _curState == AD_UNIT_STATE.LOADED;

    protected override void HandleEvent(QuorlAdCallBack cb)
    {
        switch (cb.eventType)
        {
            case AdEventType.ON_AD_REWARDED:
                _canBeRewared = true;
                ADUtil.Report("quorl_ad_reward", this, -1, -1);
                break;
            case AdEventType.ON_AD_CLOSED:
                // Reported ahead of OnClose, so the reward flag is read before the base's closing
                // step runs: 1 when a reward callback came first, 0 otherwise.
                ADUtil.Report("quorl_ad_close", this, -1, _canBeRewared ? 1 : 0);
                OnClose();
                // Has to follow OnClose, since the value passed on is worked out from the state
                // that step leaves behind.
                calleeVideoStateChange?.Invoke(IsUnitAvaiable());
                break;
            case AdEventType.ON_AD_SHOWED:
                ADUtil.Report("quorl_ad_showed", this, -1, -1);
                break;
            case AdEventType.ON_AD_CLICKED:
                OnClick();
                break;
            case AdEventType.ON_AD_LOADED:
                OnLoaded();
                calleeVideoStateChange?.Invoke(IsUnitAvaiable());
                break;
            case AdEventType.ON_AD_LOAD_FAILED:
                // A failure may come without a message; it is then reported with code -1 and an
                // empty reason.
                ADUtil.Report("quorl_ad_load_error", this, -1, cb.msg?.code ?? -1, reason: cb.msg?.errorMsg ?? "");
                OnLoadFailed(cb.msg);
                break;
            case AdEventType.ON_AD_SHOW_FAILED:
                OnShowFailed();
                break;
        }
    }
}

/// <summary>An interstitial of the publisher's SDK.</summary>
public sealed class QuorlAdInterstitialAd : ADUnitBase
{
    protected override AdType ListenType => AdType.INTER;

    public override void LoadAd()
    {
        if (!DeviceNetwork.IsReachable)
        {
            RefuseOffline();
            return;
        }
        base.LoadAd();
        AdMgr.INSTANCE.LoadInterAd(_key);
    }

    public override void Show()
    {
        base.Show();
        AdMgr.INSTANCE.ShowInterAd(_key);
        // SHOWUP still standing here means that no callback inside the call above moved the state
        // on.
        if (_curState == AD_UNIT_STATE.SHOWUP) OnImpression();
        else ReportShowed();
    }

    public override bool IsUnitAvaiable() => DeviceNetwork.IsReachable && _curState == AD_UNIT_STATE.LOADED;

    protected override void HandleEvent(QuorlAdCallBack cb)
    {
        switch (cb.eventType)
        {
            case AdEventType.ON_AD_CLOSED: OnClose(); break;
            case AdEventType.ON_AD_CLICKED: OnClick(); break;
            case AdEventType.ON_AD_LOADED: OnLoaded(); break;
            case AdEventType.ON_AD_LOAD_FAILED: OnLoadFailed(cb.msg); break;
            case AdEventType.ON_AD_SHOW_FAILED: OnShowFailed(); break;
        }
    }
}

/// <summary>A banner of the publisher's SDK; it counts as shown once the device has it loaded.</summary>
public sealed class QuorlAdBannerView : ADUnitBase
{
    protected override AdType ListenType => AdType.BANNER;

    public override void LoadAd()
    {
        // A closed banner is answered through OnLoadFeedback and no new request is made.
        if (_curState == AD_UNIT_STATE.CLOSED)
        {
            OnLoadFeedback();
            return;
        }
        base.LoadAd();
        AdMgr.INSTANCE.LoadBannerAd(_key);
    }

    public override void Show()
    {
        base.Show();
        AdMgr.INSTANCE.ShowBannerAd(_key);
    }

    public void CloseOnShow()
    {
        // In INIT there is nothing to rebuild; every other state gets a new raw unit.
        if (_curState != AD_UNIT_STATE.INIT) RebuildRawUnit();
    }

    public void ShowBanner() { }

    public void HideBanner() { }

    protected override void HandleEvent(QuorlAdCallBack cb)
    {
        switch (cb.eventType)
        {
            case AdEventType.ON_AD_CLOSED: OnClose(); break;
            case AdEventType.ON_AD_CLICKED: OnClick(); break;
            case AdEventType.ON_AD_LOADED:
                OnLoaded();
                // Comes after OnLoaded, so the load is recorded before the impression that depends
                // on it.
                OnImpression();
                break;
            case AdEventType.ON_AD_LOAD_FAILED: OnLoadFailed(cb.msg); break;
        }
    }
}
