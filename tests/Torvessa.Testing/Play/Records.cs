namespace Torvessa.Testing.Play;

/// <summary>Random belongings for a player who has been at it for a while.</summary>
public static class Records
{
    /// <summary>Opens a mission and deals out jewels, weapons and levels: from far too weak for it to far too strong.</summary>
    public static void ArmFor(PlayerDataConfig record, Rng dice, MissionBase mission)
    {
        for (var id = record.PassRecords.Count; id < mission.level; id++) record.PassRecords.Add(new(id) { successPercent = 1 });

        EmbedAtRandom(record, dice, lowestGrade: dice.Pick([1, 4, JewelBase.MaxLevel]));
        record.initArms = [.. Enumerable.Range(0, Constant.MaxArms)];
        record.selectIntArmIds = [.. record.initArms.OrderBy(_ => dice.Value()).Take(dice.Range(0, mission.SkillCount))];
        foreach (var field in typeof(PlayerDataConfig).GetFields().Where(field => field.Name.Contains("levelArm")))
        {
            field.SetValue(record, dice.Range(1, 31));
        }

        record.levelPlace1 = 1 + (int)(mission.bloodRatio * dice.Pick([0, 2, 4, 7, 12, 25, 80]));
    }

    /// <summary>Up to <paramref name="most"/> of everything that is counted, a full bag, and some missions won.</summary>
    public static void Enrich(PlayerDataConfig record, Rng dice, int most)
    {
        var counts = typeof(PlayerDataConfig).GetFields()
            .Where(field => ItemUtil.ItemConfigs.ContainsKey(field.Name) || field.Name.Contains("Chip"));
        foreach (var field in counts) field.SetValue(record, dice.Range(0, most));

        EmbedAtRandom(record, dice, lowestGrade: 1);
        record.jewels.AddRange(
            Enumerable.Range(0, 150).Select(_ => Jewel(dice, dice.Range(1, PlayerDataConfig.PlaceCount + 1), 1)));
        record.PassRecords.AddRange(
            Enumerable.Range(0, 4).Select(id => new MissionRecord(id) { successPercent = (id + 1) / 4f }));
    }

    /// <summary>Fills every socket, each with an affix that can be rolled there.</summary>
    private static void EmbedAtRandom(PlayerDataConfig record, Rng dice, int lowestGrade)
    {
        for (var placeId = 1; placeId <= PlayerDataConfig.PlaceCount; placeId++)
        {
            var rolls = Enumerable.InfiniteSequence(0, 1).Select(_ => Jewel(dice, placeId, lowestGrade));
            record.GetPlace(placeId).Clear();
            record.GetPlace(placeId).AddRange(rolls.DistinctBy(jewel => jewel.id).Take(PlayerDataConfig.JewelsPerPlace));
        }
    }

    private static JewelBase Jewel(Rng dice, int placeId, int lowestGrade)
    {
        var grade = dice.Range(lowestGrade, JewelBase.MaxLevel + 1);
        return new(dice.Pick(ItemUtil.GetIdsAvailable(placeId, grade)), grade, placeId);
    }
}
