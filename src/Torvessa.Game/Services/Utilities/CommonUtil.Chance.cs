namespace Torvessa.Game.Services;

// Random picks and splits.
public static partial class CommonUtil
{
    public static T RandomChoice<T>(IReadOnlyList<T> items) => Rng.Gameplay.Pick(items);

    /// <summary>
    /// Splits <paramref name="s"/> among <paramref name="x"/> different ids from 0 to <paramref name="n"/>, at least 1 each.
    /// </summary>
    public static List<(int Id, int Amount)> DistributeRandomly(int n, int s, int x)
    {
        if (x <= 0 || s < x) return [];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(x, n + 1);

        var ids = Enumerable.Range(0, n + 1).ToList().RandomChoices(x);
        var spare = s - x;
        int[] cuts = [0, .. Enumerable.Range(0, x - 1).Select(_ => Rng.Gameplay.Range(0, spare + 1)).Order(), spare];
        return [.. ids.Select((id, i) => (id, cuts[i + 1] - cuts[i] + 1))];
    }

    /// <summary>A point on the top, right or left edge of a rectangle; never on the bottom, where the wall is.</summary>
    public static Vector2 RandomBoundaryPoint(Vector2 min, Vector2 max) => Rng.Gameplay.Range(0, 3) switch
    {
        0 => new(Rng.Gameplay.Range(min.X, max.X), max.Y),
        1 => new(max.X, Rng.Gameplay.Range(min.Y, max.Y)),
        _ => new(min.X, Rng.Gameplay.Range(min.Y, max.Y)),
    };
}
