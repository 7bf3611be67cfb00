/*
 * Feeds short XML strings to the parser of language code files, and language codes to the lookups
 * for name, ISO form and reading direction. Good input is judged by the returned value. Bad input
 * is judged by the log as well: unreadable XML gives null and a code without a name gives an empty
 * string, both with an error.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>Reading language code files, language names and codes.</summary>
public class LangueTextTests : EngineTest
{
    [Fact]
    public void Entries_are_the_element_children_of_the_last_top_level_element_in_file_order()
    {
        const string xml = """
            <?xml version="1.0" encoding="utf-8"?>
            <!-- translators' note -->
            <resources>
              <string original="金币">Coins</string>
              text between entries
              <!-- a comment -->
              <item original="钻石">Diamonds</item>
              <string>No source</string>
              <string original="金币">Gold</string>
              <string original="攻击"><![CDATA[Attack <b>]]></string>
            </resources>
            """;

        var pairs = LangueModel.ParseCodeText(xml, "en_US");

        // The repeated 金币 keeps its first text, Coins, and Gold is dropped with a warning. The
        // element name does not matter, a missing original attribute gives an empty source, and
        // CDATA comes through as plain text.
        Assert.Equal([("金币", "Coins"), ("钻石", "Diamonds"), ("", "No source"), ("攻击", "Attack <b>")], pairs);
        Assert.Contains(LogTexts(LogKind.Warning), w => w.Contains("金币"));
    }

    /// <summary>
    /// The rows are a mismatched closing tag, plain text, and a document type that declares an
    /// entity. The last one is well-formed XML but is refused like the others.
    /// </summary>
    [Theory]
    [InlineData("<resources><string original=\"金币\">Coins</resources>")]
    [InlineData("not xml at all")]
    [InlineData("<!DOCTYPE r [<!ENTITY e \"x\">]><r><s original=\"a\">&e;</s></r>")]
    public void A_file_that_is_not_readable_xml_is_refused_with_an_error(string xml)
    {
        Assert.Null(LangueModel.ParseCodeText(xml, "en_US"));
        Assert.Contains(LogTexts(LogKind.Error), e => e.Contains("@en_US"));
    }

    [Theory]
    [InlineData("en_US", "English")]
    [InlineData("zh_TW", "繁體中文")]
    [InlineData("ar", "العربية")]
    [InlineData("nl", "Nederlands")]
    public void Languages_are_named_in_their_own_language(string code, string name)
    {
        Assert.Equal(name, LangueDef.GetLangueName(code));
        // A known code must log nothing at all, not even a warning.
        Assert.Empty(Logs);
    }

    [Theory]
    [InlineData("default")]
    [InlineData("xx")]
    public void A_code_without_a_name_logs_and_gives_the_empty_name(string code)
    {
        Assert.Equal("", LangueDef.GetLangueName(code));
        // Assert.Single also fails when the same error is logged twice.
        Assert.Equal("@LangueDefine un handle langue name: " + code, Assert.Single(LogTexts(LogKind.Error)));
    }

    /// <summary>
    /// Codes without a region gain one, as pt becomes pt_BR, while en_US and zh_TW already carry
    /// theirs and come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("pt", "pt_BR")]
    [InlineData("es", "es_ES")]
    [InlineData("ja", "ja_JP")]
    [InlineData("ko", "ko_KR")]
    [InlineData("en_US", "en_US")]
    [InlineData("zh_TW", "zh_TW")]
    public void Some_codes_have_a_regional_iso_form(string code, string iso) => Assert.Equal(iso, LangueCode.Code2Iso(code));

    [Theory]
    [InlineData("ar", true)]
    [InlineData("en_US", false)]
    [InlineData("zh_CN", false)]
    public void Only_arabic_reads_right_to_left(string code, bool rtl) => Assert.Equal(rtl, LangueTool.IsRTL(code));
}
