/*
 * Follows an XML strings source from UIStrings.SetStringsSource into the objects made afterwards.
 * Each string element maps an original text to its replacement, and the lookup happens while an
 * object is built, so a source must be set before CreateObject to have an effect. The table is
 * static and outlives a single test, which is why Dispose clears it. The last two tests cover a
 * source that cannot be read and the return to defaults through World.Reset.
 */
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>The strings source translates package texts and titles as objects are built.</summary>
public class StringsTests : UiTest
{
    /// <summary>
    /// xUnit calls this after each test, failed ones included. Without the Clear, one test's
    /// translations would show up in texts built by the next.
    /// </summary>
    public override void Dispose()
    {
        UIStrings.Clear();
        base.Dispose();
    }

    [Fact]
    public void Texts_and_titles_built_after_a_source_is_set_show_its_strings()
    {
        var pkg = Load();
        // Built before the source is set, this frame must keep its original title; it shows that
        // existing objects are not translated later.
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
    public void Text_gear_pages_and_word_glyphs_show_their_strings_and_symbols_stay()
    {
        UIStrings.SetStringsSource("""
            <resources>
              <string original="攻击强化">Attack Boost</string>
              <string original="生命强化">HP Boost</string>
              <string original="推荐">Best</string>
            </resources>
            """);
        UIPackage.AddPackageFromJson("""
            { "id": "str00001", "name": "Strings", "items": [
              { "id": "s1", "name": "Card", "type": "component", "size": [300, 300],
                "controllers": [ { "name": "ctrlIndex", "pages": ["0", "1"] } ],
                "children": [
                  { "name": "txtName", "type": "text", "text": "攻击强化",
                    "gears": [ { "controller": "ctrlIndex", "kind": "text", "pages": { "0": "攻击强化", "1": "生命强化" } } ] },
                  { "name": "imgBadge", "type": "image", "size": [92, 44], "glyph": "推荐" },
                  { "name": "imgLock", "type": "image", "size": [80, 80], "glyph": "⚷" } ] } ] }
            """);
        var card = (GComponent)UIPackage.CreateObject("Strings", "Card")!;
        var index = card.GetController("ctrlIndex")!;

        // Going to page 1 and back makes the gear write both texts, so page 0 is checked as a gear
        // value and not merely as the field's initial text.
        index.selectedPage = "1";
        Assert.Equal("HP Boost", card.GetChild("txtName")!.text);
        index.selectedPage = "0";
        Assert.Equal("Attack Boost", card.GetChild("txtName")!.text);
        Assert.Equal("Best", ((GImage)card.GetChild("imgBadge")!).glyph);
        Assert.Equal("⚷", ((GImage)card.GetChild("imgLock")!).glyph);
    }

    [Fact]
    public void An_unreadable_source_is_refused_and_the_previous_strings_stay()
    {
        UIStrings.SetStringsSource("<resources><string original=\"确定\">Confirm</string></resources>");

        // The string element is not closed, so the XML is malformed. "Oops" would appear below if
        // a partly read source had replaced the table.
        Assert.False(UIStrings.SetStringsSource("<resources><string original=\"确定\">Oops</resources>"));

        Assert.Equal("Confirm", UIStrings.Translate("确定"));
        // Exactly one error in the log: the refused source reported itself once and the good one
        // before it logged none.
        Assert.Single(LogTexts(LogKind.Error));
    }

    [Fact]
    public void A_fresh_world_starts_without_the_last_world_s_strings_wiring_or_window_size()
    {
        UIStrings.SetStringsSource("<resources><string original=\"确定\">Confirm</string></resources>");
        // Each setting below gets a value unlike the one expected after the reset; otherwise its
        // assertion would pass even if the reset had skipped it.
        UIConfig.playSound = (_, _) => { };
        UIConfig.buttonSound = "click";
        UIConfig.bringWindowToFrontOnClick = false;
        UBBParser.inst = new UBBParser();
        // Kept for a comparison by reference, since a fresh parser of the same type could not be
        // told apart otherwise.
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
