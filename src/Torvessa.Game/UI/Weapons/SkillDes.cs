namespace Torvessa.Game.UI;

/// <summary>One perk of a weapon, under a mask until the weapon has the level for it.</summary>
public sealed class SkillDes : TheUIBase
{
    public void InjectData(int needLevel, ArmPropBase apb, string des)
    {
        SceneObject.Child<Label>("desText").Text = des;
        SceneObject.Child<Label>("levelText").Text = $"{needLevel}";
        SceneObject.Child("mask").SetActive(apb.level < needLevel);
    }
}
