/*
 * Wires the advert layer to the game and drives its clock. InitAd fills the ADUtil hooks and
 * deploys the configuration; AppStart then applies the no-adverts entitlement and asks for the
 * first loads, so it belongs after InitAd. Each of the two does its work once per instance,
 * guarded by its own flag. Later changes of the entitlement arrive through the NO_AD_UPDATE
 * message.
 */
using Engine;

namespace Game.Services;

/// <summary>
/// Starts the advert layer once the outside services are up, feeds it its clock every frame and connects
/// its callbacks to the game. One instance lives across scenes.
/// </summary>
public sealed class AdAgent : RoutineBehaviour
{
    public static AdAgent? inst { get; private set; }

    /// <summary>Whether the player holds the no-adverts entitlement; the store supplies it.</summary>
    public static Func<bool> IsNoAd { get; set; } = NoEntitlement;

    internal static bool NoEntitlement() => false;

    static AdAgent() => Singletons.Register(() =>
    {
        inst = null;
        IsNoAd = NoEntitlement;
    });

    public int lastJoinGame;
    private bool _isStart;
    private bool _hasInit;

    public bool isStart => _isStart;
    public bool hasInit => _hasInit;

    protected override void Awake()
    {
        // When the claim is refused, inst stays as it was.
        if (!PersistentInstance.Claim(inst, this)) return;
        inst = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate that is destroyed must not clear the instance that is still in use.
        if (ReferenceEquals(inst, this))
        {
            inst = null;
            Message.RemoveListener(MsgType.NO_AD_UPDATE, OnNoAdUpdate);
        }
    }

    protected override void Update() => ADUtil.OnUpdate(TimeHelper.realtimeSinceStartup);

    public void InitAd()
    {
        if (_hasInit) return;
        ADUtil.Init(gameObject, Screen.width, Screen.height, Screen.dpi, ThirdSDK.inst.GetCurCountryCode(),
            World.Current.Dispatcher.Post, AdCamera.FetchMainCamera, AnalysticsUtil.CollectAD, 0, ThirdSDK.inst.GetStandDpi(), false);
        ADUtil.calleeShowOnce4DailySave = ShowOnce4DailySave;
        ADUtil.calleeDailyShowCnt = DailyShowCnt;
        ADUtil.calleeVideoStateChange = AdLabor.OnVideoStateChange;
        ADUtil.calleeLastGameName = FetchLastGameName;
        ADTrader.inst.hasInit = true;
        _hasInit = true;
        // Comes after ADUtil.Init because FormatAdCfg chooses the country overrides by the code
        // stored there.
        DeployAd();
    }

    public void AppStart()
    {
        if (_isStart) return;
        // Settled before CheckAllAd, so placements blocked by the purchase are not loaded. The
        // listener is needed only while the entitlement is missing.
        if (IsNoAd()) ADUtil.Clear4Purchase();
        else Message.AddListener(MsgType.NO_AD_UPDATE, OnNoAdUpdate);
        AdLabor.CheckAllAd();
        _isStart = true;
    }

    private void OnNoAdUpdate(object? _)
    {
        // The message only says that something changed, so the entitlement itself is asked again.
        if (IsNoAd()) ADUtil.Clear4Purchase();
    }

    /// <summary>The remote configuration when there is one that reads; the packaged one otherwise.</summary>
    public void DeployAd() => DeployAd(RmtCfg.inst.AdCfgJsonStr);

    internal void DeployAd(string? remoteText)
    {
        var text = remoteText;
        if (string.IsNullOrEmpty(text)) text = RmtCfgDef.AdCfgDefault;
        if (!AdCfg.TryParse(text, out var cfg, out var error))
        {
            Log.Warning($"advert configuration unreadable ({LogText.Cap(error)}); the packaged one is used");
            // The text is swapped together with the configuration, so ADTrader stores the text
            // that cfg was parsed from.
            text = RmtCfgDef.AdCfgDefault;
            // If this fails too, cfg is an empty configuration, and Deploy still runs, with no
            // scenes or units.
            if (!AdCfg.TryParse(text, out cfg, out error)) Log.Error($"the packaged advert configuration is unreadable: {LogText.Cap(error)}");
        }
        ADTrader.inst.Deploy(cfg, text);
    }

    /// <summary>
    /// -1 stands for the current clock time, so every cooldown recorded so far starts again;
    /// AdLabor asks for this after a video closes.
    /// </summary>
    public void MarkGroupsOnCD() => AdMonitor.SetGlobalGroupShowSec(-1);

    public int FetchLastGameName() => lastJoinGame;

    public int DailyShowCnt(string name) => 0;

    public void ShowOnce4DailySave(string name) { }
}
