namespace Torvessa.Engine.Graphics;

/// <summary>A component that draws in the world, behind every widget.</summary>
[Copied]
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn over lower ones; equal ones in the order of the scene tree.</summary>
    public int Order { get; set; }

    /// <param name="toScreen">From the object's own space to the screen.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 toScreen);
}
