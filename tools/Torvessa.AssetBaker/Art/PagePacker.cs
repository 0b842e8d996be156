/*
 * Packs cutouts onto pages and then describes and paints those pages. Pack sorts the cutouts by
 * height and offers each to the pages so far, opening a new one when none has room. TryPlace
 * records positions in placed and grows the page's width and height, so Describe and ToPng are
 * meant for after the packing. Both read the same positions, which keeps the index and the pixels
 * in step.
 */
namespace Torvessa.AssetBaker.Art;

/// <summary>Lays sprites out on shelves, tallest first, on as few pages as will hold them.</summary>
internal sealed class PagePacker
{
    public const int MaxSide = SpriteIndex.MaxPageSide;
    public const int Margin = 2;

    private readonly List<(Cutout Cutout, SKPointI At)> placed = [];
    private readonly List<SKRectI> freeShelves = [];
    private readonly int shelfWidth;
    private int width;
    private int height;

    private PagePacker(int shelfWidth) => this.shelfWidth = shelfWidth;

    public static List<PagePacker> Pack(IReadOnlyList<Cutout> cutouts)
    {
        var area = cutouts.Sum(cutout => (double)cutout.Width * cutout.Height);
        // Shelves are a little wider than a square of the total area: 1,000,000 pixels give 1250.
        // The widest cutout sets the lower limit, and Clamp throws if that exceeds MaxSide, which
        // Treatment.Apply rules out by checking the scaled size.
        var shelfWidth = Math.Clamp((int)(Math.Sqrt(area) * 1.25), cutouts.Max(cutout => cutout.Width) + 2 * Margin, MaxSide);
        List<PagePacker> pages = [];
        foreach (var cutout in cutouts.OrderByDescending(cutout => cutout.Height))
        {
            if (pages.Any(page => page.TryPlace(cutout))) continue;
            pages.Add(new(shelfWidth));
            pages[^1].TryPlace(cutout);
        }
        return pages;
    }

    public SpriteIndex.Page Describe(string file) => new(file, width, height,
        [.. placed.Select(item => item.Cutout.EntryAt(item.At))]);

    public byte[] ToPng()
    {
        using var page = Bitmaps.Create(width, height);
        foreach (var (cutout, at) in placed) cutout.CopyTo(page, at, Margin);
        return page.ToPng();
    }

    private bool TryPlace(Cutout cutout)
    {
        var size = new SKSizeI(cutout.Width + 2 * Margin, cutout.Height + 2 * Margin);
        var index = freeShelves.FindIndex(free => free.Width >= size.Width && free.Height >= size.Height);
        if (index < 0)
        {
            // Nothing has changed yet at this point, so a refused cutout leaves the page as it
            // was.
            if (height + size.Height > MaxSide) return false;
            index = freeShelves.Count;
            freeShelves.Add(SKRectI.Create(0, height, shelfWidth, size.Height));
            height += size.Height;
        }

        // What is left below a low sprite on a tall shelf becomes a shelf of its own.
        var shelf = freeShelves[index];
        // A sprite of 30 by 20 with its margins, on a free shelf of 100 by 50, leaves 70 by 20
        // beside it and 100 by 30 below.
        freeShelves[index] = new(shelf.Left + size.Width, shelf.Top, shelf.Right, shelf.Top + size.Height);
        if (shelf.Height > size.Height) freeShelves.Add(shelf with { Top = shelf.Top + size.Height });
        placed.Add((cutout, new(shelf.Left + Margin, shelf.Top + Margin)));
        // The page ends at its rightmost sprite, so it can be narrower than its shelves.
        width = Math.Max(width, shelf.Left + size.Width);
        return true;
    }
}
