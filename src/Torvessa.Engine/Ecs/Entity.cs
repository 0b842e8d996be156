namespace Torvessa.Engine.Ecs;

/// <summary>A handle to an entity; the version tells it from later entities that reuse its slot.</summary>
public readonly record struct Entity(int Index, int Version)
{
    public static Entity Null => default;

    public bool IsNull => Version == 0;
}

/// <summary>A value that an entity carries at most once.</summary>
public interface IEntityData;

/// <summary>A value that an entity carries any number of, in an <see cref="EntityBuffer{T}"/>.</summary>
public interface IBufferItem;

/// <summary>Marks an entity that exists only to be copied; no query sees it.</summary>
public struct EntityTemplate : IEntityData;

/// <summary>Makes an entity's transform relative to another entity; the link goes in the step after that entity does.</summary>
public record struct Parent(Entity Value) : IEntityData;
