/*
 * Drives the Debugger console through simulated frames and input, then checks its fields and the
 * drawing commands recorded by DebugGui. Log lines are gathered first and reach the console's list
 * on the next step, so tests log, call Host.Step and then look. Clicks are made by finding a label
 * among the drawn texts and moving the pointer there. The second class boots the whole game to
 * check when the console appears.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The developer console: only in developer builds, log capture from any thread, and its controls.</summary>
public class DebuggerTests : EngineTest
{
    /// <summary>
    /// The developer flag is static, so Dispose must put it back or later tests would run as a
    /// developer build.
    /// </summary>
    public DebuggerTests() => Application.DevFlag = true;

    public override void Dispose()
    {
        Application.DevFlag = false;
        base.Dispose();
    }

    private Debugger Console()
    {
        var d = new GameObject("Debugger").AddComponent<Debugger>();
        // One frame lets the console draw itself; without it Drawn would hold no label to click.
        Host.Step();
        return d;
    }

    private IReadOnlyList<DebugGuiCommand> Drawn => World.Service<DebugGui>().Commands;

    private bool Shows(string text) => Drawn.Any(c => c.Kind == DebugGuiCommand.Kinds.Text && c.Text == text);

    /// <summary>Presses and releases the pointer on the control labelled <paramref name="label"/> in the last frame.</summary>
    private void Click(string label)
    {
        // Takes the last match in drawing order when a label occurs more than once. Last throws if
        // the label is not on screen, so a wrong page shows up here.
        var target = Drawn.Last(c => c.Kind == DebugGuiCommand.Kinds.Text && c.Text == label).Rect.center;
        var input = World.Service<InputState>();
        // Drawn rectangles measure y from the top and the pointer from the bottom, hence the
        // subtraction. Press and release take a frame each, so that the control sees both.
        input.SetPointer(new Vector2(target.X, Screen.height - target.Y), true);
        Host.Step();
        input.SetPointer(new Vector2(target.X, Screen.height - target.Y), false);
        Host.Step();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Outside_a_developer_build_or_when_not_allowed_the_console_captures_and_draws_nothing(bool dev, bool allowed)
    {
        Application.DevFlag = dev;
        var d = new GameObject("Debugger").AddComponent<Debugger>();
        // Set before the first step, so the console has run no frame with debugging allowed.
        d.AllowDebugging = allowed;
        Host.Step();

        Log.Error("boom");
        Host.Step();

        Assert.Empty(d.logInformations);
        Assert.Empty(Drawn);
        // Creation depends on the developer flag alone: the case with dev true and allowed false
        // still gets a console.
        Assert.Equal(dev, Debugger.CreateForDevBuild() != null);
    }

    [Fact]
    public void Lines_logged_on_another_thread_wait_for_the_main_thread()
    {
        var d = Console();

        var worker = new Thread(() =>
        {
            Log.Error("from a worker");
            Log.Warning("careful");
            Log.Assert(false, "broken");
            Log.Info("fine");
            Log.Exception(new InvalidOperationException("thrown"));
        });
        worker.Start();
        // Joining first makes sure the worker has logged everything, so the empty list proves that
        // lines wait for a step and not that the thread was slow.
        worker.Join();
        Assert.Empty(d.logInformations);
        Host.Step();

        Assert.Equal(["Error", "Warning", "Fatal", "Info", "Error"], d.logInformations.Select(l => l.type));
        // The exception is listed as an Error beside the plain one, which gives the 2; the failed
        // assertion counts separately as Fatal.
        Assert.Equal((1, 1, 2, 1), d.logCounts);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", d.logInformations[0].time);
        Assert.Equal("from a worker", d.logInformations[0].message);
    }

    [Theory]
    [InlineData(false, false, "white")]
    [InlineData(true, false, "yellow")]
    [InlineData(false, true, "red")]
    [InlineData(true, true, "red")]
    public void The_frame_rate_turns_yellow_on_warnings_and_red_on_errors(bool warning, bool error, string colour)
    {
        var d = Console();
        if (error) Log.Error("e");
        // The warning is logged after the error, so in the case with both, red must win by
        // severity and not by being the latest.
        if (warning) Log.Warning("w");
        Host.Step();

        var expected = colour switch { "yellow" => Color.yellow, "red" => Color.red, _ => Color.white };
        Assert.Equal(expected, d.fpsColor);
        Assert.Contains(Drawn, c => c.Text.StartsWith("FPS:", StringComparison.Ordinal) && c.Color == expected);
    }

    [Fact]
    public void The_small_button_opens_the_whole_screen_panel_and_clear_empties_the_list()
    {
        var d = Console();
        Log.Error("e");
        Host.Step();
        // The label reads 0 because no full second has been measured yet; the tests rely on this
        // to find the small button.
        Assert.True(Shows("FPS:0"));

        Click("FPS:0");
        Assert.True(d.expansion);
        Assert.True(Shows("Console") && Shows("Error [1]") && Shows("Confirm"));
        Click("Clear");

        Assert.Empty(d.logInformations);
        Assert.Equal((0, 0, 0, 0), d.logCounts);
        Assert.Equal(Color.white, d.fpsColor);
        Assert.True(Shows("Error [0]"));
    }

    [Fact]
    public void Confirm_without_a_handler_says_so_and_clears_the_field()
    {
        var d = Console();
        Click("FPS:0");
        // The input field has no label, so it is found as the first filled rectangle of button
        // height.
        var field = Drawn.First(c => c.Kind == DebugGuiCommand.Kinds.Fill && c.Rect.height == Debugger.BTN_H).Rect.center;
        var input = World.Service<InputState>();
        input.SetPointer(new Vector2(field.X, Screen.height - field.Y), true);
        Host.Step();
        // The press has already given the field focus, so the text typed in the release frame
        // lands in it.
        input.SetPointer(new Vector2(field.X, Screen.height - field.Y), false);
        input.AddTyped("coins 100");
        Host.Step();
        Assert.Equal("coins 100", d.currentInstruction);

        Click("Confirm");

        Assert.Contains("No gm instruction callback was registered!", LogTexts(LogKind.Log));
        Assert.Equal("", d.currentInstruction);
    }

    [Fact]
    public void Return_in_the_field_hands_the_instruction_to_the_handler()
    {
        var d = Console();
        var got = new List<string>();
        d.gmInstructionHandleCallback = text => { got.Add(text); return true; };
        Click("FPS:0");
        // Sets the focus by control name instead of clicking, so this test does not depend on
        // where the field is drawn.
        World.Service<DebugGui>().focusedControl = Debugger.TF_GM_INDTRUCTION;
        World.Service<InputState>().AddTyped("level 5");
        // The typed text needs a frame to enter the field before Return is tapped; otherwise the
        // handler could get an incomplete instruction.
        Host.Step();

        World.Service<InputState>().TapKey(KeyId.Return);
        Host.Step();

        Assert.Equal(["level 5"], got);
        Assert.Equal("", d.currentInstruction);
    }

    [Fact]
    public void Pages_switch_and_the_system_page_names_no_device_identifier()
    {
        var d = Console();
        Click("FPS:0");

        Click("System");

        Assert.Equal(DebugType.System, d.debugType);
        Assert.True(Shows("System Information"));
        var text = string.Join("\n", Drawn.Select(c => c.Text));
        Assert.DoesNotContain("设备标识", text);
        // The texts of the whole frame are joined, so a machine or user name in any drawn line
        // would fail the test.
        Assert.DoesNotContain(Environment.MachineName, text);
        Assert.DoesNotContain(Environment.UserName, text);
        Click("Quality");
        Assert.True(Shows("图形质量：High [最高]"));
    }
}

public class DebuggerBootTests : EngineTest
{
    public override void Dispose()
    {
        Application.DevFlag = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_developer_run_boots_with_the_console_and_a_default_run_without(bool dev)
    {
        Application.DevFlag = dev;
        // Registered before the boot options refer to the scene by name.
        TextSampleScene.Register();
        GameBoot.Configure(World, new BootOptions(Scene: "TextSample.en_US"));
        Host.RunFrames(3);

        Assert.Equal(dev, Engine.Object.FindAllOfType<Debugger>(true).Count == 1);
        // Checks the drawn text as well as the component, since a console that exists but draws
        // nothing would pass the line above.
        Assert.Equal(dev, World.Service<DebugGui>().Commands.Any(c => c.Text == "DEBUGGER"));
    }
}
