/*
 * Checks the player record's level arithmetic and its updates by field name. An update that
 * changes a value raises OnDataChanged and writes the save, which the tests confirm by loading the
 * record again from disk.
 */
namespace Torvessa.Tests.Game;

public sealed class PlayerDataTests : IDisposable
{
    private readonly ConfigScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Level n needs 50 × n, so level n starts at 25 × n × (n - 1): level 4 starts at 300. The last
    /// row shows that the largest int does not overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 50)]
    [InlineData(49, 1, 49, 50)]
    [InlineData(50, 2, 0, 100)]
    [InlineData(149, 2, 99, 100)]
    [InlineData(300, 4, 0, 200)]
    [InlineData(int.MaxValue, 9268, 319747, 463400)]
    public void ExperienceGivesTheLevel(int exp, int level, int current, int need)
    {
        var record = new PlayerDataConfig { exp = exp };
        Assert.Equal((level, current, need), (record.PlayerLevel, record.ExpCurrent, record.ExpNeed));
    }

    [Fact]
    public void OnlyARealChangeIsAnnouncedAndSaved()
    {
        List<string> changed = [];
        scene.Record.OnDataChanged += changed.Add;

        // None of these five calls may change anything: a zero, two names that are not saved
        // fields, and two lists, which alone log an error.
        scene.Record.UpdateValueAdd("money", 0);
        scene.Record.UpdateValue("Money", 1);
        scene.Record.UpdateValue("IsCreatePool", true);
        scene.Record.UpdateValueAdd("pets", 5);
        scene.Record.UpdateValueSubtract("jewels", 1);
        Assert.False(File.Exists(scene.SavePath));
        Assert.Equal(["没有该字段pets", "没有该字段jewels"], scene.Errors);

        scene.Record.UpdateValueSubtract("keyBlue", 300);
        scene.Record.UpdateValueAdd("money", int.MaxValue);
        scene.Record.UpdateValue("isBeginGift", true);
        Assert.Equal(["keyBlue", "money", "isBeginGift"], changed);
        var saved = scene.Reload();
        // Keys may go below zero, while money stops at the largest int instead of wrapping round.
        Assert.Equal((-100, int.MaxValue, true), (saved.keyBlue, saved.money, saved.isBeginGift));
    }

    [Fact]
    public void AListenerThatThrowsDoesNotSkipTheSave()
    {
        // The listener fails during the announcement, yet the new value must still reach the disk.
        scene.Record.OnDataChanged += _ => throw new InvalidOperationException("broken page");

        scene.Record.UpdateValueAdd("exp", 5);

        Assert.Contains("broken page", Assert.Single(scene.Errors));
        Assert.Equal(5, scene.Reload().exp);
    }
}
