/*
 * Plays rewarded videos through AdLabor as a button of the game would, with AdSimulator as the
 * device, and checks the answer to the caller, the music and the button's click count. A test
 * starts the adverts, waits for the placement to become available, calls Show and then ends the
 * video through Sim, an overlay button, a key or plain waiting. Answers arrive in a list, so its
 * length shows how often the callback ran as well as what it said.
 */
using Engine;
using Xunit;

namespace Game.Tests;

public class RewardedVideoTests : AdsTest
{
    private const string Scene = AdSceneName.SCN_VIDEO_TIME_REWARD;

    /// <summary>
    /// The list is returned at once and filled later by the callback, so the caller must run frames
    /// before reading the outcome.
    /// </summary>
    private List<bool> Show()
    {
        var results = new List<bool>();
        AdLabor.ShowVideoAd(Scene, results.Add);
        return results;
    }

    /// <summary>
    /// The first video is watched and answers true, the second is closed early and answers false.
    /// The music pauses inside the call and resumes by the time the answer is there.
    /// </summary>
    [Fact]
    public void Watched_to_the_end_rewards_closed_early_does_not_and_the_placement_works_again_after_its_cooldown()
    {
        StartAds();
        Assert.True(AdvanceUntil(() => ADTrader.inst.IsAvaiable(Scene), 20));
        var first = Show();
        Assert.Equal([true], MusicPaused);
        Assert.True(AdvanceUntil(() => Sim.Showing != null, 1));
        Assert.Empty(first); // nothing is answered inside the call
        Sim.WatchToEnd();
        Assert.True(AdvanceUntil(() => first.Count > 0, 1));
        Assert.Equal([true], first);
        Assert.Equal([true, false], MusicPaused);

        Advance(1);
        Assert.False(ADTrader.inst.IsAvaiable(Scene)); // every cooldown restarted after the close
        Assert.True(AdvanceUntil(() => ADTrader.inst.IsAvaiable(Scene), 10));

        var second = Show();
        Assert.True(AdvanceUntil(() => Sim.Showing != null, 1));
        Sim.CloseEarly();
        Assert.True(AdvanceUntil(() => second.Count > 0, 1));
        // The extra second would bring out a repeated callback; the first list must not have grown
        // either.
        Advance(1);
        Assert.Equal([false], second);
        Assert.Single(first);
    }

    [Fact]
    public void A_video_left_to_run_out_its_countdown_rewards()
    {
        StartAds();
        Assert.True(AdvanceUntil(() => ADTrader.inst.IsAvaiable(Scene), 20));
        var r = Show();
        // Nobody touches the video, so the wait is its own length plus a second.
        Assert.True(AdvanceUntil(() => r.Count > 0, Sim.VideoSeconds + 1));
        Assert.Equal([true], r);
    }

    [Theory]
    [InlineData(AdSimFailure.ShowFailure)]
    public void A_show_the_device_refuses_calls_back_false_once_and_resumes_the_music(AdSimFailure failure)
    {
        StartAds();
        Assert.True(AdvanceUntil(() => ADTrader.inst.IsAvaiable(Scene), 20));
        // Set after the placement is available, so the load succeeds and just the show is refused.
        // The fixed wait afterwards leaves room for a second answer to show up.
        Sim.Failure = failure;
        var r = Show();
        Advance(1);
        Assert.Equal([false], r);
        Assert.Equal([true, false], MusicPaused);
    }

    /// <summary>
    /// The unknown placement answers inside the call, the one switched off is checked after half a
    /// second. Both refusals pause and resume the music, which makes the two pairs at the end.
    /// </summary>
    [Fact]
    public void A_placement_unknown_or_switched_off_calls_back_false_once()
    {
        StartAds(Config(0, ("scn_a", ["u1"])));
        var unknown = new List<bool>();
        AdLabor.ShowVideoAd("scn_missing", unknown.Add);
        Assert.Equal([false], unknown);

        Assert.True(AdvanceUntil(() => ADTrader.inst.IsAvaiable("scn_a"), 20));
        ADUtil.Clear4Purchase();
        var off = new List<bool>();
        AdLabor.ShowVideoAd("scn_a", off.Add);
        Advance(0.5);
        Assert.Equal([false], off);
        Assert.Equal([true, false, true, false], MusicPaused);
    }

    /// <summary>
    /// Without fill no press can show a video. Presses 1 to 15 are reported with their number; the
    /// sixteenth still raises adClick to 16 but sends no event. Once a video is shown, the count
    /// returns to 0.
    /// </summary>
    [Fact]
    public void The_sixteenth_press_while_not_ready_is_not_reported_and_a_shown_video_resets_the_count()
    {
        var tips = new List<string>();
        AdLabor.ShowTip = tips.Add;
        // Must precede StartAds, or the first loads would be filled and a press would show a
        // video.
        Sim.Failure = AdSimFailure.NoFill;
        StartAds();
        int adClick = 0;
        for (int i = 0; i < 16; i++) Assert.False(AdLabor.PressVideoButton(Scene, ref adClick, _ => { }));
        var clicks = Sent.Where(s => s.Name == "AD_BTN_CLICK").ToList();
        Assert.Equal(15, clicks.Count);
        Assert.Equal(15, clicks[^1].Params["num"]);
        Assert.Equal(0, clicks[^1].Params["usage"]);
        Assert.Equal(16, adClick);
        Assert.All(tips, t => Assert.Equal("广告尚未准备好", t));

        Sim.Failure = AdSimFailure.None;
        ADTrader.inst.Load(Scene);
        Assert.True(AdvanceUntil(() => ADTrader.inst.IsAvaiable(Scene), 30));
        Assert.True(AdLabor.PressVideoButton(Scene, ref adClick, _ => { }));
        Assert.Equal(0, adClick);
    }

    [Fact]
    public void With_the_music_off_no_music_event_is_sent()
    {
        AdLabor.MusicOff = () => true;
        StartAds();
        Assert.True(AdvanceUntil(() => ADTrader.inst.IsAvaiable(Scene), 20));
        var r = Show();
        Assert.True(AdvanceUntil(() => Sim.Showing != null, 1));
        Sim.WatchToEnd();
        Assert.True(AdvanceUntil(() => r.Count > 0, 1));
        Assert.Empty(MusicPaused);
    }

    /// <summary>
    /// The bad text is dropped with a warning, and strCacheTest then holds the packaged text, not
    /// the one that failed.
    /// </summary>
    [Fact]
    public void An_unreadable_remote_configuration_falls_back_to_the_packaged_one()
    {
        StartAds("{ this is not json");
        Assert.Contains(LogTexts(LogKind.Warning), t => t.StartsWith("advert configuration unreadable", StringComparison.Ordinal));
        Assert.NotNull(ADSceneBase.FetchScene(Scene));
        Assert.Equal(RmtCfgDef.AdCfgDefault, ADTrader.inst.strCacheTest);
    }

    [Fact]
    public void Starting_twice_changes_nothing_and_the_packaged_configuration_has_every_placement()
    {
        var agent = StartAds();
        // The number of load requests is taken before the second start; an equal number afterwards
        // shows that nothing was loaded twice.
        int requests = Sim.LoadRequests;
        agent.InitAd();
        agent.AppStart();
        Assert.Equal(requests, Sim.LoadRequests);
        Assert.All(AdSceneName.All, s => Assert.NotNull(ADSceneBase.FetchScene(s)));
    }

    [Theory]
    [InlineData("btnWatch", true)]
    [InlineData("btnClose", false)]
    public void The_overlay_buttons_watch_to_the_end_or_close_early(string button, bool rewarded)
    {
        StartAds();
        Assert.True(AdvanceUntil(() => ADTrader.inst.IsAvaiable(Scene), 20));
        var r = Show();
        // Kept in a local because Sim.OverlayView is null after the close, while the test still
        // has to see that the view has left the root.
        var view = Sim.OverlayView;
        Assert.NotNull(view);
        Assert.Same(Engine.UI.GRoot.inst, view!.parent);
        ((Engine.UI.GButton)view.GetChildByPath("card." + button)!).FireClick();
        Assert.True(AdvanceUntil(() => r.Count > 0, 1));
        Assert.Equal([rewarded], r);
        Assert.Null(Sim.OverlayView);
        Assert.Null(view.parent);
    }

    [Fact]
    public void Escape_closes_the_video_early()
    {
        StartAds();
        Assert.True(AdvanceUntil(() => ADTrader.inst.IsAvaiable(Scene), 20));
        var r = Show();
        // The video gets about nine frames on screen before the key is pressed. The result is the
        // same false as for the close button.
        Advance(0.2);
        World.Service<InputState>().TapKey(KeyId.Escape);
        Assert.True(AdvanceUntil(() => r.Count > 0, 1));
        Assert.Equal([false], r);
    }
}
