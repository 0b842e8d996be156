/*
 * Sends TERM to the real program early in its start, and expects exit code 0 and no errors in its
 * log.
 */
namespace Torvessa.Desktop.Tests;

public sealed class QuitSignalTests
{
    [Fact]
    public void ARequestToEndBeforeTheWindowIsOpenEndsTheGameCleanly()
    {
        using var display = new VirtualDisplay(640, 480);
        using var game = new GameProcess([], $"DISPLAY={display.Name}");
        // The lock file shows how far the start has got, so the signal does not come at a random
        // moment.
        game.WaitUntil(
            () => File.Exists(Path.Combine(game.DataFolder, "running.lock")),
            () => "The data folder was never taken.");

        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotMatch(@"\[(Error|Exception|Assert)\]", game.LogText);
    }
}
