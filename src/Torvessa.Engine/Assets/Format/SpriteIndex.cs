namespace Torvessa.Engine.Assets;

/// <summary>Where the sprites of one group of pictures lie on its pages.</summary>
public sealed record SpriteIndex(IReadOnlyList<SpriteIndex.Page> Pages, IReadOnlyList<SpriteIndex.Atlas> Atlases)
{
    public const string Extension = ".sprites.json";

    /// <summary>The longest side of a page, which every graphics card can hold.</summary>
    public const int MaxPageSide = 4096;

    public sealed record Page(string File, int Width, int Height, IReadOnlyList<Entry> Sprites);

    /// <param name="Pixels">Left, top, width and height on the page.</param>
    /// <param name="Size">The whole picture's width and height in screen pixels.</param>
    /// <param name="Content">Left, bottom, right and top of the packed part, as shares of the picture (y up).</param>
    /// <param name="Pivot">A share of the picture (y up).</param>
    /// <param name="Slice">Top, right, bottom and left border in screen pixels.</param>
    /// <param name="Alias">A second name by which the same sprite is found.</param>
    public sealed record Entry(
        string Name, int[] Pixels, float[] Size, float[] Content, float[] Pivot, float[] Slice, string? Alias = null);

    public sealed record Atlas(string Name, IReadOnlyList<string> Sprites);
}
