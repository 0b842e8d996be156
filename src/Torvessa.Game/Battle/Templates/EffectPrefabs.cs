namespace Torvessa.Game.Battle;

/// <summary>The templates of the effects that show buffs on an enemy.</summary>
public record struct EffectPrefabs(
    Entity Fire, Entity GBH, Entity Dizzy, Entity Palsy, Entity Freeze, Entity FrozenHurt, Entity DeepFrozen) : IEntityData
{
    public readonly Entity GetByType(BuffType type) => type switch
    {
        BuffType.DeepFrozen => DeepFrozen,
        BuffType.Freeze => Freeze,
        BuffType.Fire => Fire,
        BuffType.Palsy => Palsy,
        BuffType.Dizzy => Dizzy,
        BuffType.FrozenHurt => FrozenHurt,
        BuffType.GBH => GBH,
        _ => throw new NotImplementedException(),
    };
}

/// <summary>The buff effects. The two freezes have none: the enemy itself is drawn frozen.</summary>
public sealed class EffectPrefabAuthoring : IAuthoring
{
    public void Bake(EntityManager entities, Entity entity)
    {
        entities.Add(entity, new EffectPrefabs
        {
            Fire = Showing(BuffType.Fire),
            GBH = Showing(BuffType.GBH),
            Dizzy = Showing(BuffType.Dizzy),
            Palsy = Showing(BuffType.Palsy),
            FrozenHurt = Showing(BuffType.FrozenHurt),
        });

        Entity Showing(BuffType type) => entities.CreateParkedTemplate(new EffectPlayback { Look = type });
    }
}
