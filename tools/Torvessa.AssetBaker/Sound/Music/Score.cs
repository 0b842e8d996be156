namespace Torvessa.AssetBaker.Sound;

/// <summary>A piece of music with every note written out. Times are in bars.</summary>
/// <param name="Room">Seconds that the hall takes to fall silent.</param>
internal sealed record Score(double BarSeconds, int Bars, float Loudness, float Room, IReadOnlyList<Part> Parts);

/// <summary>One player: an instrument, its place in the mix and its notes.</summary>
/// <param name="Level">How loud it is while it plays, in decibels beside the other parts.</param>
/// <param name="Lowest">Where the notes that it takes from chords begin.</param>
/// <param name="Strum">Seconds between the notes of a chord.</param>
internal sealed record Part(Instrument Instrument, float Level, float Pan, float Reverb, int Lowest, int Transpose, float Strum)
{
    public List<Stroke> Strokes { get; } = [];
}

/// <summary>Notes that begin and end together.</summary>
internal sealed record Stroke(double Start, double Length, float[] Frequencies, float Strength);
