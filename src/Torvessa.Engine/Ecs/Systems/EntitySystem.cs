namespace Torvessa.Engine.Ecs;

/// <summary>Logic that runs over a world's entities once in each step.</summary>
public abstract class EntitySystem(World world)
{
    /// <summary>The systems that must have run before this one, where they are present.</summary>
    public virtual IReadOnlyList<Type> After => [];

    /// <summary>The systems that must run after this one, where they are present.</summary>
    public virtual IReadOnlyList<Type> Before => [];

    protected World World { get; } = world;

    protected EntityManager Entities { get; } = world.EntityManager;

    protected internal abstract void OnUpdate();

    protected internal virtual void OnDestroy()
    {
    }
}
