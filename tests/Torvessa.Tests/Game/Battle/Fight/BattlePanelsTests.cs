/*
 * Checks how skill offers and the pause panel share the control of time. The fixture swaps both
 * panels for bare ones, so the queue in the fight runs without real screens. Kills or
 * AwakeSkillPanel queue offers, BareOffer records what it is shown, and Answer closes it and calls
 * ControlGame, which opens the next offer or lets time run again.
 */
namespace Torvessa.Tests.Game;

public sealed class BattlePanelsTests : IDisposable
{
    /// <summary>
    /// Differs from 1 so that a return to the player's chosen speed can be told from a reset to
    /// normal speed, which is expected only back in the menu.
    /// </summary>
    private const float Speed = 1.5f;

    private readonly HeadlessGame game =
        HeadlessGame.InEmptyBattle(setup: new() { Prepare = () => Preferences.SetFloat(Constant.CONFIG_SPEED, Speed) });

    private readonly Widget pausePanel = new Widget("PausePanel").Hidden();

    public BattlePanelsTests()
    {
        // The existing panel has to go first, or two panels would answer to the same name.
        Stage.Root.FindChild("PausePanel")?.Destroy();
        Stage.Root.Child("UICanvas").Children(new Widget("SelectPanelThree").With(new BareOffer()).Hidden(), pausePanel);
        game.Step();
    }

    /// <summary>
    /// Destroyed offers can still be in the tree until a later step, so doomed ones are left out;
    /// otherwise an answered offer would be counted beside its successor.
    /// </summary>
    private static List<BareOffer> OpenOffers =>
        Stage.Root.AllInChildren<BareOffer>().FindAll(offer =>
            offer is { IsActiveAndEnabled: true, SceneObject.IsDoomed: false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void OffersWaitTheirTurnAndTimeWaitsForTheLast()
    {
        Entity[] enemies =
            [.. Enumerable.Range(0, 3).Select(_ => game.Spawn(3, new(0, 4.5f))), game.Spawn(3, new(0, 4.5f), EnemyType.Elite)];
        game.Kill(enemies);
        game.Step(4);

        List<(SkillPanelMode, int Shown, int Picked)> seen = [];
        while (OpenOffers.Count > 0)
        {
            Assert.Equal(0, Time.Scale);
            var offer = Assert.Single(OpenOffers);
            seen.Add((offer.Mode, offer.Skills.Count, SkillManager.Instance.SelectedSkills.Count));
            offer.Answer();
        }

        // Two picks are made from the first two offers. The three skills of the reward are already
        // selected when it opens, giving 2 + 3 = 5.
        Assert.Equal([(SkillPanelMode.Select, 3, 0), (SkillPanelMode.Select, 3, 1), (SkillPanelMode.Reward, 3, 5)], seen);
        Assert.Equal(Speed, Time.Scale);
    }

    [Fact]
    public void AnOfferHoldsWhatIsLeftWhenItOpensAndNothingLeftOpensNone()
    {
        // Only two skills stay unlocked, each selectable once and without conflicts, so one pick
        // exhausts a skill without blocking the other.
        var lastTwo = SkillManager.Instance.Skills.Where(skill => skill is { maxSelCount: 1, conflictIds: [] }).Take(2).ToList();
        foreach (var skill in SkillManager.Instance.Skills) skill.isUnlocked = lastTwo.Contains(skill);
        foreach (var skill in lastTwo) SkillManager.Instance.CancelPreList(skill.id);
        for (var i = 0; i < 3; i++) game.Fight.AwakeSkillPanel(SkillPanelMode.Select);
        game.Fight.AwakeSkillPanel(SkillPanelMode.Reward);

        // The second offer was queued while two skills were left but shows one, so its content is
        // worked out on opening. The third offer and the reward find nothing and must not stop
        // time.
        foreach (var cards in new[] { 2, 1 })
        {
            Assert.Equal(cards, Assert.Single(OpenOffers).Skills.Count);
            OpenOffers[0].Answer();
        }

        Assert.Empty(OpenOffers);
        Assert.Equal((2, Speed), (SkillManager.Instance.SelectedSkills.Count, Time.Scale));
    }

    [Fact]
    public void APauseOverAnOfferKeepsTimeStoppedUntilBothAreClosed()
    {
        game.Fight.AwakeSkillPanel(SkillPanelMode.Select);
        game.Fight.AwakeSkillPanel(SkillPanelMode.Select);
        game.Press(Key.Escape);
        Assert.True(pausePanel.SiblingIndex > OpenOffers[0].SceneObject.SiblingIndex);

        OpenOffers[0].Answer();
        // Answering beneath the pause panel closes the offer, but the next one is held back and
        // time stays stopped.
        Assert.Equal((0, 0f), (OpenOffers.Count, Time.Scale));

        pausePanel.SetActive(false);
        game.Fight.ControlGame(true);
        // Closing the pause lets the second offer open at once, so time is still at 0 until that
        // is answered too.
        Assert.Equal((1, 0f), (OpenOffers.Count, Time.Scale));

        OpenOffers[0].Answer();
        Assert.Equal(Speed, Time.Scale);
    }

    [Fact]
    public void OnceTheBattleHasEndedNothingOpensAndNothingStopsTime()
    {
        game.Fight.AwakeSkillPanel(SkillPanelMode.Select);
        game.Fight.DefeatElite();

        // One offer is open and a reward is waiting at this point; ending the battle must discard
        // both without selecting anything.
        game.Fight.EndGame(false);
        game.Fight.DefeatElite();
        game.Fight.ControlGame(false);
        game.Press(Key.Escape);

        Assert.Equal((0, false, Speed), (OpenOffers.Count, pausePanel.IsActive, Time.Scale));
        Assert.Empty(SkillManager.Instance.SelectedSkills);
        game.WaitForScene(MainScene.Name, timeoutSeconds: 1);
        Assert.Equal(1, Time.Scale);
    }

    private sealed class BareOffer : Component, ISkillOfferPanel
    {
        public SkillPanelMode Mode { get; private set; }
        public List<SkillNode> Skills { get; private set; } = [];

        public void Show(SkillPanelMode mode, List<SkillNode> skills) => (Mode, Skills) = (mode, skills);

        public void Answer()
        {
            // A reward's skills are selected before it is shown, so selecting here as well would
            // count one twice.
            if (Mode == SkillPanelMode.Select) SkillManager.Instance.SelectSkill(Skills[0]);
            SceneObject.Destroy();
            FighteManager.Instance.ControlGame(true);
        }
    }
}
