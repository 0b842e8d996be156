namespace Torvessa.Game.Battle;

/// <summary>Questions about a battle's entities that weapons, managers and systems all ask.</summary>
public static class BattleEntities
{
    /// <summary>Whether the entity exists and has not been marked as dead.</summary>
    public static bool IsAvailable(this EntityManager entities, Entity entity) =>
        entities.Exists(entity) && !entities.Has<DestroyTag>(entity);

    /// <summary>The entity's position; the origin when it is gone.</summary>
    public static Vector2 PositionOf(this EntityManager entities, Entity entity) =>
        entities.TryGet(entity, out LocalTransform transform) ? transform.Position : Vector2.Zero;
}
