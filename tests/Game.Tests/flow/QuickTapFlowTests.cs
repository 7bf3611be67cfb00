/*
 * Drives a running game through GameHarness and checks what a press and release delivered together
 * do to a window's button and to the battle's controls. Each test builds its own harness, waits
 * until the screen it needs is up, taps, and then asserts on the game's models or on the messages
 * sent. The battle test listens on the shared Message hub, so it takes its listeners off in a
 * finally block.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>
/// A press and release that reach the game between two frames (a quick click, a touchpad's tap) are one tap: the
/// input hands them to the next two frames, so a button sees its click and the battle's joystick a touch that
/// begins and ends.
/// </summary>
public sealed class QuickTapFlowTests
{
    /// <summary>
    /// Half the object's own size, converted to root coordinates: a 100 by 40 button gives its
    /// local point (50, 20).
    /// </summary>
    private static Vector2 Centre(GObject o) => o.LocalToRoot(new Vector2(o.width / 2, o.height / 2));

    [Fact]
    public void A_quick_click_picks_the_hand_the_tutorial_battle_asks_for()
    {
        using var game = new GameHarness(new GameHarnessOptions { TutorialDone = false });
        Assert.True(game.RunUntil(() => game.Find("HandDirectionSelectWindow/btnLeft") is { } b && UiTree.IsShown(GRoot.inst, b), 900));
        game.RunFrames(30);
        game.PressAndReleaseBetweenFrames(Centre(game.Get("HandDirectionSelectWindow/btnLeft")), Centre(game.Get("HandDirectionSelectWindow/btnLeft")));
        // No frames are run between the tap and these checks, so PressAndReleaseBetweenFrames
        // itself has to run the frames that deliver both halves.
        Assert.False(WindowManager.IsOpened(WindowId.HAND_DIRECTION_SELECT));
        Assert.Equal(HandDirection.LEFT, GameModel.inst.handDirection);
    }

    [Fact]
    public void In_a_battle_a_quick_tap_lifts_the_joystick_again_a_quick_flick_rolls_and_a_quick_click_fires_the_super_skill()
    {
        using var game = new GameHarness();
        game.EnterBattle(2);
        game.RunFrames(60);
        var frame = BattleManager.inst!.battleFrame!;
        var hero = BattleManager.inst.hero!.transform;
        var sent = new List<MsgType>();
        // Kept in variables because RemoveListener needs the same delegates that were added.
        Action<object?> onRoll = _ => sent.Add(MsgType.PLAYER_ROLL_START), onSuper = _ => sent.Add(MsgType.USE_SUPER_SKILL);
        Message.AddListener(MsgType.PLAYER_ROLL_START, onRoll);
        Message.AddListener(MsgType.USE_SUPER_SKILL, onSuper);
        try
        {
            var field = new Vector2(540, 1400);
            var before = hero.position;
            // Press and release share one point, so the hero may neither move nor roll.
            game.PressAndReleaseBetweenFrames(field, field);
            Assert.False(BattleModel.inst.isPlayerMoving);
            Assert.True(frame.frmMoveControlBubble.tTouchEnd.playing, "the joystick never saw the touch end");
            Assert.Equal(before, hero.position);
            Assert.Empty(sent);

            game.PressAndReleaseBetweenFrames(field, field + new Vector2(400, 0));
            Assert.Equal([MsgType.PLAYER_ROLL_START], sent);

            game.RunFrames(30);
            BattleModel.inst.battleGuideStep = BattleGuideStep.SUPER_SKILL; // the guide's step charges the button
            game.RunFrames(2);
            Assert.True(frame.btnSuperSkill is { visible: true, enabled: true });
            game.PressAndReleaseBetweenFrames(Centre(frame.btnSuperSkill), Centre(frame.btnSuperSkill));
            // The list still holds the earlier roll, so the click must add exactly one message and
            // no second roll.
            Assert.Equal([MsgType.PLAYER_ROLL_START, MsgType.USE_SUPER_SKILL], sent);
        }
        finally
        {
            Message.RemoveListener(MsgType.PLAYER_ROLL_START, onRoll);
            Message.RemoveListener(MsgType.USE_SUPER_SKILL, onSuper);
        }
        Assert.Empty(game.Errors);
    }
}
