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
            ref var next = ref waiting.Dequeue();
            if (entities.Has<T>(next.Entity)) buffers[next.Entity].Add(next.Item);
        }
    }
}
