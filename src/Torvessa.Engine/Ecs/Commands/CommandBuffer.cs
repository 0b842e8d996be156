/*
 * Records entity changes as runs of one command, and keeps appended items apart in a queue per
 * type. Record finds or makes the command object for a kind and type, lengthens the last run or
 * starts a new one, and queues the entity; the caller then queues any value that goes with it.
 * PlayBack applies the runs in order, each taking as many entities from its command's queue as it
 * counts, and then drains the appendings type by type. Command objects and queues are kept for the
 * next recording.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvessa.Engine.Ecs;

/// <summary>
/// Changes to entities, recorded now and made later in the same order, except that appending comes after all else; those to
/// entities gone by then lapse.
/// </summary>
public sealed class CommandBuffer
{
    // Runs of the same command, of which a crowd's hits make very long ones.
    private readonly List<(Command Command, int Count)> recorded = [];
    private readonly Command?[] additions = new Command[DataType.Limit];
    private readonly Command?[] removals = new Command[DataType.Limit];
    private readonly Appendings?[] appendingsByType = new Appendings[DataType.Limit];
    private readonly List<Appendings> appendings = [];
    private Command? destruction;

    public void Add<T>(Entity entity, in T value = default)
        where T : struct, IEntityData => Record<Addition<T>>(ref additions[DataType<T>.Id], entity).Values.Enqueue() = value;

    public void AddBuffer<T>(Entity entity, int capacity = 0)
        where T : struct, IBufferItem =>
        Record<BufferAddition<T>>(ref additions[DataType<T>.Id], entity).Capacities.Enqueue() = capacity;

    /// <summary>
    /// After the first item of a type this is only an array lookup and an enqueue; it adds nothing
    /// to the recorded runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Append<T>(Entity entity, in T item)
        where T : struct, IBufferItem =>
        ((Appendings<T>?)appendingsByType[DataType<T>.Id] ?? BeginAppendings<T>()).Add(entity, item);

    public void Remove<T>(Entity entity)
        where T : struct => Record<Removal<T>>(ref removals[DataType<T>.Id], entity);

    public void Destroy(Entity entity) => Record<Destruction>(ref destruction, entity);

    /// <summary>Makes the recorded changes and forgets them.</summary>
    public void PlayBack(EntityManager entities)
    {
        foreach (var (command, count) in recorded) command.Apply(entities, count);
        recorded.Clear();
        // Coming last, an item appended before its entity's AddBuffer was recorded still lands,
        // while one whose buffer a recorded Remove took away is skipped. The emptied queues stay
        // listed and cost little when nothing was appended.
        foreach (var ofOneType in appendings) ofOneType.PlayBack(entities);
    }

    private Appendings<T> BeginAppendings<T>()
        where T : struct, IBufferItem
    {
        var begun = new Appendings<T>();
        // Entered twice: the array finds the queue by type while recording, and the list lets
        // playback visit just the types in use, in the order of their first append.
        appendings.Add(appendingsByType[DataType<T>.Id] = begun);
        return begun;
    }

    private TCommand Record<TCommand>(ref Command? command, Entity entity)
        where TCommand : Command, new()
    {
        command ??= new TCommand();
        var runs = CollectionsMarshal.AsSpan(recorded);
        // Destroying A and B, removing from C and destroying D gives runs of 2, 1 and 1, with A,
        // B, D in the destruction's queue. The count is raised through a span because the list's
        // indexer would hand out a copy of the pair.
        if (!runs.IsEmpty && runs[^1].Command == command) runs[^1].Count++;
        else recorded.Add((command, 1));
        command.Targets.Enqueue() = entity;
        return (TCommand)command;
    }

    // One object serves every command of a kind and type, and queues their entities and values, so recording boxes nothing.
    private abstract class Command
    {
        public PagedQueue<Entity> Targets { get; } = new();

        public void Apply(EntityManager entities, int count)
        {
            for (var i = 0; i < count; i++) Apply(entities, Targets.Dequeue());
        }

        protected abstract void Apply(EntityManager entities, Entity entity);
    }

    private sealed class Addition<T> : Command
        where T : struct, IEntityData
    {
        public PagedQueue<T> Values { get; } = new();

        protected override void Apply(EntityManager entities, Entity entity)
        {
            // Dequeued before the check, so that a vanished entity uses up its own value and the
            // next one does not inherit it. The reference points into a page of the queue and
            // holds only until the queue's next call.
            ref var value = ref Values.Dequeue();
            if (entities.Exists(entity)) entities.Add(entity, value);
        }
    }

    private sealed class BufferAddition<T> : Command
        where T : struct, IBufferItem
    {
        public PagedQueue<int> Capacities { get; } = new();

        protected override void Apply(EntityManager entities, Entity entity)
        {
            var capacity = Capacities.Dequeue();
            if (entities.Exists(entity)) entities.AddBuffer<T>(entity).Reserve(capacity);
        }
    }

    private sealed class Removal<T> : Command
        where T : struct
    {
        protected override void Apply(EntityManager entities, Entity entity) => entities.Remove<T>(entity);
    }

    private sealed class Destruction : Command
    {
        protected override void Apply(EntityManager entities, Entity entity) => entities.Destroy(entity);
    }
}
