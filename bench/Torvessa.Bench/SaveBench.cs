/*
 * Compares SaveConfig on a large record with AtomicFile.Write of the same bytes, so the difference
 * is the cost of everything but the write. Run fills the record, saves it once to get the file,
 * then times both actions through Median.
 */
using System.Diagnostics;

namespace Torvessa.Bench;

/// <summary>Saving a veteran's record, beside the bare write and flush of the same bytes.</summary>
internal static class SaveBench
{
    private const int Entries = 1000;
    private const int Rounds = 200;

    public static IEnumerable<Figure> Run()
    {
        using var game = new HeadlessGame();
        var record = game.Player;
        // The three cycles meet again only after 1596 entries, so no two of these 1000 share all
        // three values.
        record.jewels = [.. Enumerable.Range(0, Entries).Select(i => new JewelBase(i % 76 + 1, i % 7 + 1, i % 6 + 1, i + 1))];
        record.PassRecords =
            [.. Enumerable.Range(0, Entries).Select(id => new MissionRecord(id) { successPercent = 1f / (id + 1) })];
        record.SaveConfig();

        // Needs the save above; Single throws unless exactly one file is there.
        var path = Directory.GetFiles(Constant.ConfigsPath).Single();
        var bytes = File.ReadAllBytes(path);
        return
        [
            new("with_flush_median_ms", Median(record.SaveConfig)),
            new("write_and_flush_alone_median_ms", Median(() => AtomicFile.Write(path, bytes))),
            new("file_kb", bytes.Length / 1024.0),
        ];
    }

    private static double Median(Action action) =>
        Enumerable.Range(0, Rounds).Select(_ => Measure(action)).Order().ElementAt(Rounds / 2);

    private static double Measure(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
