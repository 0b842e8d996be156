namespace Torvessa.Engine.Graphics;

/// <summary>Draws a sprite in the world, with its pivot on the object's position.</summary>
[Copied]
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>The sprite's rectangle in the object's own space.</summary>
    public Rect LocalBounds => Sprite?.WorldBounds ?? default;

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (Sprite is not null && Color.A > 0) list.AddSprite(Sprite, LocalBounds, toScreen, Color.Pack(Blend));
    }
}
