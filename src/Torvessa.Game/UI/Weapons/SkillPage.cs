/*
 * Makes a card for each weapon type on start, then rewrites the critical damage total whenever a
 * weapon's level changes in the player's record.
 */
namespace Torvessa.Game.UI;

/// <summary>The page of the fourteen weapons' cards, and the critical damage that their levels add up to.</summary>
public sealed class SkillPage : TheUIBase
{
    private const int CritDamagePerLevel = 2;

    private Label critDamage = null!;

    protected override void OnStart()
    {
        AutoInjectFields();
        FollowRecord(UpdateCritDamage);
        Log.Info("armtypes");
        InitSkillUI();
        // Passes the filter in UpdateCritDamage by using the bare text it looks for, which fills
        // the label before anything has changed.
        UpdateCritDamage("levelArm");
    }

    private void InitSkillUI()
    {
        var parent = SceneObject.Child("技能列表");
        foreach (var armType in ArmUtil.AllArmTypes)
        {
            var card = CommonUtil.Instantiate("SkillSingle", parent).Named(ArmUtil.ArmTypeToArmName(armType));
            card.Add(new SkillSingleUI { armType = armType });
        }
    }

    private void UpdateCritDamage(string fieldName)
    {
        if (!fieldName.Contains("levelArm")) return;
        // Two percent for each level of all weapons together: 20 levels show 40%.
        critDamage.Text = $"每升一级获得2%爆伤\n当前总爆伤{CritDamagePerLevel * PlayerDataConfig.AllLevelArm}%";
    }
}
