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
}
