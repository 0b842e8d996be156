namespace Torvessa.Engine.Graphics;

/// <summary>A named picture on a texture.</summary>
/// <param name="Uv">Texture coordinates of the packed pixels: Min is their bottom-left corner, so Min.Y is the larger v.</param>
/// <param name="Size">The whole picture's size in screen pixels, whatever resolution it was baked at.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vector2 Size)
{
    /// <summary>The share of the picture (y up) that was packed; the rest is transparent and trimmed away.</summary>
    public Rect Content { get; init; } = Rect.Unit;

    /// <summary>The point of the picture, as a share of its size (y up), that stands on an object's position.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The borders, in screen pixels, that keep their size when the picture is stretched.</summary>
    public Insets Slice { get; init; }

    /// <summary>The picture's rectangle around its pivot, in screen pixels.</summary>
    public Rect Bounds => Rect.AroundPivot(Pivot, Size);

    /// <summary>The same rectangle in world units.</summary>
    public Rect WorldBounds => new(Bounds.Min / Camera.PixelsPerUnit, Bounds.Max / Camera.PixelsPerUnit);

    /// <summary>Where the packed pixels lie on the texture, in whole pixels counted from its top left.</summary>
    public Rect TextureArea
    {
        get
        {
            var page = new Vector2(Texture.Width, Texture.Height);
            var (topLeft, bottomRight) = (new Vector2(Uv.Min.X, Uv.Max.Y), new Vector2(Uv.Max.X, Uv.Min.Y));
            return new(Vector2.Round(page * topLeft), Vector2.Round(page * bottomRight));
        }
    }
}

/// <summary>The frames of one animation.</summary>
public sealed record SpriteAtlas(string Name, IReadOnlyList<Sprite> Sprites);
