using Engine;
using Xunit;
using Xunit.Abstractions;

namespace Window.Tests;

/// <summary>
/// A press and release that reach the game together, as xdotool's click and a mousedown and mouseup in one batch send
/// them (and a touchpad's tap), are one tap on every screen: each lands on its button and is taken.
/// </summary>
[Xunit.Collection(WorldCollection.Name)]
public sealed class TapWindowTests(ITestOutputHelper output)
{
    private static readonly string[] Click = ["click", "1"], DownUp = ["mousedown", "1", "mouseup", "1"];

    [ProbedWindowFact]
    public void On_a_first_start_a_quick_click_picks_the_left_hand_in_the_tutorial_battle()
    {
        string data;
        using (var run = new ProbedWindowRun("ui-probe"))
        {
            TakesTheTap(run, "HandDirectionSelectWindow/btnLeft", Click);
            run.Quit();
            data = run.DataDir;
        }
        SettingsStore.UseFile(Path.Combine(data, SettingsStore.FileName));
        try
        {
            Assert.Equal(1, SettingsStore.GetInt(RecordKey.HAND_DIRECTION)); // the left hand, not the right one a close keeps
        }
        finally { SettingsStore.UseMemory(); }
    }

    [ProbedWindowFact]
    public void From_the_home_page_quick_clicks_open_and_close_windows_and_pick_a_starting_skill()
    {
        using var run = new ProbedWindowRun("ui-probe-home");
        // Each tap, how it is sent, and what shows it was taken: the button goes out of reach, or the next one stands.
        (string Tap, string[] How, string? Next)[] taps =
        [
            ("MainContainer/frmMain/btnDailyGift", DownUp, "DailyGiftWindow/btnClose"),
            ("DailyGiftWindow/btnClose", Click, null),
            ("MainContainer/frmMain/btnStart", Click, "BattleSelect5SkillWindow/frmSkill0/frmSkillIcon"),
            ("BattleSelect5SkillWindow/frmSkill0/frmSkillIcon", DownUp, null),
        ];
        foreach (var (tap, how, next) in taps)
        {
            TakesTheTap(run, tap, how);
            if (next != null) run.WaitFor(next);
        }
        // The rating window over the battle, closed the same way.
        Assert.Equal("opened EVALUATE", run.Ask("open EVALUATE"));
        TakesTheTap(run, "EvaluateWindow/btnClose", DownUp);
    }

    private void TakesTheTap(ProbedWindowRun run, string path, string[] how)
    {
        run.Tap(path, how);
        if (run.Leaves(path)) return;
        output.WriteLine(run.Log);
        Assert.Fail($"{path} did not take the tap (xdotool {string.Join(' ', how)})");
    }
}
