namespace Torvessa.Game.Economy;

/// <summary>Makes item stacks from their keys, and jewels.</summary>
public static class ItemFactory
{
    /// <summary>With an arm id after it, the key of that weapon's chips.</summary>
    public const string ArmChip = "armChip";

    /// <summary>With a place id after it, the key of that place's chips.</summary>
    public const string EquipmentChip = "equipmentChip";

    private const int ArmChipId = 506;
    private const int EquipmentChipId = 508;
    private const int ChipLevel = 3;

    public static ItemBase Create(string resName, int count)
    {
        if (ItemUtil.ItemConfigs.TryGetValue(resName, out var entry))
        {
            return new() { id = entry.Id, level = entry.Level, count = count };
        }

        if (resName.Contains(ArmChip))
        {
            var armType = ArmUtil.IdToArmType(int.Parse(resName.Replace(ArmChip, "")));
            return Chip(ArmChipId, ArmUtil.ArmTypeToChipResName(armType), "武器碎片,升级用", count);
        }

        return resName.Contains(EquipmentChip)
            ? Chip(EquipmentChipId, resName, "装备碎片,升级用", count)
            : throw new NotImplementedException("未实现的资源名称: " + resName);
    }

    public static JewelBase Create(int id, int level, int placeId) => new(id, level, placeId);

    /// <summary>A jewel with a random affix.</summary>
    public static JewelBase RollJewel(int level, int placeId) => Create(ItemUtil.FilterIds(placeId, level), level, placeId);

    /// <summary>Rolls each jewel's affix as <see cref="RollJewel"/> does, and stacks those that come out alike.</summary>
    public static List<JewelBase> RollJewels(int level, int placeId, int count)
    {
        var affixes = ItemUtil.GetIdsAvailable(placeId, level);
        var rolled = Enumerable.Range(0, count).CountBy(_ => CommonUtil.RandomChoice(affixes));
        return [.. rolled.Select(affix => new JewelBase(affix.Key, level, placeId, count: affix.Value))];
    }

    public static ItemBase CreateArmChip((int ArmId, int Count) res) => Create(ArmChip + res.ArmId, res.Count);

    public static ItemBase CreateEquipmentChip((int PlaceIndex, int Count) res) =>
        Create(ItemUtil.PlaceIdToChipFieldName(res.PlaceIndex + 1), res.Count);

    private static ItemBase Chip(int id, string resName, string description, int count) =>
        new() { id = id, level = ChipLevel, count = count, resName = resName, description = description };
}
