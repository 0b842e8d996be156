using System.Globalization;
using System.Text;

namespace Torvessa.Engine.Text;

/// <summary>A character with the look that the tags around it give; no colour means the style's own.</summary>
public readonly record struct StyledCharacter(Rune Character, float Size, bool Bold, Color? Color);

/// <summary>Reads the tags color, size and b. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    // Softer than the pure colours of these names, to sit with the game's art.
    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0xB4B0C8,
        ["gray"] = 0xB4B0C8,
        ["red"] = 0xFF5560,
        ["orange"] = 0xFF9F1E,
        ["yellow"] = 0xFFE45C,
        ["green"] = 0x5CDB4E,
        ["cyan"] = 0x7DF3FF,
        ["blue"] = 0x58A6FF,
        ["purple"] = 0xC07CFF,
    };

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        var characters = new List<StyledCharacter>();
        Parse(text, new(1, Color.White), characters);
        return string.Concat(characters.Select(styled => styled.Character));
    }

    /// <summary>Appends the characters of <paramref name="text"/>, with every kind of line break as one '\n'.</summary>
    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<StyledCharacter> characters)
    {
        var tags = new OpenTags();
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && tags.TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            if (text.StartsWith("\r\n")) text = text[1..];
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (character.Value == '\r') character = new('\n');
            if (character.Value == '\t') character = new(' ');
            if (!IsInvisible(character)) characters.Add(tags.Style(character, style));
        }
    }

    private static bool IsInvisible(Rune character) =>
        character.Value is >= 0xFE00 and <= 0xFE0F
        || character.Value != '\n' && Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>A colour's name, or "#" and 3, 6 or 8 hexadecimal digits; null for anything else.</summary>
    public static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named)) return Color.Hex(named);
        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var hex))
            return null;
        return digits.Length switch
        {
            3 => new Color((hex >> 8) / 15f, (hex >> 4 & 15) / 15f, (hex & 15) / 15f),
            6 => Color.Hex(hex),
            8 => Color.Hex(hex >> 8, (hex & 255) / 255f),
            _ => null,
        };
    }

    private static float? ParseSize(ReadOnlySpan<char> value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size)
        && size is > 0 and < 1000
            ? size
            : null;

    /// <summary>The stacks are made on demand, since most texts have no tags.</summary>
    private struct OpenTags
    {
        private Stack<Color>? colors;
        private Stack<float>? sizes;
        private int boldDepth;

        public readonly StyledCharacter Style(Rune character, TextStyle style) =>
            new(character, Top(sizes) ?? style.Size, style.Bold || boldDepth > 0, Top(colors));

        public bool TryApply(ReadOnlySpan<char> tag)
        {
            if (tag.StartsWith("color=")) return TryPush(ref colors, ParseColor(tag["color=".Length..].Trim('"')));
            if (tag.StartsWith("size=")) return TryPush(ref sizes, ParseSize(tag["size=".Length..]));

            if (tag is "/color") colors?.TryPop(out _);
            else if (tag is "/size") sizes?.TryPop(out _);
            else if (tag is "b") boldDepth++;
            else if (tag is "/b") boldDepth = Math.Max(0, boldDepth - 1);
            else return false;
            return true;
        }

        private static T? Top<T>(Stack<T>? stack) where T : struct => stack is { Count: > 0 } ? stack.Peek() : null;

        private static bool TryPush<T>(ref Stack<T>? stack, T? value) where T : struct
        {
            if (value is { } valid) (stack ??= new()).Push(valid);
            return value.HasValue;
        }
    }
}
