/*
 * Plays the tutorial battle from a first start and checks its guide dialog, hint fingers and step
 * changes. The constructor brings the game to the battle and waits for the hand layout window, so
 * a test must first tap a hand there before the guide goes on. After that the tests watch
 * BattleModel's guide step and state, which the hints follow, and move them on with real drags or
 * by writing the model.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>A true first start: the tutorial battle with its hints laid over the battle screen.</summary>
public sealed class BattleGuideFlowTests : IDisposable
{
    private readonly GameHarness game = new(new GameHarnessOptions { TutorialDone = false });

    public BattleGuideFlowTests()
    {
        // The order matters: the hand window opens over the battle scene, and the tests take its
        // content without a null check.
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 600));
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.HAND_DIRECTION_SELECT), 300));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh on each use, and only valid once the battle has built its guide frame, hence the
    /// null-forgiving marks.
    /// </summary>
    private static UIBattleGuideFrame Guide => BattleManager.inst!.battleGuideFrame!;

    [Fact]
    public void The_angel_greets_and_its_first_bubble_asks_for_no_tap_a_tap_leaves_it_and_the_first_drag_ends_it()
    {
        var layout = (UIHandDirectionSelectFrame)WindowManager.GetWindow(WindowId.HAND_DIRECTION_SELECT)!.contentPane!;
        game.Tap(layout.GetChild("btnRight")!);
        var m = BattleModel.inst;
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.BATTLE_GUIDE_DIALOG), 200));
        var frame = (UIGuideDialogFrame)WindowManager.GetWindow(WindowId.BATTLE_GUIDE_DIALOG)!.contentPane!;
        // Single fails unless exactly one animator carries this controller, so a missing or
        // doubled angel shows up here.
        var angel = Engine.Object.FindAllOfType<Animator>().Single(a => a.runtimeAnimatorController?.name == "BattleGuideAngel");
        Assert.True(game.RunUntil(() => angel.CurrentStateOf(0).name == "Show1", 60), "the angel never greeted");
        // An animator trigger with a wrong name would only log a warning, so the log is searched
        // for it.
        Assert.DoesNotContain(game.LogTexts(LogKind.Warning), w => w.Contains("has no parameter", StringComparison.Ordinal));

        // Only the player's first move ends the step: the bubble offers no tap, and a tap changes nothing.
        Assert.DoesNotContain(frame.txtContinue.text, game.VisibleTexts());
        game.RunFrames(3 * 45);
        var at = new Vector2(540, 1400);
        // A drag of one step that ends where it began is a tap: the finger goes down and up
        // without moving.
        game.Drag(at, at, 1);
        game.RunFrames(3 * 45);
        Assert.True(WindowManager.IsOpened(WindowId.BATTLE_GUIDE_DIALOG), "a tap closed the bubble");
        Assert.NotEqual(BattleGuideState.COMPLETE, m.battleGuideState);
        game.Drag(at, at + new Vector2(0, -200), 8);
        // By now the step has gone from BEFORE_MOVE to MOVE by itself, and the drag completes
        // MOVE. Comparing the pair shows both values when it fails.
        Assert.Equal((BattleGuideStep.MOVE, BattleGuideState.COMPLETE), (m.battleGuideStep, m.battleGuideState));
        Assert.True(game.RunUntil(() => !WindowManager.IsOpened(WindowId.BATTLE_GUIDE_DIALOG), 60), "the drag left the bubble open");
    }

    [Theory]
    // the hand chosen in the layout window, its button, the roll finger expected to play
    [InlineData("btnRight", true)]
    [InlineData("btnLeft", false)]
    public void The_hints_lead_the_first_move_and_follow_the_chosen_hand(string hand, bool right)
    {
        var layout = (UIHandDirectionSelectFrame)WindowManager.GetWindow(WindowId.HAND_DIRECTION_SELECT)!.contentPane!;
        game.Tap(layout.GetChild(hand)!);
        var m = BattleModel.inst;
        Assert.True(game.RunUntil(() => m.battleGuideStep == BattleGuideStep.BEFORE_MOVE, 120));
        Assert.True(game.RunUntil(() => WindowManager.IsOpened(WindowId.BATTLE_GUIDE_DIALOG), 10));
        var guide = Guide;
        Assert.False(guide.touchable);
        Assert.True(GRoot.inst.GetChildIndex(guide) > GRoot.inst.GetChildIndex(BattleManager.inst!.battleFrame!)); // over the battle screen
        // Page 1 of the mask is the right hand and page 0 the left.
        Assert.Equal(right ? 1 : 0, guide.guideMask.ctrlHandDirection.selectedIndex);

        // Two seconds on, the step is the move and the finger shows it; the player's drag completes it.
        Assert.True(game.RunUntil(() => m.battleGuideStep == BattleGuideStep.MOVE, 100));
        // Two more frames let the guide take up the new step before its animation is read.
        game.RunFrames(2);
        Assert.True(guide.tFingerMove.playing);
        Assert.True(guide.imgFinger.visible);
        var from = new Vector2(540, 1400);
        game.Drag(from, from + new Vector2(0, -200), 8);
        Assert.Equal(BattleGuideState.COMPLETE, m.battleGuideState);
        Assert.False(guide.tFingerMove.playing);
        Assert.False(guide.imgFinger.visible || guide.imgMoveBubble.visible || guide.txtGuide.visible);

        // The roll and the super skill: the finger of the chosen hand's side.
        m.battleGuideStep = BattleGuideStep.ROLL;
        // No frame runs between the write and this check, so writing the step must start the
        // finger at once, even though the drag left the state COMPLETE.
        Assert.Equal(right, guide.tFingerRollRight.playing);
        Assert.Equal(!right, guide.tFingerRollLeft.playing);
        m.battleGuideState = BattleGuideState.COMPLETE;
        Assert.False(guide.tFingerRollRight.playing || guide.tFingerRollLeft.playing);
        m.battleGuideStep = BattleGuideStep.SUPER_SKILL;
        Assert.Equal(right, guide.tFingerSuperSkillRight.playing);
        m.battleGuideState = BattleGuideState.COMPLETE;
        Assert.False(guide.imgFinger.visible);
        Assert.Empty(game.Errors);
    }
}
