/*
 * Tests small helpers around the screen and device: wall and camera layout, pointer events, the
 * rating page and colour markup. Layout cases set the static Screen size first, add the component
 * under test, then step one frame so that it can adjust. The pointer and link cases record what
 * the callbacks receive.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Layout adjusters, the pointer poller, the store link and rich-text colours.</summary>
public class PlatformHelperTests : EngineTest
{
    public override void Dispose()
    {
        // Screen size is shared by all tests, so it is put back after each one here.
        Screen.SetSize(720, 1280);
        base.Dispose();
    }

    [Theory]
    [InlineData(1920, 900f)]
    [InlineData(1921, 1100f)]
    [InlineData(1280, 900f)]
    public void The_bottom_wall_moves_down_on_screens_taller_than_the_design(int height, float y)
    {
        Screen.SetSize(1080, height);
        var go = new GameObject("Walls");
        var wall = new GameObject("BottomWall");
        wall.transform.SetParent(go.transform);
        wall.transform.localPosition = new Vector3(5, 5, 7);
        go.AddComponent<SetUIRect>();

        Host.Step();

        // Only heights above 1920 move the wall, so 1921 already gives 1100. The wall's x is set
        // to 0 from 5, while z keeps its 7.
        Assert.Equal(new Vector3(0, y, 7), wall.transform.localPosition);
    }

    [Theory]
    [InlineData(1080, 1920, 9.6f)]
    [InlineData(720, 1280, 9.6f)]
    [InlineData(1080, 2400, 12f)]
    [InlineData(1920, 1080, 3.0375f)]
    public void The_camera_fits_the_design_width(int width, int height, float size)
    {
        Screen.SetSize(width, height);
        var go = new GameObject("Camera");
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        go.AddComponent<CameraAutoAdapt>();

        Host.Step();

        // The size equals 5.4 × height / width, which holds the visible half width at 5.4 units:
        // 5.4 × 2400 / 1080 = 12, and 5.4 × 1080 / 1920 = 3.0375.
        Assert.Equal(size, cam.orthographicSize, 4);
    }

    [Fact]
    public void A_held_pointer_begins_once_moves_every_held_frame_and_ends_once()
    {
        var events = new List<string>();
        var input = InputManager.inst;
        input.onTouchBegin = p => events.Add($"begin {p.X}");
        input.onTouchMove = p => events.Add($"move {p.X}");
        input.onTouchEnd = p => events.Add($"end {p.X}");
        var state = World.Service<InputState>();

        state.SetPointer(new Vector2(10, 20), true);
        Host.RunFrames(3);
        state.SetPointer(new Vector2(30, 20), false);
        Host.RunFrames(2);

        // The first held frame gives both a begin and a move. The release reports the new position
        // 30 without a move to it, and the second frame after it adds nothing.
        Assert.Equal(["begin 10", "move 10", "move 10", "move 10", "end 30"], events);
        Assert.Same(input, InputManager.inst);
        Assert.Equal("InputManager", input.gameObject.name);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/rate", true)]
    public void The_rating_page_comes_from_the_setting_and_without_one_nothing_opens_with_one_log_line(string setting, bool opens)
    {
        var opened = new List<string>();
        // Swapping the opener for a list keeps the test from starting a browser and shows which
        // address was asked for.
        AppTool.urlOpener = opened.Add;
        ThirdConfig.RATING_PAGE_URL = setting;
        // Counts the lines already logged, so that only those from the call below are examined.
        int lines = LogTexts(LogKind.Log).Count();

        AppTool.OpenScorePage();

        Assert.Equal(opens ? [setting] : [], opened);
        var said = LogTexts(LogKind.Log).Skip(lines).Where(t => t.Contains(ThirdConfig.RATING_URL_VARIABLE)).ToList();
        Assert.Equal(opens ? 0 : 1, said.Count);
    }

    [Theory]
    [InlineData("金币", "#ff0000", "[color=#ff0000]金币[/color]")]
    [InlineData("", "#fff", "[color=#fff][/color]")]
    public void Colour_markup_wraps_the_text(string text, string colour, string expected)
        => Assert.Equal(expected, TextTool.FormatUbbColorText(text, colour));

    [Fact]
    public void Gradient_markup_names_four_colours()
    {
        // With two colours the pair is repeated to fill the four places, giving a, b, a, b.
        Assert.Equal("[color=#a,#b,#a,#b]x[/color]", TextTool.FormatUbbGradientText("x", "#a", "#b"));
        Assert.Equal("[color=#1,#2,#3,#4]x[/color]", TextTool.FormatUbbGradientText("x", "#1", "#2", "#3", "#4"));
    }
}
