/*
 * Draws labelled groups of bitmaps onto one sheet, wrapped into rows. Arrange first measures the
 * tiles and gives each a cell, in the order of the tiles; Draw then sizes the sheet to the cells
 * and pairs the two lists by position. Both must use the same font and the same one-pixel space
 * between bitmaps, or labels and pictures outgrow their cells.
 */
namespace Torvessa.AssetBaker.Previews;

/// <summary>Bitmaps side by side over one label.</summary>
internal sealed record Tile(string Label, params SKBitmap[] Bitmaps);

/// <summary>Lays tiles out in rows.</summary>
internal static class ContactSheet
{
    public static readonly SKColor Indigo = new(0xFF3C3690);
    public static readonly SKColor Moss = new(0xFF4A6B4C);

    /// <summary>
    /// Decides where a row wraps. A single wider tile still gets its full width, and the sheet
    /// grows with it.
    /// </summary>
    private const int MaxWidth = 2000;
    private const int Gap = 8;
    private const int LabelHeight = 22;

    public static SKBitmap Draw(IReadOnlyList<Tile> tiles, SKColor ground)
    {
        // Clips have Chinese names, which the default face lacks.
        using var face = SKFontManager.Default.MatchCharacter('音') ?? SKTypeface.Default;
        using var font = new SKFont(face, 15);
        var cells = Arrange(tiles, font);
        // The appended zero lets an empty list give a small blank sheet instead of an exception.
        var sheet = Bitmaps.Create(
            cells.Select(cell => cell.Right).Append(0).Max() + Gap, cells.Select(cell => cell.Bottom).Append(0).Max() + Gap);
        using var canvas = new SKCanvas(sheet);
        using var groundPaint = new SKPaint { Color = ground };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new(0xFF1A1546));
        foreach (var (tile, cell) in tiles.Zip(cells))
        {
            var x = cell.Left;
            foreach (var bitmap in tile.Bitmaps)
            {
                // Bitmaps of unequal height stand on a common line just above the label.
                var area = SKRect.Create(x, cell.Bottom - LabelHeight - bitmap.Height, bitmap.Width, bitmap.Height);
                canvas.DrawRect(area, groundPaint);
                canvas.DrawBitmap(bitmap, area, SKSamplingOptions.Default);
                x += bitmap.Width + 1;
            }
            canvas.DrawText(tile.Label, cell.Left, cell.Bottom - 5, SKTextAlign.Left, font, ink);
        }
        return sheet;
    }

    private static List<SKRectI> Arrange(IReadOnlyList<Tile> tiles, SKFont font)
    {
        List<SKRectI> cells = [];
        var (x, top, bottom) = (Gap, Gap, 0);
        foreach (var tile in tiles)
        {
            // A long label can be wider than its bitmaps and then sets the width.
            var width = Math.Max(tile.Bitmaps.Sum(bitmap => bitmap.Width + 1), (int)font.MeasureText(tile.Label));
            // Bottom starts at 0, so a first tile that is too wide wraps to the same top and
            // leaves no empty row.
            if (x + width > MaxWidth) (x, top) = (Gap, bottom + Gap);
            // Max throws on an empty array, so a tile needs at least one bitmap.
            cells.Add(SKRectI.Create(x, top, width, tile.Bitmaps.Max(bitmap => bitmap.Height) + LabelHeight));
            (x, bottom) = (x + width + Gap, Math.Max(bottom, cells[^1].Bottom));
        }
        return cells;
    }
}
