/*
 * Checks the menu pages for skills, the handbook and the settings. Each test prepares the save
 * record or the stored preferences before the menu opens, clicks through the pages and compares
 * the shown texts with what the player or the preferences hold. Settings are followed into a
 * battle, where the frame rate takes effect.
 */
namespace Torvessa.Tests.Game;

public sealed class MenuPageTests
{
    [Fact]
    public void AnUpgradeCostsThePriceOfTheLevelBeforeItAndIsRefusedWhenShort()
    {
        // From level 2 the upgrade costs 700 coins and 30 chips, leaving 799 and 70. The next one
        // costs 800, so the second click is refused for a single coin and must change nothing.
        using var game = HeadlessGame.InMainMenu(record => (record.levelArm0, record.money, record.armChip0) = (2, 1499, 100));
        game.Click("技能");
        Assert.True(game.IsShown("高爆火球/RedDot"));
        game.Click("高爆火球");
        game.Wait(0.2);
        Assert.Equal(("类型:火", 8), (game.TextOf("damageType"), game.FindAll("skillsDes/mask").Count));

        game.Click("confirmBtn", "confirmBtn");
        Assert.Equal((3, 799, 70, "金币不足"), (game.Player.levelArm0, game.Player.money, game.Player.armChip0, game.TopMessage));
        Assert.Equal(
            ("800/799", "冷却:5.91->5.88", 7),
            (game.TextOf("moneyText"), game.TextOf("cd"), game.FindAll("skillsDes/mask").Count));
        Assert.EndsWith("4%", game.TextOf("critDamage"));
        Assert.False(game.IsShown("高爆火球/RedDot"));
    }

    [Fact]
    public void TheHandbookListsEveryEnemyAndDescribesTheOneClicked()
    {
        using var game = HeadlessGame.InMainMenu();
        game.Click("其他", "怪物图鉴");
        // The list is longer than its view, so it is scrolled before an entry far down is clicked.
        game.Scroll("Handbook", -20);
        var entries = game.FindAll("InfoSingle");
        game.Click(entries[21]);

        Assert.Equal(
            (28, "绿魔领主", "Boss1"),
            (entries.Count, entries[21].Child<Label>("NameText").Text, game.TextOf("CommonUI/Title")));
    }

    [Fact]
    public void SettingsShowWhatIsStoredAndStoreWhatIsChosen()
    {
        using var game = HeadlessGame.InMainMenu(setup: new()
        {
            Prepare = () =>
            {
                Preferences.SetInt(Constant.DamageTextCount, 200);
                // A negative rate is not usable, so the page shows 90 instead, while the stored
                // text count is kept.
                Preferences.SetInt(Constant.MaxFrameRate, -5);
            },
        });
        game.Click("其他", "设置");
        Assert.Equal(["90", "200", "10%"], [game.TextOf("frameRate"), game.TextOf("textCount"), game.TextOf("textShare")]);

        // A click on the slider lands in its middle, which is the 0.5 read back below.
        game.Click("musicSlider", "dropdown", "Random", "frameRate", "60", "textShare", "0%", "ClearCache");
        game.WaitForWorkers(() => game.TopMessage == "清理成功");
        // The fallback of 1 tells a stored 0 from a value that was never written.
        Assert.Equal(
            (0.5f, 5, 0f),
            (Preferences.GetFloat("MusicVolume"), Preferences.GetInt("SelectedBGM"), Preferences.GetFloat("TextProb", 1)));
        game.StartBattle();
        Assert.Equal(60, Time.TargetFrameRate);
    }
}
