namespace Torvessa.Engine.Widgets;

/// <summary>A box in which a whole number is typed. A click selects its text, so the first key replaces it.</summary>
public sealed class IntegerField : WidgetComponent, IClickHandler, IArranger
{
    private const int MaxLength = 9;
    private const float CaretWidth = 3;

    private bool isFocused;
    private bool isSelected;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    public required Label Label { get; init; }

    /// <summary>Marks the end of the text, or all of it while it is selected.</summary>
    public required Image Caret { get; init; }

    /// <summary>Setting it tells no listener.</summary>
    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    void IClickHandler.OnClick() => isFocused = isSelected = true;

    void IArranger.Arrange()
    {
        var width = Label.TextSize.X;
        Caret.Enabled = isFocused && (isSelected || Time.RealNow % 1 < 0.6);
        Caret.Color = Caret.Color.WithAlpha(isSelected ? 0.35f : 1);
        Caret.Widget.SizeDelta = Caret.Widget.SizeDelta with { X = isSelected ? width + 4 * CaretWidth : CaretWidth };
        Caret.Widget.AnchoredPosition = new(isSelected ? 0 : width / 2 + CaretWidth, 0);
    }

    protected override void OnDisable() => isFocused = false;

    protected override void OnUpdate()
    {
        if ((Pointer.WentDown && PointerEvents.Pressed != this) || Keyboard.WentDown(Key.Enter)) isFocused = false;
        if (!isFocused) return;

        var kept = isSelected ? "" : Text;
        if (Keyboard.WentDown(Key.Backspace)) Edit(kept.Length > 0 ? kept[..^1] : "");
        else if (Keyboard.Typed is { } typed && Accepts(kept, typed)) Edit(kept + typed);
    }

    private static bool Accepts(string text, char next) =>
        text.Length < MaxLength && (char.IsAsciiDigit(next) || (next == '-' && text == ""));

    private void Edit(string text)
    {
        (Text, isSelected) = (text, false);
        Changed?.Invoke(text);
    }
}
