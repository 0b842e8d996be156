using System.Runtime.InteropServices;

namespace Torvessa.Engine.Graphics;

/// <summary>A corner of a quad: screen pixels (y up), texture coordinates and a colour from <see cref="Color.Pack"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that share a texture and a clip rectangle.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>One frame as textured quads, back to front, for a renderer that blends premultiplied colours.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private Vertex[] vertices = new Vertex[4096];
    private int vertexCount;

    /// <summary>Window pixels to one screen pixel; text is rasterised to suit it.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>What is added from now on shows only inside this rectangle of the screen.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public int QuadCount => vertexCount / 4;

    public void Reset(float pixelScale)
    {
        batches.Clear();
        vertexCount = 0;
        Clip = Screen.Bounds;
        PixelScale = pixelScale;
    }

    public void AddQuad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var open = CollectionsMarshal.AsSpan(batches);
        if (open.Length > 0 && open[^1].Texture == texture && open[^1].Clip == Clip) open[^1].QuadCount++;
        else batches.Add(new(texture, Clip, vertexCount / 4, 1));

        if (vertexCount == vertices.Length) Array.Resize(ref vertices, vertexCount * 2);
        var quad = vertices.AsSpan(vertexCount, 4);
        (quad[0], quad[1], quad[2], quad[3]) = (a, b, c, d);
        vertexCount += 4;
    }

    /// <summary>Adds a rectangle whose colour runs from its bottom edge to its top edge.</summary>
    public void AddRect(Texture texture, in Rect area, in Rect uv, in Matrix3x2 toScreen, uint bottom, uint top)
    {
        var origin = Vector2.Transform(area.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        AddQuad(
            texture,
            new(origin, uv.Min, bottom),
            new(origin + across, new(uv.Max.X, uv.Min.Y), bottom),
            new(origin + across + up, uv.Max, top),
            new(origin + up, new(uv.Min.X, uv.Max.Y), top));
    }

    /// <summary>Adds a sprite stretched over <paramref name="area"/>.</summary>
    public void AddSprite(Sprite sprite, in Rect area, in Matrix3x2 toScreen, uint color) =>
        AddRect(sprite.Texture, area.Part(sprite.Content), sprite.Uv, toScreen, color, color);

    /// <summary>
    /// Adds the <paramref name="part"/> (in shares of the picture) of a sprite, stretched over <paramref name="area"/>.
    /// </summary>
    public void AddSpritePart(Sprite sprite, in Rect part, in Rect area, in Matrix3x2 toScreen, uint color)
    {
        var drawn = part.Intersect(sprite.Content);
        if (drawn.IsEmpty) return;
        var uv = sprite.Uv.Part(SharesOf(drawn, sprite.Content));
        AddRect(sprite.Texture, area.Part(SharesOf(drawn, part)), uv, toScreen, color, color);

        static Rect SharesOf(Rect inner, Rect outer) =>
            new((inner.Min - outer.Min) / outer.Size, (inner.Max - outer.Min) / outer.Size);
    }

    /// <summary>How many screenfuls the quads from one on add up to, each weighed by its strength.</summary>
    public float CoverFrom(int firstQuad)
    {
        var area = 0f;
        for (var i = firstQuad * 4; i < vertexCount; i += 4)
        {
            var (across, up) = (vertices[i + 1].Position - vertices[i].Position, vertices[i + 3].Position - vertices[i].Position);
            var color = vertices[i].Color;
            area += Math.Abs(across.X * up.Y - across.Y * up.X) * Math.Max(color >> 24, color >> 8 & 255);
        }

        return area / (255f * Screen.Width * Screen.Height);
    }

    /// <summary>Makes the quads from one on more transparent.</summary>
    public void FadeFrom(int firstQuad, float opacity)
    {
        // Colours are premultiplied, so all four bytes shrink alike; two at a time have room to be multiplied.
        const uint EveryOtherByte = 0x00FF00FF;
        var factor = (uint)(opacity * 256);
        foreach (ref var vertex in vertices.AsSpan((firstQuad * 4)..vertexCount))
        {
            var (low, high) = (vertex.Color & EveryOtherByte, vertex.Color >> 8 & EveryOtherByte);
            vertex = vertex with { Color = (low * factor >> 8 & EveryOtherByte) | (high * factor & ~EveryOtherByte) };
        }
    }
}
