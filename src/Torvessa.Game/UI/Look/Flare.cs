namespace Torvessa.Game.UI;

/// <summary>Makes a widget a passing flash or spark: it grows, flies and fades in real time, and is then destroyed.</summary>
public sealed class Flare : WidgetComponent, IAppearance
{
    private double shownAt;

    public float Duration { get; init; } = 0.5f;
    public float StartScale { get; init; } = 0.2f;

    /// <summary>Pixels that it is thrown, slowing as it goes.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>Pixels that it drops meanwhile, ever faster.</summary>
    public float Fall { get; init; }

    public void Adjust(in Rect rect, ref Matrix3x2 toScreen, ref Color tint)
    {
        var age = Math.Min((float)(Time.RealNow - shownAt) / Duration, 1);
        var eased = Tween.EaseOut(Tween.EaseOut(age));
        toScreen = Matrix3x2.CreateScale(float.Lerp(StartScale, 1, eased), rect.Center)
            * Matrix3x2.CreateTranslation(Travel * eased - new Vector2(0, Fall * age * age))
            * toScreen;
        tint = tint.Faded(1 - age * age);
    }

    protected override void OnEnable()
    {
        shownAt = Time.RealNow;
        After(Wait.RealSeconds(Duration), SceneObject.Destroy);
    }
}
