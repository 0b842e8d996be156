namespace Torvessa.Game.Arms;

/// <summary>
/// Reported enemies whose hooks have yet to run. It lets one through in the first update, two in the next and so on while any
/// wait, which spreads what a hit on a crowd sets off over several updates.
/// </summary>
/// <remarks>A struct, kept inside its projectile: thousands are looked at in every update, and most are empty.</remarks>
internal struct HitQueue(string key)
{
    private Queue<Entity>? enemies;
    private int allowance;
    private int taken;

    public readonly string Key => key;

    public readonly bool IsEmpty => enemies is not { Count: > 0 };

    /// <summary>Whether anything follows a hit; most come from plain explosions, and need not wait for nothing.</summary>
    public bool IsHeeded { get; set; }

    public void Add(Entity enemy) => (enemies ??= []).Enqueue(enemy);

    public void BeginUpdate() => (allowance, taken) = (taken + 1, 0);

    public void ReleaseAll() => (allowance, taken) = (int.MaxValue, 0);

    public bool TryTake(out Entity enemy)
    {
        enemy = Entity.Null;
        if (taken == allowance || enemies is null || !enemies.TryDequeue(out enemy)) return false;
        taken++;
        return true;
    }

    public void Clear()
    {
        enemies?.Clear();
        (allowance, taken) = (0, 0);
    }
}
