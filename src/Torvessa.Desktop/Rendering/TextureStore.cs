using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Torvessa.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's textures: shared pages for good, backdrops for one scene.</summary>
internal sealed class TextureStore
{
    private readonly ConditionalWeakTable<Texture, DeviceTexture> copies = [];
    private AssetCatalog? loading;
    private Queue<Texture> toLoad = [];

    public Texture2D? Get(GraphicsDevice device, Texture texture) => CopyOf(texture).Complete(device);

    /// <summary>Starts to decode, side by side, all that a frame lacks. It needs no graphics device yet.</summary>
    public void Request(DrawList frame)
    {
        foreach (var batch in frame.Batches) CopyOf(batch.Texture);
    }

    /// <summary>Does one frame's share of loading the shared pages, so that their first use stalls nothing.</summary>
    public void LoadAhead(GraphicsDevice device, AssetCatalog catalog)
    {
        // One at a time and the largest first, while there is most room for its decoded pixels.
        if (catalog != loading) (loading, toLoad) = (catalog, new(catalog.SharedPages.OrderByDescending(AreaOf)));
        if (!toLoad.TryPeek(out var next)) return;

        var copy = CopyOf(next);
        if (!copy.IsDecoding) copy.LoadSome(device);
        if (!copy.IsLoaded) return;
        toLoad.Dequeue();
        FreeDecodedPixels();
    }

    /// <summary>Lets go of the backdrops that a new scene's frame does not show; one is quickly loaded again.</summary>
    public void ReleaseBackdrops(AssetCatalog catalog, DrawList frame)
    {
        var unused = catalog.Textures.Except(catalog.SharedPages).ToHashSet();
        foreach (var batch in frame.Batches) unused.Remove(batch.Texture);
        foreach (var texture in unused)
        {
            if (copies.Remove(texture, out var copy)) copy.Dispose();
        }

        FreeDecodedPixels();
    }

    private static int AreaOf(Texture texture) => texture.Width * texture.Height;

    /// <summary>
    /// They are tens of megabytes of garbage, which a game that hardly allocates would keep for long; and the driver's
    /// copies of released textures leave as much free in the C library's arenas, still counted against the game.
    /// </summary>
    private static void FreeDecodedPixels()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        CLibrary.ReturnFreePages();
    }

    private DeviceTexture CopyOf(Texture texture) => copies.GetOrAdd(texture, static source => new(source));
}
