namespace Torvessa.AssetBaker.Sound;

/// <summary>A clip that the sources describe, and how to render it.</summary>
internal sealed record ClipSource(SoundSource[] Sources, bool Loops, Func<Vector2[]> Render)
{
    public string Name => Sources[0].Name;
}

/// <summary>Bakes each score and each effect recipe into the clip of its name, in a step of its own.</summary>
internal static class SoundSteps
{
    public static IEnumerable<BakeStep> For(string soundFolder) => Clips(soundFolder).Select(clip => new BakeStep(
        clip.Sources.SelectMany(source => new[] { Path.GetFileName(source.Path), source.Text }),
        () => [new(clip.Name + ".wav", Pcm.ToWav(clip.Render()))]));

    public static List<ClipSource> Clips(string soundFolder)
    {
        var band = SoundSource.Find(soundFolder, "*.band");
        var scores = SoundSource.Find(soundFolder, "*.score");
        var effects = SoundSource.Find(soundFolder, "*.effect");
        if (scores.Concat(effects).GroupBy(source => source.Name).FirstOrDefault(named => named.Count() > 1) is { } twins)
            throw new SourceException(twins.Last().Path, $"{twins.First().Path} has the same name.");

        return
        [
            .. scores.Select(score => new ClipSource([score, .. band], Loops: true, () => Perform(score))),
            .. effects.Select(effect => new ClipSource([effect], Effect.IsLoop(effect), () => Effect.Render(effect))),
        ];

        Vector2[] Perform(SoundSource score) => Performance.Of(ScoreReader.Read(score, Instrument.ReadAll(band)));
    }
}
