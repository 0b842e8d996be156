/*
 * Checks the mission page: which missions can be viewed and started, what the best result earns
 * and which initial weapons are carried. Progress is put into the save record before the menu
 * opens, and missions are changed with the page's own buttons. Missions count from zero inside the
 * game and from one on the page.
 */
namespace Torvessa.Tests.Game;

public sealed class MissionPageTests
{
    [Fact]
    public void ANewPlayerMayLookOneMissionAheadButStartOnlyTheFirst()
    {
        using var game = HeadlessGame.InMainMenu();
        game.Click("上一关");
        Assert.Equal("已经是第一关了", game.TopMessage);

        // The first click shows the second mission, the second is refused because the one after it
        // is out of reach.
        game.Click("下一关", "下一关");
        Assert.Equal(("第2关", "新一关还未解锁", false), (game.TextOf("LevelName"), game.TopMessage, game.IsShown("tipText")));
        Assert.Equal("map_road", game.Find("maps/MapB").Get<Image>().Sprite?.Name);
        game.Click("开始");
        Assert.Equal("前一关未通过", game.TopMessage);

        game.Click("上一关", "hellMode", "开始");
        Assert.Equal((FightScene.Name, 0, true), (Stage.SceneName, MissionManager.Instance.mb.level, MissionManager.IsHellMode));
    }

    /// <summary>
    /// Any progress opens one chest, half the mission two and a full pass three. The percentage is
    /// cut and not rounded, so 0.9999 reads 99% and doesn't earn the third.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1, "1%")]
    [InlineData(0.5f, 2, "50%")]
    [InlineData(0.9999f, 2, "99%")]
    [InlineData(1f, 3, "100%")]
    public void TheBestResultDecidesTheChests(float best, int chests, string shown)
    {
        using var game = HeadlessGame.InMainMenu(record => record.PassRecords.Add(new(0) { successPercent = best }));
        Assert.Equal((chests, shown), (game.FindAll("宝箱/Ready").Count, game.TextOf("百分比")));
    }

    [Fact]
    public void AChestPaysOnceAndStaysOpenInTheSave()
    {
        using var game = HeadlessGame.InMainMenu(record => record.PassRecords.Add(new(0) { successPercent = 1 }));
        game.Click("Chest1/Ready");
        // Reloading the menu shows that the opened chest comes from the save and not from the
        // page's state.
        game.ReloadMenu();

        Assert.Equal((1150, 11500, 53), (game.Player.diamond, game.Player.money, game.Player.washWater));
        Assert.Equal((false, true), (game.IsShown("Chest1/Ready"), game.IsShown("Chest1/Opened")));
    }

    [Fact]
    public void TheOldestInitialWeaponMakesRoomAlsoWhenAMissionAllowsFewer()
    {
        using var game = HeadlessGame.InMainMenu(record =>
        {
            record.initArms = [.. Enumerable.Range(0, Constant.MaxArms)];
            record.PassRecords = [.. Enumerable.Range(0, 50).Select(id => new MissionRecord(id) { successPercent = 1 })];
        });
        MissionManager.Instance.mr = MissionManager.Instance.GetMissionRecordById(49);
        // Four weapons fit here, so BoomFireBall pushes out Laser, the oldest. Clicking Tornado
        // takes it out and clicking again adds it at the end, giving 1, 12, 0, 8.
        game.Click("下一关", "Laser", "IceBall", "Tornado", "WhirlingBlade", "BoomFireBall", "Tornado", "Tornado");
        Assert.Equal([1, 12, 0, 8], game.Player.selectIntArmIds);

        // The previous mission allows three, so 1, now the oldest, is dropped.
        game.Click("上一关");
        Assert.Equal([12, 0, 8], game.Player.selectIntArmIds);
        Assert.Equal("*可携带3个初始技能", game.TextOf("initText"));
    }
}
