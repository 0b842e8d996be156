namespace Torvessa.Engine.Graphics;

/// <summary>
/// Draws a beam or a jagged bolt between two points of its object. Widths are world units, whatever the object's scale.
/// </summary>
[Copied]
public sealed class LineRenderer : Renderer
{
    private const int FlickersPerSecond = 20;

    /// <summary>A picture whose x axis lies along the line.</summary>
    public Sprite? Sprite { get; set; }

    public Vector2 From { get; set; }
    public Vector2 To { get; set; } = Vector2.UnitX;
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>The length of one tile of the picture, and of one stroke of a bolt.</summary>
    public float SegmentLength { get; set; } = 0.4f;

    /// <summary>Whether the picture repeats along the line; otherwise only its middle column is drawn out.</summary>
    public bool IsTiled { get; set; }

    /// <summary>World units a second at which the tiles flow towards the end.</summary>
    public float FlowSpeed { get; set; }

    /// <summary>How far a bolt's joints stray from the straight line.</summary>
    public float Jitter { get; set; }

    /// <summary>Lines with the same seed stray alike, so that a glow can follow its core.</summary>
    public int Seed { get; set; }

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var start = Vector2.Transform(From, toScreen);
        var line = Vector2.Transform(To, toScreen) - start;
        var length = line.Length() / Camera.PixelsPerUnit;
        if (Sprite is not { } sprite || length < 0.001f) return;

        var side = new Vector2(-line.Y, line.X) / length;
        var color = Color.Pack(Blend);
        var step = IsTiled || Jitter > 0 ? SegmentLength : length;
        var first = IsTiled ? (float)(Time.Now * FlowSpeed % step) - step : 0;
        var joint = 0;
        for (var tileStart = first; tileStart < length; tileStart += step, joint++)
        {
            var (near, far) = (Math.Max(tileStart, 0), Math.Min(tileStart + step, length));
            var (nearLow, nearHigh) = CrossSection(near, (near - tileStart) / step, joint);
            var (farLow, farHigh) = CrossSection(far, (far - tileStart) / step, joint + 1);
            list.AddQuad(sprite.Texture, nearLow, farLow, farHigh, nearHigh);
        }

        (Vertex Low, Vertex High) CrossSection(float distance, float shareOfTile, int index)
        {
            var share = distance / length;
            var middle = start + line * share + side * (share is > 0 and < 1 ? Stray(index) : 0);
            var width = side * float.Lerp(StartWidth, EndWidth, share);
            var u = IsTiled ? shareOfTile : 0.5f;
            return (
                new(middle + width * (sprite.Content.Min.Y - 0.5f), sprite.Uv.At(new(u, 0)), color),
                new(middle + width * (sprite.Content.Max.Y - 0.5f), sprite.Uv.At(new(u, 1)), color));
        }
    }

    /// <summary>Noise from the clock instead of a generator: drawing changes nothing, and a paused bolt stands still.</summary>
    private float Stray(int joint)
    {
        var noise = (uint)(joint * 7919 + Seed * 104729 + (int)(Time.Now * FlickersPerSecond) * 613) * 2654435761;
        noise = (noise ^ noise >> 15) * 2246822519;
        return Jitter * (joint % 2 * 2 - 1) * (noise >> 16) / ushort.MaxValue;
    }
}
