/*
 * Checks what a mission pays and that the payment reaches the saved player exactly once. The
 * second test plays a battle and closes the game, then opens another on the same data folder and
 * reads the record from there. Both games must use the same GameSetup for this to work.
 */
namespace Torvessa.Tests.Game;

public sealed class RewardTests
{
    [Theory]
    [InlineData(false, 27, 1, 5, 0, 0)]
    [InlineData(true, 270, 16, 54, 16, 18)]
    public void TheFirstMissionPaysThisAtLevelSix(
        bool isHellMode, int money, int diamonds, int exp, int armChips, int equipmentChips)
    {
        var items = MissionRewards.GetItems(new(0), innerLevel: 6, isHellMode);

        // Amounts are summed by name prefix, in the order of the parameters; the two chip prefixes
        // do not overlap because matching starts at the first letter.
        Assert.Equal(
            [money, diamonds, exp, armChips, equipmentChips],
            new[] { "money", "diamond", "exp", "chip_", "equipmentChip" }.Select(Total));

        int Total(string prefix) =>
            items.Where(item => item.resName.StartsWith(prefix, StringComparison.Ordinal)).Sum(item => item.count);
    }

    [Theory]
    [InlineData(6, 0.0, false, 27)]
    [InlineData(6, 2.0, false, 27)]
    [InlineData(6, 2.0, true, 27)]
    [InlineData(5, 2.0, true, 0)]
    public void RewardsAreGrantedOnceWheneverTheGameIsClosed(int level, double secondsLater, bool claimed, int money)
    {
        using var folder = new TempFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        int jewels;
        using (var game = HeadlessGame.InEmptyBattle(setup: setup))
        {
            while (game.Fight.level < level) game.Fight.AddExp(1);
            game.Fight.EndGame(false);
            jewels = MissionManager.Instance.summaryInfo.jewels.Count;
            game.Wait(secondsLater);
            // Claiming or not must give the same total, as must closing at once or two seconds
            // later.
            if (claimed) MissionManager.Instance.ClaimRewards();
        }

        using (var next = HeadlessGame.InMainMenu(setup: setup))
        {
            // The player starts with 10000 money; ending at level 5 adds none, at level 6 it adds
            // 27.
            Assert.Equal((10000 + money, jewels), (next.Player.money, next.Player.jewels.Sum(jewel => jewel.count)));
        }
    }
}
