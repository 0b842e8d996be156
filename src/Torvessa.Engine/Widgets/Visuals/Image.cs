namespace Torvessa.Engine.Widgets;

public enum FillMethod
{
    /// <summary>From the left. A sliced sprite gets shorter and keeps its ends; any other is cut off.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, in nine slices when it has borders, and whole or in part.</summary>
[Copied]
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Whether a sprite without borders keeps its proportions instead of filling the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws the borders thinner or thicker than they were painted.</summary>
    public float SliceScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public override void Draw(DrawList list, in Rect rect, in Matrix3x2 toScreen, Color color)
    {
        if (Sprite is not { } sprite || FillAmount == 0 || color.A <= 0 || rect.IsEmpty) return;
        var packed = color.Pack(Blend);
        var isSliced = sprite.Slice != default;
        var area = PreserveAspect && !isSliced ? Fitted(sprite.Size, rect) : rect;
        var shown = Rect.Unit with { Max = FillMethod == FillMethod.Vertical ? new(1, FillAmount) : new(FillAmount, 1) };

        if (FillMethod == FillMethod.Radial && FillAmount < 1) list.AddPie(sprite, area, FillAmount, toScreen, packed);
        else if (isSliced) list.AddSliced(sprite, area.Part(shown), SliceScale, toScreen, packed);
        else list.AddSpritePart(sprite, shown, area.Part(shown), toScreen, packed);
    }

    private static Rect Fitted(Vector2 size, in Rect rect) =>
        Rect.Around(rect.Center, size * Math.Min(rect.Width / size.X, rect.Height / size.Y));
}
