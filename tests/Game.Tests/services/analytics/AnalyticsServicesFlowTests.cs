/*
 * Runs the event builders and the facade through ThirdInit's start-up down to the analytics log,
 * and reads the result back from there. The constructor supplies settable game figures and a
 * listener that plays the loader scene's part: on the readiness message it sets the flag, then
 * sends the held events. The tests therefore call Init first and use Settle to wait for that flag.
 */
using Engine;
using Xunit;
using static Game.Services.AnalysticsUtil;

namespace Game.Tests;

/// <summary>The builders through the real services start-up, facade and analytics log.</summary>
public class AnalyticsServicesFlowTests : ServicesTest
{
    private readonly FakeSources sources = new();

    public AnalyticsServicesFlowTests()
    {
        AnalysticsUtil.Sources = sources;
        // What the loader scene does on readiness: raise the flag, then replay the held events.
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, _ =>
        {
            // The flag goes up before the replay, so that the builders already see the services as
            // ready when the held events go out.
            sources.ThirdDependencesOver = true;
            SendTempEvents();
        });
    }

    [Fact]
    public void A_battle_start_built_while_the_services_start_reaches_the_log_once_after_readiness()
    {
        // The delay keeps start-up unfinished while the next event is built, so it has to be held.
        Cloud.LatencyMs = 20;
        ThirdInit.inst.Init(new GameObject("GameInit"));
        CollectGameStartEvent(enterBattleCount: 2, section: 1, sectionEnterCount: 2, bContinue: false, heroId: 1001, heroLv: 3);
        Assert.Equal(1, HeldEventCount);

        Assert.True(Settle(() => sources.ThirdDependencesOver));
        CollectGainMoneyEvent(MONEY_TYPE.MT_DIAMOND, 10, GAIN_MONEY_USAGE.PLAYER_LEVEL_UP_GAIN_DIAMOND);
        // A second readiness message runs the replay again; GAME_START must still appear only
        // once.
        Message.Send(MsgType.THIRD_DEPENDENCES_OVER, null);
        SettleAll();

        var log = AnalyticsLog();
        Assert.Equal(["GAME_START", "GAIN_MONEY"], log.Select(e => e.Name));
        // Ints come back from the log as longs, and bContinue false as 0.
        Assert.Equal(new object?[] { 2L, 1L, 2L, 0L, 1001L, 3L }, log[0].Params.Values);
    }

    [Fact]
    public void Each_map_reaches_the_log_with_its_own_typed_values_only_whatever_came_before()
    {
        ThirdInit.inst.Init(new GameObject("GameInit"));
        Assert.True(Settle(() => sources.ThirdDependencesOver));
        // The 40-key map stands between smaller ones, so values left over from it would show in
        // the maps after it.
        var big = new Dictionary<string, object?>();
        for (int i = 0; i < 40; i++) big["k" + i] = i;
        // Map handed over, and the values read back from the log in the map's order.
        (IReadOnlyDictionary<string, object?>? Map, object?[] Read)[] table =
        [
            (new Dictionary<string, object?> { ["a"] = 1, ["b"] = 2L, ["c"] = 2.5, ["d"] = 0.25f, ["e"] = "x", ["f"] = 7u },
                [1L, 2L, 2.5, 0.25, "x", 7L]),
            (new Dictionary<string, object?> { ["only"] = "one" }, ["one"]),
            (big, big.Values.Select(v => (object?)(long)(int)v!).ToArray()),
            (new SortedDictionary<string, object?> { ["n"] = null, ["o"] = DateTime.UnixEpoch, ["p"] = -3 },
                ["is null value", "is other type", -3L]),
            (new Dictionary<string, object?>(), []),
            (null, []),
        ];
        for (int i = 0; i < table.Length; i++) ThirdSDK.inst.SendAnalyticsEvent("T" + i, table[i].Map);

        var log = AnalyticsLog().Where(e => e.Name.StartsWith('T')).ToList();
        Assert.Equal(table.Length, log.Count);
        for (int i = 0; i < table.Length; i++)
        {
            Assert.Equal("T" + i, log[i].Name);
            Assert.Equal(table[i].Map?.Keys ?? [], log[i].Params.Keys);
            Assert.Equal(table[i].Read, log[i].Params.Values);
        }
        // The DateTime under "o" is reported as an error, yet its event is still logged with a
        // placeholder text.
        Assert.Single(Logs, l => l.Kind == LogKind.Error && l.Text.Contains("T3:o"));
    }
}
