namespace Torvessa.Testing.Play;

/// <summary>Random belongings for a player who has been at it for a while.</summary>
public static class Records
{
    /// <summary>Fills every socket, each with an affix that can be rolled there.</summary>
    public static void EmbedAtRandom(PlayerDataConfig record, Rng dice, int lowestGrade)
    {
        for (var placeId = 1; placeId <= PlayerDataConfig.PlaceCount; placeId++)
        {
            var jewels = Enumerable.InfiniteSequence(0, 1).Select(_ => Jewel(dice, placeId, lowestGrade)).DistinctBy(jewel => jewel.id);
            record.GetPlace(placeId).Clear();
            record.GetPlace(placeId).AddRange(jewels.Take(PlayerDataConfig.JewelsPerPlace));
        }
    }

    /// <summary>Up to <paramref name="most"/> of everything that is counted, a full bag, and some missions won.</summary>
    public static void Enrich(PlayerDataConfig record, Rng dice, int most)
    {
        var counts = typeof(PlayerDataConfig).GetFields()
            .Where(field => ItemUtil.ItemConfigs.ContainsKey(field.Name) || field.Name.Contains("Chip"));
        foreach (var field in counts) field.SetValue(record, dice.Range(0, most));

        EmbedAtRandom(record, dice, lowestGrade: 1);
        record.jewels.AddRange(Enumerable.Range(0, 150).Select(_ => Jewel(dice, dice.Range(1, PlayerDataConfig.PlaceCount + 1), 1)));
        record.PassRecords.AddRange(Enumerable.Range(0, 4).Select(id => new MissionRecord(id) { successPercent = (id + 1) / 4f }));
    }

    private static JewelBase Jewel(Rng dice, int placeId, int lowestGrade)
    {
        var grade = dice.Range(lowestGrade, JewelBase.MaxLevel + 1);
        return new(dice.Pick(ItemUtil.GetIdsAvailable(placeId, grade)), grade, placeId);
    }
}
