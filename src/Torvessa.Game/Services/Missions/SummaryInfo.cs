namespace Torvessa.Game.Services;

/// <summary>The result of one battle, on its way to the summary popup.</summary>
public sealed class SummaryInfo
{
    /// <summary>Damage dealt, by source.</summary>
    public SortedDictionary<string, long> hs { get; set; } = [];

    /// <summary>Kills, by projectile class.</summary>
    public SortedDictionary<string, int> ks { get; set; } = [];

    public List<JewelBase> jewels { get; set; } = [];
    public List<ItemBase> items { get; set; } = [];
    public bool isSuccess { get; set; }
}
