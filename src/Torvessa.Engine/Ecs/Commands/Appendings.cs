using System.Runtime.CompilerServices;

namespace Torvessa.Engine.Ecs;

/// <summary>
/// The items of one type that a command buffer is to append; there are so many that they get a loop of their own.
/// </summary>
internal abstract class Appendings
{
    public abstract void PlayBack(EntityManager entities);
}

internal sealed class Appendings<T> : Appendings
    where T : struct, IBufferItem
{
    private readonly PagedQueue<(Entity Entity, T Item)> waiting = new();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Entity entity, in T item)
    {
        ref var next = ref waiting.Enqueue();
        next.Entity = entity;
        next.Item = item;
    }

    public override void PlayBack(EntityManager entities)
    {
        var buffers = entities.BuffersOf<T>();
        while (waiting.Count > 0)
        {
            var items = waiting.DequeueAdjacent();
            for (var start = 0; start < items.Length;)
            {
                // A hit appends several items to one enemy, and a crowd's reports all go to one entity: a run is added at once.
                var entity = items[start].Entity;
                var end = start + 1;
                while (end < items.Length && items[end].Entity == entity) end++;
                if (entities.Has<T>(entity)) Add(buffers[entity], items[start..end]);
                start = end;
            }
        }
    }

    private static void Add(EntityBuffer<T> buffer, ReadOnlySpan<(Entity Entity, T Item)> run)
    {
        if (run.Length == 1)
        {
            buffer.Add(run[0].Item);
            return;
        }

        var added = buffer.Extend(run.Length);
        for (var i = 0; i < added.Length; i++) added[i] = run[i].Item;
    }
}
