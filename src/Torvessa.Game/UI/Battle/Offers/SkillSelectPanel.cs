/*
 * Runs one skill offer from Show to Close. Show stores the mode and skills before Init, which
 * needs both to prepare the buttons and fill the cards. A choice, a confirmation or the countdown
 * of automatic play then leads to Close, which destroys the panel and calls ControlGame(true).
 */
namespace Torvessa.Game.UI;

/// <summary>
/// One offer of skills: cards to choose from, or cards that have been granted. In automatic play it answers itself.
/// </summary>
public sealed class SkillSelectPanel : TheUIBase, ISkillOfferPanel
{
    private const int CountdownSeconds = 4;

    private Label titleLabel = null!;
    private Label titleTime = null!;
    private Label confirmTime = null!;

    public SkillPanelMode mode { get; private set; }
    public List<SkillNode> skills { get; private set; } = [];

    /// <summary>
    /// Takes the cards in child order, which pairs card 0 with skill 0 and so on.
    /// </summary>
    private List<Button> Buttons => SceneObject.Child("Cards").GetComponentsInDirectChildren<Button>();

    private Button confirmBtn => SceneObject.Child<Button>("Confirm");

    public void Show(SkillPanelMode mode, List<SkillNode> skills)
    {
        (this.mode, this.skills) = (mode, skills);
        Init();
    }

    public override void Init()
    {
        AutoInjectFields();
        if (mode == SkillPanelMode.Reward) AskToConfirm();
        else AskToChoose();
        ChangeDetail();
    }

    public void SelectSkill(SkillNode skill)
    {
        // The skill is handed over before Close lets the battle go on.
        SkillManager.Instance.SelectSkill(skill);
        Close();
    }

    /// <summary>
    /// Counts in real seconds: 4 shows 4, 3, 2, 1 for a second each and then runs the action. A
    /// count of zero runs it at once.
    /// </summary>
    private static IEnumerable<Wait> UpdateTitleTime(Label timeText, int countdownTime, Action action)
    {
        for (var remaining = countdownTime; remaining > 0; remaining--)
        {
            timeText.Text = $"({remaining})s";
            yield return Wait.RealSeconds(1);
        }

        action();
    }

    private void AskToChoose()
    {
        titleLabel.Text = "选择一个技能";
        // Zip ends with the shorter list, so cards beyond the offer get no handler; ChangeDetail
        // hides them.
        foreach (var (card, skill) in Buttons.Zip(skills)) card.Clicked += () => SelectSkill(skill);
        if (TheSwitchs.isAuto) Run(UpdateTitleTime(titleTime, CountdownSeconds, SelectAny));
    }

    private void SelectAny() => SelectSkill(CommonUtil.RandomChoice(skills));

    private void AskToConfirm()
    {
        titleLabel.Text = "获得三个技能";
        // The cards only inform here: this mode never calls SelectSkill, and the confirm button,
        // hidden in the template, is the way out.
        foreach (var card in Buttons) card.Reacts = false;
        confirmBtn.SceneObject.SetActive(true);
        confirmBtn.Clicked += Close;
        if (TheSwitchs.isAuto) Run(UpdateTitleTime(confirmTime, CountdownSeconds, Close));
    }

    private void ChangeDetail()
    {
        foreach (var (index, card) in Buttons.Index())
        {
            // With two skills the third card is hidden, and the same test keeps the index within
            // the list.
            card.SceneObject.SetActive(index < skills.Count);
            if (index < skills.Count) SkillCard.Fill(card.SceneObject, skills[index]);
        }
    }

    private void Close()
    {
        // Switched off first: that ends the countdown, which could else pick a second skill in this same update.
        SceneObject.Hidden().Destroy();
        FighteManager.Instance.ControlGame(true);
    }
}
