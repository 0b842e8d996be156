namespace Torvessa.Engine.Graphics;

/// <summary>The one screen that the game sees, y up. The host scales it into its window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(Vector2.Zero, Size);
}
