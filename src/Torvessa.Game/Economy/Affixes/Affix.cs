namespace Torvessa.Game.Economy;

/// <summary>One row of the affix catalogue; its text and its effect on a battle are functions of the jewel's grade.</summary>
public sealed record Affix(
    int Id, int MinLevel, IReadOnlyList<int> PlaceIds, Func<int, FormattableString> Text, Action<int> Effect)
    : ItemUtil.Condition(Id, MinLevel, PlaceIds);
