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
            Entities.Get<Body>(enemy).InverseMass = 1 / request.Mass;
            commands.Remove<SpawnMonsterRequest>(enemy);
            AddBuffers(enemy, commands);
            AddState(enemy, commands);
        }
    }

    private static void AddBuffers(Entity enemy, CommandBuffer commands)
    {
        commands.AddBuffer<DamageRequest>(enemy);
        commands.AddBuffer<BuffRequest>(enemy);
        commands.AddBuffer<SkillRequest>(enemy);
        commands.AddBuffer<NowBuffs>(enemy);
        commands.AddBuffer<BloodRecoveryReq>(enemy);
        commands.AddBuffer<TransmitRequest>(enemy);
        commands.AddBuffer<Effects>(enemy);
    }

    private static void AddState(Entity enemy, CommandBuffer commands)
    {
        commands.Add(enemy, new EnemyState { IsRun = true, CanAction = true });
        commands.Add(enemy, new EnemyAnimState { CurrentAnim = AnimationType.Run, LastAnim = AnimationType.Run });
        commands.Add<FrozenHurtBuff>(enemy);
        commands.Add<UVInfo>(enemy);
        commands.Add(enemy, new TexType { Value = (int)AnimationType.Run });
        commands.Add<IsFreeze>(enemy);
        commands.Add<IsHurt>(enemy);
    }
}
