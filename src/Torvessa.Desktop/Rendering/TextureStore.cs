using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Torvessa.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's textures; each lives as long as its texture does.</summary>
internal sealed class TextureStore
{
    /// <summary>Decoded pages are large, so only a few wait in memory at a time.</summary>
    private const int DecodedAtOnce = 3;

    private readonly ConditionalWeakTable<Texture, DeviceTexture> copies = [];
    private bool wasLoading;

    public Texture2D? Get(GraphicsDevice device, Texture texture) => CopyOf(texture).Complete(device);

    /// <summary>Starts to decode, side by side, all that a frame lacks. It needs no graphics device yet.</summary>
    public void Request(DrawList frame)
    {
        foreach (var batch in frame.Batches) CopyOf(batch.Texture);
    }

    /// <summary>Does one frame's share of loading these textures, so that their first use stalls nothing.</summary>
    public void LoadAhead(GraphicsDevice device, IReadOnlyList<Texture> textures)
    {
        DeviceTexture? ready = null;
        var waiting = 0;
        for (var i = 0; i < textures.Count && waiting < DecodedAtOnce; i++)
        {
            var copy = CopyOf(textures[i]);
            if (copy.IsLoaded) continue;
            waiting++;
            if (!copy.IsDecoding) ready ??= copy;
        }

        ready?.LoadSome(device);

        // The decoded pages are now hundreds of megabytes of garbage, which a game that hardly allocates would keep for long.
        if (wasLoading && waiting == 0) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        wasLoading = waiting > 0;
    }

    private DeviceTexture CopyOf(Texture texture) => copies.GetOrAdd(texture, static source => new(source));
}
