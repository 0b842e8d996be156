/*
 * Finds the glyph and advance for a character, regular or bold. GetGlyph answers from its cache or
 * asks FindFont, which tries the Chinese face first and then the system's fallback for that
 * character. Faces are looked up on first use, and fonts and glyphs are kept for the life of the
 * process. The two dictionaries have no lock, so calls of GetGlyph must not overlap.
 */
using System.Text;
using SkiaSharp;

namespace Torvessa.Engine.Text;

/// <summary>A character's shape in some font; <paramref name="Advance"/> is a share of the font size.</summary>
internal sealed record Glyph(SKFont Font, ushort Id, float Advance);

/// <summary>The system's Chinese font, and whichever other font has a character that it lacks.</summary>
public static class SystemFont
{
    /// <summary>The size at which glyphs are measured and their shapes taken.</summary>
    internal const float DesignSize = 256;

    private const char ChineseSample = '汉';

    private static readonly string[] PreferredFamilies =
        ["Noto Sans CJK SC", "Source Han Sans SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    private static readonly Lazy<SKTypeface?> RegularFace = new(() => FindChinese(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface?> BoldFace = new(() => FindChinese(SKFontStyle.Bold));
    /// <summary>
    /// The flag is part of the key because a face that is not bold itself gives two fonts, one
    /// plain and one emboldened.
    /// </summary>
    private static readonly Dictionary<(SKTypeface, bool), SKFont> Fonts = [];
    private static readonly Dictionary<(Rune, bool), Glyph> Glyphs = [];

    /// <summary>Whether Chinese text can be shown at all. Any thread may ask.</summary>
    public static bool HasChinese => BoldFace.Value is not null;

    internal static Glyph GetGlyph(Rune character, bool bold)
    {
        if (Glyphs.TryGetValue((character, bold), out var known)) return known;

        var font = FindFont(character, bold);
        var id = font.GetGlyph(character.Value);
        // Measured at 256 and divided by it, so an advance of 128 is kept as 0.5 and serves text
        // of every size.
        return Glyphs[(character, bold)] = new(font, id, font.MeasureText([id]) / DesignSize);
    }

    private static SKFont FindFont(Rune character, bool bold)
    {
        var main = GetFont((bold ? BoldFace : RegularFace).Value ?? SKTypeface.Default, bold);
        if (main.ContainsGlyph(character.Value)) return main;

        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var other = SKFontManager.Default.MatchCharacter(null, style, null, character.Value);
        // When no font has the character, the main font stays and its glyph for missing characters
        // is used.
        return other is null ? main : GetFont(other, bold);
    }

    private static SKFont GetFont(SKTypeface face, bool bold)
    {
        if (Fonts.TryGetValue((face, bold), out var font)) return font;
        return Fonts[(face, bold)] = new(face, DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Embolden = bold && !face.IsBold,
        };
    }

    /// <summary>
    /// The families are tried lazily in order, so the search ends at the first that passes the
    /// check.
    /// </summary>
    private static SKTypeface? FindChinese(SKFontStyle style) =>
        PreferredFamilies.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(CanShowChinese)
        ?? SKFontManager.Default.MatchCharacter(null, style, ["zh-CN"], ChineseSample);

    private static bool CanShowChinese(SKTypeface? face)
    {
        if (face is null) return false;
        using var font = new SKFont(face);
        return font.ContainsGlyph(ChineseSample);
    }
}
