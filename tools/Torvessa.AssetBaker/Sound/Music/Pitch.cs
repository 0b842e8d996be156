namespace Torvessa.AssetBaker.Sound;

/// <summary>Notes as numbers of semitones; middle C, written C4, is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    /// <summary>The frequency that drums and effects are played at, which makes their layers' pitches plain hertz.</summary>
    public const float Unpitched = 1;

    private const string Letters = "C D EF G A B";

    public static float Frequency(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>Reads a note such as F#4 or Bb2.</summary>
    public static int? Parse(string text) =>
        text is [.. var name, >= '0' and <= '9' and var octave] ? ParseName(name) + Octave * (octave - '0' + 1) : null;

    /// <summary>Reads a note without an octave, as semitones above C.</summary>
    public static int? ParseName(string text) => text is [>= 'A' and <= 'G' and var letter, .. var sign]
        ? Letters.IndexOf(letter) + sign switch { "" => 0, "#" => 1, "b" => -1, _ => (int?)null }
        : null;

    /// <summary>The first note of this name at or above <paramref name="lowest"/>.</summary>
    public static int From(int lowest, int name) => lowest + ((name - lowest) % Octave + Octave) % Octave;
}
