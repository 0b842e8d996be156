namespace Torvessa.Game.UI;

/// <summary>A widget that follows the pointer while it is held. Only one is dragged at a time.</summary>
public class DraggableUIBase : TheUIBase
{
    private Vector2 offset;

    public static SceneObject? SingleDrag { get; private set; }

    public bool isDragging => SingleDrag == SceneObject;

    /// <summary>Its place among its siblings before the drag.</summary>
    protected int orginIndex { get; private set; }

    protected SceneObject Holder => SceneObject.Parent ?? throw new InvalidOperationException($"{SceneObject} has no parent.");

    protected virtual void BeginDrag()
    {
        orginIndex = SceneObject.SiblingIndex;
        SceneObject.BringToFront();
    }

    protected virtual void EndDrag() => SceneObject.SiblingIndex = orginIndex;

    /// <summary>It was switched off while held, so the release will never reach it.</summary>
    protected virtual void CancelDrag() => SceneObject.SiblingIndex = orginIndex;

    protected override void OnUpdate()
    {
        if (SingleDrag is null || isDragging) DragWithMouse();
    }

    protected override void OnDisable()
    {
        if (!isDragging) return;
        SingleDrag = null;
        CancelDrag();
    }

    private void DragWithMouse()
    {
        if (Pointer.WentDown && !isDragging && IsUnderPointer())
        {
            SingleDrag = SceneObject;
            BeginDrag();
            offset = SceneObject.LocalPosition - Holder.ToLocal(Pointer.Position);
        }

        if (!isDragging) return;
        SceneObject.LocalPosition = Holder.ToLocal(Pointer.Position) + offset;
        if (Pointer.IsDown) return;
        SingleDrag = null;
        EndDrag();
    }

    // A press on a popup that lies over the widget must not pick it up.
    private bool IsUnderPointer() => PointerEvents.Raycast(Pointer.Position) is [var top, ..] && top.IsWithin(SceneObject);
}
