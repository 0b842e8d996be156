namespace Torvessa.Engine.Widgets;

/// <summary>Gets a press and release on its widget, or on one below it, that did not become a drag.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>Follows the pointer once it has moved a little while pressed on its widget or on one below it.</summary>
public interface IDragHandler
{
    /// <summary>Called in every update of the drag.</summary>
    void OnDrag(in Drag drag);

    void OnDragEnd(in Drag drag);
}

/// <summary>Gets the wheel while the pointer is over its widget or one below it.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}

/// <summary>The state of a drag, in screen pixels.</summary>
/// <param name="Delta">The movement since the last call.</param>
/// <param name="Velocity">Pixels a second, smoothed over the last few updates.</param>
public readonly record struct Drag(Vector2 Position, Vector2 Delta, Vector2 Velocity);
