using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Torvessa.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's textures; each lives as long as its texture does.</summary>
internal sealed class TextureStore
{
    /// <summary>Decoded pages are large, so only a few wait in memory at a time.</summary>
    private const int DecodedAtOnce = 3;

    private readonly ConditionalWeakTable<Texture, DeviceTexture> copies = [];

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
        for (var (i, waiting) = (0, 0); i < textures.Count && waiting < DecodedAtOnce; i++)
        {
            var copy = CopyOf(textures[i]);
            if (copy.IsLoaded) continue;
            waiting++;
            if (!copy.IsDecoding) ready ??= copy;
        }

        ready?.LoadSome(device);
    }

    private DeviceTexture CopyOf(Texture texture) => copies.GetOrAdd(texture, static source => new(source));
}
