namespace Torvessa.Game.UI;

/// <summary>The popups that tell of the chosen mission's monsters and jewel odds.</summary>
public static class MissionInfo
{
    private static MissionBase Mission => MissionManager.Instance.mb;

    public static void ShowMonsterInfo() => UIManager.Instance.OnCommonUI(
        "怪物信息",
        string.Concat(
            Mission.enemyTypes.Select(type => $"{EnemyUtil.EnemyTypeToName(type)}:\n{EnemyUtil.EnemyTypeToDes(type)}\n\n")));

    public static void ShowJewelProb() => UIManager.Instance.OnCommonUI(
        "奖励信息",
        "局内5级之后可获得1-5个宝石,其他奖励随等级提升,宝石概率如下:\n\n" + ItemUtil.ProbDictToString(Mission.JewelProbDict));
}
