namespace Torvessa.Game.Arms;

/// <summary>The words that a configuration's <see cref="ArmConfigBase.ComponentStrs"/> may hold.</summary>
public static class ArmWords
{
    // Components.
    public const string Boom = "爆炸";
    public const string Fission = "分裂";
    public const string FissionOnReturn = "退出时分裂";
    public const string Damp = "阻尼";
    public const string Hold = "Hold";
    public const string Rebound = "反弹";

    // Buffs.
    public const string Ignite = "点燃";
    public const string Slow = "减速";
    public const string Wound = "重伤";
    public const string EasyHurt = "易伤";
    public const string Dizzy = "眩晕";
    public const string Freeze = "冰冻";
    public const string Palsy = "麻痹";
    public const string DeepFreeze = "深度冻结";
    public const string Frostbite = "冻伤";

    /// <summary>The hit counts as piercing, which some enemies resist or deflect.</summary>
    public const string Pierce = "穿透";
}
