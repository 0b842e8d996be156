namespace Torvessa.Desktop.Windowing;

/// <summary>
/// Where the game's screen lies in a window: centred, as large as fits, its bottom-left corner on a whole pixel.
/// </summary>
internal readonly struct Letterbox
{
    /// <summary>The screen's bottom-left corner, in window pixels from the top left.</summary>
    private readonly Vector2 origin;

    public Letterbox(int windowWidth, int windowHeight)
    {
        var window = Vector2.Max(new(windowWidth, windowHeight), Vector2.One);
        Scale = Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var margin = Vector2.Truncate((window - Vector2.Round(Screen.Size * Scale)) / 2);
        origin = new(margin.X, window.Y - margin.Y);
    }

    /// <summary>Window pixels to one screen pixel.</summary>
    public float Scale { get; }

    public Matrix3x2 ScreenToWindow => new(Scale, 0, 0, -Scale, origin.X, origin.Y);

    /// <summary>The screen point in the middle of a window pixel.</summary>
    public Vector2 ToScreen(int x, int y) => new Vector2(x + 0.5f - origin.X, origin.Y - y - 0.5f) / Scale;

    /// <summary>The window pixels that show a part of the screen.</summary>
    public Xna.Rectangle ToWindow(Rect area)
    {
        var box = area.Transformed(ScreenToWindow);
        var (min, max) = (Vector2.Round(box.Min), Vector2.Round(box.Max));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
