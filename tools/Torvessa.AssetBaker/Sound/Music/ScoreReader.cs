/*
 * Reads a score in one pass, so a line can refer only to what stands above it: staves to parts,
 * "$" words to phrases, the form to sections. Static Read checks the first and last lines and
 * feeds the rest to a reader, which keeps the names found so far and the section now being filled.
 * The form then writes the sections' notes into the parts, and these become the Score.
 */
namespace Torvessa.AssetBaker.Sound;

/// <summary>Reads a score: a heading, then parts, phrases and sections, and last the form that orders the sections.</summary>
internal sealed class ScoreReader(int beats, Dictionary<string, Instrument> instruments)
{
    private readonly OrderedDictionary<string, Part> parts = [];
    private readonly Dictionary<string, string[]> phrases = [];
    private readonly Dictionary<string, Section> sections = [];
    private Section? section;
    /// <summary>
    /// Bars written out so far: where the next section begins and, at the end, the length of the
    /// piece.
    /// </summary>
    private int bars;

    public static Score Read(SoundSource source, Dictionary<string, Instrument> instruments)
    {
        if (source.Lines() is not [{ Keyword: "piece" } heading, .., { Keyword: "form", Words: [_, ..] }] lines)
            throw new SourceException(source.Path, "A score begins with a 'piece' line and ends with a 'form' line.");

        var (beats, tempo) = ((int)heading.Number("beats"), heading.Number("tempo"));
        var (loudness, room) = (heading.Number("loudness"), heading.Number("room"));
        heading.RejectUnknownSettings();

        var reader = new ScoreReader(beats, instruments);
        foreach (var line in lines.Skip(1)) reader.Read(line);
        // Tempo is in beats a minute: 4 beats at 120 make a bar of 2 s.
        return new(beats * 60.0 / tempo, reader.bars, loudness, room, [.. reader.parts.Values]);
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind, SourceLine line) =>
        known.TryGetValue(name, out var found) ? found : throw line.Fault($"There is no {kind} '{name}'.");

    private void Read(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "part":
                parts[line.Name] = ReadPart(line);
                break;
            case "phrase":
                // A further line with the same name extends the phrase. The bar lines around it
                // give it bars of its own: with "d e" as $p, "a b $p c" becomes three bars, and
                // Staff drops the empty ones between doubled bar lines.
                phrases[line.Name] = [.. phrases.GetValueOrDefault(line.Name, []), "|", .. WithPhrases(line).Skip(1), "|"];
                break;
            case "section":
                sections[line.Name] = section = new(beats, line.Number("level", 0));
                break;
            case "form":
                foreach (var name in line.Words) Play(Find(sections, name, "section", line));
                break;
            default:
                if (section is null) throw line.Fault($"'{line.Keyword}' stands outside a section.");
                // Any other keyword is the name of a part, whose staff is created on first use.
                var staff = line.Keyword == "chords" ? section.Chords : section.StaffOf(Find(parts, line.Keyword, "part", line));
                staff.Append(line, WithPhrases(line));
                break;
        }

        line.RejectUnknownSettings();
    }

    private Part ReadPart(SourceLine line) => new(
        Find(instruments, line.Text("plays") ?? line.Name, "instrument", line),
        line.Number("level", 0),
        line.Number("pan", 0),
        line.Number("reverb", 0.35f),
        Pitch.Parse(line.Text("lowest") ?? "C4") ?? throw line.Fault("'lowest' must be a note."),
        (int)line.Number("octave", 0) * Pitch.Octave,
        line.Number("strum", 0));

    /// <summary>
    /// Phrases are stored already expanded, so one level of replacement is enough even when a
    /// phrase uses another.
    /// </summary>
    private IEnumerable<string> WithPhrases(SourceLine line) =>
        line.Words.SelectMany(word => word is ['$', .. var name] ? Find(phrases, name, "phrase", line) : [word]);

    private void Play(Section next)
    {
        // Uses the count before it grows: sections of 8 and 4 bars begin at 0 and 8. A section
        // named twice is written out twice.
        next.WriteOut(bars);
        bars += next.Chords.Bars;
    }
}
