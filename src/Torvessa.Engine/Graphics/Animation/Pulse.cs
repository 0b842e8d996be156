namespace Torvessa.Engine.Graphics;

/// <summary>Swells and shrinks its object about the scale it was built with, in game time.</summary>
public sealed class Pulse : Component
{
    private Vector2 restScale;
    private float phase;

    /// <summary>The swing as a share of the scale, for each axis; opposite signs make it wobble.</summary>
    public Vector2 Amount { get; init; } = new(0.08f);

    public float PerSecond { get; init; } = 2;

    protected override void OnAwake() => (restScale, phase) = (SceneObject.LocalScale, Rng.Cosmetic.Value());

    protected override void OnUpdate()
    {
        phase = (phase + PerSecond * Time.Delta) % 1;
        SceneObject.LocalScale = restScale * (Vector2.One + Amount * MathF.Sin(phase * MathF.Tau));
    }
}
