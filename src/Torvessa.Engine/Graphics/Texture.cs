namespace Torvessa.Engine.Graphics;

/// <summary>Premultiplied RGBA pixels, top row first. A renderer reads them again whenever the version has changed.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public int Version { get; protected set; }

    /// <summary>Whether it is made for the size it is shown at, so that a renderer needs no reduced copy of it.</summary>
    public virtual bool IsPixelExact => false;

    /// <summary>The pixels. They may be decoded for this call, so a renderer keeps its own copy.</summary>
    public abstract byte[] ReadPixels();

    /// <summary>The regions in which a copy taken at <paramref name="version"/> is out of date.</summary>
    public virtual IEnumerable<PixelRegion> ChangesSince(int version) => [new(0, 0, Width, Height)];
}

/// <summary>A rectangle of a texture's pixels, counted from its top left.</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height);
