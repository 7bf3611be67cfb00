/*
 * Checks which parameters an advert event carries, in which order and of which kinds, and what is
 * written to the log for it. Most tests call CollectAD, directly or through Request, and read the
 * result from Sink, where the events arrive. The showed event also takes in the player's progress,
 * which SetProgress places in Sources, and the battle figures, which depend on the scene that is
 * open.
 */
using Engine;
using Xunit;
using static Game.Services.AnalysticsUtil;

namespace Game.Tests;

public class AdEventTests : AnalyticsTest
{
    /// <summary>
    /// The defaults stand for "not given": -1 for the load time, the game number and the advert
    /// type, 0 for the two counts and the paid type, empty text for the rest. The two fixed zeros
    /// are fcnt and ftotal.
    /// </summary>
    private void Request(string name, string reason = "", double loadSec = -1, long game = -1, int paidType = 0,
        double paidValue = 0, string? scene = "", string? group = "") =>
        CollectAD(name, "mediation", "unit-7", reason, loadSec, game, 0, 0, scene, group, -1, paidType, paidValue);

    [Fact]
    public void A_request_with_nothing_optional_carries_only_source_and_unit()
    {
        Request("ad_request");

        var sent = Assert.Single(Sink.Events);
        Assert.Equal("ad_request", sent.Name);
        Assert.Equal(["source", "unit"], sent.Keys);
        Assert.Equal(["mediation", "unit-7"], sent.Params!.Select(kv => kv.Value));
    }

    /// <summary>
    /// The value 0.42 is dropped under paid type 0 and sent under type 2. A game number of 0 counts
    /// as given, since only -1 leaves it out, and a scene or group is left out for null as well as
    /// for empty text.
    /// </summary>
    public static TheoryData<string, Action, string[]> Optional => new()
    {
        { "paid value without a paid type", () => CollectAD("ad_close", "s", "u", "", -1, -1, 0, 0, null, null, -1, 0, 0.42), ["source", "unit"] },
        { "paid type brings its value", () => CollectAD("ad_close", "s", "u", "", -1, -1, 0, 0, null, null, -1, 2, 0.42),
            ["source", "unit", "paidType", "paidValue"] },
        { "every optional key in order", () => CollectAD("ad_loaded", "s", "u", "no fill", 1.5, 0, 3, 9, "scn", "g1", 1, 1, 0.1),
            ["source", "unit", "reason", "load_sec", "game_name", "fcnt", "ftotal", "scene", "group", "adType", "paidType", "paidValue"] },
        { "a closed video reports its reward as game_name", () => CollectAD("quorl_ad_close", "s", "u", "", -1, 1, 0, 0, "", "", -1, 0, 0),
            ["source", "unit", "game_name"] },
    };

    /// <summary>
    /// The keys are compared in order, not as a set, and the row's first text is shown when they
    /// differ.
    /// </summary>
    [Theory]
    [MemberData(nameof(Optional))]
    public void Optional_keys_appear_only_under_their_condition(string why, Action collect, string[] keys)
    {
        collect();
        Assert.True(keys.SequenceEqual(Assert.Single(Sink.Events).Keys), why);
    }

    /// <summary>
    /// IsType accepts the exact type alone, so an int where a long is expected would fail.
    /// </summary>
    [Fact]
    public void Kinds_of_the_optional_keys_are_kept()
    {
        CollectAD("ad_loaded", "s", "u", "r", 1.5, 0, 3, 9, "scn", "g1", 1, 1, 0.1);
        var sent = Sink.Events[0];
        Assert.IsType<double>(sent["load_sec"]);
        Assert.IsType<long>(sent["game_name"]);
        Assert.IsType<long>(sent["fcnt"]);
        Assert.IsType<int>(sent["adType"]);
        Assert.IsType<double>(sent["paidValue"]);
    }

    /// <summary>
    /// Being ignored concerns the log only: ad_check reaches the sink like the other event. The
    /// line prints values that the event itself leaves out, such as the load time of -1.
    /// </summary>
    [Fact]
    public void An_ignored_event_writes_no_line_but_still_reaches_the_facade()
    {
        Request("ad_check");
        Request("ad_request");

        Assert.Equal(["ad_check", "ad_request"], Sink.Names);
        var line = Assert.Single(LogLines(LogKind.Log));
        Assert.Equal("CollectAdInfo e : [ad_request] source : [mediation] unit : [unit-7] r : [] loadSec : [-1] game : [-1] fcnt : [0] ftotal : [0] scene : [] group : []", line);
    }

    /// <summary>
    /// After Reset nothing reaches the sink, so the log line can't depend on the event being
    /// delivered.
    /// </summary>
    [Fact]
    public void The_line_is_written_even_before_the_facade_is_bound()
    {
        Reset();
        Request("ad_request");
        Assert.Single(LogLines(LogKind.Log));
        Assert.Empty(Sink.Events);
    }

    /// <summary>
    /// Enter counts are stored by chapter: 4 for normal chapter 5, 2 for hero chapter 2002 and 8
    /// for the current section 3.
    /// </summary>
    private void SetProgress()
    {
        Sources.BestNormal = 5;
        Sources.NormalPassMaps = 3;
        Sources.BestHero = 2002;
        Sources.HeroPassMaps = 1;
        Sources.EnterCounts[5] = 4;
        Sources.EnterCounts[2002] = 2;
        Sources.EnterCounts[3] = 8;
        Sources.CurrentSection = 3;
        Sources.CurMapNumber = 6;
        Sources.IsSectionBattle = true;
    }

    /// <summary>
    /// The first six keys come from the request, the next six from the player's progress and the
    /// last four from the battle, so the tests skip 6 or 12 values.
    /// </summary>
    private static readonly string[] ShowedKeys =
        ["source", "unit", "load_sec", "game_name", "scene", "group",
         "chapter", "stage", "enter", "heroChapter", "heroStage", "heroEnter", "level", "num", "use", "time"];

    /// <summary>
    /// The progress says that a section battle is on, but the open scene is MainScene, so the last
    /// four values must be 0 all the same.
    /// </summary>
    [Fact]
    public void A_showed_advert_outside_the_battle_scene_reports_the_battle_figures_as_0()
    {
        SetProgress();
        World.Scenes.Register("MainScene", 1, _ => { });
        World.Scenes.OpenScene("MainScene");
        Host.RunFrames(1);

        Request("ad_showed", loadSec: 2.5, game: 0, scene: "scn_video_tili", group: "g1");

        var sent = Assert.Single(Sink.Events);
        Assert.Equal(ShowedKeys, sent.Keys);
        Assert.Equal(new object[] { 5, 3, 4, 2002, 1, 2, 0, 0, 0, 0 }, sent.Params!.Skip(6).Select(kv => kv.Value));
    }

    /// <summary>
    /// The scene must be open and the stage started before the request. Of the four values, 3 is
    /// the current section, 6 the map number and 8 the enter count of section 3.
    /// </summary>
    [Fact]
    public void A_showed_advert_in_a_section_battle_reports_where_the_battle_stands()
    {
        SetProgress();
        World.Scenes.Register("BattleScene", 2, _ => { });
        World.Scenes.OpenScene("BattleScene");
        Host.RunFrames(1);
        SDKMgr.inst.StartStage(mapIndex: 4, mapName: "B_4");

        Request("ad_showed", loadSec: 2.5, game: 0, scene: "scn_video_relive", group: "g1");

        Assert.Equal(new object[] { 3, 6, 5, 8 }, Sink.Events[0].Params!.Skip(12).Select(kv => kv.Value));
    }

    [Fact]
    public void Presses_of_an_advert_button_carry_scene_readiness_and_count()
    {
        CollectADBtnClickEvent("scn_video_relive", adReady: true, clickCount: 11);

        var sent = Assert.Single(Sink.Events);
        Assert.Equal("AD_BTN_CLICK", sent.Name);
        // Readiness is sent as a number, so true arrives as 1.
        Assert.Equal(new object[] { "scn_video_relive", 1, 11 }, sent.Params!.Select(kv => kv.Value));
        Assert.Equal(15, AD_CLICK_COUNT_MAX);
    }
}
