namespace Torvessa.Game.UI;

/// <summary>A weapon's card: its level, how near its chips are to the next, and a dot when the upgrade can be paid.</summary>
public sealed class SkillSingleUI : TheUIBase
{
    public required string armType { get; init; }

    private ArmPropBase current => new(PlayerDataConfig.GetCount(ArmUtil.ArmTypeToLevelFieldName(armType)), armType);

    public override void Init()
    {
        var weapon = current;
        var chip = PlayerDataConfig.GetCount(weapon.chipFieldName);
        SceneObject.Child("RedDot").SetActive(chip >= weapon.chipNeed && PlayerDataConfig.money >= weapon.moneyNeed);
        SceneObject.Child<Label>("NameText").Text = weapon.armName;
        SceneObject.Child<Label>("LevelText").Text = $"{weapon.level}";
        SceneObject.Child<Image>("Ring").FillAmount = (float)chip / weapon.chipNeed;
        SceneObject.Child<Label>("Chips").Text = $"{chip}/{weapon.chipNeed}";
        ItemUtil.SetSprite(SceneObject.Child("Icon"), weapon.resName);
    }

    public void AwakePanel() => SceneObject.FindInParents<SkillPage>()?.SceneObject.Child<SkillInfoPanel>("InfoPanel").AwakePanel(current);

    protected override void OnEnable()
    {
        PlayerDataConfig.OnDataChanged += Redraw;
        Init();
    }

    protected override void OnDisable() => PlayerDataConfig.OnDataChanged -= Redraw;

    private void Redraw(string fieldName) => Init();
}
