namespace Torvessa.Desktop.Windowing;

/// <summary>
/// Starts a full collection in the background once the heap has grown well past what the last one left. The game
/// hardly allocates, so the runtime would otherwise keep a replaced piece of music, tens of megabytes, for a long time.
/// </summary>
internal sealed class GarbageWatch
{
    private const long Growth = 24 << 20;
    private const int FramesBetweenLooks = 30;

    private int fullCollections = -1;
    private long sizeAfterLast;
    private int frames;

    /// <summary>Costs next to nothing on most frames; the collection itself runs beside the game.</summary>
    public void Look()
    {
        if (++frames < FramesBetweenLooks) return;
        frames = 0;

        var size = GC.GetTotalMemory(forceFullCollection: false);
        var count = GC.CollectionCount(GC.MaxGeneration);
        if (count != fullCollections) (fullCollections, sizeAfterLast) = (count, size);
        else if (size - sizeAfterLast > Growth) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
