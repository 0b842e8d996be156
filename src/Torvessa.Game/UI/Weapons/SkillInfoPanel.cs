/*
 * Shows one weapon at its current level and sells the next level. A card calls AwakePanel with the
 * weapon, and the panel then slides in and Init fills the cost, values, perks and texts from
 * currentArmProp. The confirm button goes through the base class's PreConsume, and PostConsume
 * raises the stored level and moves the panel on to the next one. Init is also handed to the base
 * class as afterAction.
 */
namespace Torvessa.Game.UI;

/// <summary>A weapon's values, perks and price; its confirm button raises the weapon by one level.</summary>
public sealed class SkillInfoPanel : ConsumeBase
{
    private const float SlideTime = 0.3f;

    private static readonly Dictionary<string, string> typeName = new()
    {
        [ElementKeys.Fire] = "火",
        [ElementKeys.Ice] = "冰",
        [ElementKeys.Elec] = "电",
        [ElementKeys.Physical] = "物理",
        [ElementKeys.Wind] = "风",
        [ElementKeys.Energy] = "能量",
    };

    private Label nameText = null!;
    private Label levelText = null!;
    private Label desText = null!;
    private Label moneyText = null!;
    private Label chipText = null!;
    private Widget icon = null!;
    private Widget chipImg = null!;
    private Widget skillsDes = null!;
    private ArmPropBase currentArmProp = null!;

    /// <summary>The listed values, by their names in <see cref="ArmPropBase"/>.</summary>
    public static IReadOnlyList<(string Property, string Label, bool ShowsNext)> propsName { get; } =
    [
        ("damageType", "类型", false),
        ("attackCd", "间隔", false),
        ("duration", "持续", false),
        ("rangeFire", "范围", false),
        ("tlc", "倍率", true),
        ("cd", "冷却", true),
        ("penetration", "穿透", false),
        ("damagePos", "索敌", false),
    ];

    /// <summary>
    /// Builds a new object at each read, one level above the weapon on show.
    /// </summary>
    private ArmPropBase nextArmProp => new(currentArmProp.level + 1, currentArmProp.armtype);

    public void AwakePanel(ArmPropBase weapon)
    {
        // Set before the panel opens, because showing it runs OnEnable and so Init, which reads
        // this field; it is null until the first call.
        currentArmProp = weapon;
        OpenFromDirection("down", SlideTime);
        SceneObject.Child<ScrollView>("Perks").ScrollToTop();
    }

    public void Close() => CloseToDirection("down", SlideTime);

    public override void Init()
    {
        // The needs belong to the current level, so the cost is set anew at each refresh.
        ConsumeItemsData = [new("money", currentArmProp.moneyNeed), new(currentArmProp.chipFieldName, currentArmProp.chipNeed)];
        InitProps();
        InitSkillDes();
        InitOther();
    }

    protected override void OnAwake()
    {
        AutoInjectFields();
        afterAction = Init;
    }

    // Also on coming back from another page, where the player may have spent or earned something.
    protected override void OnEnable() => Init();

    protected override void BindButton() => SceneObject.Child<Button>("confirmBtn").SetListener(PreConsume);

    protected override bool PostConsume()
    {
        // Both steps belong together: the panel holds its own copy of the weapon, and without the
        // swap it would go on showing the old level and price.
        PlayerDataConfig.UpdateValueAdd(currentArmProp.levelFieldName, 1);
        currentArmProp = nextArmProp;
        return true;
    }

    /// <summary>
    /// Rounds a float to two decimals, so 1.256 becomes 1.26, and turns an element key into its
    /// display word. Other strings pass unchanged, and null gives an empty text.
    /// </summary>
    private static string ReplaceText(object? value) => value switch
    {
        float number => NumberText.Of(MathF.Round(number, 2)),
        string word => typeName.GetValueOrDefault(word, word),
        _ => $"{value}",
    };

    private void InitProps()
    {
        // The property name serves twice, as the member to read from the weapon and as the name of
        // the label that shows it.
        foreach (var (property, label, showsNext) in propsName)
        {
            var next = showsNext ? $"-><color=green>{ReplaceText(nextArmProp.GetFieldValue(property))}</color>" : "";
            SceneObject.Child<Label>(property).Text = $"{label}:{ReplaceText(currentArmProp.GetFieldValue(property))}{next}";
        }
    }

    private void InitSkillDes()
    {
        // Init runs repeatedly, so the old lines must go first or the perks would pile up.
        skillsDes.ClearChildren();
        // Pairs perk i with required level i, and stops at the end of the shorter list.
        foreach (var (des, needLevel) in currentArmProp.skillsDes.Zip(ArmUtil.armLevelPos))
        {
            CommonUtil.Instantiate("SkillDes", skillsDes).Add<SkillDes>().InjectData(needLevel, currentArmProp, des);
        }
    }

    private void InitOther()
    {
        moneyText.Text = ToolManager.Instance.GenerateNeedCountText("money", currentArmProp.moneyNeed);
        chipText.Text = ToolManager.Instance.GenerateNeedCountText(currentArmProp.chipFieldName, currentArmProp.chipNeed);
        ItemUtil.SetSprite(chipImg, currentArmProp.chipResName);
        ItemUtil.SetSprite(icon, currentArmProp.resName);
        (nameText.Text, levelText.Text, desText.Text) = (currentArmProp.armName, $"{currentArmProp.level}", currentArmProp.des);
    }
}
