/*
 * Reads band lines into instruments by name, then plays a note by rendering each layer and mixing
 * the results into one stereo buffer. An "instrument" line opens a new instrument, and the layer
 * lines after it belong to that one.
 */
namespace Torvessa.AssetBaker.Sound;

/// <summary>Layers that sound together.</summary>
internal sealed class Instrument(List<Layer> layers)
{
    public static Dictionary<string, Instrument> ReadAll(IEnumerable<SoundSource> bands)
    {
        Dictionary<string, Instrument> instruments = [];
        // The newest instrument holds this same list, so layers added later still reach it.
        List<Layer>? layers = null;
        foreach (var line in bands.SelectMany(band => band.Lines()))
        {
            if (line.Keyword != "instrument")
                (layers ?? throw line.Fault("A layer must follow an 'instrument' line.")).Add(new(line));
            else if (!instruments.TryAdd(line.Name, new(layers = [])))
                throw line.Fault($"There is already a '{line.Name}'.");
        }

        return instruments;
    }

    public Vector2[] Play(float frequency, float length, int seed)
    {
        Vector2[] sound = [];
        foreach (var (index, layer) in layers.Index())
        {
            // Each layer gets its own seed: with three layers, seed 2 gives 6, 7 and 8, and seed 3
            // starts at 9.
            var (start, frames) = (Pcm.Frames(layer.Start), layer.Play(frequency, length, seed * layers.Count + index));
            Array.Resize(ref sound, Math.Max(sound.Length, start + frames.Length));
            Pcm.Add(frames, sound, start, Vector2.One);
        }

        return sound;
    }
}
