/*
 * Turns a draw list into a bitmap without a graphics device. Paint takes the batches in order,
 * reads each texture into a Picture, and splits each quad into two triangles for the Canvas to
 * fill. The Canvas blends every covered pixel over what is already there, so later quads lie on
 * top. Positions have y pointing up, and rows are flipped only where a pixel is stored. Colours
 * stay floats from 0 to 255 until ToBitmap rounds them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvessa.Testing;

/// <summary>Paints a draw list on the processor, with the filtering and premultiplied blending of the real renderer.</summary>
/// <remarks>It fills the triangles itself, because Skia's vertex colours cannot carry light without alpha.</remarks>
public static class FramePainter
{
    public static void SavePng(DrawList list, string path)
    {
        using var bitmap = Paint(list);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath lets a bare file name resolve to the working folder, where the plain name
        // would give an empty directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The frame over black, at the list's pixel scale.</summary>
    public static SKBitmap Paint(DrawList list)
    {
        var canvas = new Canvas(list.PixelScale);
        // Reading a texture copies all its pixels, so batches that share one also share its
        // Picture.
        var pictures = new Dictionary<Texture, Picture>();
        foreach (var batch in list.Batches)
        {
            if (!pictures.TryGetValue(batch.Texture, out var picture)) pictures[batch.Texture] = picture = new(batch.Texture);
            for (var i = 0; i < batch.QuadCount; i++)
            {
                // FirstQuad counts quads, not vertices: quad 3 starts at vertex 12. The two
                // triangles share the diagonal from corner 0 to corner 2.
                var quad = list.Vertices.Slice((batch.FirstQuad + i) * 4, 4);
                canvas.Fill(quad[0], quad[1], quad[2], picture, batch.Clip);
                canvas.Fill(quad[0], quad[2], quad[3], picture, batch.Clip);
            }
        }

        return canvas.ToBitmap();
    }

    /// <summary>
    /// Red is in the lowest byte and alpha in the highest: 0x80402010 gives (16, 32, 64, 128).
    /// </summary>
    private static Vector4 Unpack(uint color) => new(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24);

    private sealed class Picture(Texture texture)
    {
        private readonly uint[] texels = MemoryMarshal.Cast<byte, uint>(texture.ReadPixels()).ToArray();
        private readonly int width = texture.Width;
        private readonly int height = texture.Height;

        /// <summary>
        /// Mixes the four nearest texels. Their centres lie at halves, hence the half taken off:
        /// with a width of 4, u = 0.5 gives x = 1.5, an even mix of texels 1 and 2. Clamping
        /// repeats the border texel instead of wrapping round.
        /// </summary>
        public Vector4 Sample(Vector2 uv)
        {
            var (x, y) = (Math.Clamp(uv.X * width - 0.5f, 0, width - 1), Math.Clamp(uv.Y * height - 0.5f, 0, height - 1));
            var (left, top) = ((int)x, (int)y);
            var (right, bottom) = (Math.Min(left + 1, width - 1), Math.Min(top + 1, height - 1));
            var upper = Vector4.Lerp(Unpack(texels[top * width + left]), Unpack(texels[top * width + right]), x - left);
            var lower = Vector4.Lerp(Unpack(texels[bottom * width + left]), Unpack(texels[bottom * width + right]), x - left);
            return Vector4.Lerp(upper, lower, y - top);
        }
    }

    private sealed class Canvas
    {
        /// <summary>Corners are rounded to this fraction of a pixel, so that triangles which share an edge agree on it.</summary>
        private const int Grid = 256;

        private readonly float scale;
        private readonly int width;
        private readonly int height;
        private readonly Vector4[] pixels;

        public Canvas(float scale)
        {
            this.scale = scale;
            (width, height) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
            pixels = new Vector4[width * height];
        }

        public void Fill(Vertex a, Vertex b, Vertex c, Picture picture, Rect clip)
        {
            // Each edge is named after the corner opposite, because the distance from it grows
            // towards that corner and so becomes its weight.
            var (facingA, facingB, facingC) = (EdgeOf(b, c), EdgeOf(c, a), EdgeOf(a, b));
            // The x and y parts of the three edges cancel out, so the offsets add up to twice the
            // signed area. The three distances at any pixel have the same sum, which makes the
            // weights add up to 1.
            var area = facingA.Offset + facingB.Offset + facingC.Offset;
            // A clockwise triangle has a negative area; swapping two corners turns it round, and
            // the next line then ends this call. One with no area paints nothing.
            if (area < 0) Fill(a, c, b, picture, clip);
            if (area <= 0) return;

            var hull = new Rect(
                Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)),
                Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position)));
            // The extra pixel all round keeps rounding from cutting off an edge, since Covers
            // decides exactly. The clip has no such second test: a left side at 10.6 pixels rounds
            // to 11, the first pixel whose centre is inside.
            var box = hull.Grown(1 / scale).Intersect(clip).Intersect(Screen.Bounds);
            var (min, max) = (Vector2.Round(box.Min * scale), Vector2.Round(box.Max * scale));
            // Scaled to between 0 and 1, so that the product with a texel stays within 0 to 255.
            var (colorA, colorB, colorC) = (Unpack(a.Color) / 255, Unpack(b.Color) / 255, Unpack(c.Color) / 255);
            for (var y = (int)min.Y; y < max.Y; y++)
            {
                for (var x = (int)min.X; x < max.X; x++)
                {
                    if (!facingA.Covers(x, y, out var da) || !facingB.Covers(x, y, out var db)) continue;
                    if (!facingC.Covers(x, y, out var dc)) continue;
                    var (wa, wb, wc) = ((float)da / area, (float)db / area, (float)dc / area);
                    var source = picture.Sample(a.Uv * wa + b.Uv * wb + c.Uv * wc) * (colorA * wa + colorB * wb + colorC * wc);
                    ref var pixel = ref pixels[(height - 1 - y) * width + x];
                    // The source is premultiplied, so it is added whole and only what lies beneath
                    // is dimmed. Light with little alpha can pass the top: 100 with alpha 51 over
                    // 200 gives 100 + 200 * 0.8 = 260, held at 255.
                    pixel = Vector4.Min(source + pixel * (1 - source.W / 255), new(255));
                }
            }
        }

        /// <summary>
        /// Adding a half before the cast rounds to the nearest value. The limit of 255 set in Fill
        /// keeps the result within a byte.
        /// </summary>
        public SKBitmap ToBitmap() => new(width, height, isOpaque: true)
        {
            Pixels = Array.ConvertAll(
                pixels, pixel => new SKColor((byte)(pixel.X + 0.5f), (byte)(pixel.Y + 0.5f), (byte)(pixel.Z + 0.5f))),
        };

        /// <summary>
        /// Gives the line's equation, positive to the left of the way from start to end. Whole
        /// numbers keep it exact, so two triangles that share an edge get exactly opposite values.
        /// </summary>
        private Edge EdgeOf(Vertex from, Vertex to)
        {
            var (start, end) = (Vector2.Round(from.Position * scale * Grid), Vector2.Round(to.Position * scale * Grid));
            var (x0, y0, x1, y1) = ((long)start.X, (long)start.Y, (long)end.X, (long)end.Y);
            return new(y0 - y1, x1 - x0, x0 * y1 - x1 * y0);
        }

        private readonly record struct Edge(long PerX, long PerY, long Offset)
        {
            /// <summary>
            /// Whether a pixel's centre is on the inner side; one on the edge belongs to just one of its triangles.
            /// </summary>
            public bool Covers(int x, int y, out long distance)
            {
                // A pixel's centre in grid steps: pixel 3 is at 3 * 256 + 128 = 896.
                distance = PerX * (x * Grid + Grid / 2) + PerY * (y * Grid + Grid / 2) + Offset;
                // The neighbour runs along a shared edge the other way, with both signs reversed,
                // so just one of the two accepts a centre on it. Otherwise a translucent quad
                // would show its diagonal as a seam.
                return distance > 0 || distance == 0 && (PerX > 0 || PerX == 0 && PerY > 0);
            }
        }
    }
}
