/*
 * Checks the log files that LogManager writes to a temporary folder: their text, their numbering
 * and what happens when the folder cannot be made. Run stands for one start of the program, with a
 * fresh runtime and a fixed clock, so calling it repeatedly produces a series of files.
 */
using Microsoft.Extensions.Time.Testing;

namespace Torvessa.Tests.Game;

public sealed class LogManagerTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Logs => Path.Combine(folder.Path, "Logs");

    /// <summary>
    /// The order is that of text, so number 10 comes before number 9.
    /// </summary>
    private IEnumerable<string?> FileNames => Directory.GetFiles(Logs).Select(Path.GetFileName).Order();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EntriesCarryTheirTimeAndTypeAndErrorsTheirTrace()
    {
        Run(() =>
        {
            Log.Info("你好");
            Log.Error("broken");
        });

        // Decoded from raw bytes, because reading the file as text would drop the byte order mark
        // that is checked here.
        var text = System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(Logs, "torvessa.txt")));
        Assert.StartsWith("\uFEFF[2026-01-02 03:04:05] [Log] 你好\n[2026-01-02 03:04:05] [Error] broken\n   at ", text);
    }

    [Fact]
    public void EachRunAndEachMebibyteStartsAFileAndTheLastThreeAreKept()
    {
        for (var run = 0; run < 10; run++) Run(() => Log.Info("hello"));
        Run(() =>
        {
            // This entry alone fills a mebibyte, so the next one goes to file 11. The ten earlier
            // runs used the plain name and numbers 1 to 9.
            Log.Info(new('x', 1 << 20));
            Log.Info("next");
        });

        Assert.Equal(["torvessa_10.txt", "torvessa_11.txt", "torvessa_9.txt"], FileNames);
        Assert.EndsWith("[Log] next\n", File.ReadAllText(Path.Combine(Logs, "torvessa_11.txt")));
    }

    [Fact]
    public void AFolderThatCannotBeMadeGivesOneWarning()
    {
        // A file with the folder's name keeps the folder from being created.
        File.WriteAllText(Logs, "in the way");
        var types = new List<LogType>();
        LogListener listen = (_, _, type) => types.Add(type);

        Log.MessageLogged += listen;
        Run(() => Log.Info("hello"));
        Log.MessageLogged -= listen;

        Assert.Equal([LogType.Warning, LogType.Log], types);
    }

    private void Run(Action play)
    {
        var clock = new FakeTimeProvider(new(2026, 1, 2, 3, 4, 5, TimeSpan.Zero));
        using var runtime = new Runtime(new(folder.Path) { WallClock = clock });
        Stage.Add(new SceneObject("Log").With(new LogManager()));
        play();
    }
}
