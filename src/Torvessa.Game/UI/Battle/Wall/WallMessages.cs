namespace Torvessa.Game.UI;

/// <summary>The messages over the wall's life bar. A siege brings one in every update, so their labels are used again.</summary>
internal sealed class WallMessages(Label template)
{
    private const float Rise = 20;
    private const float RiseTime = 0.1f;
    private const float HoldTime = 0.5f;

    /// <summary>What a message keeps of its opacity for each newer one that lies on it.</summary>
    private const float Dimming = 0.4f;

    private readonly Queue<(Widget Widget, double ShownAt)> shown = [];
    private readonly Stack<Widget> spare = [];

    /// <param name="x">From the middle of the screen; it gives way to the screen's edges.</param>
    public void ShowFloatingText(string message, float x)
    {
        var model = template.Widget;
        var copy = spare.TryPop(out var used) ? used : model.Instantiate(model.Parent);
        var reach = (Screen.Width - model.Size.X) / 2;
        copy.Get<Label>().Text = message;
        copy.AnchoredPosition = model.AnchoredPosition with { X = Math.Clamp(x, -reach, reach) };
        copy.BringToFront();
        copy.SetActive(true);
        shown.Enqueue((copy, Time.Now));
    }

    public void Advance()
    {
        while (shown.TryPeek(out var oldest) && Time.Now - oldest.ShownAt >= RiseTime + HoldTime)
        {
            spare.Push(shown.Dequeue().Widget.Hidden());
        }

        var newer = shown.Count;
        foreach (var (widget, shownAt) in shown)
        {
            widget.Get<Label>().Color = Color.White.Faded(MathF.Pow(Dimming, --newer));
            var risen = Rise * Math.Min((float)(Time.Now - shownAt) / RiseTime, 1);
            widget.AnchoredPosition = widget.AnchoredPosition with { Y = template.Widget.AnchoredPosition.Y + risen };
        }
    }
}
