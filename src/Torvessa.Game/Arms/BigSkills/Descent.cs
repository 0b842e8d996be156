namespace Torvessa.Game.Arms;

/// <summary>Each time its object is switched on, flies it from the place it was built at onto its parent.</summary>
internal sealed class Descent : Component
{
    private Vector2 start;
    private float elapsed;

    public float Seconds { get; init; } = 1;

    protected override void OnAwake() => start = SceneObject.LocalPosition;

    protected override void OnEnable() => (SceneObject.LocalPosition, elapsed) = (start, 0);

    protected override void OnUpdate() => SceneObject.LocalPosition = start * Math.Max(1 - (elapsed += Time.Delta) / Seconds, 0);
}
