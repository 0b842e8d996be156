namespace Torvessa.Game.Battle;

/// <summary>Gives back to the pool the effects whose enemy has been destroyed under them.</summary>
public sealed class EffectListenDie(World world, EffectsPool pool) : MySystemBase(world)
{
    private readonly EntityQuery detached = world.EntityManager.Query().With<EffectPoolFlag>().Without<Parent>().Build();

    public override IReadOnlyList<Type> After => [typeof(BuffsHandle)];

    protected override void OnUpdate()
    {
        var commands = GetEntityCommandBuffer();
        var flags = Entities.ColumnOf<EffectPoolFlag>();
        foreach (var effect in detached)
        {
            if (!flags[effect].IsAvailable) pool.ReturnEffectEntityToPool(effect, flags[effect].buffType, commands);
        }
    }
}
