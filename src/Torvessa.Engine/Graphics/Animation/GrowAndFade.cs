namespace Torvessa.Engine.Graphics;

/// <summary>Each time its object is switched on, grows it to the scale it was built with and may fade its sprite away.</summary>
public sealed class GrowAndFade : Component
{
    private SpriteRenderer? picture;
    private Vector2 fullScale;
    private Color fullColor;
    private float elapsed;

    public float Seconds { get; init; } = 0.4f;

    /// <summary>The share of the full scale that it starts at.</summary>
    public float From { get; init; } = 0.3f;

    /// <summary>The share of the time after which it fades; at 1 it stays.</summary>
    public float FadeFrom { get; init; } = 1;

    protected override void OnAwake()
    {
        picture = SceneObject.Find<SpriteRenderer>();
        (fullScale, fullColor) = (SceneObject.LocalScale, picture?.Color ?? default);
    }

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnUpdate() => Show(Math.Min((elapsed += Time.Delta) / Seconds, 1));

    private void Show(float t)
    {
        SceneObject.LocalScale = fullScale * float.Lerp(From, 1, Tween.EaseOut(Tween.EaseOut(t)));
        picture?.Color = fullColor.Faded(t <= FadeFrom ? 1 : (1 - t) / (1 - FadeFrom));
    }
}
