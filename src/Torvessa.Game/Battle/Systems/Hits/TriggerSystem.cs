namespace Torvessa.Game.Battle;

/// <summary>Tells each projectile which enemies have entered it and which are still inside.</summary>
public sealed class TriggerSystem : EntitySystem
{
    private const float UPDATE_INTERVAL = 0.02f;

    [ThreadStatic]
    private static List<Entity>? found;

    private readonly OverlapWatch overlaps;
    private readonly ParallelJob job;
    private float _timeSinceLastUpdate;

    public TriggerSystem(World world)
        : base(world)
    {
        var live = Entities.Query().With<LocalTransform>().Without<DestroyTag>();
        var projectiles = live.With<Trigger>().With<ArmChildTags>().With<TriggerEnterEvent>().With<TriggerStayEvent>().Build();
        overlaps = new(world, projectiles, live.With<EnemyState>().Build());
        job = new(world, projectiles, Report, Chunk.SmallSize);
    }

    public override IReadOnlyList<Type> After => [typeof(EntityCleanupSystem)];

    protected override void OnUpdate()
    {
        _timeSinceLastUpdate += World.DeltaTime;
        if (_timeSinceLastUpdate < UPDATE_INTERVAL) return;
        _timeSinceLastUpdate = 0;

        overlaps.Look();

        // A generator taken from the world would shift the draws of every system after this one.
        var unused = default(Xorshift);
        job.Run(ref unused);
    }

    // A projectile gets only the events that it can hit by: the others would be thrown away unread.
    private void Report(Chunk chunk)
    {
        found ??= [];
        foreach (var projectile in chunk.Entities)
        {
            found.Clear();
            if (!Entities.TryGet(projectile, out StayTriggerTags pulse)) ReportEntered(projectile, found);
            else if (pulse.IsDue(World.ElapsedTime)) ReportStaying(projectile, found);
        }
    }

    private void ReportEntered(Entity projectile, List<Entity> enemies)
    {
        overlaps.FindEntered(projectile, enemies);
        if (enemies.Count == 0) return;

        var events = Entities.GetBuffer<TriggerEnterEvent>(projectile).Extend(enemies.Count);
        for (var i = 0; i < events.Length; i++) events[i].Entity = enemies[i];
    }

    private void ReportStaying(Entity projectile, List<Entity> enemies)
    {
        overlaps.FindStaying(projectile, enemies);
        var events = Entities.GetBuffer<TriggerStayEvent>(projectile).Extend(enemies.Count);
        for (var i = 0; i < events.Length; i++) events[i].Entity = enemies[i];
    }
}
