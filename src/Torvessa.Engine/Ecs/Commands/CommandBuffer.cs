using System.Runtime.CompilerServices;

namespace Torvessa.Engine.Ecs;

/// <summary>
/// Changes to entities, recorded now and made later in the same order, except that appending comes after all else; those to
/// entities gone by then lapse.
/// </summary>
public sealed class CommandBuffer
{
    private readonly List<(Entity Entity, Command Command)> recorded = [];
    private readonly Command?[] additions = new Command[DataType.Limit];
    private readonly Command?[] removals = new Command[DataType.Limit];
    private readonly Command destruction = new Destruction();
    private readonly Appendings?[] appendingsByType = new Appendings[DataType.Limit];
    private readonly List<Appendings> appendings = [];

    public void Add<T>(Entity entity, in T value = default)
        where T : struct, IEntityData => Record<Addition<T>>(entity, ref additions[DataType<T>.Id]).Values.Enqueue(value);

    public void AddBuffer<T>(Entity entity)
        where T : struct, IBufferItem => Record<BufferAddition<T>>(entity, ref additions[DataType<T>.Id]);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Append<T>(Entity entity, in T item)
        where T : struct, IBufferItem =>
        ((Appendings<T>?)appendingsByType[DataType<T>.Id] ?? BeginAppendings<T>()).Add(entity, item);

    public void Remove<T>(Entity entity)
        where T : struct => Record<Removal<T>>(entity, ref removals[DataType<T>.Id]);

    public void Destroy(Entity entity) => recorded.Add((entity, destruction));

    /// <summary>Makes the recorded changes and forgets them.</summary>
    public void PlayBack(EntityManager entities)
    {
        foreach (var (entity, command) in recorded) command.Apply(entities, entity);
        recorded.Clear();
        foreach (var ofOneType in appendings) ofOneType.PlayBack(entities);
    }

    private Appendings<T> BeginAppendings<T>()
        where T : struct, IBufferItem
    {
        var begun = new Appendings<T>();
        appendings.Add(appendingsByType[DataType<T>.Id] = begun);
        return begun;
    }

    private TCommand Record<TCommand>(Entity entity, ref Command? command)
        where TCommand : Command, new()
    {
        recorded.Add((entity, command ??= new TCommand()));
        return (TCommand)command;
    }

    // One object serves every command of a kind and type, and queues their values, so recording boxes nothing.
    private abstract class Command
    {
        public abstract void Apply(EntityManager entities, Entity entity);
    }

    private sealed class Addition<T> : Command
        where T : struct, IEntityData
    {
        public Queue<T> Values { get; } = [];

        public override void Apply(EntityManager entities, Entity entity)
        {
            var value = Values.Dequeue();
            if (entities.Exists(entity)) entities.Add(entity, value);
        }
    }

    private sealed class BufferAddition<T> : Command
        where T : struct, IBufferItem
    {
        public override void Apply(EntityManager entities, Entity entity)
        {
            if (entities.Exists(entity)) entities.AddBuffer<T>(entity);
        }
    }

    private sealed class Removal<T> : Command
        where T : struct
    {
        public override void Apply(EntityManager entities, Entity entity) => entities.Remove<T>(entity);
    }

    private sealed class Destruction : Command
    {
        public override void Apply(EntityManager entities, Entity entity) => entities.Destroy(entity);
    }
}
