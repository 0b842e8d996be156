namespace Torvessa.Game.Economy;

/// <summary>One row of the affix catalogue; its text is a function of the jewel's grade.</summary>
public sealed record Affix(int Id, int MinLevel, IReadOnlyList<int> PlaceIds, Func<int, FormattableString> Text)
    : ItemUtil.Condition(Id, MinLevel, PlaceIds);
