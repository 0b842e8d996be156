namespace Torvessa.Game.Battle;

/// <summary>A system that handles each entity of a query on its own, and so can share the work among threads.</summary>
public abstract class ParallelSystem : MySystemBase
{
    private readonly ParallelJob job;

    protected ParallelSystem(World world, QueryBuilder query, int chunkSize = Chunk.UsualSize)
        : base(world) => job = new(world, query.Build(), Run, chunkSize);

    protected override void OnUpdate() => job.Run(ref rand);

    /// <summary>May write the entity's own data; any other change goes through the chunk's commands.</summary>
    protected abstract void Step(Entity entity, Chunk chunk);

    private void Run(Chunk chunk)
    {
        foreach (var entity in chunk.Entities) Step(entity, chunk);
    }
}
