using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Torvessa.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's textures; each lives as long as its texture does.</summary>
internal sealed class TextureStore
{
    /// <summary>How many decoded pixels may lie about as garbage, which a game that hardly allocates would keep for long.</summary>
    private const int SpentPixelLimit = 4_000_000;

    private readonly ConditionalWeakTable<Texture, DeviceTexture> copies = [];
    private IReadOnlyList<Texture> package = [];
    private Queue<Texture> toLoad = [];
    private int spentPixels;

    public Texture2D? Get(GraphicsDevice device, Texture texture) => CopyOf(texture).Complete(device);

    /// <summary>Starts to decode, side by side, all that a frame lacks. It needs no graphics device yet.</summary>
    public void Request(DrawList frame)
    {
        foreach (var batch in frame.Batches) CopyOf(batch.Texture);
    }

    /// <summary>Does one frame's share of loading these textures, so that their first use stalls nothing.</summary>
    public void LoadAhead(GraphicsDevice device, IReadOnlyList<Texture> textures)
    {
        // The largest go first, while there is most room for their decoded pixels.
        if (textures != package) (package, toLoad) = (textures, new(textures.OrderByDescending(AreaOf)));
        if (!toLoad.TryPeek(out var next)) return;

        var copy = CopyOf(next);
        if (!copy.IsDecoding) copy.LoadSome(device);
        if (!copy.IsLoaded) return;

        spentPixels += AreaOf(toLoad.Dequeue());
        if (spentPixels < SpentPixelLimit && toLoad.Count > 0) return;
        spentPixels = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static int AreaOf(Texture texture) => texture.Width * texture.Height;

    private DeviceTexture CopyOf(Texture texture) => copies.GetOrAdd(texture, static source => new(source));
}
