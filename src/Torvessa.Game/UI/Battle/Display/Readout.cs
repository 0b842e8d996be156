namespace Torvessa.Game.UI;

/// <summary>A label that is given its value in every update and writes a new text only when that has changed.</summary>
internal sealed class Readout<T>(Label label, Func<T, string> format)
    where T : struct, IEquatable<T>
{
    private T? shown;

    public void Show(T value)
    {
        if (shown is { } last && last.Equals(value)) return;
        shown = value;
        label.Text = format(value);
    }
}
