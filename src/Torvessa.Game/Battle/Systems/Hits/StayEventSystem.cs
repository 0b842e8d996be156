namespace Torvessa.Game.Battle;

/// <summary>Resolves the pulses of zones and beams, which hit everything that stays inside them.</summary>
public sealed class StayEventSystem(World world)
    : ParallelSystem(world, Strike.LiveProjectiles(world).With<StayTriggerTags>().With<TriggerStayEvent>(), Chunk.SmallSize)
{
    public override IReadOnlyList<Type> After => [typeof(TriggerSystem)];

    protected override void Step(Entity projectile, Chunk chunk)
    {
        // Overlaps are not looked for in every step, and a pulse taken in one of the others would be wasted.
        var inside = Entities.GetBuffer<TriggerStayEvent>(projectile);
        if (inside.IsEmpty) return;

        ref var pulse = ref Entities.Get<StayTriggerTags>(projectile);
        if (pulse.IsDue(Now))
        {
            pulse.LastAttackTime = Now;
            Pulse(projectile, inside, chunk.Commands);
        }

        inside.Vacate();
    }

    private void Pulse(Entity projectile, EntityBuffer<TriggerStayEvent> inside, CommandBuffer commands)
    {
        var strike = new Strike(Entities, Data, projectile);
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            var enemy = inside[i].Entity;
            if (!Entities.IsAvailable(enemy) || !strike.Reaches(enemy, Data.Tags[enemy])) continue;
            strike.Land(enemy, Data.Tags[enemy], commands);
            commands.Append(projectile, new StayCallBack { Entity = enemy });
        }
    }
}
