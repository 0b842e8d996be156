namespace Torvessa.AssetBaker.Sound;

/// <summary>A stretch of a piece: its chords, which set its length, and what each part plays over them.</summary>
/// <param name="level">Decibels louder or softer than usual.</param>
internal sealed class Section(int beats, float level)
{
    private const float Accented = 1.35f;
    private const float Soft = 0.55f;

    private readonly Dictionary<Part, Staff> staves = [];

    public Staff Chords { get; } = new(beats);

    public Staff StaffOf(Part part) => staves.TryGetValue(part, out var staff) ? staff : staves[part] = new(beats);

    /// <summary>Hands every part its notes, for a playing of this section that begins at <paramref name="bar"/>.</summary>
    public void WriteOut(int bar)
    {
        foreach (var (part, staff) in staves)
        {
            foreach (var step in staff.Filling(Chords.Bars).Where(step => step.Word != "."))
            {
                var frequencies = step.Word.TrimEnd('!', '?').Split('+').Select(word => Frequency(word, step, part));
                var strength = step.Word[^1] switch { '!' => Accented, '?' => Soft, _ => 1 };
                part.Strokes.Add(new(bar + step.Start, step.Length, [.. frequencies], strength * Loudness.Gain(level)));
            }
        }
    }

    private float Frequency(string word, Staff.Step step, Part part)
    {
        if (word == "x") return Pitch.Unpitched;

        var symbol = Chords.At(step.Start);
        var chord = Chord.Parse(symbol.Word) ?? throw symbol.Line.Fault($"'{symbol.Word}' is not a chord.");
        var note = Pitch.Parse(word) ?? chord.Note(word, part.Lowest) ?? throw step.Line.Fault($"'{word}' is not a note.");
        return Pitch.Frequency(note + part.Transpose);
    }
}
