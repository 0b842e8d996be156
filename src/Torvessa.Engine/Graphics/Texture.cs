namespace Torvessa.Engine.Graphics;

/// <summary>Premultiplied RGBA pixels, top row first. A renderer reads them again whenever the version has changed.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public int Version { get; protected set; }

    /// <summary>The pixels. They may be decoded for this call, so a renderer keeps its own copy.</summary>
    public abstract byte[] ReadPixels();
}
