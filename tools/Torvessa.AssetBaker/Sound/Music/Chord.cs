using System.Text.RegularExpressions;

namespace Torvessa.AssetBaker.Sound;

/// <summary>A harmony such as Am7 or D/F#, from which accompanying parts take their notes.</summary>
internal sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord? Parse(string text) =>
        Symbol().Match(text) is { Success: true, Groups: var groups }
        && Pitch.ParseName(groups["root"].Value) is { } root
        && Kinds.TryGetValue(groups["kind"].Value, out var intervals)
            ? new(root, Pitch.ParseName(groups["bass"].Value) ?? root, intervals)
            : null;

    /// <summary>
    /// The note meant by "r" (the bass), "o" (its octave), "f" (the fifth) or a digit. Digits count the chord's notes upwards
    /// from <paramref name="lowest"/>, so a figure moves by the smallest steps from one chord to the next.
    /// </summary>
    public int? Note(string word, int lowest) => word switch
    {
        "r" => Pitch.From(lowest, Bass),
        "o" => Pitch.From(lowest, Bass) + Pitch.Octave,
        "f" => Pitch.From(lowest, Root + Intervals[2]),
        [>= '1' and <= '9' and var digit] => NotesFrom(lowest)[digit - '1'],
        _ => null,
    };

    [GeneratedRegex(@"\A(?<root>[A-G][#b]?)(?<kind>\w*)(/(?<bass>[A-G][#b]?))?\z")]
    private static partial Regex Symbol();

    private int[] NotesFrom(int lowest) =>
    [
        .. Intervals
            .Select(interval => Pitch.From(lowest, Root + interval))
            .SelectMany(note => new[] { note, note + Pitch.Octave, note + 2 * Pitch.Octave })
            .Order(),
    ];
}
