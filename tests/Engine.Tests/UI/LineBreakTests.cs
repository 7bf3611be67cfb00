using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public sealed class LineBreakTests : UiTest
{
    // Each text written with '|' where a line may break, and nowhere else.
    public static TheoryData<string, string> Places => new()
    {
        // Japanese: kana runs and a kanji with its kana ending hold together; katakana words stay whole.
        { "ja", "まずは|歩いてみましょう。" },
        { "ja", "チェインライトニング" },
        { "ja", "クリティカルアップ" },
        { "ja", "全|ヒーロー" },
        { "ja", "モンスターを|倒そう！" },
        { "ja", "攻|撃|力|アップ|（最|大）" },
        { "ja", "「スキル」|を|選ぶ" },
        { "ja", "HP|が|回|復" },
        // Chinese: between ideographs, but no opening bracket at a line's end and no closing one at a start.
        { "zh", "順|子|（以|5|計）" },
        { "zh", "获|得|Boss|奖|励，|继|续。" },
        { "zh", "《勇|者》|第|1|章" },
        // Korean: at spaces only.
        { "ko", "복구하시겠습니까?" },
        { "ko", "계산| |결과를| |확인하세요." },
        { "ko", "HP가| |50%| |회복" },
        // Latin scripts: at spaces and after a hyphen between letters.
        { "pt", "Habilidades| |desbloqueadas" },
        { "pt", "pós-|batalha" },
        { "es", "¡Hola!| |¿Listo?" },
        { "en", "-5%| |and| |x--y" },
        { "en", "(Lv.5)| |done" },
        // A character beyond the basic plane is never split from its other half.
        { "zh", "\U00020000|\U00020001" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Lines_break_only_where_the_script_allows(string script, string marked)
    {
        string text = marked.Replace("|", "");
        var found = new System.Text.StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            if (LineBreaks.CanBreakBefore(text, i)) found.Append('|');
            found.Append(text[i]);
        }
        Assert.True(marked == found.ToString(), $"{script}: wanted {marked}, got {found}");
    }

    private static GTextField Wrapped(float size, float width, string text)
    {
        var t = new GTextField { autoSize = AutoSizeType.Height };
        t.textFormat.size = size;
        t.SetSize(width, 10);
        t.text = text;
        return t;
    }

    private static string[] Lines(GTextField t) => t.layout.lines.Select(l => string.Concat(l.runs.Select(r => r.text))).ToArray();

    // Headless glyphs: a wide one is as wide as the size, a Latin one 0.55 of it, a space 0.3.
    public static TheoryData<float, float, string, string[], float> Wraps => new()
    {
        // Wraps where the script allows; nothing needs shrinking.
        { 20, 100, "まずは歩いてみ", ["まずは", "歩いてみ"], 20 },
        { 20, 70, "順子（以5計）", ["順子", "（以5", "計）"], 20 },
        { 20, 100, "계산 결과 확인", ["계산 결과", "확인"], 20 },
        { 20, 120, "Pós-batalha ok", ["Pós-", "batalha ok"], 20 },
        // A word wider than the box shrinks the text, just enough, rather than being cut.
        { 40, 240, "まずは歩いてみましょう。", ["まずは", "歩いてみましょう。"], 240 / 9f },
        { 40, 250, "Habilidades desbloqueadas", ["Habilidades", "desbloqueadas"], 250 / (13 * 0.55f) },
        // Not below the legible size: there the word is cut after all.
        { 40, 150, "チェインライトニング", ["チェインライ", "トニング"], UIConfig.LegibleTextSize },
        // A text already at or under the legible size is not shrunk.
        { 20, 100, "クリティカルアップ", ["クリティカ", "ルアップ"], 20 },
    };

    [Theory]
    [MemberData(nameof(Wraps))]
    public void A_wrapped_text_breaks_by_script_and_shrinks_a_long_word_down_to_the_legible_size(float size, float width, string text, string[] lines, float drawn)
    {
        var t = Wrapped(size, width, text);
        Assert.Equal(lines, Lines(t));
        Assert.All(t.layout.lines.SelectMany(l => l.runs), r => Assert.Equal(drawn, r.span.size, 0.5f));
        Assert.True(t.layout.textWidth <= width + 0.01f, $"{t.layout.textWidth} wide in {width}");
    }

    [Fact]
    public void A_shrunk_marked_up_text_leaves_the_shared_reading_of_its_markup_alone()
    {
        const string text = "[color=#ff0000]チェインライトニング[/color]";
        var wide = new GTextField { autoSize = AutoSizeType.Height, UBBEnabled = true };
        wide.textFormat.size = 40;
        wide.SetSize(1000, 10);
        wide.text = text;
        var narrow = Wrapped(40, 300, "");
        narrow.UBBEnabled = true;
        narrow.text = text;
        Assert.True(narrow.layout.lines[0].runs[0].span.size < 40);
        wide.text = "";
        wide.text = text;
        Assert.Equal(40, wide.layout.lines[0].runs[0].span.size);
        Assert.Single(wide.layout.lines);
    }

    [Fact]
    public void A_shrinking_field_shrinks_a_word_too_wide_for_it_instead_of_cutting_it()
    {
        var t = new GTextField { autoSize = AutoSizeType.Shrink };
        t.textFormat.size = 20;
        t.SetSize(100, 200);
        t.text = "クリティカルアップ";
        Assert.Single(t.layout.lines);
        Assert.True(t.layout.textWidth <= 100.01f);
    }
}
