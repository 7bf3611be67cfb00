/*
 * Prepares the advert layer for the tests built on it and records what it sends out: analytics
 * events go to Sent, music pauses and resumes to MusicPaused. Nothing moves by itself, since time
 * passes only when a test calls Advance or AdvanceUntil, which push the fake clock and the host
 * forward together. StartAds brings the layer up, and Config writes small configurations for it.
 */
using Engine;

namespace Game.Tests;

/// <summary>The advert layer started as the game starts it, on a fake clock, with the desktop simulator behind it.</summary>
public abstract class AdsTest : ServicesTest
{
    protected readonly FakeClock Clock0 = new(new DateTime(2026, 12, 26, 12, 0, 0, DateTimeKind.Utc));
    protected readonly List<(string Name, Dictionary<string, object?> Params)> Sent = new();
    protected readonly List<bool> MusicPaused = new();

    protected AdsTest()
    {
        Clock.Current = Clock0;
        new GameObject("Core").AddComponent<Core>();
        // The parameters are copied, so a later change to the sender's dictionary can't alter what
        // was recorded; null becomes an empty dictionary.
        AnalysticsUtil.Init((name, p) => Sent.Add((name, p == null ? new() : new Dictionary<string, object?>(p))));
        EventCenter.AddListener<bool>(SelfEventType.STOPBACKMUSIC, MusicPaused.Add);
        RmtCfgDef.InitDefault();
    }

    protected AdSimulator Sim => AdSimulator.Current!;

    /// <summary>
    /// A remote configuration is deployed between InitAd and AppStart, and its scenes are then
    /// asked to load one by one. Without one, the layer is left to what InitAd and AppStart do.
    /// </summary>
    protected AdAgent StartAds(string? remoteCfg = null)
    {
        var agent = new GameObject("AdAgent").AddComponent<AdAgent>();
        agent.InitAd();
        if (remoteCfg != null) agent.DeployAd(remoteCfg);
        agent.AppStart();
        if (remoteCfg != null && ADTrader.inst.cfgAd != null)
            foreach (var s in ADTrader.inst.cfgAd.scenes) ADTrader.inst.Load(s.code);
        return agent;
    }

    /// <summary>Runs frames of 1/45 s while the fake clock moves with them.</summary>
    protected void Advance(double seconds)
    {
        // Rounds up to whole frames: 0.5 s is 22.5 frames, so 23 are run.
        int frames = (int)Math.Ceiling(seconds * 45);
        for (int i = 0; i < frames; i++)
        {
            Clock0.AdvanceSeconds(1.0 / 45);
            Host.Step();
        }
    }

    /// <summary>
    /// Tests the condition before each frame and once more after the last, so a result of the final
    /// frame still counts.
    /// </summary>
    protected bool AdvanceUntil(Func<bool> until, double maxSeconds = 30)
    {
        for (int i = 0; i < maxSeconds * 45; i++)
        {
            if (until()) return true;
            Advance(1.0 / 45);
        }
        return until();
    }

    /// <summary>A configuration of video units (placement id = unit code) in one group per scene.</summary>
    protected static string Config(int cooldown, params (string Scene, string[] Units)[] scenes)
    {
        // A unit shared by several scenes is written once. Its weight is its position, so the
        // first unit gets 0 and the eighth 7.
        var units = scenes.SelectMany(s => s.Units).Distinct()
            .Select((u, i) => $"{{\"code\":\"{u}\",\"unit\":\"{u}\",\"reqcd\":5,\"weight\":{i},\"platform\":\"Quorl\",\"format\":\"reward.video\"}}");
        var groups = scenes.Select(s => $"{{\"code\":\"g_{s.Scene}\",\"cooldown\":{cooldown},\"units\":[{string.Join(",", s.Units.Select(u => $"{{\"unit\":\"{u}\"}}"))}]}}");
        var sc = scenes.Select(s => $"{{\"code\":\"{s.Scene}\",\"ignorePurchase\":0,\"groups\":[{{\"group\":\"g_{s.Scene}\"}}]}}");
        return $"{{\"quorlApp\":\"sim\",\"units\":[{string.Join(",", units)}],\"groups\":[{string.Join(",", groups)}],\"scenes\":[{string.Join(",", sc)}]}}";
    }
}
