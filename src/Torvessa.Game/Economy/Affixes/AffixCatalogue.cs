namespace Torvessa.Game.Economy;

/// <summary>Every affix a jewel can carry. Rows read: id, lowest grade, places, then text and effect at grade <c>l</c>.</summary>
public static partial class AffixCatalogue
{
    private static readonly Affix[] ById = [.. GeneralRows().Concat(ShotRows()).Concat(SpellRows()).OrderBy(affix => affix.Id)];

    public static IReadOnlyList<Affix> All => ById;

    private static int[] Anywhere => [1, 2, 3, 4, 5, 6];

    public static Affix? Find(int id) => ById.ElementAtOrDefault(id - 1);
}
