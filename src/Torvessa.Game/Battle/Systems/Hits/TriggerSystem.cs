namespace Torvessa.Game.Battle;

/// <summary>Tells each projectile which enemies have entered it and which are still inside.</summary>
public sealed class TriggerSystem(World world) : EntitySystem(world)
{
    private const float UPDATE_INTERVAL = 0.02f;

    private readonly List<TriggerPair> overlaps = [];
    private HashSet<TriggerPair> _previousTriggers = [];
    private HashSet<TriggerPair> _currentTriggers = [];
    private float _timeSinceLastUpdate;

    public override IReadOnlyList<Type> After => [typeof(EntityCleanupSystem)];

    protected override void OnUpdate()
    {
        _timeSinceLastUpdate += World.DeltaTime;
        if (_timeSinceLastUpdate < UPDATE_INTERVAL) return;
        _timeSinceLastUpdate = 0;

        overlaps.Clear();
        World.Physics.FindTriggerPairs(overlaps);
        foreach (var pair in overlaps)
        {
            if (!IsLive<ArmChildTags>(pair.Trigger) || !IsLive<EnemyState>(pair.Body)) continue;
            _currentTriggers.Add(pair);
            Report(pair, isNew: !_previousTriggers.Contains(pair));
        }

        (_previousTriggers, _currentTriggers) = (_currentTriggers, _previousTriggers);
        _currentTriggers.Clear();
    }

    private bool IsLive<T>(Entity entity)
        where T : struct => Entities.Has<T>(entity) && !Entities.Has<DestroyTag>(entity);

    // A projectile gets only the kind of event that it hits by: nothing would ever empty the other buffer.
    private void Report(TriggerPair pair, bool isNew)
    {
        var (projectile, enemy) = pair;
        var pulses = Entities.Has<StayTriggerTags>(projectile);
        if (isNew && !pulses) Entities.TryAppend(projectile, new TriggerEnterEvent { Entity = enemy });
        if (!isNew && pulses) Entities.TryAppend(projectile, new TriggerStayEvent { Entity = enemy });
    }
}
