using System.Diagnostics;

namespace Torvessa.Tests.Game;

public sealed class KilledSaveTests
{
    private const string FolderVariable = "SAVE_LOOP_FOLDER";
    private const string Saved = "saved ";
    private const int Stacks = 1000;
    private const int Kills = 6;

    [Fact]
    public void AProcessKilledWhileSavingLeavesARecordThatItReallySaved()
    {
        for (var kill = 0; kill < Kills; kill++)
        {
            using var folder = new TempFolder();
            var lastReported = SaveAndKill(folder.Path);
            using var scene = new ConfigScene(folder.Path);
            Assert.InRange(scene.Record.itemChange, lastReported, lastReported + 1);
            Assert.Equal(Enumerable.Repeat(scene.Record.itemChange, Stacks), scene.Record.jewels.Select(jewel => jewel.count));
            Assert.Empty(scene.Errors);
        }
    }

    /// <summary>The victim: the test above runs it in a process of its own.</summary>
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
