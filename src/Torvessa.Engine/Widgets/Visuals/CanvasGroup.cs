namespace Torvessa.Engine.Widgets;

/// <summary>Fades a widget with all its children, and can let the pointer through them.</summary>
[Copied]
public sealed class CanvasGroup : WidgetComponent, IAppearance
{
    public float Alpha { get; set; } = 1;
    public bool BlocksRaycasts { get; set; } = true;

    public void Adjust(in Rect rect, ref Matrix3x2 toScreen, ref Color tint) => tint = tint.Faded(Alpha);
}
