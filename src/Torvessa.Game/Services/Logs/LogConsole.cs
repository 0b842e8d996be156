/*
 * Cuts each captured message into lines of bounded length, queues them and rewrites the whole
 * label from the queue. Messages arrive only while the component is enabled, and are dropped while
 * the switch is off.
 */
namespace Torvessa.Game.Services;

/// <summary>Shows the latest lines of the log on the screen.</summary>
public sealed class LogConsole : Component
{
    private const int maxLines = 50;
    private const int maxLineLength = 120;

    private readonly Queue<string> lines = [];

    /// <summary>Whether messages are captured.</summary>
    public bool theSwitch { get; set; }

    public required Label label { get; init; }

    public required ScrollView scrollRect { get; init; }

    protected override void OnEnable() => Log.MessageLogged += Capture;

    protected override void OnDisable() => Log.MessageLogged -= Capture;

    private void Capture(string logString, string stackTrace, LogType type)
    {
        if (!theSwitch) return;
        foreach (var piece in logString.Split('\n'))
        {
            // An empty piece has no chunks, so DefaultIfEmpty keeps blank lines; 250 characters
            // become lines of 120, 120 and 10.
            foreach (var line in piece.Chunk(maxLineLength).DefaultIfEmpty([])) AddLine(new(line));
        }

        UpdateConsoleDisplay();
    }

    private void AddLine(string line)
    {
        lines.Enqueue(line);
        if (lines.Count > maxLines) lines.Dequeue();
    }

    private void UpdateConsoleDisplay()
    {
        label.Text = string.Join('\n', lines);
        // Arranged before scrolling, so that MaxOffset is read after the new text is laid out.
        Layout.ArrangeTree(scrollRect.SceneObject);
        ScrollToEnd();
    }

    private void ScrollToEnd() => scrollRect.Offset = scrollRect.MaxOffset;
}
