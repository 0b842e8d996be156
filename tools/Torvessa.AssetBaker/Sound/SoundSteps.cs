namespace Torvessa.AssetBaker.Sound;

/// <summary>Bakes each score and each effect recipe into the clip of its name, in a step of its own.</summary>
internal static class SoundSteps
{
    public static IEnumerable<BakeStep> For(string soundFolder)
    {
        var band = SoundSource.Find(soundFolder, "*.band");
        var scores = SoundSource.Find(soundFolder, "*.score");
        var effects = SoundSource.Find(soundFolder, "*.effect");
        if (scores.Concat(effects).GroupBy(source => source.Name).FirstOrDefault(named => named.Count() > 1) is { } twins)
            throw new SourceException(twins.Last().Path, $"{twins.First().Path} has the same name.");

        return
        [
            .. scores.Select(score => Step([score, .. band], () => Perform(score))),
            .. effects.Select(effect => Step([effect], () => Effect.Render(effect))),
        ];

        Vector2[] Perform(SoundSource score) => Performance.Of(ScoreReader.Read(score, Instrument.ReadAll(band)));
    }

    private static BakeStep Step(SoundSource[] sources, Func<Vector2[]> render) => new(
        sources.SelectMany(source => new[] { Path.GetFileName(source.Path), source.Text }),
        () => [new(sources[0].Name + ".wav", Pcm.ToWav(render()))]);
}
