namespace Torvessa.Engine.Input;

public enum Key
{
    Escape,
    Enter,
    Backspace,
}

/// <summary>The few keys that the game knows, and typed characters; one to an update, in the order they came.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key? Key, char? Character)> Pending = [];
    private static Key? pressed;

    /// <summary>The character typed in this update, if any.</summary>
    public static char? Typed { get; private set; }

    public static bool WentDown(Key key) => pressed == key;

    public static void QueueKey(Key key) => Pending.Enqueue((key, null));

    public static void QueueCharacter(char character) => Pending.Enqueue((null, character));

    internal static void Reset()
    {
        Pending.Clear();
        Consume();
    }

    internal static void Consume() => (pressed, Typed) = (null, null);

    internal static void Advance() => (pressed, Typed) = Pending.TryDequeue(out var next) ? next : default;
}
