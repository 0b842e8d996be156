/*
 * Queues ice damage from the stack count that ApplyBuffSystem raises and BuffsHandle resets, in
 * time for ApplyDamageSystem to resolve it.
 */
namespace Torvessa.Game.Battle;

/// <summary>Hurts a frostbitten enemy once a second, by as much as it has stacks.</summary>
public sealed class FrozenHurtHandle(World world) : ParallelSystem(world, LiveEnemies(world))
{
    private const double Interval = 1;

    private readonly Column<FrozenHurtBuff> frostbite = world.EntityManager.ColumnOf<FrozenHurtBuff>();

    public override IReadOnlyList<Type> After => [typeof(ApplyBuffSystem)];

    public override IReadOnlyList<Type> Before => [typeof(ApplyDamageSystem)];

    protected override void Step(Entity enemy, Chunk chunk)
    {
        var stacks = Data.State[enemy].FrozenHurtCount;
        // The comparison lets exactly one second pass without a hit, so the next comes in the
        // first step beyond it.
        if (stacks <= 0 || Now - frostbite[enemy].lastAttackTime <= Interval) return;
        frostbite[enemy].lastAttackTime = Now;
        // Three stacks make Tlc 3, which is three times the player's attack before the formula's
        // other factors.
        chunk.Commands.Append(enemy, new DamageRequest { Tlc = stacks, DamageType = DamageType.Ice });
    }
}
