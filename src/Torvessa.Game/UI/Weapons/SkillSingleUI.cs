/*
 * Keeps one card in step with the player's record: OnAwake fills it and then refreshes it when the
 * money, this weapon's level or its chips change. A click hands the weapon at its stored level to
 * the page's SkillInfoPanel.
 */
namespace Torvessa.Game.UI;

/// <summary>A weapon's card: its level, how near its chips are to the next, and a dot when the upgrade can be paid.</summary>
public sealed class SkillSingleUI : TheUIBase
{
    /// <summary>
    /// Must be set in the initialiser, because OnAwake derives the followed field names from it.
    /// </summary>
    public required string armType { get; init; }

    public override void Init()
    {
        var current = GetProps();
        var chip = PlayerDataConfig.GetCount(current.chipFieldName);
        JudjeSatisfyUpgrade(current, chip);
        UpdateSome(current, chip);
    }

    public void AwakePanel() =>
        SceneObject.FindInParents<SkillPage>()?.SceneObject.Child<SkillInfoPanel>("InfoPanel").AwakePanel(GetProps());

    protected override void OnAwake()
    {
        string[] shownFields = ["money", ArmUtil.ArmTypeToLevelFieldName(armType), ArmUtil.ArmTypeToChipFieldName(armType)];
        FollowRecord(fieldName =>
        {
            if (shownFields.Contains(fieldName)) Init();
        });
        Init();
    }

    /// <summary>
    /// Built anew from the stored level at each call, so an upgrade shows at the next refresh.
    /// </summary>
    private ArmPropBase GetProps() => new(ArmUtil.LevelOf(armType), armType);

    /// <summary>
    /// Both needs must be met, and having exactly enough counts.
    /// </summary>
    private void JudjeSatisfyUpgrade(ArmPropBase current, int chip) =>
        SceneObject.Child("RedDot").SetActive(chip >= current.chipNeed && PlayerDataConfig.money >= current.moneyNeed);

    private void UpdateSome(ArmPropBase current, int chip)
    {
        SceneObject.Child<Label>("NameText").Text = current.armName;
        SceneObject.Child<Label>("LevelText").Text = $"{current.level}";
        // The cast keeps the fraction: 15 chips of 20 give 0.75.
        SceneObject.Child<Image>("Ring").FillAmount = (float)chip / current.chipNeed;
        SceneObject.Child<Label>("Chips").Text = $"{chip}/{current.chipNeed}";
        ItemUtil.SetSprite(SceneObject.Child("Icon"), current.resName);
    }
}
