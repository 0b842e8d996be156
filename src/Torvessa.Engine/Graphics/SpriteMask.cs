namespace Torvessa.Engine.Graphics;

/// <summary>Marks the area that a sprite would cover on its object, without drawing it.</summary>
[Copied]
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>The area in the object's own space.</summary>
    public Rect LocalBounds => Sprite?.WorldBounds ?? default;
}
