namespace Torvessa.Testing;

// Playing by pointer and keyboard, and reading the screen.
public sealed partial class HeadlessGame
{
    // Long enough for a page to finish sliding and a message to stop catching clicks.
    private const double SettleTime = 0.35;

    /// <summary>A point at the screen's edge that no window reaches.</summary>
    public static readonly Vector2 Outside = new(6, 640);

    /// <summary>The words of the newest message, while they are on the screen.</summary>
    public string? TopMessage => FindAll("MessageEcho/Text").LastOrDefault()?.Get<Label>().Text;

    /// <summary>
    /// The shown widgets at a path: names, separated by "/", of which each lies somewhere under the one before.
    /// </summary>
    public List<Widget> FindAll(string path)
    {
        IEnumerable<SceneObject> found = [Stage.Root];
        foreach (var name in path.Split('/'))
        {
            found = found
                .SelectMany(node => node.SelfAndDescendants().Skip(1))
                .Where(node => node.IsActiveInHierarchy && node.Name == name);
        }

        return [.. found.Distinct().OfType<Widget>()];
    }

    public Widget Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"\"{path}\" is not shown.");

    public bool IsShown(string path) => FindAll(path).Count > 0;

    /// <summary>The text of the first label on or under a widget, without its tags.</summary>
    public string TextOf(string path) =>
        RichText.Strip(Find(path).AllInChildren<Label>().First(label => label.IsActiveAndEnabled).Text);

    /// <summary>Whether a press on the widget's middle would land on it or on something in it.</summary>
    public bool CanReach(Widget widget) =>
        widget.ScreenRect.Center is var point
        && Screen.Bounds.Contains(point)
        && PointerEvents.Raycast(point) is [var top, ..]
        && top.IsWithin(widget);

    /// <summary>Clicks each in turn and lets the screen settle. One that is hidden, covered or off the screen fails.</summary>
    public void Click(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths) Click(FindAll(path).Find(CanReach) ?? Find(path));
    }

    public void Click(Widget widget)
    {
        var point = widget.ScreenRect.Center;
        if (!CanReach(widget))
        {
            var cover = PointerEvents.Raycast(point).FirstOrDefault();
            throw new InvalidOperationException($"{widget} cannot be clicked: {cover} is there.");
        }

        Tap(point);
        Wait(SettleTime);
    }

    /// <summary>Presses and releases at a point (y up), which takes two updates.</summary>
    public void Tap(Vector2 point)
    {
        Pointer.QueuePress(point);
        Pointer.QueueRelease(point);
        Step(2);
    }

    /// <summary>Presses beside every window, and waits until clicks count again.</summary>
    public void PressOutside()
    {
        Tap(Outside);
        Wait(0.4);
    }

    public void Drag(Vector2 from, Vector2 to, int updates = 12, bool release = true)
    {
        Pointer.QueuePress(from);
        Step();
        for (var i = 1; i <= updates; i++)
        {
            Pointer.QueueMove(Vector2.Lerp(from, to, (float)i / updates));
            Step();
        }

        if (release) Pointer.QueueRelease(to);
        Step();
    }

    /// <summary>Turns the wheel over a widget, and waits for the list to come to rest. Negative notches scroll down.</summary>
    public void Scroll(string path, float notches)
    {
        Pointer.QueueMove(Find(path).ScreenRect.Center);
        Pointer.QueueScroll(notches);
        Wait(1.5);
    }

    public void Press(Key key)
    {
        Keyboard.QueueKey(key);
        Step();
    }

    public void Type(string text)
    {
        foreach (var character in text) Keyboard.QueueCharacter(character);
        Step(text.Length);
    }
}
