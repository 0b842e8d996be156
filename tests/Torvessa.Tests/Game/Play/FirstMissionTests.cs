/*
 * Drives the whole game without a display through a scripted player, from the main menu through a
 * fight to the closed summary. The first test plays a win, a loss and a quit in one game, so each
 * result builds on the record left by the one before. The second plays a new player's opening on
 * ten seeds and judges the win rate.
 */
namespace Torvessa.Tests.Game;

public sealed class FirstMissionTests
{
    [Fact]
    public void AWinALossAndAQuitEachLeaveTheRightRecord()
    {
        using var game = HeadlessGame.InMainMenu(record => record.levelPlace1 = 150);
        var player = new ScriptedPlayer(game);

        var won = Play(mission: 0, new());
        Assert.Equal(("胜利", true), (won.Title, won.WallLeft > 0));

        // The same hero, but unarmed: no skill offer comes without kills.
        var lost = Play(mission: 1, new() { Watch = game.HoldFire });
        Assert.Equal(("失败", 0, 0), (lost.Title, lost.WallLeft, lost.Rewards));

        // Quitting at LV7 leaves the wall standing and rewards earned, which tells this defeat
        // from the one above.
        var quit = Play(mission: 1, new() { GivesUp = () => game.TextOf("FightInfo/level") == "LV7" });
        Assert.Equal(("失败", true, true), (quit.Title, quit.WallLeft > 0, quit.Rewards > 0));

        (string Title, float WallLeft, int Rewards) Play(int mission, Tactics tactics)
        {
            player.StartMission(mission);
            // Both are read before the fight: the record serves as the baseline to which the
            // expected changes are added.
            var (expected, wall) = (SavedRecord.Read(), game.Fight.WallConfig);
            player.Fight(tactics);
            var (title, rewards) = player.CloseSummary();

            var wallLeft = (float)wall.CurrentLife / wall.LifeMax;
            // Only the win, on mission 0, adds a pass record; the two defeats on mission 1 must
            // add none.
            if (mission == 0) expected.PassRecords.Add(new(0) { successPercent = wallLeft });
            SavedRecord.Add(expected, rewards);
            SavedRecord.MustEqual(expected);
            return (title, wallLeft, rewards.Count);
        }
    }

    [Fact]
    public void ANewPlayerWhoFollowsTheHintWinsOnNineSeedsOfTen()
    {
        var lost = Enumerable.Range(1, 10).Where(seed => !Wins(seed)).ToList();

        // One lost seed is tolerated, and the message names the losing seeds so that they can be
        // replayed.
        Assert.True(lost.Count <= 1, $"Lost on seeds {string.Join(", ", lost)}.");

        static bool Wins(int seed)
        {
            using var game = HeadlessGame.InMainMenu(setup: new() { Seed = seed });
            var player = new ScriptedPlayer(game, seed);
            player.ClaimGifts();
            player.SpendKeys();
            player.MergeJewels();
            player.EmbedJewels();
            Assert.Equal((true, 0, 0), (game.Player.isBeginGift, game.Player.keyBlue, game.Player.keyPurple));

            player.StartMission(0);
            player.Fight(new());
            return player.CloseSummary().Title == "胜利";
        }
    }
}
