namespace Torvessa.Game.Arms;

/// <summary>Each time its object is switched on, shoots it up from flat to a little over its height and lets it settle.</summary>
internal sealed class Sprout : Component
{
    private Vector2 fullScale;
    private float elapsed;

    public float Seconds { get; init; } = 0.2f;

    protected override void OnAwake() => fullScale = SceneObject.LocalScale;

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnUpdate() => Show(Math.Min((elapsed += Time.Delta) / Seconds, 1));

    private void Show(float t) => SceneObject.LocalScale = fullScale * new Vector2(1, float.Lerp(0.1f, 1, Tween.Overshoot(t)));
}
