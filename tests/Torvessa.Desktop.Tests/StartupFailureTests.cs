/*
 * Starts the real program with something wrong each time, and expects it to end by itself with one
 * line that names the trouble. The tests differ in what they prepare: options, variables, a folder
 * or a display. Each then hands its running process to AssertFailsSaying, which waits for the end
 * before it looks at the output.
 */
using Torvessa.Desktop.Startup;

namespace Torvessa.Desktop.Tests;

public sealed class StartupFailureTests
{
    /// <summary>
    /// GameProcess removes the display variables, so the other mistakes must be named although
    /// there is no display either.
    /// </summary>
    [Theory]
    [InlineData("--seed", new[] { "--seed", "many" })]
    [InlineData("--fullscreen", new[] { "--fullscreen" })]
    [InlineData("cannot be written", new[] { "--data-dir", "" })]
    [InlineData("Assets:PlayMode", new string[0], "TORVESSA_Assets__PlayMode=Sideways")]
    [InlineData("Save:Key", new string[0], "TORVESSA_Save__Key=1234")]
    [InlineData("Ads:MediaId", new string[0], "TORVESSA_Ads__MediaId=first")]
    [InlineData("no display", new string[0], "SDL_VIDEODRIVER=x11")]
    public void AMistakeIsExplainedInOneLine(string mentioned, string[] options, params string[] variables)
    {
        using var game = new GameProcess(options, variables);
        AssertFailsSaying(mentioned, game);
    }

    [Fact]
    public void ASecondCopyLeavesTheDataFolderAlone()
    {
        using var folder = new TempFolder();
        using (new DataFolder(folder.Path))
        {
            using var second = new GameProcess(["--data-dir", folder.Path]);
            AssertFailsSaying("already running", second);
        }

        // The first owner has let go by now, so this throws if the refused copy left the folder in
        // a state that cannot be taken.
        new DataFolder(folder.Path).Dispose();
    }

    [Fact]
    public void AGameThatCouldNotSaveDoesNotStart()
    {
        using var folder = new TempFolder();
        // A plain file holds this name, so no folder called Configs can be created.
        File.WriteAllText(Path.Combine(folder.Path, "Configs"), "in the way");

        using var game = new GameProcess(["--data-dir", folder.Path]);
        AssertFailsSaying("cannot be written", game);
    }

    [Fact]
    public void AMissingChineseFontIsNamed()
    {
        using var display = new VirtualDisplay(640, 480);
        var noFonts = Path.Combine(AppContext.BaseDirectory, "no-fonts.conf");
        // The configuration lists no font directories. The display is real, so that its absence
        // cannot be the complaint.
        File.WriteAllText(noFonts, "<fontconfig><cachedir>/tmp</cachedir></fontconfig>");

        using var game = new GameProcess([], $"DISPLAY={display.Name}", $"FONTCONFIG_FILE={noFonts}");
        AssertFailsSaying("Chinese font", game);
    }

    private static void AssertFailsSaying(string mentioned, GameProcess game)
    {
        var (code, errors) = game.WaitForExit();
        // Single fails on a second line, so a stack trace does not pass even if it mentions the
        // right words.
        Assert.Contains(mentioned, Assert.Single(errors.Trim().Split('\n')));
        // An unhandled .NET exception on Linux ends with 134, outside this range.
        Assert.InRange(code, 1, 2);
    }
}
