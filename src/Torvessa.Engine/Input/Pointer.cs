namespace Torvessa.Engine.Input;

/// <summary>The mouse's primary button, which is also the first touch, in screen pixels.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool? IsDown)> Pending = [];
    private static float pendingScroll;

    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this update.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsDown { get; private set; }
    public static bool WentDown { get; private set; }
    public static bool WentUp { get; private set; }

    /// <summary>Notches that the wheel turned in this update; positive is away from the player.</summary>
    public static float Scroll { get; private set; }

    public static void QueueMove(Vector2 position) => Pending.Enqueue((position, null));

    public static void QueuePress(Vector2 position) => Pending.Enqueue((position, true));

    public static void QueueRelease(Vector2 position) => Pending.Enqueue((position, false));

    public static void QueueScroll(float notches) => pendingScroll += notches;

    internal static void Reset()
    {
        Pending.Clear();
        Position = new(-1);
        (Delta, IsDown, WentDown, WentUp, Scroll, pendingScroll) = (default, false, false, false, 0, 0);
    }

    internal static void Consume() => (WentDown, WentUp, Scroll) = (false, false, 0);

    /// <summary>Takes events up to the first change of the button, so that even the quickest click is seen as two.</summary>
    internal static void Advance()
    {
        var (from, wasDown) = (Position, IsDown);
        while (IsDown == wasDown && Pending.TryDequeue(out var next))
        {
            Position = next.Position;
            IsDown = next.IsDown ?? IsDown;
        }

        Delta = Position - from;
        WentDown = IsDown && !wasDown;
        WentUp = wasDown && !IsDown;
        (Scroll, pendingScroll) = (pendingScroll, 0);
    }
}
