namespace Torvessa.Game.Battle;

/// <summary>Tells each projectile which enemies have entered it and which are still inside.</summary>
public sealed class TriggerSystem : EntitySystem
{
    private const float UPDATE_INTERVAL = 0.02f;

    private readonly EntityQuery projectiles;
    private readonly OverlapWatch overlaps;
    private readonly List<Entity> found = [];
    private float _timeSinceLastUpdate;

    public TriggerSystem(World world)
        : base(world)
    {
        var live = Entities.Query().With<LocalTransform>().Without<DestroyTag>();
        projectiles = live.With<Trigger>().With<ArmChildTags>().With<TriggerEnterEvent>().With<TriggerStayEvent>().Build();
        overlaps = new(world, projectiles, live.With<EnemyState>().Build());
    }

    public override IReadOnlyList<Type> After => [typeof(EntityCleanupSystem)];

    protected override void OnUpdate()
    {
        _timeSinceLastUpdate += World.DeltaTime;
        if (_timeSinceLastUpdate < UPDATE_INTERVAL) return;
        _timeSinceLastUpdate = 0;

        // A projectile gets only the events that it can hit by: the others would be thrown away unread.
        overlaps.Look();
        foreach (var projectile in projectiles)
        {
            found.Clear();
            if (!Entities.TryGet(projectile, out StayTriggerTags pulse)) ReportEntered(projectile);
            else if (pulse.IsDue(World.ElapsedTime)) ReportStaying(projectile);
        }
    }

    private void ReportEntered(Entity projectile)
    {
        overlaps.FindEntered(projectile, found);
        var events = Entities.GetBuffer<TriggerEnterEvent>(projectile);
        foreach (var enemy in found) events.Add(new() { Entity = enemy });
    }

    private void ReportStaying(Entity projectile)
    {
        overlaps.FindStaying(projectile, found);
        var events = Entities.GetBuffer<TriggerStayEvent>(projectile);
        foreach (var enemy in found) events.Add(new() { Entity = enemy });
    }
}
