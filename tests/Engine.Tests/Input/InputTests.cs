/*
 * Checks how pointer and key states told to the world's InputState show up through the static
 * Input calls. Each test sets states first and then steps the host, because a step is what turns
 * them into that frame's edges, held flags, deltas and axes. Results are gathered as short strings
 * or asserted directly after the step.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Engine.Tests;

public sealed class InputTests : EngineTest
{
    private InputState In => World.Service<InputState>();

    [Fact]
    public void The_mouse_is_the_touch_with_down_held_up_and_horizontal_delta()
    {
        var frames = new List<string>();
        void Frame(Vector2 p, bool held)
        {
            In.SetPointer(p, held);
            Host.Step();
            // Read after the step, so each entry is what game code would see in that frame; moving
            // from 100 to 130 gives a delta of 30, and back to 120 gives -10.
            frames.Add($"{Input.MouseButtonPressed(0)},{Input.MouseButtonHeld(0)},{Input.MouseButtonReleased(0)},{Input.mouseDeltaX},{Input.mousePosition.X}");
        }
        Frame(new Vector2(100, 50), false);
        Frame(new Vector2(100, 50), true);
        Frame(new Vector2(100, 50), true);
        Frame(new Vector2(130, 60), true);
        Frame(new Vector2(120, 60), false);
        Frame(new Vector2(120, 60), false);
        Assert.Equal(
        [
            "False,False,False,0,100", "True,True,False,0,100", "False,True,False,0,100",
            "False,True,False,30,130", "False,False,True,-10,120", "False,False,False,0,120",
        ], frames);
        Assert.False(Input.MouseButtonHeld(1));
    }

    [Theory]
    // the pointer states a host tells between two frames (p pressed, r released), then what each frame sees
    [InlineData("pr", "down,up,-")]
    [InlineData("prp", "down,up,down,-")]
    [InlineData("p", "down,-,-")]
    [InlineData("pp", "down,-,-")]
    [InlineData("prprpr", "down,up,down,up,down,up,-")]
    public void Presses_and_releases_between_two_frames_are_queued_one_per_frame(string told, string seen)
    {
        var at = new Vector2(40, 60);
        // All states are told before any step, so nothing is consumed in between. In "pp" the
        // second call repeats the held state and must add no second press.
        foreach (char c in told) In.SetPointer(at, c == 'p');
        var frames = new List<string>();
        for (int i = 0; i < seen.Split(',').Length; i++)
        {
            Host.Step();
            // A dash means no edge, whether the button is held or idle: "prp" ends on a dash with
            // the button still down.
            frames.Add(Input.MouseButtonPressed(0) ? "down" : Input.MouseButtonReleased(0) ? "up" : "-");
            Assert.Equal(at, Input.mousePosition);
        }
        Assert.Equal(seen, string.Join(",", frames));
    }

    [Fact]
    public void Keys_report_edges_and_a_tap_inside_one_frame_is_both_down_and_up()
    {
        In.SetKey(KeyId.Space, true);
        Host.Step();
        Assert.True(Input.KeyPressed(KeyId.Space) && Input.KeyHeld(KeyId.Space));
        Host.Step();
        Assert.False(Input.KeyPressed(KeyId.Space));
        Assert.True(Input.KeyHeld(KeyId.Space));
        In.SetKey(KeyId.Space, false);
        // The tap needs no matching release call, and it shares its frame with the release of
        // Space, so both keys' edges must show together.
        In.TapKey(KeyId.Escape);
        Host.Step();
        Assert.True(Input.KeyReleased(KeyId.Space));
        Assert.True(Input.KeyPressed(KeyId.Escape) && Input.KeyReleased(KeyId.Escape));
        Assert.True(Input.anyPressed);
        Host.Step();
        // Edges last one frame, so another step with no new input must clear them.
        Assert.False(Input.KeyPressed(KeyId.Escape) || Input.anyPressed);
    }

    [Theory]
    [InlineData(new KeyId[0], 0f, 0f)]
    [InlineData(new[] { KeyId.A }, -1f, 0f)]
    [InlineData(new[] { KeyId.RightArrow, KeyId.W }, 1f, 1f)]
    [InlineData(new[] { KeyId.A, KeyId.D }, 0f, 0f)]
    [InlineData(new[] { KeyId.DownArrow, KeyId.LeftArrow }, -1f, -1f)]
    public void Movement_axes_come_from_wasd_and_the_arrows(KeyId[] held, float horizontal, float vertical)
    {
        // Opposite keys are held together, so A and D add up to -1 + 1 = 0.
        foreach (var k in held) In.SetKey(k, true);
        Host.Step();
        Assert.Equal((horizontal, vertical), (Input.AxisValue("Horizontal"), Input.AxisValue("Vertical")));
    }
}
