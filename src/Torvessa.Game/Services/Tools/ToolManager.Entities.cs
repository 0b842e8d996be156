namespace Torvessa.Game.Services;

// Where entities are.
public sealed partial class ToolManager
{
    /// <summary>The entity's position, dead or alive; the origin once it is gone.</summary>
    public Vector2 GetEntityPos(Entity entity) => entityManager.PositionOf(entity);

    /// <summary>The enemies whose bodies reach within a radius of a point, the dying ones too.</summary>
    public List<Entity> FindTargetInScope(Vector2 pos, float scopeRadius, IEnumerable<Entity>? exceptObjs = null)
    {
        List<Entity> found = [];
        World.Default.Physics.FindInRange(pos, scopeRadius, BattleFilters.EnemySearch, found);
        foreach (var entity in exceptObjs ?? []) found.Remove(entity);
        return found;
    }

    public List<Entity> FindTargetInScope(Entity centerObj, float scopeRadius, IEnumerable<Entity>? exceptObjs = null) =>
        FindTargetInScope(GetEntityPos(centerObj), scopeRadius, exceptObjs);
}
