namespace Skyrung.Platform.UI;

/// <summary>
/// Where a line of text may break besides at a space. Chinese and Japanese are written without spaces, so a line
/// may break between any two of their characters, except before a closing mark (。、！ 」 small kana, the long-vowel
/// mark) and after an opening one (「（【). Korean separates its words with spaces and breaks there only, like the
/// Latin languages. A zero-width space marks a break that is never drawn; the same two rules hold at it.
/// </summary>
public static class LineBreaks
{
    /// <summary>A break opportunity of no width, never drawn.</summary>
    public const char ZeroWidthSpace = '\u200B';

    /// <summary>The text without its zero-width spaces: as it was written, for whatever leaves the screen.</summary>
    public static string WithoutMarks(string text) =>
        text.Contains(ZeroWidthSpace) ? text.Replace(ZeroWidthSpace.ToString(), "", StringComparison.Ordinal) : text;

    /// <summary>Whether a line may break between these two characters without a space or a mark between them.</summary>
    public static bool MayBreakBetween(int before, int after) =>
        (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after)) && MayBreakAtMark(before, after);

    /// <summary>Whether a zero-width space between these two characters may break the line.</summary>
    public static bool MayBreakAtMark(int before, int after) => !IsOpening(before) && !IsClosing(after);

    /// <summary>Ideographs, kana, and the punctuation and full-width forms that go with them (not Hangul).</summary>
    public static bool IsWrittenWithoutSpaces(int c) =>
        c is >= 0x2E80 and <= 0x2FFF       // radicals, ideographic description
          or >= 0x3000 and <= 0x312F       // CJK symbols and punctuation, kana, bopomofo
          or >= 0x3190 and <= 0x33FF       // kanbun, strokes, small katakana, enclosed forms (after Hangul jamo)
          or >= 0x3400 and <= 0x4DBF       // ideographs, extension A
          or >= 0x4E00 and <= 0x9FFF       // ideographs
          or >= 0xF900 and <= 0xFAFF       // compatibility ideographs
          or >= 0xFE30 and <= 0xFE4F       // compatibility forms
          or >= 0xFF01 and <= 0xFF9F       // full-width forms, half-width katakana
          or >= 0x20000 and <= 0x3FFFF;    // supplementary ideographs

    /// <summary>A character that never starts a line: closing brackets and marks, small kana, the long-vowel mark.</summary>
    public static bool IsClosing(int c) => c switch
    {
        ')' or ']' or '}' or ',' or '.' or ':' or ';' or '!' or '?' or '%' => true,
        '\u2019' or '\u201D' or '\u00BB' or '\u203A' or '\u2026' or '\u2025' or '\u2030' or '\u2010' => true,
        '\u3001' or '\u3002' or '\u3005' or '\u3009' or '\u300B' or '\u300D' or '\u300F' or '\u3011' => true,
        '\u3015' or '\u3017' or '\u3019' or '\u301B' or '\u301C' or '\u301E' or '\u301F' or '\u303B' => true,
        '\u3041' or '\u3043' or '\u3045' or '\u3047' or '\u3049' or '\u3063' or '\u3083' or '\u3085' => true,
        '\u3087' or '\u308E' or '\u3095' or '\u3096' or '\u309B' or '\u309C' or '\u309D' or '\u309E' => true,
        '\u30A0' or '\u30A1' or '\u30A3' or '\u30A5' or '\u30A7' or '\u30A9' or '\u30C3' or '\u30E3' => true,
        '\u30E5' or '\u30E7' or '\u30EE' or '\u30F5' or '\u30F6' or '\u30FB' or '\u30FC' or '\u30FD' => true,
        '\u30FE' => true,
        '\uFF01' or '\uFF05' or '\uFF09' or '\uFF0C' or '\uFF0E' or '\uFF1A' or '\uFF1B' or '\uFF1F' => true,
        '\uFF3D' or '\uFF5D' or '\uFF5E' or '\uFF60' or '\uFF61' or '\uFF63' or '\uFF64' or '\uFF65' => true,
        '\uFF70' => true,
        >= 0x31F0 and <= 0x31FF => true,   // small katakana for Ainu
        >= 0xFF67 and <= 0xFF6F => true,   // half-width small kana
        _ => false,
    };

    /// <summary>A character that never ends a line: opening brackets and quotes, and the currency signs set before a number.</summary>
    public static bool IsOpening(int c) => c switch
    {
        '(' or '[' or '{' or '\u2018' or '\u201C' or '\u00AB' or '\u2039' => true,
        '\u3008' or '\u300A' or '\u300C' or '\u300E' or '\u3010' or '\u3014' or '\u3016' or '\u3018' => true,
        '\u301A' or '\u301D' => true,
        '\uFF08' or '\uFF3B' or '\uFF5B' or '\uFF5F' or '\uFF62' or '\uFF04' or '\uFFE5' => true,
        _ => false,
    };
}
