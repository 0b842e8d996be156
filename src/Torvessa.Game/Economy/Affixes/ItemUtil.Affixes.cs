namespace Torvessa.Game.Economy;

// Rolling, describing and applying affixes.
public static partial class ItemUtil
{
    /// <summary>Where an affix can be rolled: on these places, from this grade up.</summary>
    public record Condition(int Id, int MinLevel, IReadOnlyList<int> PlaceIds);

    public static IReadOnlyList<Condition> GetConditions() => AffixCatalogue.All;

    public static List<int> GetIdsAvailable(int targetPlaceId, int level) =>
    [
        .. GetConditions()
            .Where(affix => affix.MinLevel <= level && affix.PlaceIds.Contains(targetPlaceId))
            .Select(affix => affix.Id),
    ];

    /// <summary>Rolls the affix of a new jewel.</summary>
    public static int FilterIds(int targetPlaceId, int level) => CommonUtil.RandomChoice(GetIdsAvailable(targetPlaceId, level));

    public static string IdLevelToJewelDesc(int id, int level) =>
        NumberText.Format((AffixCatalogue.Find(id) ?? throw new NotImplementedException()).Text(level));

    /// <summary>What a jewel does to the master configurations; running it twice applies it twice.</summary>
    public static Action CreateJewelAction(int id, int level) =>
        AffixCatalogue.Find(id) is { } affix ? () => affix.Effect(level) : () => Log.Info($"未实现宝石id{id}level{level}");
}
