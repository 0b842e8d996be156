/*
 * Checks what the player sees during a battle: the head line, frame rate, speed switches, weapon
 * slots, wall and outcome. The tests start a battle without enemies, change the fight or the wall
 * directly or through clicks, and let updates run before reading the widgets. Time.Now follows the
 * chosen speed, whereas waits are measured in unscaled seconds, so a wait at double speed moves
 * the battle twice as far. Each test disposes its own game.
 */
namespace Torvessa.Tests.Game;

public sealed class BattleDisplayTests
{
    [Fact]
    public void TheHeadShowsMissionLevelExperienceAndGameTime()
    {
        // Missions are counted from zero, so 2 is shown as the third.
        using var game = HeadlessGame.InEmptyBattle(mission: 2);
        game.Fight.AddExp(game.Fight.CurrentNeedExp);
        // The first grant fills the level exactly and leaves nothing over, so this single point is
        // the whole of the new bar.
        game.Fight.AddExp(1);
        game.Click("two");
        // At double speed 59.9 battle seconds take about 30 unscaled ones, just inside the limit
        // of 31. The clock cuts fractions off, so it still reads 0:59.
        game.WaitUntil(() => Time.Now - game.Fight.startTime > 59.9, timeoutSeconds: 31);

        Assert.Equal(("第3关", "LV2", "0:59"), (game.TextOf("missionLevelText"), game.TextOf("level"), game.TextOf("timeText")));
        Assert.Equal(1f / game.Fight.CurrentNeedExp, game.Find("healthFill").Get<Image>().FillAmount);
        // Adds 5.2 battle seconds, which brings the clock just past 65.
        game.Wait(2.6);
        Assert.Equal("1:05", game.TextOf("timeText"));
    }

    [Fact]
    public void TheFrameRateCountsDrawnFramesWhateverTheSpeed()
    {
        using var game = HeadlessGame.InEmptyBattle();
        game.Click("two");
        for (var frame = 0; frame < 10; frame++)
        {
            // One drawing per 25 ms makes 40 a second. The two updates in each round would give 80
            // if updates were counted instead of drawings.
            game.Draw();
            game.WallClock.Advance(TimeSpan.FromMilliseconds(25));
            game.Step(2);
        }

        Assert.Equal("fps:40", game.TextOf("fpsText"));
    }

    [Fact]
    public void SpeedAndAutomaticPlayCarryOverToTheNextBattle()
    {
        using var game = HeadlessGame.InEmptyBattle();
        Assert.Equal(["one"], Marked());

        game.Click("oneDot5", "auto");
        Assert.Equal(1.5f, Time.Scale);
        game.Click("Pause", "Exit");
        game.WaitForScene("Main");
        game.Wait(0.1);
        game.Click("Summary/Close");
        game.StartBattle();

        Assert.Equal(1.5f, Time.Scale);
        Assert.Equal(["auto", "oneDot5"], Marked());

        // Reads the marks from the button pictures and returns them in the order of the children,
        // not of the clicks. Each call searches again, so it also works for the second battle.
        IEnumerable<string> Marked() =>
            game.Find("TheSwitchs").Children
                .Where(button => button.Get<Image>().Sprite?.Name == "round-green")
                .Select(button => button.Name);
    }

    [Fact]
    public void ASavedSpeedOutOfRangeGivesTheNormalOne()
    {
        // The value has to be stored before the battle starts, because the speed is taken over at
        // its beginning.
        using var game = HeadlessGame.InEmptyBattle(
            setup: new() { Prepare = () => Preferences.SetFloat(Constant.CONFIG_SPEED, 1000) });
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AWeaponTakesTheNextSlotAndShowsItsCooldownAndRange()
    {
        using var game = HeadlessGame.InEmptyBattle();
        Assert.Equal(game.Fight.mb.SkillCount + 1, game.Find("Skills").Children.Count(slot => slot.IsActive));
        Assert.Equal("30/30", game.TextOf("Num"));

        SkillManager.Instance.SelectById(0);
        // The large life keeps the target standing while shots are fired and the cooldown runs.
        game.Spawn(1, Vector2.Zero, life: 1_000_000);
        game.WaitUntil(() => game.TextOf("Num") == "28/30");
        game.WaitUntil(() => game.Find("Slot0/Mask").Get<Image>().FillAmount is > 0.4f and < 0.5f);
        Assert.Equal("icon_BoomFireBall", game.Find("Slot0").Get<Image>().Sprite?.Name);

        game.Click("Slot0");
        Assert.Equal(7 * 128, game.Find("RangeFire").ScreenRect.Max.Y);
        // The click that hides the range is used up by doing so, so the speed button under it must
        // not react.
        game.Click("two");
        Assert.False(game.IsShown("RangeFire"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheWallsPictureFollowsItsLife()
    {
        using var game = HeadlessGame.InEmptyBattle();
        var wall = game.Fight.WallConfig;
        wall.LifeMax = 10000;
        // With a maximum of 10000 the picture changes at 66 percent, 33 percent and zero, the
        // limit itself belonging to the worse stage: 6601 is still whole, 6600 is not. The step to
        // 9000 shows that healing brings the better picture back.
        foreach (var (life, stage) in new[] { (6601, 0), (6600, 1), (3300, 2), (9000, 0), (1, 2), (0, 3) })
        {
            wall.CurrentLife = life;
            game.Step();
            Assert.Equal($"wall-{stage}", Stage.Root.Child("walls").Children.Take(4).Single(picture => picture.IsActive).Name);
            Assert.Equal($"❤ {life} ", game.TextOf("blood"));
        }
    }

    [Fact]
    public void TheWallFlashesOnlyBelowItsLowestLife()
    {
        using var game = HeadlessGame.InEmptyBattle();
        var overlay = Stage.Root.Child<SpriteRenderer>("wall-1-flash");
        // 5500 is a loss after 6000 but stays above the earlier 5000, so nothing flashes. 4900 is
        // a new low and does.
        foreach (var (life, flashes) in new[] { (5000, false), (6000, false), (5500, false), (4900, true) })
        {
            game.Fight.WallConfig.CurrentLife = life;
            game.Wait(0.2);
            Assert.Equal(flashes, overlay.IsActiveAndEnabled);
        }

        // The flash has to end by itself: it is on 0.2 seconds after the loss and off at 0.3.
        game.Wait(0.1);
        Assert.False(overlay.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(true, "胜利")]
    [InlineData(false, "失败")]
    public void TheOutcomeIsToldOnTheField(bool isSuccess, string word)
    {
        using var game = HeadlessGame.InEmptyBattle();
        Assert.Empty(game.FindAll("Word"));

        game.Fight.EndGame(isSuccess);
        game.Step();
        Assert.Equal(word, Assert.Single(game.FindAll("Word")).Get<Label>().Text);
    }

    [Fact]
    public void WallMessagesComeOneAnUpdateAndGoAgain()
    {
        using var game = HeadlessGame.InEmptyBattle();
        game.Fight.WallConfig.ImmunityCount = 1;
        game.Step();
        Assert.EndsWith(" (1)", game.TextOf("blood"));

        // Two hits of 30 meet one immunity, so the first is reported as blocked and the second as
        // damage.
        game.Fight.EnemyDamegeFilter(30, 2);
        game.Fight.AddWallBlood(5);
        // Two updates release two of the three waiting messages; the healing follows later. The
        // messages are still there half a second on and gone 0.15 seconds after that.
        game.Step(2);
        Assert.Equal(["免疫", "-30"], Messages());
        game.Wait(0.5);
        Assert.Equal(["免疫", "-30", "+5"], Messages());
        game.Wait(0.15);
        Assert.Empty(Messages());

        // The labels carry rich text, so tags and padding are removed before comparing.
        IEnumerable<string> Messages() =>
            game.FindAll("bloodChangeText").Select(message => RichText.Strip(message.Get<Label>().Text).Trim());
    }
}
