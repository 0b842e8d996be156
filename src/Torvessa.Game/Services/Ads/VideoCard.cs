namespace Torvessa.Game.Services;

/// <summary>The local stand-in's video: it counts down in real time, and can be skipped.</summary>
public sealed class VideoCard : Component
{
    public const float Duration = 5;

    /// <summary>Raised once, with whether it was watched to the end.</summary>
    public event Action<bool>? Ended;

    public required Label Countdown { get; init; }
    public required Image Progress { get; init; }

    /// <summary>Marches across the card while it plays.</summary>
    public required Widget Parade { get; init; }

    public void Skip() => Ended?.Invoke(false);

    protected override void OnStart() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        foreach (var wait in Tween.Over(Duration, Show)) yield return wait;
        Ended?.Invoke(true);
    }

    private void Show(float progress)
    {
        Progress.FillAmount = progress;
        Countdown.Text = $"{Math.Max(MathF.Ceiling(Duration * (1 - progress)), 1)} 秒后获得奖励";
        Parade.AnchoredPosition = Parade.AnchoredPosition with { X = (0.5f - progress) * Screen.Width };
    }
}
