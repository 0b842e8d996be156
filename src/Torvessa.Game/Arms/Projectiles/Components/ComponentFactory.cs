namespace Torvessa.Game.Arms;

/// <summary>Makes the component that a word stands for.</summary>
internal static class ComponentFactory
{
    /// <summary>Null for a word that names a buff or a flag.</summary>
    public static ComponentBase? Create(string componentName, ArmChildBase projectile) => componentName switch
    {
        ArmWords.Rebound => new ReboundComponent(projectile),
        ArmWords.Fission => new FissionableComponent(projectile, HookKeys.Enter),
        ArmWords.FissionOnReturn => new FissionableComponent(projectile, HookKeys.Return),
        ArmWords.Boom => new BoomComponent(projectile),
        ArmWords.Damp => new DampComponent(projectile),
        ArmWords.Hold => new HoldComponent(projectile),
        _ => null,
    };
}
