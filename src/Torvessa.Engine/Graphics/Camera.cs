namespace Torvessa.Engine.Graphics;

/// <summary>The fixed orthographic view of the world: centred on the origin, ten units high.</summary>
public static class Camera
{
    public const float PixelsPerUnit = 128;

    public static readonly Matrix3x2 WorldToScreenMatrix =
        new(PixelsPerUnit, 0, 0, PixelsPerUnit, Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>The part of the world that is on the screen.</summary>
    public static readonly Rect View = Rect.Around(Vector2.Zero, Screen.Size / PixelsPerUnit);

    public static Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / PixelsPerUnit;

    /// <summary>The world point at a share of the view's width and height.</summary>
    public static Vector2 ViewportToWorld(Vector2 viewport) => View.At(viewport);
}
