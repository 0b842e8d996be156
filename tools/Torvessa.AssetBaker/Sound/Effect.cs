/*
 * Turns a recipe into finished stereo frames. The heading gives length, loudness and room, and the
 * remaining lines become the layers of a single instrument. Render plays that once, joins the ends
 * if it loops, adds the room through a Mix, and sets the loudness last, on the sound as it will be
 * heard.
 */
namespace Torvessa.AssetBaker.Sound;

/// <summary>Renders an effect recipe: a heading that says "once" or "loop", then the layers.</summary>
internal static class Effect
{
    private const float LoopOverlap = 0.25f;
    private const float FadedShare = 0.25f;

    /// <summary>About as long as the ear takes to judge how loud a short sound is.</summary>
    private const float LoudnessWindow = 0.2f;

    public static bool IsLoop(SoundSource recipe) => recipe.Lines() is [{ Keyword: "loop" }, ..];

    public static Vector2[] Render(SoundSource recipe)
    {
        if (recipe.Lines() is not [{ Keyword: "once" or "loop" } heading, _, ..] lines)
            throw new SourceException(
                recipe.Path, "A recipe is a line that begins with 'once' or 'loop', and at least one layer.");

        var (loops, length, loudness) = (heading.Keyword == "loop", heading.Number("length"), heading.Number("loudness"));
        var (room, reverb) = (heading.Number("room", 0.6f), heading.Number("reverb", 0.15f));
        heading.RejectUnknownSettings();
        // Join fades the overlap into the loop's first frames, so the loop must have at least that
        // many.
        if (loops && length < LoopOverlap) throw heading.Fault($"A loop lasts at least {LoopOverlap} s.");

        var layers = new Instrument([.. lines.Skip(1).Select(line => new Layer(line))]);
        var played = layers.Play(Pitch.Unpitched, loops ? length + LoopOverlap : length, seed: 0);
        // Forces the exact frame count, by cutting or by adding silence. A loop of 2 s has 72000
        // frames here, and Join folds the last 8000 into the beginning to leave 64000.
        Array.Resize(ref played, Pcm.Frames(length) + (loops ? Pcm.Frames(LoopOverlap) : 0));
        var dry = loops ? Loops.Join(played, Pcm.Frames(length)) : played;

        var mix = new Mix(dry.Length, loops);
        mix.Add(dry, gain: 1, reverb);
        var frames = mix.Finish(room);
        if (!loops) FadeOut(frames);
        Loudness.Adjust(frames, loudness - Loudness.Loudest(frames, LoudnessWindow));
        return frames;
    }

    private static void FadeOut(Vector2[] frames)
    {
        // The mix ends at the recipe's length even if the room still rings, so the last quarter is
        // faded; i counts back from the final frame.
        var count = (int)(frames.Length * FadedShare);
        for (var i = 0; i < count; i++) frames[^(i + 1)] *= Envelope.Ease((float)i / count);
    }
}
