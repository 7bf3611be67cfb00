/*
 * Drives a battle from a fresh tutorial and checks the guide texts as they are laid out, not just
 * as they are stored. The constructor brings the game to the battle scene, then a bot plays on
 * while each test watches for the moment to inspect. One test forces the angel's dialog through
 * its pages; the other follows live lessons and gathers hints from two places, the overlay and the
 * floor plates. Both measure text with the same fit check and end by requiring an error-free game.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>What a new player reads in the tutorial battle: the angel's line, and one hint at a time that fits the screen.</summary>
public sealed class TutorialTextFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class per test, so each test gets its own harness and no
    /// tutorial progress carries over.
    /// </summary>
    private readonly GameHarness game = new(new GameHarnessOptions { TutorialDone = false });

    public TutorialTextFlowTests()
    {
        Assert.True(game.RunUntilScene(GlobalDef.BATTLE_SCENE, 600));
        game.Host.FrameSeconds = 0.05;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_angel_speaks_a_line_for_each_step_and_the_first_move_shows_it()
    {
        var bot = new BattleBot(game);
        // The condition also does the playing: each poll that finds the dialog closed lets the bot
        // take a step. The test fails if the limit of 400 is reached first.
        Assert.True(game.RunUntil(() =>
        {
            if (WindowManager.IsOpened(WindowId.BATTLE_GUIDE_DIALOG)) return true;
            bot.Step();
            return false;
        }, 400));
        game.RunFrames(10);
        var frame = (UIGuideDialogFrame)WindowManager.GetWindow(WindowId.BATTLE_GUIDE_DIALOG)!.contentPane!;
        Assert.Equal(nameof(BattleGuideStep.BEFORE_MOVE), frame.ctrlGuideStep.selectedPage);
        string line = frame.frmDialogBox.title;
        Assert.False(string.IsNullOrWhiteSpace(line), "the angel's bubble is empty");
        // The title property alone would pass even if the bubble were hidden, so the line must
        // also be among the texts on view.
        Assert.Contains(line, game.VisibleTexts());
        AssertFits((GTextField)frame.frmDialogBox.GetChild("title")!);

        // Every step has its own line, the surprise chest room's too.
        var lines = Enum.GetNames<BattleGuideStep>().Select(step =>
        {
            Assert.True(frame.ctrlGuideStep.HasPage(step), $"no page for {step}");
            // Setting the page by hand reaches steps the bot has not played; the title read
            // afterwards belongs to that page, so the order of these lines matters.
            frame.ctrlGuideStep.selectedPage = step;
            Assert.False(string.IsNullOrWhiteSpace(frame.frmDialogBox.title), $"no line for {step}");
            AssertFits((GTextField)frame.frmDialogBox.GetChild("title")!);
            return frame.frmDialogBox.title;
        }).ToList();
        Assert.Equal(lines.Count, lines.Distinct().Count());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_lesson_shows_one_hint_and_it_stays_inside_the_screen()
    {
        var bot = new BattleBot(game);
        var model = BattleModel.inst;
        var seen = new List<BattleGuideStep>();
        BattleGuideStep[] lessons = [BattleGuideStep.MOVE, BattleGuideStep.ATTACK, BattleGuideStep.ROLL, BattleGuideStep.SUPER_SKILL];
        for (int i = 0; i < 3000 && seen.Count < lessons.Length; i++)
        {
            var step = model.battleGuideStep;
            // A lesson is inspected once, and only while it waits for the player. In other states
            // its hint need not be up yet.
            if (lessons.Contains(step) && !seen.Contains(step) && model.battleGuideState == BattleGuideState.WAIT_COMPLETE)
            {
                // The player reads before acting: a second of the lesson as it stands.
                game.RunFrames(20);
                var hints = ShownHints();
                Assert.True(hints.Count == 1, $"{step}: {hints.Count} hints at once: {string.Join(" | ", hints.Select(h => h.text))}");
                AssertFits(hints[0]);
                seen.Add(step);
            }
            bot.Step();
        }
        // Steps are added in the order met, so this checks the sequence as well as that none was
        // missed before the loop's cap.
        Assert.Equal(lessons, seen);
        Assert.Empty(game.Errors);
    }

    /// <summary>The hint texts on the screen: the overlay's line and the floor's plates in view.</summary>
    private static List<GTextField> ShownHints()
    {
        var shown = new List<GTextField>();
        // A missing battle manager or overlay, a hidden field and an empty text all count as no
        // hint.
        if (BattleManager.inst?.battleGuideFrame is { } overlay && UiTree.IsShown(GRoot.inst, overlay.txtGuide) && overlay.txtGuide.text.Length > 0)
            shown.Add(overlay.txtGuide);
        foreach (var floor in Engine.Object.FindAllOfType<FloorBattleGuideTextBehaviour>())
            if (floor.panel.component is { } plate && UiTree.IsShown(GRoot.inst, plate))
                shown.AddRange(plate.children.OfType<GTextField>().Where(t => UiTree.IsShown(GRoot.inst, t) && t.text.Length > 0));
        return shown;
    }

    /// <summary>The text inside its own box, and the box inside the screen.</summary>
    private static void AssertFits(GTextField t)
    {
        // One unit of slack absorbs rounding: a text 100.8 wide passes in a box of 100, one of
        // 101.5 fails.
        Assert.True(t.textWidth <= t.width + 1 && t.textHeight <= t.height + 1,
            $"\"{t.text}\" needs {t.textWidth:0} x {t.textHeight:0} in a box of {t.width:0} x {t.height:0}");
        // The box's top left and bottom right corners are converted to root coordinates, so
        // offsets of its parents are included before the comparison with the screen.
        var a = t.LocalToRoot(Vector2.Zero);
        var b = t.LocalToRoot(new Vector2(t.width, t.height));
        Assert.True(a.X >= -1 && a.Y >= -1 && b.X <= GRoot.inst.width + 1 && b.Y <= GRoot.inst.height + 1,
            $"\"{t.text}\" stands at {a} .. {b}, outside the screen of {GRoot.inst.width:0} x {GRoot.inst.height:0}");
    }
}
