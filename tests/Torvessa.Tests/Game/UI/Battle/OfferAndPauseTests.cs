/*
 * Checks the skill offer and the pause panel, both of which stop time while they are open. The
 * tests run in a battle whose spawner is held, so that no enemies interfere, and open offers
 * directly through the fight. An offer is answered by a click or, in automatic play, by a
 * countdown, and its result is read from the selected skills. Time must then return to the speed
 * chosen before, but not while another panel still waits.
 */
namespace Torvessa.Tests.Game;

public sealed class OfferAndPauseTests
{
    /// <summary>
    /// Asks the manager anew at each use, so a comparison after a click sees the current selection.
    /// </summary>
    private static IReadOnlyList<SkillNode> Picks => SkillManager.Instance.SelectedSkills;

    [Fact]
    public void AnOfferWaitsForAClickAndThenResumesAtTheChosenSpeed()
    {
        using var game = InQuietBattle();
        game.Click("two");
        game.Fight.AwakeSkillPanel(SkillPanelMode.Select);
        // Longer than the four seconds of automatic play, to show that without it no countdown
        // runs.
        game.Wait(5);
        Assert.Equal(("选择一个技能", "", 0), (game.TextOf("titleLabel"), game.TextOf("titleTime"), Time.Scale));
        Assert.False(game.CanReach(game.Find("one")));

        // The texts are read first because the click closes the panel.
        var card = (game.TextOf("Card1/SkillName"), game.TextOf("Card1/Desc"));
        game.Click("Card1");

        Assert.Equal([card], Picks.Select(skill => (skill.skillName, skill.desc)));
        Assert.Equal((false, 2), (game.IsShown("SelectPanelThree"), Time.Scale));
    }

    [Fact]
    public void GrantedSkillsAreOnlyConfirmed()
    {
        using var game = InQuietBattle();
        game.Fight.DefeatElite();
        game.Wait(0.5);
        // The three skills are already granted when the panel appears, so clicking a card must not
        // add a fourth.
        game.Click("Card0");
        Assert.Equal(("获得三个技能", 3), (game.TextOf("titleLabel"), Picks.Count));

        game.Click("Confirm");
        Assert.Equal((3, 1), (Picks.Count, Time.Scale));
    }

    [Theory]
    [InlineData(SkillPanelMode.Select, "titleTime", 1)]
    [InlineData(SkillPanelMode.Reward, "confirmTime", 2)]
    public void AutomaticPlayAnswersAShortOfferAfterFourSeconds(SkillPanelMode mode, string countdown, int cards)
    {
        using var game = InQuietBattle();
        // Leaves one skill to offer, or two once 37 is unlocked as well, so the panel has to cope
        // with fewer cards than usual.
        foreach (var skill in SkillManager.Instance.Skills) skill.isUnlocked = skill.id == 0;
        if (cards == 2) SkillManager.Instance.UnlockSkill(37);
        SkillManager.Instance.CancelPreList(37);
        game.Click("auto");
        game.Fight.AwakeSkillPanel(mode);
        Assert.Equal("(4)s", game.TextOf(countdown));
        Assert.Equal(cards, game.FindAll("SkillName").Count);

        // The countdown rounds up, so 0.1 seconds before the end it still shows 1. Another 0.2
        // seconds pass the four, and the answer takes the one offered skill or both granted ones.
        game.Wait(3.9);
        Assert.Equal(("(1)s", 0), (game.TextOf(countdown), Time.Scale));
        game.Wait(0.2);
        Assert.Equal((cards, 1), (Picks.Count, Time.Scale));
    }

    [Fact]
    public void AClickAsTheCountdownEndsPicksOneSkill()
    {
        using var game = InQuietBattle();
        game.Click("auto");
        game.Fight.AwakeSkillPanel(SkillPanelMode.Select);
        // The first offer measures how many updates automatic play needs to answer. The second is
        // clicked two updates short of that, so click and countdown nearly coincide, and the total
        // must become 2 and not 3.
        var opened = Time.UpdateCount;
        game.WaitUntil(() => Picks.Count == 1);
        var updates = (int)(Time.UpdateCount - opened);

        game.Fight.AwakeSkillPanel(SkillPanelMode.Select);
        game.Step(updates - 2);
        game.Click("Card0");
        Assert.Equal(2, Picks.Count);
    }

    [Fact]
    public void EverySkillFitsItsCard()
    {
        using var game = InQuietBattle();
        game.Fight.AwakeSkillPanel(SkillPanelMode.Select);
        var panel = game.Find("SelectPanelThree");
        // Shows the skills one after another on the same card of the open panel, and checks that
        // no label's text runs over.
        Assert.All(SkillManager.Instance.Skills, skill =>
        {
            panel.Get<SkillSelectPanel>().Show(SkillPanelMode.Select, [skill]);
            Assert.Equal(skill.desc, game.TextOf("Card0/Desc"));
            Assert.DoesNotContain(panel.Child("Card0").AllInChildren<Label>(), label => label.Overflows);
        });
    }

    [Fact]
    public void EachPauseShowsTheFiguresOfItsMoment()
    {
        using var game = InQuietBattle();
        game.Click("oneDot5", "Pause");
        Assert.Equal((false, 0), (game.IsShown("Bars/Row"), Time.Scale));
        game.Click("Continue");
        Assert.Equal(1.5f, Time.Scale);

        // Every arm type and the rest deal damage, which gives 15 rows, too many to see at once.
        // The list is scrolled so that the last row can be checked inside the visible part.
        foreach (var source in ArmUtil.AllArmTypes.Append("other")) game.Fight.RecordDamage(12_345, source);
        game.Fight.killStatistics["BoomFireBall"] = 7;
        game.Press(Key.Escape);

        Assert.Equal(("12.3K", "7"), (game.TextOf("Row/Harm"), game.TextOf("Row/Kill")));
        game.Scroll("PausePanel/Scroll", -20);
        var rows = game.FindAll("Bars/Row");
        Assert.Equal((15, "icon_Other"), (rows.Count, rows[^1].Child<Image>("Icon").Sprite?.Name));
        Assert.True(game.Find("PausePanel/Scroll").Contains(rows[^1].ScreenRect.Center));
    }

    [Fact]
    public void APauseOverAnOfferLeavesTimeStoppedUntilBothAreAnswered()
    {
        using var game = InQuietBattle();
        game.Fight.AwakeSkillPanel(SkillPanelMode.Select);
        game.Press(Key.Escape);
        // Closing the pause must not restart time, since the offer beneath it is still unanswered.
        game.Click("Continue");
        Assert.Equal(0, Time.Scale);
        game.Click("Card0");
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static HeadlessGame InQuietBattle()
    {
        var game = HeadlessGame.InBattle();
        game.HoldSpawner();
        return game;
    }
}
