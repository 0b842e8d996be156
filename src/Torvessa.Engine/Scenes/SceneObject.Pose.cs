namespace Torvessa.Engine.Scenes;

// Where an object is. Rotations are degrees, anticlockwise.
public partial class SceneObject
{
    public virtual Vector2 LocalPosition { get; set; }
    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>In world units; for a widget, in screen pixels.</summary>
    public Vector2 Position
    {
        get => Parent is null or { IsAtOrigin: true } ? LocalPosition : Vector2.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent is null or { IsAtOrigin: true } ? value : Parent.ToLocal(value);
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } inherited ? value / inherited : value;
    }

    public Matrix3x2 LocalToParent
    {
        get
        {
            var across = LocalRotation == 0 ? Vector2.UnitX : Angles.ToDirection(LocalRotation);
            var (scale, position) = (LocalScale, LocalPosition);
            return new(across.X * scale.X, across.Y * scale.X, -across.Y * scale.Y, across.X * scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>Whether its space is the world's, as that of every pool is, so that no matrix is needed.</summary>
    private bool IsAtOrigin =>
        LocalRotation == 0
        && LocalScale == Vector2.One
        && LocalPosition == Vector2.Zero
        && Parent is null or { IsAtOrigin: true };

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;
}
