using System.Diagnostics;

namespace Torvessa.Tests.Game;

public sealed class KilledSaveTests
{
    private const string FolderVariable = "SAVE_LOOP_FOLDER";
    private const string Saved = "saved ";
    private const int Stacks = 1000;

    // A kill lands inside a write only now and then, so many are needed; side by side they cost little more than one.
    private const int Rounds = 3;
    private const int VictimsAtOnce = 8;

    [Fact]
    public async Task AProcessKilledWhileSavingLeavesARecordThatItReallySaved()
    {
        for (var round = 0; round < Rounds; round++)
        {
            TempFolder[] folders = [.. Enumerable.Range(0, VictimsAtOnce).Select(_ => new TempFolder())];
            try
            {
                var lastReported = await Task.WhenAll(folders.Select(folder => Task.Run(() => SaveAndKill(folder.Path))));
                foreach (var (folder, reported) in folders.Zip(lastReported)) AssertHoldsASavedRecord(folder.Path, reported);
            }
            finally
            {
                foreach (var folder in folders) folder.Dispose();
            }
        }
    }

    /// <summary>
    /// The victim, which the test above runs in processes of its own. Being explicit, it is listed as skipped in a run.
    /// </summary>
    [Fact(Explicit = true)]
    public void SaveInALoop()
    {
        using var scene = new ConfigScene(Environment.GetEnvironmentVariable(FolderVariable));
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };

        // Bounded, so that a victim whose killer has died does not run for ever.
        for (var round = 1; round <= 2000; round++)
        {
            scene.Record.jewels = [.. Enumerable.Repeat(new JewelBase(1, 1, 1, round), Stacks)];
            scene.Record.UpdateValue("itemChange", round);
            output.WriteLine(Saved + round);
        }
    }

    private static void AssertHoldsASavedRecord(string folder, int lastReported)
    {
        using var scene = new ConfigScene(folder);
        Assert.InRange(scene.Record.itemChange, lastReported, lastReported + 1);
        Assert.Equal(Enumerable.Repeat(scene.Record.itemChange, Stacks), scene.Record.jewels.Select(jewel => jewel.count));
        Assert.Empty(scene.Errors);
    }

    /// <returns>The last round that the victim said it had saved.</returns>
    private static int SaveAndKill(string folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Torvessa.Tests");
        var start = new ProcessStartInfo(program, ["-noColor", "-explicit", "only", "-method", "*." + nameof(SaveInALoop)])
        {
            RedirectStandardOutput = true,
            // A killed runtime would leave its diagnostic pipes in the temporary folder.
            Environment = { [FolderVariable] = folder, ["DOTNET_EnableDiagnostics"] = "0" },
        };

        using var victim = Process.Start(start)!;
        var lastReported = 0;
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(Saved)) continue;
            // Not always round 1: the runner's own output may share that line.
            var isFirst = lastReported == 0;
            lastReported = int.Parse(line[Saved.Length..]);
            if (!isFirst) continue;
            Thread.Sleep(Random.Shared.Next(100));
            victim.Kill();
        }

        victim.WaitForExit();
        Assert.True(lastReported > 0, "The process never saved.");
        return lastReported;
    }
}
