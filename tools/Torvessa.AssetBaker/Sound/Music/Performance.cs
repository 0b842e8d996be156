/*
 * Renders a score one part at a time: each is played alone into a shared buffer, brought to its
 * level and added to the mix, which then gets its room and overall loudness. The random numbers
 * are seeded by the part's index, so the small irregularities repeat from one bake to the next.
 */
namespace Torvessa.AssetBaker.Sound;

/// <summary>Plays a score into a loop.</summary>
internal static class Performance
{
    private const int Takes = 2;
    private const double TimingSlack = 0.008;
    private const float StrengthSlack = 0.16f;

    public static Vector2[] Of(Score score)
    {
        var track = new Vector2[Pcm.Frames(score.Bars * score.BarSeconds)];
        var mix = new Mix(track.Length, loops: true);
        foreach (var (index, part) in score.Parts.Where(part => part.Strokes.Count > 0).Index())
        {
            Array.Clear(track);
            Play(part, score.BarSeconds, track, new(index));
            // The measured loudness is subtracted, so Level holds however loud the instrument is:
            // a part measured at -30 with level -6 is raised by 24 decibels.
            mix.Add(track, Loudness.Gain(part.Level - Loudness.Typical(track)), part.Reverb);
        }

        var frames = mix.Finish(score.Room);
        Loudness.Adjust(frames, score.Loudness - Loudness.Typical(frames));
        return frames;
    }

    // No two strokes are quite alike in time, strength or take, or the player would sound like a machine.
    private static void Play(Part part, double barSeconds, Vector2[] track, Random random)
    {
        // Rendered notes are reused within the part, with up to two takes for one frequency and
        // length. The count before each insertion serves as seed, so no two entries share one.
        Dictionary<(float Frequency, float Length, int Take), Vector2[]> played = [];
        foreach (var stroke in part.Strokes)
        {
            var start = stroke.Start * barSeconds + random.NextDouble() * TimingSlack;
            var gains = Pcm.Pan(part.Pan) * stroke.Strength * (1 - random.NextSingle() * StrengthSlack);
            foreach (var (index, frequency) in stroke.Frequencies.Index())
            {
                var note = (Frequency: frequency, Length: (float)(stroke.Length * barSeconds), Take: random.Next(Takes));
                if (!played.TryGetValue(note, out var sound))
                    played[note] = sound = part.Instrument.Play(note.Frequency, note.Length, seed: played.Count);
                // A note that passes the track's end comes round at its beginning, as a loop
                // needs.
                Pcm.Add(sound, track, Pcm.Frames(start + index * part.Strum), gains);
            }
        }
    }
}
