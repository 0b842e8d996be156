namespace Torvessa.Testing.Play;

/// <summary>Every jewel that the player owns at one moment, in the bag or embedded, and what wishes are paid with.</summary>
internal sealed class JewelStock(PlayerDataConfig record)
{
    private readonly Dictionary<Kind, long> owned = Count(record.jewels.Concat(record.EmbeddedJewels));
    private readonly Dictionary<Kind, long> kept =
        Count(record.jewels.Where(stack => stack.isLock).Concat(record.EmbeddedJewels));
    private readonly long keys = (long)record.keyBlue + record.keyPurple;
    private readonly long cores = record.skillCore;

    /// <summary>The rule by which an earlier stock became this one; null when they are the same. Throws when none fits.</summary>
    public string? RuleSince(JewelStock before, string? clicked)
    {
        List<(Kind Kind, long By)> changes =
        [
            .. owned.Keys.Union(before.owned.Keys)
                .Select(kind => (Kind: kind, By: owned.GetValueOrDefault(kind) - before.owned.GetValueOrDefault(kind)))
                .Where(change => change.By != 0),
        ];
        var keysSpent = before.keys - keys;
        if (changes.Count == 0 && keysSpent <= 0) return null;

        return clicked switch
        {
            "Draw1" or "Draw10" when IsWish() => "wish",
            "replace" when IsWash() => "wash",
            "Confirm" when IsMerge() => "merge",
            _ => throw new InvalidOperationException(
                $"No rule lets \"{clicked}\" spend {keysSpent} keys and change {string.Join(", ", changes)}."),
        };

        bool IsWish() =>
            changes.TrueForAll(change => change.By > 0) && changes.Sum(change => change.By) + cores - before.cores == keysSpent;

        bool IsWash() =>
            changes is [var (one, by), var (other, otherBy)] && by * otherBy == -1 && one with { Affix = other.Affix } == other;

        // Five of a grade are worth one of the next, so each place keeps its worth.
        bool IsMerge() =>
            changes.GroupBy(change => change.Kind.Place)
                .All(place => place.Sum(change => change.By * Math.Pow(5, change.Kind.Grade)) == 0)
            && kept.Count == before.kept.Count
            && !kept.Except(before.kept).Any();
    }

    private static Dictionary<Kind, long> Count(IEnumerable<JewelBase> stacks) => stacks
        .AggregateBy(stack => new Kind(stack.id, stack.level, stack.placeId), 0L, (sum, stack) => sum + stack.count)
        .ToDictionary();

    private sealed record Kind(int Affix, int Grade, int Place);
}
