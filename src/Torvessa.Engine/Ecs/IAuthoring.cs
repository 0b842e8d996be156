namespace Torvessa.Engine.Ecs;

/// <summary>A description of entity data, as a scene gives it.</summary>
public interface IAuthoring
{
    void Bake(EntityManager entities, Entity entity);
}
