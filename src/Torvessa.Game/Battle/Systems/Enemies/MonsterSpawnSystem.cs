/*
 * Takes each entity that still carries a SpawnMonsterRequest, sets its transform and mass at once,
 * and queues the rest as commands. Those are played back at the start of the next step, so only
 * then does the enemy match queries that ask for EnemyState. Removing the request in the same
 * batch keeps an enemy from being set up again.
 */
namespace Torvessa.Game.Battle;

/// <summary>Places a freshly made enemy and gives it everything that the other systems work on.</summary>
public sealed class MonsterSpawnSystem(World world) : MySystemBase(world)
{
    private readonly EntityQuery requested = world.EntityManager.Query()
        .With<SpawnMonsterRequest>().With<EnemyTags>().With<Body>().With<LocalTransform>().Build();

    public override IReadOnlyList<Type> Before => [typeof(TriggerSystem)];

    protected override void OnUpdate()
    {
        var commands = GetEntityCommandBuffer();
        foreach (var enemy in requested)
        {
            var request = Entities.Get<SpawnMonsterRequest>(enemy);
            Data.Transform[enemy] = new(request.SpawnPosition, Scale: request.Scale);
            // The body keeps the inverse, so a heavier enemy gets a smaller value, and the
            // requested mass must not be zero.
            Entities.Get<Body>(enemy).InverseMass = 1 / request.Mass;
            commands.Remove<SpawnMonsterRequest>(enemy);
            AddBuffers(enemy, commands);
            AddState(enemy, commands);
        }
    }

    /// <summary>With room for an ordinary fight, so that an enemy's first hit or buff allocates nothing.</summary>
    private static void AddBuffers(Entity enemy, CommandBuffer commands)
    {
        // Strike appends to the damage and buff buffers, and MoveSystem reads the glide buffer of
        // each enemy it steps, so they must exist even while empty.
        commands.AddBuffer<DamageRequest>(enemy, capacity: 16);
        commands.AddBuffer<BuffRequest>(enemy, capacity: 8);
        commands.AddBuffer<SkillRequest>(enemy, capacity: 16);
        commands.AddBuffer<NowBuffs>(enemy, capacity: 8);
        commands.AddBuffer<BloodRecoveryReq>(enemy, capacity: 4);
        commands.AddBuffer<TransmitRequest>(enemy, capacity: 4);
        commands.AddBuffer<Effects>(enemy, capacity: 8);
    }

    private static void AddState(Entity enemy, CommandBuffer commands)
    {
        // Without CanAction the enemy would not walk. IsReach stays false, so that MoveSystem
        // starts the attack on arrival.
        commands.Add(enemy, new EnemyState { IsRun = true, CanAction = true });
        commands.Add(enemy, new EnemyAnimState { CurrentAnim = AnimationType.Run, LastAnim = AnimationType.Run });
        commands.Add<FrozenHurtBuff>(enemy);
        commands.Add<UVInfo>(enemy);
        // Set by hand to match CurrentAnim, since MaterialChangeSystem writes it only on request.
        commands.Add(enemy, new TexType { Value = (int)AnimationType.Run });
        commands.Add<IsFreeze>(enemy);
        commands.Add<IsHurt>(enemy);
    }
}
