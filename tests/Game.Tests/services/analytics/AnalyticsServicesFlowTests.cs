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
            sources.ThirdDependencesOver = true;
            SendTempEvents();
        });
    }

    [Fact]
    public void A_battle_start_built_while_the_services_start_reaches_the_log_once_after_readiness()
    {
        Cloud.LatencyMs = 20;
        ThirdInit.inst.Init(new GameObject("GameInit"));
        CollectGameStartEvent(enterBattleCount: 2, section: 1, sectionEnterCount: 2, bContinue: false, heroId: 1001, heroLv: 3);
        Assert.Equal(1, HeldEventCount);

        Assert.True(Settle(() => sources.ThirdDependencesOver));
        CollectGainMoneyEvent(MONEY_TYPE.MT_DIAMOND, 10, GAIN_MONEY_USAGE.PLAYER_LEVEL_UP_GAIN_DIAMOND);
        Message.Send(MsgType.THIRD_DEPENDENCES_OVER, null);
        SettleAll();

        var log = AnalyticsLog();
        Assert.Equal(["GAME_START", "GAIN_MONEY"], log.Select(e => e.Name));
        Assert.Equal(new object?[] { 2L, 1L, 2L, 0L, 1001L, 3L }, log[0].Params.Values);
    }
}
