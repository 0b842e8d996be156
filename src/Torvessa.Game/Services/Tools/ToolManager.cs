namespace Torvessa.Game.Services;

/// <summary>Small services for everything in a scene. Whatever still waits when the scene ends never runs.</summary>
public sealed partial class ToolManager : ManagerBase<ToolManager>
{
    private const float ArrivalDistance = 0.01f;

    private readonly Dictionary<(object Context, string Name), object?> _lazyInstances = [];

    public static void ChangeRotation(Vector2 direction, SceneObject obj) => obj.Rotation = direction.ToDegrees();

    /// <summary>Runs an action once after some game time, never inside this call.</summary>
    public Routine SetTimeout(Action? action, float delay) => Run(TimeoutCoroutine(action, delay));

    /// <summary>Runs an action once after some real time, never inside this call.</summary>
    public Routine SetTimeoutUnScaled(Action? action, float delay) => Run(TimeoutCoroutineUnScaled(action, delay));

    /// <summary>The steps of <see cref="SetTimeout"/>, for a caller that runs them itself.</summary>
    public static IEnumerable<Wait> TimeoutCoroutine(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    /// <summary>The steps of <see cref="SetTimeoutUnScaled"/>.</summary>
    public static IEnumerable<Wait> TimeoutCoroutineUnScaled(Action? action, float delay)
    {
        yield return Wait.RealSeconds(delay);
        action?.Invoke();
    }

    /// <summary>Makes a value on first use and gives the same one to that context and name afterwards.</summary>
    public T Lazy<T>(object context, string variableName, Func<T> creator)
    {
        var key = (context, variableName);
        if (!_lazyInstances.TryGetValue(key, out var value)) _lazyInstances[key] = value = creator();
        return (T)value!;
    }

    public void ClearCachesForObject(object context)
    {
        foreach (var key in _lazyInstances.Keys.Where(key => ReferenceEquals(key.Context, context))) _lazyInstances.Remove(key);
    }

    public void ClearAllCaches() => _lazyInstances.Clear();

    /// <summary>
    /// Moves an object to a point in <paramref name="t"/> seconds of game time, unless it is switched off on the way.
    /// </summary>
    public void TransmitByStep(float t, Vector2 targetPosition, SceneObject obj, bool isRotate = false)
    {
        if (!obj.IsActiveInHierarchy) return;
        if (isRotate) ChangeRotation((targetPosition - obj.Position).Normalized(), obj);
        // The routine is the object's own, so it cannot drag a pooled projectile off course in its next use.
        obj.GetOrAdd<Traveller>().Run(Travel(obj, targetPosition, t));
    }

    private static IEnumerable<Wait> Travel(SceneObject obj, Vector2 target, float duration)
    {
        var speed = Vector2.Distance(obj.Position, target) / duration;
        for (var elapsed = 0f; elapsed < duration && Vector2.Distance(obj.Position, target) >= ArrivalDistance;)
        {
            elapsed += Time.Delta;
            obj.Position = obj.Position.MovedTowards(target, speed * Time.Delta);
            yield return Wait.Frame;
        }

        obj.Position = target;
    }

    private sealed class Traveller : Component;
}
