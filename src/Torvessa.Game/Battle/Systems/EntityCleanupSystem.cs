/*
 * Queues the destruction of each tagged entity whose DestroyTime is more than the grace period
 * past; the entity goes when the commands are played back.
 */
namespace Torvessa.Game.Battle;

/// <summary>Destroys dead entities once everything has had time to read them.</summary>
public sealed class EntityCleanupSystem(World world) : MySystemBase(world)
{
    private const float Grace = 0.1f;

    private readonly EntityQuery dead = world.EntityManager.Query().With<DestroyTag>().Build();

    public override IReadOnlyList<Type> After => [typeof(MonsterSpawnSystem)];

    protected override void OnUpdate()
    {
        var commands = GetEntityCommandBuffer();
        foreach (var entity in dead)
        {
            // A DestroyTime still ahead gives a negative age, so the entity waits.
            if (Now - Entities.Get<DestroyTag>(entity).DestroyTime > Grace) commands.Destroy(entity);
        }
    }
}
