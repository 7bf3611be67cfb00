/*
 * Checks the start of the cloud, analytics, social and attribution services as a whole.
 * StartServices calls ThirdInit, which returns before the services are ready; the
 * THIRD_DEPENDENCES_OVER message marks the end of the start, whether it succeeded or not. Tests
 * therefore set the fake services' answers first, start, and wait with Settle until overThreads
 * has an entry. Only then do they send events and read what reached the analytics log or the
 * attribution service.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class ServiceStartTests : ServicesTest
{
    /// <summary>
    /// Holds the thread id of each readiness message, so its count tells how often the message came
    /// and its values tell where.
    /// </summary>
    private readonly List<int> overThreads = new();

    private GameObject StartServices()
    {
        // Has to be added before Init, or a quick start could send the message with nobody
        // listening.
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, _ => overThreads.Add(Environment.CurrentManagedThreadId));
        var root = new GameObject("GameInit");
        ThirdInit.inst.Init(root);
        return root;
    }

    [Theory]
    [InlineData(DependencyStatus.Available, true)]
    [InlineData(DependencyStatus.UnavailableMissing, false)]
    public void Start_sends_readiness_exactly_once_on_the_main_thread_whatever_the_outcome(DependencyStatus answer, bool ready)
    {
        Cloud.DependencyAnswer = answer;
        // A delay in the answer makes the start finish in a later frame, which is the case under
        // test.
        Cloud.LatencyMs = 20;
        CloudLedgerModel.GameTotals = () => (0, 0, 0); // the game's record is read
        StartServices();
        Assert.Empty(overThreads); // never inside the call that started the services

        Assert.True(Settle(() => overThreads.Count > 0));
        // Gives a wrongly repeated message time to arrive before the list is compared.
        SettleAll(20);
        Assert.Equal([Environment.CurrentManagedThreadId], overThreads);
        // A failed dependency check still sends readiness, but leaves all three of these false.
        Assert.Equal(ready, ThirdSDK.inst.IsCloudAvailable());
        Assert.Equal(ready, RmtCfg.inst.hasInit);
        Assert.Equal(ready, CloudLedgerModel.inst.isStoreInitComplete);
    }

    [Fact]
    public void A_second_start_only_changes_the_root_object()
    {
        StartServices();
        var other = new GameObject("Other");
        ThirdInit.inst.Init(other);
        SettleAll(20);
        Assert.Same(other, ThirdInit.inst.gameObj);
        // The second Init must not run the start again, so there is still one readiness message.
        Assert.Single(overThreads);
    }

    [Fact]
    public void Analytics_log_keeps_every_sent_event_but_the_ignored_ones_with_typed_values()
    {
        StartServices();
        Assert.True(Settle(() => overThreads.Count > 0));
        var sdk = ThirdSDK.inst;
        sdk.SendAnalyticsEvent("ad_check", new Dictionary<string, object?> { ["n"] = 1 });
        // The trailing space makes this a different name from the ignored "ad_check", so it must
        // be logged.
        sdk.SendAnalyticsEvent("ad_check ", null);
        sdk.SendAnalyticsEvent("GAME_END", new Dictionary<string, object?>
        {
            ["level"] = 3, ["big"] = 5_000_000_000L, ["u"] = 7u, ["ratio"] = 0.5f, ["d"] = 0.25, ["name"] = "x",
            ["none"] = null, ["list"] = new List<int> { 1 },
        });
        sdk.SendAnalyticsEvent("ad_scene_show", null);
        // Sign-in and the log's writes may still be on the worker threads under load.
        SettleAll();

        var events = AnalyticsLog();
        Assert.Equal(["ad_check ", "GAME_END"], events.Select(e => e.Name));
        var p = events[1].Params;
        // Integer types are widened to long and float to double. The value 0.5 has an exact binary
        // form, so the float compares equal to the double.
        Assert.Equal(3L, p["level"]);
        Assert.Equal(5_000_000_000L, p["big"]);
        Assert.Equal(7L, p["u"]);
        Assert.Equal(0.5, p["ratio"]);
        Assert.Equal(0.25, p["d"]);
        Assert.Equal("x", p["name"]);
        // Unsupported values do not lose the event: null and the list are each replaced by a fixed
        // text, and the list also leaves an error line naming event and key.
        Assert.Equal("is null value", p["none"]);
        Assert.Equal("is other type", p["list"]);
        Assert.Contains("error analytics type:GAME_END:list", LogTexts(LogKind.Error));
    }

    [Fact]
    public void Nothing_reaches_the_analytics_log_while_the_cloud_services_failed()
    {
        Cloud.DependencyAnswer = DependencyStatus.UnavailableOther;
        StartServices();
        Assert.True(Settle(() => overThreads.Count > 0));
        ThirdSDK.inst.SendAnalyticsEvent("GAME_END", null);
        Assert.Empty(AnalyticsLog());
        Assert.False(ThirdSDK.inst.HasRemoteConfig(RmtCfgKey.SUB_BACK_CNT));
    }

    [Theory]
    [InlineData("scheme://promo/x", "promo/x")]
    [InlineData("promo/y", "promo/y")]
    [InlineData("a://b://c", "b://c")]
    public void A_deep_link_from_the_social_network_is_reported_after_readiness(string link, string reported)
    {
        SocialNetworkService.inst.DeferredLink = link;
        Cloud.LatencyMs = 30; // the link arrives before the cloud services are ready
        StartServices();
        Host.RunFrames(5);
        // Confirms that five frames were too few for readiness, so the link really had to be held
        // back until later.
        Assert.Empty(overThreads);
        Assert.True(Settle(() => overThreads.Count > 0));
        SettleAll();
        var fromAd = AnalyticsLog().Where(e => e.Name == "from_ad").ToList();
        Assert.Single(fromAd);
        Assert.Equal(reported, fromAd[0].Params["source"]);
    }

    [Fact]
    public void Only_the_three_chosen_events_reach_the_attribution_service_and_only_with_a_key()
    {
        // An empty key keeps attribution from starting, so even "ad_showed", one of the forwarded
        // events, goes nowhere.
        ThirdConfig.ATTRIBUTION_KEY = "";
        StartServices();
        Assert.True(Settle(() => overThreads.Count > 0));
        ThirdSDK.inst.SendAnalyticsEvent("ad_showed", null);
        Assert.False(AttributionService.inst.Started);
        Assert.Empty(AttributionService.inst.Received);
    }

    [Fact]
    public void With_a_key_attribution_gets_its_events_as_text_and_reports_the_first_launch()
    {
        ThirdConfig.ATTRIBUTION_KEY = "k";
        AttributionService.inst.FirstLaunchConversion = "{\"is_first_launch\":\"1\",\"af_adset_id\":\"set9\",\"af_channel\":\"\"}";
        object? conversion = null;
        // Added before the start, because the conversion data is reported while the services come
        // up.
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_ATTRIBUTION_DEEP_LINK_URL, p => conversion = p);
        StartServices();
        Assert.True(Settle(() => overThreads.Count > 0));
        SettleAll();
        // GAME_END is not among the forwarded events, and "recharge" shows that the match depends
        // on case.
        foreach (var name in new[] { "RECHARGE", "ad_request", "ad_showed", "GAME_END", "recharge" })
            ThirdSDK.inst.SendAnalyticsEvent(name, new Dictionary<string, object?> { ["n"] = 7, ["none"] = null });

        Assert.Equal(["RECHARGE", "ad_request", "ad_showed"], AttributionService.inst.Received.Select(r => r.Name));
        Assert.Equal("7", AttributionService.inst.Received[2].Values["n"]);
        Assert.Equal("", AttributionService.inst.Received[2].Values["none"]);
        var map = Assert.IsType<Dictionary<string, string>>(conversion);
        // Only the filled "af_" value is passed on: the empty af_channel and the first-launch flag
        // itself are left out.
        Assert.Equal(new Dictionary<string, string> { ["af_adset_id"] = "set9" }, map);
    }

    [Fact]
    public void A_resume_activates_the_social_network_again()
    {
        StartServices();
        SettleAll(10);
        // The start has already activated the network and fetched a link, so the resume is
        // measured against these counts.
        int activations = SocialNetworkService.inst.Activations, fetches = SocialNetworkService.inst.DeferredLinkFetches;
        ThirdInit.inst.OnActive();
        Assert.Equal(activations + 1, SocialNetworkService.inst.Activations);
        Assert.Equal(fetches + 1, SocialNetworkService.inst.DeferredLinkFetches);
    }
}
