namespace Torvessa.Engine.Widgets;

/// <summary>One choice among a few. Its widget's button opens the list over everything else on the canvas.</summary>
[Copied]
public sealed class Dropdown : WidgetComponent, IArranger
{
    private Widget? overlay;

    /// <summary>The player chose another option.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the open list: a widget with one button for each option, in order.</summary>
    public required Func<Dropdown, Widget> BuildList { get; init; }

    public IReadOnlyList<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option. Setting it tells no listener.</summary>
    public int Value
    {
        get => Math.Clamp(field, 0, Math.Max(Options.Count - 1, 0));
        set;
    }

    void IArranger.Arrange() => Caption.Text = Options.Count > 0 ? Options[Value] : "";

    protected override void OnAwake() => Widget.Get<Button>().Clicked += Open;

    protected override void OnDisable() => Close();

    private void Open()
    {
        if (Widget.FindInParents<Canvas>() is not { } canvas) return;
        var list = BuildList(this);
        foreach (var (index, option) in list.AllInChildren<Button>().Index()) option.Clicked += () => Choose(index);

        var outside = new Button { Reacts = false };
        outside.Clicked += Close;
        overlay = new Widget("DropdownOverlay").Fill().With(new HitArea(), outside).Children(list);
        overlay.SetParent(canvas.Widget);

        Layout.ArrangeTree(list);
        var closed = Widget.ScreenRect;
        var opensDown = closed.Min.Y >= list.Size.Y;
        list.Pivot = opensDown ? Anchor.Top : Anchor.Bottom;
        list.Position = closed.At(opensDown ? Anchor.Bottom : Anchor.Top);
    }

    private void Choose(int index)
    {
        Close();
        if (index == Value) return;
        Value = index;
        Changed?.Invoke(index);
    }

    private void Close()
    {
        overlay?.Destroy();
        overlay = null;
    }
}
