using System.Diagnostics;

namespace Torvessa.Desktop.Tests;

/// <summary>The real program in a process of its own, with a temporary data folder.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>The published program where test.sh names one, and otherwise the build beside the tests.</summary>
    private static readonly string[] Command = Environment.GetEnvironmentVariable("PUBLISHED_GAME") is { } published
        ? [published]
        : ["dotnet", Path.Combine(AppContext.BaseDirectory, "Torvessa.dll")];

    private readonly TempFolder dataFolder = new();
    private readonly Process process;
    private readonly Task<string> errorOutput;

    /// <param name="options">May name another data folder, which then holds instead.</param>
    /// <param name="variables">
    /// Environment variables as NAME=value. There is no display and no sound unless they give one.
    /// </param>
    public GameProcess(string[] options, params string[] variables)
    {
        string[] folder = options.Contains("--data-dir") ? [] : ["--data-dir", DataFolder];
        var start = new ProcessStartInfo(Command[0], [.. Command[1..], .. folder, .. options])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEODRIVER"] = null,
                ["SDL_AUDIODRIVER"] = "none",
            },
        };
        foreach (var pair in variables.Select(variable => variable.Split('=', 2))) start.Environment[pair[0]] = pair[1];
        process = Process.Start(start)!;
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public string DataFolder => dataFolder.Path;

    public string LogText =>
        string.Concat(Directory.GetFiles(DataFolder, "*.txt", SearchOption.AllDirectories).Order().Select(ReadShared));

    /// <summary>Waits until the condition holds; fails at once if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, Func<string> failure)
    {
        var held = Patience.Until(() => process.HasExited || condition());
        if (process.HasExited) Assert.Fail($"The game ended with code {process.ExitCode}.\n{errorOutput.Result}\n{LogText}");
        if (!held) Assert.Fail($"{failure()}\n{LogText}");
    }

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]).WaitForExit();

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), "The game did not end.");
        return (process.ExitCode, errorOutput.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        dataFolder.Dispose();
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
