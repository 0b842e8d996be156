namespace Torvessa.Engine.Ecs;

/// <summary>Systems that run in the order in which they were added, except where their constraints say otherwise.</summary>
public sealed class SystemGroup
{
    private readonly List<EntitySystem> added = [];
    private EntitySystem[]? ordered;

    /// <summary>The systems in the order in which they run.</summary>
    public IReadOnlyList<EntitySystem> Systems => ordered ??= Sort();

    public void Add(EntitySystem system)
    {
        added.Add(system);
        ordered = null;
    }

    /// <summary>Takes a system out of the group and ends it.</summary>
    public void Destroy(EntitySystem system)
    {
        if (!added.Remove(system)) return;
        ordered = null;
        system.OnDestroy();
    }

    internal void Update()
    {
        foreach (var system in ordered ??= Sort()) Log.Guard(system, static system => system.OnUpdate());
    }

    private EntitySystem[] Sort()
    {
        var waiting = added.ToList();
        var sorted = new EntitySystem[added.Count];
        for (var i = 0; i < sorted.Length; i++)
        {
            sorted[i] = waiting.Find(system => !waiting.Exists(other => MustPrecede(other, system)))
                ?? throw new InvalidOperationException(
                    $"These systems wait for each other: {string.Join(", ", waiting.Select(system => system.GetType().Name))}");
            waiting.Remove(sorted[i]);
        }

        return sorted;
    }

    private static bool MustPrecede(EntitySystem first, EntitySystem second) =>
        first.Before.Contains(second.GetType()) || second.After.Contains(first.GetType());
}
