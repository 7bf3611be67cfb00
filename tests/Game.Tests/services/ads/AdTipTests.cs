/*
 * Checks that a tip raised through AdLabor.ShowTip ends up in the game's own tip, with the
 * GameText wording.
 */
using Game.Tests.widgets;
using Xunit;

namespace Game.Tests.services.ads;

public sealed class AdTipTests : WidgetTest
{
    [Fact]
    public void The_not_ready_tip_shows_as_the_game_tip_in_the_players_language()
    {
        AdLabor.ShowTip(AdLabor.AD_NOT_READY);

        var tip = GameTool.gameTip;
        Assert.NotNull(tip);
        Assert.Equal(GameText.AD_NOT_READY, tip.txtTip.text);
    }
}
