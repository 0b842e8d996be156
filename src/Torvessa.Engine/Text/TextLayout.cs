namespace Torvessa.Engine.Text;

/// <summary>A line's characters from Start up to End; Top is its distance below the first line's top.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height, float FontSize);

/// <summary>Breaks rich text into measured lines.</summary>
internal sealed class TextLayout
{
    /// <summary>Text that was given exactly its own measured width must not wrap through rounding.</summary>
    private const float Tolerance = 0.01f;

    public List<StyledCharacter> Characters { get; } = [];

    /// <summary>The glyph of each character.</summary>
    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public float Advance(int index) => Glyphs[index].Advance * Characters[index].Size;

    public void Arrange(string text, TextStyle style, float maxWidth)
    {
        Characters.Clear();
        Glyphs.Clear();
        Lines.Clear();
        Size = Vector2.Zero;

        RichText.Parse(text, style, Characters);
        foreach (var styled in Characters)
            Glyphs.Add(SystemFont.GetGlyph(styled.Character.Value == '\n' ? new(' ') : styled.Character, styled.Bold));

        for (var start = 0; start < Characters.Count;)
        {
            var end = FindLineEnd(start, maxWidth);
            AddLine(start, end, style);
            start = end < Characters.Count && Is(end, '\n') ? end + 1 : end;
        }
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var width = 0f;
        int? lastBreak = null;
        for (var i = start; i < Characters.Count; i++)
        {
            if (Is(i, '\n')) return i;
            if (i > start && LineBreaks.AllowedBetween(Characters[i - 1].Character, Characters[i].Character)) lastBreak = i;
            width += Advance(i);
            // A word that is longer than the line is cut where it overflows.
            if (i > start && width > maxWidth + Tolerance && !Is(i, ' ')) return lastBreak ?? i;
        }

        return Characters.Count;
    }

    private void AddLine(int start, int end, TextStyle style)
    {
        while (end > start && Is(end - 1, ' ')) end--;

        var (width, fontSize) = (0f, end > start ? 0 : style.Size);
        for (var i = start; i < end; i++)
        {
            width += Advance(i);
            fontSize = Math.Max(fontSize, Characters[i].Size);
        }

        var height = fontSize * style.LineSpacing;
        Lines.Add(new(start, end, width, Size.Y, height, fontSize));
        Size = new(Math.Max(Size.X, width), Size.Y + height);
    }

    private bool Is(int index, char character) => Characters[index].Character.Value == character;
}
