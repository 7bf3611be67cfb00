namespace Engine.UI;

/// <summary>
/// Where a line may break, by script: Latin scripts and Korean at spaces (and after a hyphen inside a word);
/// Chinese and Japanese between ideographs, but never inside a run of hiragana or katakana, between a kanji and
/// the hiragana that ends it, or inside a Latin word; in every script never before a closing mark or after an
/// opening one.
/// </summary>
public static class LineBreaks
{
    private enum Kind { Space, Word, Ideograph, Mark, Hiragana, Katakana }

    /// <summary>Whether a line may end before the character at <paramref name="j"/> (0 &lt; j &lt; length).</summary>
    public static bool CanBreakBefore(ReadOnlySpan<char> s, int j)
    {
        if (j <= 0 || j >= s.Length) return false;
        // The two halves of a surrogate pair never part.
        if (char.IsLowSurrogate(s[j])) return false;
        int a = CodeBefore(s, j), b = CodeAt(s, j);
        Kind ka = KindOf(a), kb = KindOf(b);
        if (ka == Kind.Space || kb == Kind.Space) return true;
        if (NoLineStart(b) || NoLineEnd(a)) return false;
        if (ka == Kind.Word && kb == Kind.Word)
        {
            // "pós-batalha" may part after its hyphen, "-5" and "--" may not.
            if (a is not ('-' or '\u2010')) return false;
            return j >= 2 && char.IsLetter(s[j - 2]) && char.IsLetter(s[j]);
        }
        // A Latin word or a figure beside Chinese or Japanese stands as a word of its own.
        if (ka == Kind.Word || kb == Kind.Word) return true;
        return kb switch
        {
            Kind.Hiragana => ka == Kind.Mark,   // a kana ending stays with its kanji, katakana or kana before it
            Kind.Katakana => ka != Kind.Katakana,
            _ => true,                          // before an ideograph or a mark
        };
    }

    /// <summary>Whether a line may end before <paramref name="j"/> of a string.</summary>
    public static bool CanBreakBefore(string s, int j) => CanBreakBefore(s.AsSpan(), j);

    private static int CodeAt(ReadOnlySpan<char> s, int i) =>
        char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]) ? char.ConvertToUtf32(s[i], s[i + 1]) : s[i];

    private static int CodeBefore(ReadOnlySpan<char> s, int j) =>
        j >= 2 && char.IsLowSurrogate(s[j - 1]) && char.IsHighSurrogate(s[j - 2]) ? char.ConvertToUtf32(s[j - 2], s[j - 1]) : s[j - 1];

    private static Kind KindOf(int cp)
    {
        if (cp is ' ' or '\t' or '\u3000') return Kind.Space;
        if (cp is >= 0x3040 and <= 0x309F) return Kind.Hiragana;
        if (cp is >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F) return Kind.Katakana;
        // Hangul is spaced like Latin: its words are whole.
        if (cp is >= 0x20000 and <= 0x3FFFF) return Kind.Ideograph;
        if (TextScript.IsHangul(cp) || !TextScript.IsCjk(cp)) return Kind.Word;
        if (cp is >= 0x3000 and <= 0x303F or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFF0F or >= 0xFF1A and <= 0xFF20
            or >= 0xFF3B and <= 0xFF40 or >= 0xFF5B and <= 0xFF65) return Kind.Mark;
        return Kind.Ideograph;
    }

    // Closing marks, small kana, the length mark and the iteration marks never start a line.
    private static bool NoLineStart(int cp) => cp switch
    {
        ')' or ']' or '}' or ',' or '.' or ':' or ';' or '!' or '?' or '%' => true,
        '\u00BB' or '\u2019' or '\u201D' or '\u2026' or '\u2025' or '\u2030' or '\u2103' or '\u00B0' or '\u2032' or '\u2033' => true,
        '\u3001' or '\u3002' or '\u3005' or '\u303B' or '\u309D' or '\u309E' or '\u30FB' or '\u30FC' or '\u30FD' or '\u30FE' => true,
        '\u3009' or '\u300B' or '\u300D' or '\u300F' or '\u3011' or '\u3015' or '\u3017' or '\u3019' or '\u301F' => true,
        '\uFF09' or '\uFF3D' or '\uFF5D' or '\uFF0C' or '\uFF0E' or '\uFF1A' or '\uFF1B' or '\uFF01' or '\uFF1F' or '\uFF05' or '\uFF5E' or '\u301C' or '\uFF60' => true,
        '\u3041' or '\u3043' or '\u3045' or '\u3047' or '\u3049' or '\u3063' or '\u3083' or '\u3085' or '\u3087' or '\u308E' or '\u3095' or '\u3096' => true,
        '\u30A1' or '\u30A3' or '\u30A5' or '\u30A7' or '\u30A9' or '\u30C3' or '\u30E3' or '\u30E5' or '\u30E7' or '\u30EE' or '\u30F5' or '\u30F6' => true,
        >= 0x31F0 and <= 0x31FF => true,
        _ => false,
    };

    // Opening marks never end a line.
    private static bool NoLineEnd(int cp) => cp switch
    {
        '(' or '[' or '{' or '\u00AB' or '\u00A1' or '\u00BF' or '\u2018' or '\u201C' => true,
        '\u3008' or '\u300A' or '\u300C' or '\u300E' or '\u3010' or '\u3014' or '\u3016' or '\u3018' or '\u301D' => true,
        '\uFF08' or '\uFF3B' or '\uFF5B' or '\uFF5F' => true,
        _ => false,
    };
}
