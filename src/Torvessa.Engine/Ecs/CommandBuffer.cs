/*
 * Records entity changes as a list of entity and command pairs, which PlayBack walks from first to
 * last. Record makes one command object per kind and data type on first use and lists it again for
 * each later call, while values wait in that object's own queue. List and queues are filled and
 * drained in the same order, so the nth listing of a command belongs to its nth value.
 */
namespace Torvessa.Engine.Ecs;

/// <summary>Changes to entities, recorded now and made later in the same order; those to entities gone by then lapse.</summary>
public sealed class CommandBuffer
{
    private readonly List<(Entity Entity, Command Command)> recorded = [];
    /// <summary>
    /// Indexed by DataType&lt;T&gt;.Id. Add and AddBuffer share these slots, so one type can go
    /// through only one of the two: the cast in Record throws on the other's command.
    /// </summary>
    private readonly Command?[] additions = new Command[DataType.Limit];
    private readonly Command?[] appendings = new Command[DataType.Limit];
    private readonly Command?[] removals = new Command[DataType.Limit];
    private readonly Command destruction = new Destruction();

    public void Add<T>(Entity entity, in T value = default)
        where T : struct, IEntityData => Record<Addition<T>>(entity, ref additions[DataType<T>.Id]).Values.Enqueue(value);

    public void AddBuffer<T>(Entity entity)
        where T : struct, IBufferItem => Record<BufferAddition<T>>(entity, ref additions[DataType<T>.Id]);

    public void Append<T>(Entity entity, in T item)
        where T : struct, IBufferItem => Record<Appending<T>>(entity, ref appendings[DataType<T>.Id]).Items.Enqueue(item);

    public void Remove<T>(Entity entity)
        where T : struct => Record<Removal<T>>(entity, ref removals[DataType<T>.Id]);

    public void Destroy(Entity entity) => recorded.Add((entity, destruction));

    /// <summary>Makes the recorded changes and forgets them.</summary>
    public void PlayBack(EntityManager entities)
    {
        // Nothing may record into this buffer while it plays back, since a list that changes
        // during its enumeration makes the loop throw.
        foreach (var (entity, command) in recorded) command.Apply(entities, entity);
        recorded.Clear();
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
            // Taken even when the entity is gone, to keep the queue in step. With 1 queued for a
            // destroyed entity and 2 for a living one, skipping this would give the living one 1.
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

    private sealed class Appending<T> : Command
        where T : struct, IBufferItem
    {
        public Queue<T> Items { get; } = [];

        /// <summary>
        /// The item leaves the queue before TryAppend runs, so it is used up whether or not the
        /// entity can take it.
        /// </summary>
        public override void Apply(EntityManager entities, Entity entity) => entities.TryAppend(entity, Items.Dequeue());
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
