/*
 * Checks what the UISetup component does once it runs: closing windows on taps outside them,
 * keeping a single instance, choosing the default font and installing the rich text parser.
 * StartSetup adds the component to a new object and steps one frame. Taps are injected into the
 * stage in root coordinates, and the window's state is read straight after.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Tests.framework.windows;
using Xunit;

namespace Game.Tests.framework.ui;

public sealed class UISetupTests : WindowTest
{
    private UISetup StartSetup()
    {
        var go = new GameObject("UISetup");
        var setup = go.AddComponent<UISetup>();
        Host.Step();
        return setup;
    }

    [Fact]
    public void A_tap_outside_a_window_that_closes_on_blank_taps_closes_it_and_a_tap_on_it_does_not()
    {
        RegisterSamples();
        StartSetup();
        var win = WindowManager.Open(WindowId.EXPEDITION_USE_HORN)!;
        var ok = win.contentPane!.GetChild("btnOk")!;

        // Both taps land on the window, one on its button and one on its body, and neither may
        // count as a tap outside.
        Stage.inst.InjectClick(ok.LocalToRoot(new Vector2(10, 10)));
        Stage.inst.InjectClick(win.LocalToRoot(new Vector2(300, 200)));
        Assert.True(win.isShowing);

        Stage.inst.InjectClick(new Vector2(5, 5)); // the dim layer
        Assert.True(win.isDisposed);
        Assert.False(WindowManager.IsOpened(WindowId.EXPEDITION_USE_HORN));
    }

    [Fact]
    public void A_tap_outside_a_window_that_does_not_ask_for_it_changes_nothing()
    {
        RegisterSamples();
        StartSetup();
        var win = WindowManager.Open(WindowId.ASK, "?", (Action)(() => { }))!;

        Stage.inst.InjectClick(new Vector2(5, 5));

        Assert.True(win.isShowing);
    }

    [Fact]
    public void A_second_set_up_destroys_itself()
    {
        var first = StartSetup();
        var second = StartSetup();

        Assert.Same(first, UISetup.inst);
        // Compared with == so that a destroyed component counts as null, although the variable
        // still holds a reference.
        Assert.True(second == null);
        Assert.False(UIConfig.bringWindowToFrontOnClick);
        Assert.IsType<MyUBBParser>(UBBParser.inst);
    }

    [Theory]
    [InlineData("ja", "magic")]
    [InlineData("ko", "magic")]
    [InlineData("zh_CN", "FZY4JW")]
    [InlineData("en_US", "FZY4JW")]
    public void The_default_font_follows_the_language(string code, string font)
    {
        // Starts from another language, because choosing the current one changes nothing. For
        // en_US the start is zh_CN, for the rest en_US.
        LangueModel.inst.ChangeLangue(code == "en_US" ? "zh_CN" : "en_US");
        StartSetup();

        LangueModel.inst.ChangeLangue(code);
        // Sent after the change, so that listeners already find the new language.
        EventCenter.Broadcast(SelfEventType.UPDATELANGUAGE);

        Assert.Equal(font, UIConfig.defaultFont);
    }

    /// <summary>
    /// [br] becomes one break and a closing [/br] adds nothing, so a[br][/br]b has a single break.
    /// Colour tags still work beside it.
    /// </summary>
    [Theory]
    [InlineData("one[br]two", "one<br>two")]
    [InlineData("a[br][/br]b", "a<br>b")]
    [InlineData("[color=#ff0000]x[/color][br]", "<font color=\"#ff0000\">x</font><br>")]
    public void The_rich_text_parser_knows_line_breaks(string ubb, string markup)
    {
        Assert.Equal(markup, new MyUBBParser().Parse(ubb));
    }
}
