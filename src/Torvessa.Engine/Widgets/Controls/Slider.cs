/*
 * Clicks and drags both go through MoveTo into Value, which clamps and notifies; Arrange later
 * shows the stored value on the fill and knob.
 */
namespace Torvessa.Engine.Widgets;

/// <summary>A value from 0 to 1, set by clicking or dragging along the widget.</summary>
public sealed class Slider : WidgetComponent, IClickHandler, IDragHandler, IArranger
{
    private float value;

    public event Action<float>? Changed;

    public required Image Fill { get; init; }
    public required Widget Knob { get; init; }

    [Copied]
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            // Compares the clamped value, so dragging on past an end does not raise Changed again.
            if (this.value != before) Changed?.Invoke(this.value);
        }
    }

    public void SetValueWithoutNotify(float newValue) => value = Math.Clamp(newValue, 0, 1);

    void IClickHandler.OnClick() => MoveTo(Pointer.Position);

    void IDragHandler.OnDrag(in Drag drag) => MoveTo(drag.Position);

    void IDragHandler.OnDragEnd(in Drag drag) { }

    void IArranger.Arrange()
    {
        Fill.FillAmount = value;
        Knob.Position = Fill.Widget.ScreenRect.At(new(value, 0.5f));
    }

    private void MoveTo(Vector2 point)
    {
        // FillAmount trims the drawing, not this rectangle, which stays the whole track: starting
        // at 100 and 200 wide, a pointer at 150 gives 0.25.
        var track = Fill.Widget.ScreenRect;
        Value = (point.X - track.Min.X) / track.Width;
    }
}
