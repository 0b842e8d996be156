using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvessa.Desktop.Tests;

/// <summary>An X server without a monitor, worked through xdotool and seen through its frame buffer file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly TempFolder folder;
    private readonly SKImageInfo format;
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display is X11's.");
        folder = new();
        format = new(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path, "-noreset"]);
        // The server picks a free number, and prints it once it is ready.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; } = "";

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Start("xdotool", command.Split(' '));
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {command} failed.");
        return output.Trim();
    }

    public SKBitmap Capture(SKRectI area)
    {
        // An XWD file: a header that begins with its own size, a colour table, then the pixels.
        var file = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0")).AsSpan();
        var pixels = file[(BinaryPrimitives.ReadInt32BigEndian(file) + BinaryPrimitives.ReadInt32BigEndian(file[76..]) * 12)..];
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;

        using var screen = SKImage.FromPixelCopy(format, pixels);
        using var part = screen.Subset(area);
        return SKBitmap.FromImage(part);
    }

    /// <summary>Sends what a window manager sends for the close button, which older xdotool cannot.</summary>
    public void AskToClose(nint window)
    {
        const int clientMessage = 33;
        var display = XOpenDisplay(Name);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint display);

    private Process Start(string program, string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        Environment = { ["DISPLAY"] = Name },
    })!;
}
