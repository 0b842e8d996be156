namespace Torvessa.Game.UI;

/// <summary>A message's words: they outlast its popup and fade, so that they can be read, and never catch a click.</summary>
public sealed class MessageEcho : WidgetComponent
{
    private const float HoldTime = 0.8f;
    private const float FadeTime = 0.5f;
    private const float Rise = 40;

    /// <summary>Draws a copy in the message's stead.</summary>
    public static MessageEcho Of(Widget message)
    {
        var copy = message.Instantiate(message.Parent).Named("MessageEcho").Sorted(1);
        message.GetOrAdd<CanvasGroup>().Alpha = 0;
        return copy.Add<MessageEcho>();
    }

    protected override void OnStart() => Run(Fade());

    private IEnumerable<Wait> Fade()
    {
        var (group, start) = (Widget.GetOrAdd<CanvasGroup>(), Widget.AnchoredPosition);
        yield return Wait.RealSeconds(HoldTime);
        foreach (var wait in Tween.Over(FadeTime, Apply)) yield return wait;
        Widget.Destroy();

        void Apply(float t) => (group.Alpha, Widget.AnchoredPosition) = (1 - t, start + new Vector2(0, Rise * t * t));
    }
}
