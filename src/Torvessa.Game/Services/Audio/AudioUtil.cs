/*
 * Looks up sounds by class name in two fixed tables, one giving the sound and one listing those
 * that loop; names must match whole and in case.
 */
namespace Torvessa.Game.Services;

/// <summary>The sound of each launcher and projectile that has one, by class name.</summary>
public static class AudioUtil
{
    /// <summary>
    /// Several classes may share a sound: JumpElectro and BigElec both give 闪电球.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> SFXNameDict = new Dictionary<string, string>
    {
        ["EnergyRay"] = "Jiguang_line",
        ["BoomFireBallBoom"] = "爆炸",
        ["IceBloomFission"] = "冰裂开",
        ["IceBloom"] = "冰魔法",
        ["DragonLaunch"] = "从天而降坠落",
        ["PressureCutter"] = "冲击音效",
        ["GroundStab"] = "地裂",
        ["ElectroHitBoom"] = "电流爆炸",
        ["JumpElectroBoom"] = "电流爆炸",
        ["MagicBulletArm"] = "挥舞棍子",
        ["BoomFireBall"] = "火焰划过",
        ["Laser"] = "激光",
        ["IceBall"] = "寒冰弹",
        ["ElectroHit"] = "快速闪电",
        ["Tornado"] = "龙卷风",
        ["DragonLaunchArm"] = "龙咆哮",
        ["JumpElectro"] = "闪电球",
        ["BigElec"] = "闪电球",
        ["MagicBulletBoom"] = "炸弹爆炸",
        ["FlameOrbArm"] = "滞留火焰发射",
        ["WhirlingBlade"] = "旋转音效",
    };

    /// <summary>
    /// Each name here also has an entry in SFXNameDict; a new looping sound needs both.
    /// </summary>
    private static readonly string[] isLoopList = ["Tornado", "Laser", "EnergyRay", "WhirlingBlade", "JumpElectro"];

    public static bool JudgeIsPlay(string typeName) => SFXNameDict.ContainsKey(typeName);

    /// <summary>
    /// JumpElectro loops but JumpElectroBoom does not, because no prefix is matched.
    /// </summary>
    public static bool JudgeIsLoop(string typeName) => isLoopList.Contains(typeName);

    public static string GetSFXName(string typeName) => SFXNameDict.GetValueOrDefault(typeName, "");
}
