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
    private (Entity Entity, T Item)[] waiting = [];
    private int count;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Entity entity, in T item)
    {
        Slots.Reserve(ref waiting, count);
        ref var next = ref waiting[count++];
        next.Entity = entity;
        next.Item = item;
    }

    public override void PlayBack(EntityManager entities)
    {
        var buffers = entities.BuffersOf<T>();
        foreach (ref var next in waiting.AsSpan(0, count))
        {
            if (entities.Has<T>(next.Entity)) buffers[next.Entity].Add(next.Item);
        }

        count = 0;
    }
}
