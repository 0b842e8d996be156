namespace Torvessa.Game.UI;

// Widgets that answer the pointer.
public static partial class Ui
{
    private const float OptionHeight = 52;

    /// <summary>A bevelled button whose label is "Label", with an optional icon to its left.</summary>
    public static Widget Button(
        string name, string text, ButtonLook look, float width = 220, float height = 80, string? icon = null)
    {
        var style = Theme.Body.Resized(MathF.Round(height * 0.4f)) with { Outline = look.Outline };

        // The face lies above the bevel, so its middle is higher than the picture's.
        var bevel = Math.Min(height, 80) * 0.13f;
        var iconSize = icon is null ? 0 : height * 0.62f;
        var button = Picture(name, look.Sprite).Sized(width, height).Clickable()
            .Bordered(Math.Min(height / 80, 1.2f))
            .Children(Text("Label", text, style).Fill(new Insets(Right: 14, Bottom: bevel, Left: 14 + iconSize)));
        return icon is null
            ? button
            : button.Children(Icon("Icon", icon, iconSize).At(Anchor.Left, 16 + iconSize / 2, bevel / 2));
    }

    /// <summary>The one large winged button of a page.</summary>
    public static Widget WingedButton(string name, string text, Action onClick) =>
        new Widget(name + "Wings").Sized(280, 108).Children(
            Picture("RightWing", "wing").Sized(104, 78).Scaled(-1, 1).At(Anchor.Right, 38, 4),
            Picture("LeftWing", "wing").Sized(104, 78).At(Anchor.Left, -38, 4),
            Button(name, text, Theme.Primary, 280, 108).OnClick(onClick).Children(
                Icon("Sparkle", "sparkle", 48).At(Anchor.TopRight, -22, -14).With(new Sway { Swell = 0.25f, Period = 1.6f })));

    /// <param name="face">"round-indigo", "round-blue", "round-green" or "round-red".</param>
    public static Widget RoundButton(string name, string icon, string face = "round-indigo", float size = 72) =>
        Icon(name, face, size).Clickable().Children(Icon("Icon", icon, size * 0.52f));

    /// <summary>The cross on a window's corner.</summary>
    public static Widget CloseButton(string name = "Close") =>
        RoundButton(name, "close", "round-red", 64).At(Anchor.TopRight, -16, -16);

    public static Widget Clickable(this Widget widget, bool reacts = true) => widget.Solid().With(new Button { Reacts = reacts });

    /// <summary>
    /// Binds a button to the nearest <typeparamref name="T"/> on it or above it, in this tree and in its copies.
    /// </summary>
    public static Widget OnClick<T>(this Widget widget, Action<T> action)
        where T : class => widget.Set<Button>(button => button.Binding = clicked =>
        {
            var owner = clicked.SceneObject.FindInParents<T>();
            action(owner ?? throw new InvalidOperationException($"{clicked.SceneObject} is in no {typeof(T).Name}."));
        });

    public static Widget OnClick(this Widget widget, Action action) =>
        widget.Set<Button>(button => button.Binding = _ => action());

    /// <summary>
    /// A view over all of its parent that scrolls <paramref name="content"/>, which must get its height from a layout.
    /// </summary>
    public static Widget Scroll(string name, Widget content)
    {
        var thumb = Picture("Thumb", "white-round").Tinted(Color.Hex(0xD9A04C, 0.8f))
            .Sized(6, 0).Pivoted(Anchor.TopRight).At(Anchor.TopRight);
        return Group(name).Solid()
            .With(new ClipArea(), new ScrollView { Content = content, Thumb = thumb })
            .Children(content.AlongTop(content.SizeDelta.Y, margin: 8), thumb);
    }

    /// <summary>Scrolling rows, which go under <paramref name="contentName"/>.</summary>
    public static Widget ScrollList(string name, string contentName, float spacing, params IEnumerable<Widget> rows) =>
        Scroll(name, new Widget(contentName)
            .With(new StackLayout { Spacing = spacing, Padding = 6, FitsContent = true })
            .Children(rows));

    /// <summary>Scrolling cells, which go under <paramref name="contentName"/>.</summary>
    public static Widget ScrollGrid(string name, string contentName, Vector2 cell, float spacing = 10) =>
        Scroll(name, new Widget(contentName).With(
            new GridLayout { CellSize = cell, Spacing = new(spacing), Padding = 10, FitsContent = true }));

    /// <summary>Long text that scrolls on parchment, over all of its parent.</summary>
    public static Widget Parchment(string name, string textName, string text = "") => Picture(name, "parchment").Fill().Children(
        ScrollList("Scroll", "Lines", 0, LongText(textName, text, Theme.Ink, margin: 8)).Fill(new Insets(22, 14, 22, 14)));

    public static Widget Slider(string name, float width)
    {
        var track = Bar("Track", "Fill", "bar-blue", width - 24, 28);
        var knob = Icon("Knob", "slider-knob", 46);
        return new Widget(name).Sized(width, 56).Solid()
            .With(new Slider { Fill = track.Child<Image>("Fill"), Knob = knob }).Children(track, knob);
    }

    public static Widget Dropdown(string name, float width, params IReadOnlyList<string> options)
    {
        var caption = Text("Caption", "", Theme.Body).Fill(new Insets(Right: 48, Left: 16));
        return Picture(name, "pill").Sized(width, 56).Clickable()
            .With(new Dropdown { Caption = caption.Get<Label>(), Options = options, BuildList = OptionList })
            .Children(caption, Icon("Arrow", "arrow-next", 30).Turned(-90).At(Anchor.Right, -30));
    }

    public static Widget IntegerField(string name, float width)
    {
        var caret = Picture("Caret", "white").Tinted(Theme.Gold).Sized(3, 36);
        var digits = Text("Digits", "0", Theme.Body.Resized(32)).Fill(8);
        return Picture(name, "pill").Sized(width, 60).Solid()
            .With(new IntegerField { Label = digits.Get<Label>(), Caret = caret.Get<Image>() })
            .Children(caret, digits);
    }

    private static Widget OptionList(Dropdown dropdown) => Picture("Options", "pill").Sized(dropdown.Widget.Size.X, 0).Solid()
        .With(new StackLayout { Padding = 10, FitsContent = true })
        .Children(dropdown.Options.Select((option, index) => Picture(option, "white-round")
            .AlongTop(OptionHeight, margin: 10)
            .Tinted(index == dropdown.Value ? Color.Hex(0x3670E8) : Color.Clear)
            .Clickable()
            .Children(Text("Label", option, Theme.Body))));
}
