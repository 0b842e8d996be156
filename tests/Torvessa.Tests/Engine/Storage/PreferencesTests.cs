namespace Torvessa.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly GameSetup setup = new() { DataFolder = Directory.CreateTempSubdirectory().FullName };

    public void Dispose() => Directory.Delete(setup.DataFolder!, recursive: true);

    [Fact]
    public void ValuesOutliveTheGame()
    {
        using (new HeadlessGame(setup)) Preferences.SetFloat("volume", 0.25f);
        using (new HeadlessGame(setup)) Assert.Equal(0.25f, Preferences.GetFloat("volume", 1));
    }

    [Theory]
    [InlineData("{\"volume\": \"0.2")]
    [InlineData("null")]
    [InlineData("{\"volume\": \"NaN\"}")]
    [InlineData("{\"volume\": null}")]
    public void ADamagedFileGivesTheDefault(string content)
    {
        File.WriteAllText(Path.Combine(setup.DataFolder!, "preferences.json"), content);
        using (new HeadlessGame(setup)) Assert.Equal(1, Preferences.GetFloat("volume", 1));
    }
}
