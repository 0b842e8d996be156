namespace Torvessa.Engine;

/// <summary>Angles in degrees, anticlockwise from the x axis, and the directions they stand for.</summary>
public static class Angles
{
    public static Vector2 ToDirection(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float ToDegrees(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = ToDirection(degrees);
        return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

    /// <summary>The point at most <paramref name="step"/> further along the way to a target.</summary>
    public static Vector2 MovedTowards(this Vector2 point, Vector2 target, float step) =>
        Vector2.Distance(point, target) <= step ? target : point + (target - point).Normalized() * step;
}
