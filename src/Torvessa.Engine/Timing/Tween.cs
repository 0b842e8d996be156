namespace Torvessa.Engine.Timing;

/// <summary>Routines that carry a share from 0 to 1.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> once an update, in real time, starting now and ending with exactly 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.RealDelta;
            apply(Math.Min(elapsed / seconds, 1));
            yield return Wait.Frame;
        }

        apply(1);
    }

    /// <summary>Like <see cref="Over"/>, but in game time, and over in the update in which it reaches 1.</summary>
    public static IEnumerable<Wait> InGameTime(float seconds, Action<float> apply)
    {
        for (var elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.Frame;
        }
        apply(1);
    }

    /// <summary>
    /// Like <see cref="Over"/>, but it reaches 1 and calls <paramref name="done"/> even when it is stopped on the way.
    /// </summary>
    public static IEnumerable<Wait> ToTheEnd(float seconds, Action<float> apply, Action done)
    {
        try
        {
            foreach (var wait in Over(seconds, apply)) yield return wait;
        }
        finally
        {
            apply(1);
            done();
        }
    }

    public static float EaseOut(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>Goes a little past 1 and settles back.</summary>
    public static float Overshoot(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * (t - 1) * (t - 1);
}
