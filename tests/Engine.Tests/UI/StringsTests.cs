using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>The strings source translates package texts and titles as objects are built.</summary>
public class StringsTests : UiTest
{
    public override void Dispose()
    {
        UIStrings.Clear();
        base.Dispose();
    }

    [Fact]
    public void Texts_and_titles_built_after_a_source_is_set_show_its_strings()
    {
        var pkg = Load();
        var before = (GComponent)pkg.CreateObject("Frame")!;

        Assert.True(UIStrings.SetStringsSource("""
            <resources>
              <string original="确定">Confirm</string>
              <string original="OK">Okay</string>
            </resources>
            """));
        var after = (GComponent)pkg.CreateObject("Frame")!;

        Assert.Equal("确定", ((GButton)before.GetChild("btnOk")!).title);
        Assert.Equal("Confirm", ((GButton)after.GetChild("btnOk")!).title);
        Assert.Equal("Okay", ((GButton)pkg.CreateObject("Btn")!).title);
        Assert.Equal("x{Count=1}", ((GComponent)after.GetChild("frmCell")!).GetChild("txtCount")!.text); // untranslated texts stay
    }

    [Fact]
    public void An_unreadable_source_is_refused_and_the_previous_strings_stay()
    {
        UIStrings.SetStringsSource("<resources><string original=\"确定\">Confirm</string></resources>");

        Assert.False(UIStrings.SetStringsSource("<resources><string original=\"确定\">Oops</resources>"));

        Assert.Equal("Confirm", UIStrings.Translate("确定"));
        Assert.Single(LogTexts(LogKind.Error));
    }

    [Fact]
    public void A_fresh_world_starts_without_the_last_world_s_strings_wiring_or_window_size()
    {
        UIStrings.SetStringsSource("<resources><string original=\"确定\">Confirm</string></resources>");
        UIConfig.playSound = (_, _) => { };
        UIConfig.buttonSound = "click";
        UIConfig.bringWindowToFrontOnClick = false;
        UBBParser.inst = new UBBParser();
        var parser = UBBParser.inst;
        Screen.SetSize(1280, 1440);

        World.Reset();

        Assert.Equal("确定", UIStrings.Translate("确定"));
        Assert.Null(UIConfig.playSound);
        Assert.Null(UIConfig.buttonSound);
        Assert.True(UIConfig.bringWindowToFrontOnClick);
        Assert.NotSame(parser, UBBParser.inst);
        Assert.Equal((720, 1280), (Screen.width, Screen.height));
    }
}
