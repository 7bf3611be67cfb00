using Engine;

namespace Game.Services;

/// <summary>
/// A developers' look at the advert simulator (opened with <c>--scene adsim</c>): the adverts start with the
/// packaged configuration and the idle-reward video is shown as soon as it is ready.
/// </summary>
public static class AdSimulatorScene
{
    public const string Name = "adsim";

    public static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.backgroundColor = Color.FromHtml("#1d2340");
        if (Core.inst == null) new GameObject("Core").AddComponent<Core>();
        RmtCfgDef.InitDefault();
        var agent = new GameObject("AdAgent").AddComponent<AdAgent>();
        agent.InitAd();
        agent.AppStart();
        // A developer should not wait out the cooldowns of a fresh start, and should have time to look.
        AdMonitor.SetGlobalGroupShowSec(-1000);
        if (AdSimulator.Current is { } sim) sim.VideoSeconds = 30;
        agent.gameObject.AddComponent<AdSimulatorSceneDriver>();
    }
}

/// <summary>Shows the video once it can be shown, and again each time it has closed and reloaded.</summary>
public sealed class AdSimulatorSceneDriver : RoutineBehaviour
{
    private bool showing;

    protected override void Update()
    {
        if (showing || !ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_TIME_REWARD)) return;
        showing = true;
        AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_TIME_REWARD, rewarded =>
        {
            Log.Info("advert simulator: rewarded " + rewarded);
            showing = false;
        });
    }
}
