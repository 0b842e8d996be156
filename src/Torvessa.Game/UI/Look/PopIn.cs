namespace Torvessa.Game.UI;

/// <summary>Lets a widget spring into view whenever it is shown.</summary>
public sealed class PopIn : WidgetComponent, IAppearance
{
    private const float Duration = 0.18f;

    private double shownAt;

    /// <summary>Real seconds before it appears.</summary>
    public float Delay { get; init; }

    public void Adjust(in Rect rect, ref Matrix3x2 toScreen, ref Color tint)
    {
        var progress = Math.Max((float)(Time.RealNow - shownAt - Delay) / Duration, 0);
        if (progress >= 1) return;
        toScreen = Matrix3x2.CreateScale(float.Lerp(0.8f, 1, Tween.Overshoot(progress)), rect.Center) * toScreen;
        tint = tint.Faded(Math.Min(progress * 2.5f, 1));
    }

    public void Replay() => shownAt = Time.RealNow;

    protected override void OnEnable() => Replay();
}
