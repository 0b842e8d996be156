namespace Torvessa.Tests.Game;

public sealed class ClosingTests
{
    [Fact]
    public void AVictoryPaysOnceAtWhicheverUpdateTheGameIsClosed()
    {
        var updates = 0;
        while (!CloseAfter(game => UntilTheSummaryIsGone(game).Take(updates).Count() < updates)) updates++;

        // One step an update, through the field's last second, the scene change, the filling summary and the press outside it.
        static IEnumerable<bool> UntilTheSummaryIsGone(HeadlessGame game)
        {
            while (Stage.SceneName != MainScene.Name) yield return Step();
            for (var i = 0; i < 10; i++) yield return Step();

            Pointer.QueuePress(new(3, 3));
            Pointer.QueueRelease(new(3, 3));
            while (game.IsShown("Summary")) yield return Step();
            yield return Step();

            bool Step()
            {
                game.Step();
                return true;
            }
        }
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(6, 2)]
    public void ClosingDuringTheVideoPaysOnceAndAfterItDouble(double seconds, int factor) => CloseAfter(
        game =>
        {
            game.WaitForScene(MainScene.Name);
            game.Wait(0.5);
            game.ExpectError("开始播放");
            game.Click("adButton");
            game.Wait(seconds);
            return true;
        },
        factor);

    /// <summary>
    /// Wins a battle, plays on, closes the game, and checks what the next start finds. Passes on the play's result.
    /// </summary>
    private static bool CloseAfter(Func<HeadlessGame, bool> play, int factor = 1)
    {
        using var folder = new TempFolder();
        var setup = new GameSetup { DataFolder = folder.Path, Prepare = PlayFast };
        var expected = new PlayerDataConfig { PassRecords = [new(0) { successPercent = 1 }] };
        bool result;
        using (var game = HeadlessGame.InEmptyBattle(setup: setup))
        {
            while (game.Fight.level < 7) game.Fight.AddExp(1);
            game.Fight.RecordDamage(1, nameof(MagicBullet));
            game.Fight.EndGame(true);
            var won = MissionManager.Instance.summaryInfo;
            won.jewels.Add(new(1, 1, 1));
            for (var i = 0; i < factor; i++)
            {
                SavedRecord.Add(expected, [.. won.items, .. won.jewels.Select(jewel => jewel.Clone())]);
            }

            result = play(game);
        }

        using (new HeadlessGame(setup)) SavedRecord.MustEqual(expected);

        return result;
    }

    /// <summary>So that the battle's last second has the fewest updates.</summary>
    private static void PlayFast()
    {
        Preferences.SetFloat(Constant.CONFIG_SPEED, 2);
        Preferences.SetFloat(Constant.MaxFrameRate, 60);
    }
}
