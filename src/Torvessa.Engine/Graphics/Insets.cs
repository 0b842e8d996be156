namespace Torvessa.Engine.Graphics;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Top = 0, float Right = 0, float Bottom = 0, float Left = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Insets All(float distance) => new(distance, distance, distance, distance);
}
