/*
 * Tests the path from a configured scene through its groups and units to the advert device, and
 * back from the device's events. Deploy puts a QuietDevice in place that merely notes requests, so
 * a test plays the device's part itself with Loaded or AdMgr.OnAdEvent. Some effects show at once
 * and others at the dispatcher's next pass, which is why a Host.Step stands between certain events
 * and their checks. In the configurations a unit's code is also its placement id, so "u1" names
 * both.
 */
using Xunit;

namespace Game.Tests;

public class MediationTests : AdsTest
{
    /// <summary>A device that takes requests and answers only when told.</summary>
    private sealed class QuietDevice : IAdMgr
    {
        public readonly List<string> Loads = new();
        public readonly List<string> Shows = new();
        public void Init() { }
        public void LoadRewardAd(string id) => Loads.Add(id);
        public void ShowRewardAd(string id) => Shows.Add(id);
        public void LoadBannerAd(string id) => Loads.Add(id);
        public void ShowBannerAd(string id) => Shows.Add(id);
        public void HideBannerAd(string id) { }
        public void LoadInterAd(string id) => Loads.Add(id);
        public void ShowInterAd(string id) => Shows.Add(id);
        public void LoadNativeAd(string id) { }
        public void ShowNativeAd(string id) { }
        public void HideNativeAd(string id) { }
        /// <summary>
        /// Because the device claims that everything is loaded, a scene reported as unavailable
        /// owes that to the layer's own unit states and cooldowns.
        /// </summary>
        public bool IsLoad(string id) => true;
    }

    private readonly QuietDevice device = new();

    /// <summary>
    /// Starts the layer on the quiet device and replaces its configuration with the given one. The
    /// country is set before the deployment, so that overrides for it can be tested.
    /// </summary>
    private void Deploy(string json, string country = "")
    {
        AdMgr.AD_MGR = device;
        new Engine.GameObject("AdAgent").AddComponent<AdAgent>().InitAd();
        // Requests made during InitAd are forgotten, so the tests can compare the whole list with
        // their own loads.
        device.Loads.Clear();
        ADUtil.curCountryCode = country;
        // This value is static, so it is put back to the default before a configuration is
        // deployed over it.
        ADUtil._unitLoadOvertimeSec = ADUtil.DEFAULT_LOAD_OVERTIME_SEC;
        Assert.True(AdCfg.TryParse(json, out var cfg, out _));
        ADTrader.inst.Deploy(cfg, json);
    }

    private static void Loaded(string id) => AdMgr.OnAdEvent(AdType.REWARD, AdEventType.ON_AD_LOADED, id, "");

    /// <summary>
    /// Both units are loading when the event for u1 arrives. The device says yes to both, yet scn_b
    /// stays unavailable because its unit has had no event.
    /// </summary>
    [Fact]
    public void An_event_reaches_only_the_units_of_its_placement()
    {
        Deploy(Config(0, ("scn_a", ["u1"]), ("scn_b", ["u2"])));
        ADTrader.inst.Load("scn_a");
        ADTrader.inst.Load("scn_b");
        Loaded("u1");
        Assert.Equal(AD_UNIT_STATE.LOADED, ADUnitBase.FetchUnit("u1")!.curState);
        Assert.Equal(AD_UNIT_STATE.LOADING, ADUnitBase.FetchUnit("u2")!.curState);
        Assert.True(ADTrader.inst.IsAvaiable("scn_a"));
        Assert.False(ADTrader.inst.IsAvaiable("scn_b"));
    }

    [Fact]
    public void A_failed_load_frees_its_slot_marks_the_unit_in_error_and_the_group_tries_its_next_unit()
    {
        Deploy(Config(0, ("scn_a", ["u1", "u2"])));
        ADTrader.inst.Load("scn_a");
        Assert.Equal(["u1"], device.Loads);
        Assert.Equal(1, AdReqCenter.inst.curLoadingCnt);
        // The error code comes back in the analytics event as game_name and the message as reason.
        AdMgr.OnAdEvent("rewardAd", "OnAdLoadFailed", "u1", "{\"code\":3,\"errorMsg\":\"no fill\"}");
        Host.Step(); // the queue and the group hear of it at the dispatcher's next pass
        Assert.Equal(AD_UNIT_STATE.ERROR, ADUnitBase.FetchUnit("u1")!.curState);
        // Exact equality holds only while the advert clock stands still after the failure, so no
        // Advance may come in between.
        Assert.Equal(ADUtil.realtimeSinceStartup, ADUnitBase.FetchUnit("u1")!.lastErrorTime);
        Assert.Equal(["u1", "u2"], device.Loads);
        Assert.Equal(1, AdReqCenter.inst.curLoadingCnt); // u1's slot is free again, u2 holds one
        Assert.Contains(Sent, s => s.Name == "quorl_ad_load_error" && (string?)s.Params["reason"] == "no fill" && (long?)s.Params["game_name"] == 3);
    }

    /// <summary>
    /// Seven requests put six on the device and one in the queue. After the time-out the eighth
    /// request lets one more out, making seven. The answer for u1 leaves six running and starts
    /// none; the answer for u2 leaves five, and the eighth load goes out.
    /// </summary>
    [Fact]
    public void Six_loads_run_at_once_the_seventh_waits_until_a_feedback_or_the_time_out_widens_the_limit()
    {
        var scenes = Enumerable.Range(1, 8).Select(i => ($"scn_{i}", new[] { $"u{i}" })).ToArray();
        Deploy(Config(0, scenes));
        Advance(0.5); // the advert clock is running
        foreach (var (s, _) in scenes.Take(7)) ADTrader.inst.Load(s);
        Assert.Equal(6, device.Loads.Count);
        Assert.Single(AdReqCenter.inst.pending);

        Advance(61); // more than the load time-out since the last load went out
        Loaded("u_none"); // an event for no unit moves nothing
        Host.Step();
        Assert.Equal(6, device.Loads.Count);
        ADTrader.inst.Load("scn_8"); // the next request widens the limit
        Assert.Equal(7, device.Loads.Count);
        // With seven loads unanswered the limit reads 6, so the number running may be one above
        // maxCnt.
        Assert.Equal(6, AdReqCenter.inst.maxCnt);

        Loaded("u1"); // the widened limit shrinks back with the first feedback
        Host.Step();
        Assert.Equal(7, device.Loads.Count);
        Loaded("u2");
        Host.Step();
        Assert.Equal(8, device.Loads.Count);
        Assert.Equal(AdReqCenter.STD_MAX_CNT, AdReqCenter.inst.maxCnt);
    }

    /// <summary>
    /// The first six go out in the order asked, since slots are free. Only the waiting ones are
    /// sorted: u7, u8 and u9 have weights 6, 7 and 8, so u9 comes first.
    /// </summary>
    [Fact]
    public void Pending_units_start_in_descending_weight()
    {
        var scenes = Enumerable.Range(1, 9).Select(i => ($"scn_{i}", new[] { $"u{i}" })).ToArray();
        Deploy(Config(0, scenes));
        foreach (var (s, _) in scenes) ADTrader.inst.Load(s); // weights rise with the unit number
        Assert.Equal(["u1", "u2", "u3", "u4", "u5", "u6"], device.Loads);
        Assert.Equal(["u9", "u8", "u7"], AdReqCenter.inst.pending);
    }

    /// <summary>
    /// With a cooldown of 30 the first wait is 60 s: not available after 59, available after 60.5.
    /// After a close the wait is a single length: not available after 29, available after 30.5. The
    /// unit is loaded again in between, so the cooldown alone holds the scene back.
    /// </summary>
    [Fact]
    public void A_cooldown_keeps_its_groups_out_until_twice_its_length_and_restarts_on_close()
    {
        Deploy(Config(30, ("scn_a", ["u1"])));
        ADTrader.inst.Load("scn_a");
        Loaded("u1");
        Advance(59);
        Assert.False(ADTrader.inst.IsAvaiable("scn_a"));
        Advance(1.5);
        Assert.True(ADTrader.inst.IsAvaiable("scn_a"));

        var r = new List<bool>();
        ADTrader.inst.Show("scn_a", r.Add);
        Assert.Equal(["u1"], device.Shows);
        // The reward event comes before the close, and the close then reports true to the caller
        // and 1 as game_name.
        AdMgr.OnAdEvent(AdType.REWARD, AdEventType.ON_AD_REWARDED, "u1", "");
        AdMgr.OnAdEvent(AdType.REWARD, AdEventType.ON_AD_CLOSED, "u1", "");
        Assert.Empty(r); // the close is handled at the dispatcher's next pass
        Host.Step();
        Assert.Equal([true], r);
        Assert.Contains(Sent, s => s.Name == "quorl_ad_close" && (long?)s.Params["game_name"] == 1);
        ADTrader.inst.Load("scn_a");
        Loaded("u1");
        Advance(29);
        Assert.False(ADTrader.inst.IsAvaiable("scn_a"));
        Advance(1.5);
        Assert.True(ADTrader.inst.IsAvaiable("scn_a"));
    }

    /// <summary>
    /// Both units are loaded, so the cooldown decides: g1 has just begun its 30 s, g2 has none and
    /// is taken.
    /// </summary>
    [Fact]
    public void A_scene_whose_first_group_is_cooling_down_shows_its_second()
    {
        var json = """
            {"quorlApp":"sim","units":[{"code":"u1","unit":"u1","platform":"quorl","format":"reward.video"},
                                       {"code":"u2","unit":"u2","platform":"quorl","format":"reward.video"}],
             "groups":[{"code":"g1","cooldown":30,"units":[{"unit":"u1"}]},{"code":"g2","cooldown":0,"units":[{"unit":"u2"}]}],
             "scenes":[{"code":"scn","groups":[{"group":"g1"},{"group":"g2"}]}]}
            """;
        Deploy(json);
        ADTrader.inst.Load("scn");
        Loaded("u1");
        Loaded("u2");
        Assert.Same(ADGroup.FetchGroup("g2"), ADSceneBase.FetchScene("scn")!.FetchSuitGroup());
        ADTrader.inst.Show("scn", _ => { });
        Assert.Equal(["u2"], device.Shows);
    }

    /// <summary>
    /// Both groups hold the same unit, so the group's code is what tells them apart. FR has no
    /// entry under countries and keeps g_main.
    /// </summary>
    [Theory]
    [InlineData("DE", "g_de")]
    [InlineData("FR", "g_main")]
    public void A_country_override_replaces_the_groups_only_for_its_country(string country, string expected)
    {
        var json = """
            {"quorlApp":"sim","unitStandLoadSec":0,"units":[{"code":"u1","unit":"u1","platform":"quorl","format":"reward.video"}],
             "groups":[{"code":"g_main","units":[{"unit":"u1"}]},{"code":"g_de","units":[{"unit":"u1"}]}],
             "scenes":[{"code":"scn","groups":[{"group":"g_main"}],"countries":[{"code":"DE","groups":[{"group":"g_de"}]}]}]}
            """;
        Deploy(json, country);
        ADTrader.inst.Load("scn");
        Loaded("u1");
        Assert.Equal(expected, ADSceneBase.FetchScene("scn")!.FetchSuitGroup()!.code);
        // A unitStandLoadSec of 0 does not become a time-out of 0; the value in force is 60.
        Assert.Equal(60, ADUtil._unitLoadOvertimeSec);
    }

    [Fact]
    public void No_ads_mode_keeps_video_loads_and_drops_pending_loads_of_other_kinds()
    {
        var json = """
            {"quorlApp":"sim","units":[
                {"code":"v1","unit":"v1","platform":"quorl","format":"reward.video"},
                {"code":"i1","unit":"i1","platform":"quorl","format":"interstitial"},
                {"code":"x1","unit":"x1","platform":"other","format":"reward.video"}],
             "groups":[{"code":"gv","units":[{"unit":"v1"}]},{"code":"gi","units":[{"unit":"i1"}]},{"code":"gx","units":[{"unit":"x1"}]}],
             "scenes":[{"code":"keep","ignorePurchase":1,"groups":[{"group":"gv"}]},{"code":"inter","groups":[{"group":"gi"}]},
                       {"code":"none","groups":[{"group":"gx"}]}]}
            """;
        Deploy(json);
        // The platform "other" yields no unit. Scene "none" has nothing but x1, so it can't become
        // available.
        Assert.Null(ADUnitBase.FetchUnit("x1"));
        AdReqCenter.inst.LoadAd("i1");
        for (int i = 0; i < 6; i++) AdReqCenter.inst.LoadAd("v1");
        ADUtil.Clear4Purchase();
        Assert.DoesNotContain("i1", AdReqCenter.inst.pending);
        ADTrader.inst.Load("keep");
        Assert.Contains("v1", device.Loads);
        Assert.False(ADTrader.inst.IsAvaiable("none"));
    }

    /// <summary>
    /// The first event calls a and b, the second only b. The third calls nobody, because "RewardAd"
    /// with a capital R is a different type from "rewardAd".
    /// </summary>
    [Fact]
    public void Reward_listeners_are_called_in_order_and_a_removed_one_no_more()
    {
        var calls = new List<string>();
        QuorlAdDelegate a = _ => calls.Add("a"), b = _ => calls.Add("b");
        AdMgr.AddListener(AdType.REWARD, a);
        AdMgr.AddListener(AdType.REWARD, b);
        AdMgr.OnAdEvent("rewardAd", "OnAdLoaded", "p", "");
        AdMgr.RemoveListener(AdType.REWARD, a);
        AdMgr.OnAdEvent("rewardAd", "OnAdLoaded", "p", "");
        AdMgr.OnAdEvent("RewardAd", "OnAdLoaded", "p", "");
        Assert.Equal(["a", "b", "b"], calls);
    }

    /// <summary>
    /// A count of 3 ends after three runs, while -1 repeats until the task is deleted. The range of
    /// 4 to 5 allows for frames of 1/45 s, with which the fifth run may fall just past the five
    /// seconds.
    /// </summary>
    [Fact]
    public void Timed_tasks_run_their_count_on_game_time_and_a_banner_keeps_one_refresh()
    {
        var util = GameTaskUtil.instance;
        int runs = 0, forever = 0;
        util.AddTimeTask(() => runs++, 1000, 3, PeTimeEnum.MILLISECOND);
        int id = util.AddTimeTask(() => forever++, 1, -1, PeTimeEnum.SECOND);
        Advance(5);
        Assert.Equal(3, runs);
        Assert.InRange(forever, 4, 5);
        Assert.True(GameTaskUtil.DeleteTask(id));
        Advance(2);
        Assert.InRange(forever, 4, 5);
        Assert.False(GameTaskUtil.DeleteTask(12345));

        AdMgr.AD_MGR = device;
        AdMgr.INSTANCE.ShowBannerAd("b");
        int firstTask = AdMgr.INSTANCE.bannerRefreshTaskId;
        AdMgr.INSTANCE.ShowBannerAd("b");
        Host.Step();
        Assert.NotEqual(firstTask, AdMgr.INSTANCE.bannerRefreshTaskId);
        // This counts all live tasks, not just the banner's, so it also relies on the counted task
        // having ended and the endless one having been deleted above.
        Assert.Single(util.normalTaskList, t => !t.isDispose);
    }

    /// <summary>
    /// The editor device reports the close before ShowRewardAd returns, so a state set after that
    /// call must not overwrite CLOSED. The second round proves it: the unit can be loaded and shown
    /// again.
    /// </summary>
    [Fact]
    public void A_device_that_answers_inside_the_show_call_leaves_the_video_closed_so_it_can_be_shown_again()
    {
        Deploy(Config(0, ("scn_a", ["u1"])));
        AdMgr.AD_MGR = new EditorAdMgr();
        var results = new List<bool>();
        for (int round = 0; round < 2; round++)
        {
            ADTrader.inst.Load("scn_a");
            Host.Step();
            Assert.True(ADTrader.inst.IsAvaiable("scn_a"));
            // The state is checked before the next step, while the caller's result is checked
            // after the loop, when the dispatcher has run.
            ADTrader.inst.Show("scn_a", results.Add);
            Assert.Equal(AD_UNIT_STATE.CLOSED, ADUnitBase.FetchUnit("u1")!.curState);
            Host.Step();
        }
        Assert.Equal([true, true], results);
    }

    /// <summary>
    /// The message carries no answer itself; the layer asks AdAgent.IsNoAd when it arrives. The
    /// first message therefore changes nothing, and the second switches the layer off once the
    /// function returns true.
    /// </summary>
    [Fact]
    public void The_no_ads_entitlement_switches_the_layer_off_when_it_arrives()
    {
        AdMgr.AD_MGR = device;
        var agent = new Engine.GameObject("AdAgent").AddComponent<AdAgent>();
        agent.InitAd();
        agent.AppStart();
        Assert.False(ADUtil.isBuyNoAd);
        Message.Send(MsgType.NO_AD_UPDATE, null);
        Assert.False(ADUtil.isBuyNoAd);
        AdAgent.IsNoAd = () => true;
        Message.Send(MsgType.NO_AD_UPDATE, null);
        Assert.True(ADUtil.isBuyNoAd);
    }
}
