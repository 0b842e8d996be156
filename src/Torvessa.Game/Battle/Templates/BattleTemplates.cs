namespace Torvessa.Game.Battle;

/// <summary>The templates of everything that a battle makes entities of.</summary>
public static class BattleTemplates
{
    /// <summary>Off the field: a new projectile is placed one update late, and must hit nothing until then.</summary>
    public static readonly LocalTransform Parked = new(new(-100, -100));

    /// <summary>Makes the templates and the three singletons that name them.</summary>
    public static void Bake(EntityManager entities)
    {
        entities.Bake(new PrefabsAuthoring());
        entities.Bake(new ArmChildPrefabsAuthoring());
        entities.Bake(new EffectPrefabAuthoring());
    }

    internal static Entity CreateParkedTemplate<T>(this EntityManager entities, T value)
        where T : struct, IEntityData
    {
        var template = entities.CreateTemplate();
        entities.Add(template, Parked);
        entities.Add(template, value);
        return template;
    }
}
