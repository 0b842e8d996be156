/*
 * Moves a panel between its resting place and a spot beyond a screen edge while its alpha changes
 * along with it. Opening and closing share one path: note the resting place, work out the outer
 * spot, then let MoveToPosition run the tween. The isAnimating flag guards that path, so the
 * resting place is never noted in the middle of a slide.
 */
namespace Torvessa.Game.UI;

// Slides and fades. They run in real time, so also while the battle is paused.
public partial class TheUIBase
{
    /// <summary>
    /// The resting place, noted anew at the start of each slide, so a panel moved in between keeps
    /// its new place.
    /// </summary>
    private Vector2 initialPosition;

    /// <summary>While a slide runs, further slides are ignored.</summary>
    public bool isAnimating { get; private set; }

    private CanvasGroup canvasGroup => SceneObject.GetOrAdd<CanvasGroup>();

    /// <summary>Shows the panel and slides it in from an edge: "left", "right", "up" or "down".</summary>
    public void OpenFromDirection(string direction, float duration)
    {
        if (isAnimating) return;
        SceneObject.SetActive(true);
        InitializeUIBase();
        // The panel is already active here, so an unknown direction shows it without a slide.
        if (CalculateStartPosition(direction) is not { } start) return;

        (SceneObject.Position, canvasGroup.Alpha) = (start, 0);
        MoveToPosition(initialPosition, 1, duration, onComplete: null);
    }

    /// <summary>Slides the panel out to an edge, then hides it where it was.</summary>
    public void CloseToDirection(string direction, float duration)
    {
        if (isAnimating) return;
        InitializeUIBase();
        if (CalculateStartPosition(direction) is not { } end) return;

        // Putting the panel back after hiding it lets the next opening note the right resting
        // place. The alpha stays 0 until OpenFromDirection raises it.
        MoveToPosition(end, 0, duration, () =>
        {
            SceneObject.SetActive(false);
            SceneObject.Position = initialPosition;
        });
    }

    /// <summary>
    /// Leaves isAnimating alone, so a fade neither waits for a slide nor blocks one.
    /// </summary>
    public void ChangeCanvasGroupAlaph(CanvasGroup group, float targetAlpha, float duration) =>
        Run(ChangeCanvasGroupAlaphByStep(group, targetAlpha, duration));

    private static IEnumerable<Wait> ChangeCanvasGroupAlaphByStep(CanvasGroup group, float targetAlpha, float duration)
    {
        var startAlpha = group.Alpha;
        return Tween.Over(duration, t => group.Alpha = float.Lerp(startAlpha, targetAlpha, t));
    }

    private void InitializeUIBase() => initialPosition = SceneObject.Position;

    /// <summary>
    /// Replaces one coordinate and keeps the other: resting at (40, -120), "left" gives
    /// (-Screen.Width, -120). Reads initialPosition, so InitializeUIBase has to run first.
    /// </summary>
    private Vector2? CalculateStartPosition(string direction)
    {
        Vector2? position = direction.ToLowerInvariant() switch
        {
            "left" => initialPosition with { X = -Screen.Width },
            "right" => initialPosition with { X = Screen.Width },
            "up" => initialPosition with { Y = Screen.Height },
            "down" => initialPosition with { Y = -Screen.Height },
            _ => null,
        };
        if (position is null) Log.Error("Invalid direction. Use 'left', 'right', 'up', or 'down'.");
        return position;
    }

    private void MoveToPosition(Vector2 targetPosition, float targetAlpha, float duration, Action? onComplete)
    {
        var (startPosition, startAlpha) = (SceneObject.Position, canvasGroup.Alpha);
        isAnimating = true;
        Run(Tween.ToTheEnd(duration, Apply, Finish));

        void Apply(float t)
        {
            SceneObject.Position = Vector2.Lerp(startPosition, targetPosition, t);
            canvasGroup.Alpha = float.Lerp(startAlpha, targetAlpha, t);
        }

        void Finish()
        {
            // Cleared before the callback, so that the callback could start another slide.
            isAnimating = false;
            onComplete?.Invoke();
        }
    }
}
