/*
 * Boots a game to the main scene, opens the sign-in window and claims day 1 through a click on its
 * cell's button. The claim is then checked from three sides: the model's next day, the state of
 * the cells for days 1 and 2, and the item window that opens. xUnit builds the class anew for a
 * test, so the constructor starts the game and Dispose ends it.
 */
using System.Globalization;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>The sign-in track opened at home and claimed through its cells.</summary>
public sealed class SignInFlowTests : IDisposable
{
    private readonly GameHarness game = new();

    public SignInFlowTests()
    {
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));
        WidgetGalleryScene.LoadPackages();
    }

    public void Dispose() => game.Dispose();

    private static string Day(int d) => string.Format(CultureInfo.InvariantCulture, GameText.SIGN_IN_DAY_DESC, d);

    [Fact]
    public void The_first_day_claims_at_once_and_the_next_counts_down_a_day()
    {
        WindowManager.Open(WindowId.SIGN_IN);
        game.RunFrames(30);
        Assert.True(game.VisibleTexts().Contains(Day(1)), string.Join(" | ", game.VisiblePaths().Take(60)) + " :: " + string.Join(" | ", game.Errors) + string.Join(" | ", game.LogTexts(Engine.LogKind.Warning)));
        // These cell objects are kept across the claim, so the later checks demand that they
        // update in place.
        var cells = UiTree.Shown(GRoot.inst).Select(s => s.Obj).OfType<UISignInRewardCom>().ToList();
        var first = cells.Single(c => c.row?.day == 1);
        Assert.Equal((int)SignInStatus.CanDraw, first.ctrlDrawState.selectedIndex);
        Assert.True(first.btnDraw.visible);

        game.Click(UiTree.PathOf(GRoot.inst, first.btnDraw)!); // the day's claim button
        game.RunFrames(5);

        Assert.Equal(2, SignInModel.inst.GetCurCanDrawDay());
        Assert.Equal((int)SignInStatus.HasDraw, first.ctrlDrawState.selectedIndex);
        var second = cells.Single(c => c.row?.day == 2);
        Assert.Equal((int)SignInStatus.DrawCountDown, second.ctrlDrawState.selectedIndex);
        // Five frames after the claim the countdown may still read a full day or have lost up to
        // ten seconds.
        Assert.Matches("^(24:00:00|23:59:5[0-9])$", second.lblDrawTime.text);
        Assert.True(WindowManager.IsOpened(WindowId.GET_ITEM));
        Assert.Empty(game.Errors);
    }
}
