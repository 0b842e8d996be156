namespace Torvessa.Game.UI;

/// <summary>
/// A draggable widget that moves into the target it is dropped on, swapping places with what was there, or glides back.
/// </summary>
public class DraggableToTarget : DraggableUIBase
{
    private Vector2 initialPosition;
    private Routine? glide;

    /// <summary>Of two that overlap, the earlier one gets the drop.</summary>
    public List<Widget> targets { get; } = [];

    /// <summary>Seconds of game time that a glide takes.</summary>
    public float transitionDuration { get; init; } = 0.05f;

    protected override void BeginDrag()
    {
        // Picked up in mid-glide, it would take a point on the way for its home.
        glide?.Stop();
        base.BeginDrag();
        initialPosition = SceneObject.LocalPosition;
    }

    protected override void EndDrag()
    {
        base.EndDrag();
        if (targets.Find(target => target.Contains(SceneObject.Position)) is { } dropTarget) DropOn(dropTarget);
        else GlideTo(initialPosition);
    }

    protected override void CancelDrag()
    {
        base.CancelDrag();
        SceneObject.LocalPosition = initialPosition;
    }

    protected virtual void ArriveTarget(Widget target) => Log.Info($"{SceneObject.Name} 到达目标 {target.Name}");

    private void DropOn(Widget target)
    {
        if (target.Children is [var occupant, ..] && occupant != SceneObject)
        {
            occupant.SetParent(Holder, keepWorldPose: true);
            occupant.SiblingIndex = orginIndex;
            occupant.GetOrAdd<DraggableToTarget>().GlideTo(initialPosition);
        }

        SceneObject.SetParent(target, keepWorldPose: true);
        GlideTo(Vector2.Zero);
        ArriveTarget(target);
    }

    private void GlideTo(Vector2 targetPosition)
    {
        glide?.Stop();
        glide = Run(SmoothMove(targetPosition));
    }

    private IEnumerable<Wait> SmoothMove(Vector2 targetPosition)
    {
        var start = SceneObject.LocalPosition;
        try
        {
            for (var elapsed = 0f; elapsed < transitionDuration; elapsed += Time.Delta)
            {
                SceneObject.LocalPosition = Vector2.Lerp(start, targetPosition, elapsed / transitionDuration);
                yield return Wait.Frame;
            }
        }
        finally
        {
            SceneObject.LocalPosition = targetPosition;
        }
    }
}
