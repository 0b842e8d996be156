/*
 * Checks items whose use depends on the player's progress. `OpenUntilRefused` opens one unit after
 * another and gathers the rewards, and the tests then compare them with the player's record and
 * the message on top.
 */
namespace Torvessa.Tests.Game;

public sealed class ItemUseTests
{
    [Theory]
    [InlineData(4, 0, "等级不足以开启")]
    [InlineData(10, 2, "该等级已开启过,请等到下一个五级")]
    [InlineData(19, 3, "该等级已开启过,请等到下一个五级")]
    public void TheLevelGiftOpensOnceForEveryFiveLevels(int level, int openings, string refusal)
    {
        // Level 10 needs 25 * 10 * 9 = 2250 exp. Whole fives decide the openings: 10 / 5 = 2, and
        // 19 / 5 = 3 with the remainder ignored.
        using var game = HeadlessGame.InMainMenu(record => record.exp = 25 * level * (level - 1));

        var rewards = OpenUntilRefused("levelGift");
        game.Step();

        Assert.Equal(Enumerable.Range(1, openings), game.Player.levelGiftState);
        Assert.Equal((openings, 500 * openings), (rewards.GetValueOrDefault("levelGift"), rewards.GetValueOrDefault("diamond")));
        Assert.Equal(refusal, game.TopMessage);
    }

    [Fact]
    public void SkillCoresUnlockEachMissingWeaponOnceAndNeverTheHeroGun()
    {
        using var game = HeadlessGame.InMainMenu(record => record.initArms = [0, 5]);

        var rewards = OpenUntilRefused("skillCore");

        // Eleven of the weapons 0 to 12 were missing. The twenty cores outnumber them, and the
        // surplus brings neither a reward nor a message.
        Assert.Equal(Enumerable.Range(0, 13), game.Player.initArms.Order());
        Assert.Equal((11, 1), (rewards.Count, rewards["icon_IceBall"]));
        Assert.Null(game.TopMessage);
    }

    private static Dictionary<string, int> OpenUntilRefused(string key)
    {
        var item = ItemFactory.Create(key, 20);
        Dictionary<string, int> rewards = [];
        // `CheckPass` is asked again before each unit, because the one before may have used up the
        // last chance.
        for (var unit = 0; unit < item.count && item.CheckPass; unit++)
        {
            item.Use!(rewards);
            item.AfterUse?.Invoke();
        }

        return rewards;
    }
}
