/*
 * Splits one sprite into several pieces on a DrawList, either nine rectangles with proportioned
 * corners or a wedge for dials. Both methods place points as shares of the sprite and of the
 * target area alike, so texture and shape stay aligned, and toScreen then moves them to the
 * screen. Neither keeps state between calls.
 */
namespace Torvessa.Engine.Widgets;

/// <summary>Sprites cut into nine slices or a pie.</summary>
internal static class SpriteShapes
{
    public static void AddSliced(
        this DrawList list, Sprite sprite, in Rect area, float sliceScale, in Matrix3x2 toScreen, uint color)
    {
        var slice = sprite.Slice;
        var (low, high) = (new Vector2(slice.Left, slice.Bottom), new Vector2(slice.Right, slice.Top));

        // Borders that do not fit shrink alike on both axes, so corners stay round.
        var room = area.Size / Vector2.Max(slice.Size, new(1e-3f));
        // A slice size of 40 in an area 30 wide gives a room of 0.75, which wins over a sliceScale
        // of 1.
        var scale = Math.Min(sliceScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];

        for (var cell = 0; cell < 9; cell++)
        {
            // Cell 5 is column 2, row 1. Borders that use up the whole area leave a middle without
            // size, which is skipped.
            if (Cell(edges, cell) is { IsEmpty: false } target)
                list.AddSpritePart(sprite, Cell(shares, cell), target, toScreen, color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
            new(new(lines[cell % 3].X, lines[cell / 3].Y), new(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
    }

    /// <summary>A fan of up to eight triangles, each of which ends on one edge of the picture.</summary>
    public static void AddPie(this DrawList list, Sprite sprite, in Rect area, float share, in Matrix3x2 toScreen, uint color)
    {
        // A local function cannot capture an in parameter, so At reads a copy of the matrix.
        var (drawn, matrix) = (area.Part(sprite.Content), toScreen);
        var centre = At(Anchor.Center);
        // A share of 0.3 is 2.4 eighths: two whole triangles and one cut short at 2.4.
        for (var eighth = 0; eighth < share * 8; eighth++)
        {
            var to = OnEdge(Math.Min(eighth + 1, share * 8));
            list.AddQuad(sprite.Texture, centre, OnEdge(eighth), to, to);
        }

        Vertex At(Vector2 point) => new(Vector2.Transform(drawn.At(point), matrix), sprite.Uv.At(point), color);

        Vertex OnEdge(float eighths)
        {
            // Dividing by the longer component pushes the point out to the square's edge, so 45
            // degrees lands on a corner and no triangle has to bend round one.
            var direction = Angles.ToDirection(90 - eighths * 45);
            return At(Anchor.Center + direction / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)) / 2);
        }
    }
}
