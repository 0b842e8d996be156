namespace Torvessa.Game.Economy;

/// <summary>The rules of items and jewels; this file holds the catalogue of everything that is only counted.</summary>
public static partial class ItemUtil
{
    public sealed record Entry(int Id, int Level, string Name, string Description);

    /// <summary>By item key, which is also the name of the item's count in the player record.</summary>
    public static IReadOnlyDictionary<string, Entry> ItemConfigs => field ??= BuildCatalogue();

    /// <summary>The items that can be opened, which the bag lists beside the jewels.</summary>
    public static IReadOnlyList<string> otherItemList { get; } =
        ["randomExp", "randomArmChip", "randomEquipmentChip", "levelGift", "skillCore"];

    public static PlayerDataConfig PlayerDataConfig => ConfigManager.Get<PlayerDataConfig>();

    public static float RandomValue => Rng.Gameplay.Value();

    public static string VarNameToSipleName(string varName) => ItemConfigs.GetValueOrDefault(varName)?.Name ?? "物品";

    public static string IdToResName(int id) => ItemConfigs.FirstOrDefault(item => item.Value.Id == id).Key ?? "";

    public static string IdToDes(int id) => ItemConfigs.Values.FirstOrDefault(item => item.Id == id)?.Description ?? "";

    // Built on first use: it reads the odds, and the files of a partial class initialise in no promised order.
    private static OrderedDictionary<string, Entry> BuildCatalogue() => new()
    {
        ["keyBlue"] = new(501, 3, "蓝钥匙", "可以进行蓝色祈愿"),
        ["keyPurple"] = new(502, 4, "紫钥匙", "紫钥匙,可以进行紫色祈愿"),
        ["money"] = new(503, 3, "金币", "金币,养成消耗"),
        ["washWater"] = new(504, 4, "洗练试剂", "重置橙色宝石以上属性"),
        ["diamond"] = new(505, 5, "钻石", "钻石,最高级货币"),
        ["exp"] = new(507, 2, "经验值", "升级用"),
        ["randomExp"] = new(508, 5, "随机经验礼包", PackDescription("randomExp")),
        ["randomArmChip"] = new(509, 5, "随机武器碎片", PackDescription("randomArmChip")),
        ["randomEquipmentChip"] = new(510, 5, "随机装备碎片", PackDescription("randomEquipmentChip")),
        ["levelGift"] = new(511, 7, "等级礼包", "每五级可以开启一次,开启后重新获得"),
        ["skillCore"] = new(512, 8, "技能核心",
            "开启后可随机解锁一个初始技能配置项,优先解锁没有的,最后全部获得后不可使用,不开启在背包中可以获得20%全输出加成"),
    };

    private static string PackDescription(string keyName) => "获取概率如下:\n" + ProbDictToRandomGetString(keyName);
}
