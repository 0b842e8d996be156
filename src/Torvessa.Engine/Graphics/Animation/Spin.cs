namespace Torvessa.Engine.Graphics;

/// <summary>Turns its object steadily, in game time.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = 360;

    protected override void OnUpdate() =>
        SceneObject.LocalRotation = (SceneObject.LocalRotation + DegreesPerSecond * Time.Delta) % 360;
}
