namespace Torvessa.Engine.Physics;

/// <summary>Which categories something belongs to and which it meets; two things meet when each accepts the other.</summary>
public readonly record struct CollisionFilter(uint BelongsTo, uint CollidesWith)
{
    public bool Meets(CollisionFilter other) => (BelongsTo & other.CollidesWith) != 0 && (other.BelongsTo & CollidesWith) != 0;
}
