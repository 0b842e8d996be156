/*
 * Checks that a stored preference outlives the game that wrote it, and that unusable file content
 * yields the caller's default. xUnit creates a new instance for each case, so no two cases share a
 * temporary folder.
 */
namespace Torvessa.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Each read builds a new setup over the same folder, which is the one link between successive
    /// games.
    /// </summary>
    private GameSetup Setup => new() { DataFolder = folder.Path };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOutliveTheGame()
    {
        using (new HeadlessGame(Setup)) Preferences.SetFloat("volume", 0.25f);
        using (new HeadlessGame(Setup)) Assert.Equal(0.25f, Preferences.GetFloat("volume", 1));
    }

    [Theory]
    [InlineData("{\"volume\": \"0.2")]
    [InlineData("null")]
    [InlineData("{\"volume\": \"NaN\"}")]
    [InlineData("{\"volume\": null}")]
    public void ADamagedFileGivesTheDefault(string content)
    {
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), content);
        using (new HeadlessGame(Setup)) Assert.Equal(1, Preferences.GetFloat("volume", 1));
    }
}
