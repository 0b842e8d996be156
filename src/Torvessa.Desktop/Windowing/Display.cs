namespace Torvessa.Desktop.Windowing;

/// <summary>The desktop that the window opens on.</summary>
internal static class Display
{
    /// <summary>The share of the desktop's height that leaves room for a title bar.</summary>
    private const float HeightShare = 0.92f;

    public static void Connect()
    {
        // Without these the click that brings the window forward is lost, and Windows magnifies it to a blur.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_APP_NAME", GameWindow.Title);

        // Left to itself SDL would fall back on a driver that shows nothing. The variable of the same name still overrides this.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");
        if (OperatingSystem.IsLinux()) Sdl.SetHint("SDL_VIDEODRIVER", hasWayland ? "x11,wayland" : "x11");

        if (Sdl.InitSubSystem(Sdl.InitVideo) != 0)
            throw new StartupException($"There is no display to open a window on ({Sdl.Error}).");
    }

    /// <summary>The largest 9:16 window that fits on the desktop, up to the game's own screen size.</summary>
    public static (int Width, int Height) FirstWindowSize()
    {
        var fit = Sdl.GetDisplayUsableBounds(0, out var desktop) == 0
            ? Math.Min((float)desktop.Width / Screen.Width, desktop.Height * HeightShare / Screen.Height)
            : 1;
        var units = Math.Max(1, (int)(Math.Min(fit, 1) * Screen.Height / 16));
        return (units * 9, units * 16);
    }
}
