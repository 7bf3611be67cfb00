namespace Game.Services;

/// <summary>How every feature shows a rewarded video: music paused meanwhile, placement reloaded, cooldowns restarted.</summary>
public static class AdLabor
{
    /// <summary>Whether the player switched the music off; the saved record supplies it.</summary>
    public static Func<bool> MusicOff { get; set; } = () => false;

    /// <summary>Shows a source text as the light game tip, in the player's language; tests put a recorder here.</summary>
    public static Action<string> ShowTip { get; set; } = DefaultTip;

    public const string AD_NOT_READY = "广告尚未准备好";

    static AdLabor() => Singletons.Register(() =>
    {
        MusicOff = () => false;
        ShowTip = DefaultTip;
    });

    private static void DefaultTip(string text) => GameTool.ShowGameTip(GameText._(text), GameTool.GameTipBgStyle.Light);

    /// <summary>
    /// A press of a feature's watch-a-video button: counts the press, reports it while the count is at most
    /// <see cref="AnalysticsUtil.AD_CLICK_COUNT_MAX"/>, and either shows the not-ready tip (the count stays) or
    /// resets the count and shows the video. True when the video was shown.
    /// </summary>
    public static bool PressVideoButton(string sceneName, ref int adClick, Action<bool> calleeVideoClose)
    {
        adClick++;
        bool available = ADTrader.inst.IsAvaiable(sceneName);
        if (adClick <= AnalysticsUtil.AD_CLICK_COUNT_MAX) AnalysticsUtil.CollectADBtnClickEvent(sceneName, available, adClick);
        if (!available)
        {
            ShowTip(AD_NOT_READY);
            return false;
        }
        adClick = 0;
        ShowVideoAd(sceneName, calleeVideoClose);
        return true;
    }

    /// <summary>The callback runs once, on the main thread, true only when the reward was earned.</summary>
    public static void ShowVideoAd(string sceneName, Action<bool> calleeVideoClose)
    {
        if (!MusicOff()) EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, true);
        ADTrader.inst.Show(sceneName, isReward =>
        {
            ADTrader.inst.Load(sceneName);
            calleeVideoClose(isReward);
            TimeManager.Add(0.1f, () => AdAgent.inst?.MarkGroupsOnCD(), 1);
            if (!MusicOff() && !(GameManager.GetInstance()?.isBackMusicComplete ?? false))
                EventCenter.Broadcast(SelfEventType.STOPBACKMUSIC, false);
        });
    }

    public static void CheckAllAd()
    {
        foreach (var scene in AdSceneName.All) ADTrader.inst.Load(scene);
    }

    public static void OnVideoStateChange(bool avaiable) => Message.Send(MsgType.AD_VIDEO_STATE_CHANGE, avaiable);
}
