namespace Torvessa.Game.UI;

/// <summary>Makes the themed widgets that layouts are written in. A new widget is centred in its parent.</summary>
public static partial class Ui
{
    /// <summary>The band of the menu that its header and its tabs leave to a page.</summary>
    public static readonly Insets PageMargins = new(Top: 80, Bottom: 120);

    /// <summary>An empty widget over all of its parent.</summary>
    public static Widget Group(string name) => new Widget(name).Fill();

    /// <summary>A sprite at its own size, stretched or sliced to any other.</summary>
    public static Widget Picture(string name, string sprite)
    {
        var picture = AssetStore.RequiredSprite(sprite);
        return new Widget(name) { SizeDelta = picture.Size }.With(new Image { Sprite = picture });
    }

    /// <summary>A sprite that keeps its proportions inside a square; without one, a place for code to show one in.</summary>
    public static Widget Icon(string name, string? sprite, float size) =>
        new Widget(name).Sized(size)
            .With(new Image { Sprite = sprite is null ? null : AssetStore.RequiredSprite(sprite), PreserveAspect = true });

    /// <summary>A flat colour over all of its parent.</summary>
    public static Widget Flat(string name, Color color) => Picture(name, "white").Fill().Tinted(color);

    /// <summary>A picture over all of its parent that stops the pointer: the root of a page.</summary>
    public static Widget Page(string name, string background) => Picture(name, background).Fill().Solid();

    /// <summary>A shade over the whole screen that catches every click.</summary>
    public static Widget Blocker(string name) => Flat(name, Theme.Shade).Solid();

    /// <summary>A gold-trimmed panel that stops the pointer.</summary>
    public static Widget Panel(string name, float width, float height) => Picture(name, "panel").Sized(width, height).Solid();

    /// <summary>A panel under a banner, whose label is "Title". Its content begins 70 pixels down.</summary>
    public static Widget Window(string name, string title, float width, float height) =>
        Panel(name, width, height).With(new PopIn()).Children(Banner(title).At(Anchor.Top, 0, -4));

    public static Widget Banner(string title, string labelName = "Title") =>
        Picture("Banner", "banner").Children(Text(labelName, title, Theme.Title).Sized(250, 56).At(Anchor.Center, 0, 13));

    /// <summary>Text on one line, over all of its parent until it is given a size; it gets smaller rather than spill.</summary>
    public static Widget Text(string name, string text, TextStyle style) =>
        new Widget(name).With(new Label { Text = text, Style = style }).Fill();

    /// <summary>Text that wraps inside its rectangle.</summary>
    public static Widget Paragraph(string name, string text, TextStyle style) =>
        Text(name, text, style).Set<Label>(label => label.Fit = TextFit.Box);

    /// <summary>Text that wraps and grows downward from the top of its parent.</summary>
    public static Widget LongText(string name, string text, TextStyle style, float margin = 0) =>
        Text(name, text, style).AlongTop(0, margin: margin).Set<Label>(label => label.Fit = TextFit.Grow);

    /// <summary>The small line under a popup that a press outside closes, on a plate that hides the page's own words.</summary>
    public static Widget CloseHint() => Picture("CloseHint", "white-round").Tinted(Theme.Night.WithAlpha(0.9f))
        .Sized(190, 34).At(Anchor.Bottom, 0, -28)
        .Children(Text("Label", "点击空白处关闭", Theme.Caption.Resized(22)));

    /// <summary>A track with a rounded fill, whose image is on <paramref name="fillName"/>.</summary>
    public static Widget Bar(string name, string fillName, string fillSprite, float width, float height = 32) =>
        Picture(name, "bar-track").Sized(width, height).Children(Picture(fillName, fillSprite).Fill(Math.Min(6, height * 0.19f)));

    /// <summary>A picture that plays an atlas's frames over and over.</summary>
    public static Widget Animated(string name, string atlas, float size) =>
        Icon(name, null, size).With(new AtlasAnimationController(), new FrameLoop { Atlas = atlas });

    public static Widget Row(string name, float spacing) =>
        Group(name).With(new StackLayout { Horizontal = true, Spacing = spacing });

    public static Widget Column(string name, float spacing) => Group(name).With(new StackLayout { Spacing = spacing });

    /// <summary>Changes one of the widget's components in the middle of a layout.</summary>
    public static Widget Set<T>(this Widget widget, Action<T> change)
        where T : Component
    {
        change(widget.Get<T>());
        return widget;
    }

    public static Widget Tinted(this Widget widget, Color color) => widget.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Draws the borders of a sliced picture thicker or thinner.</summary>
    public static Widget Bordered(this Widget widget, float scale) => widget.Set<Image>(image => image.SliceScale = scale);

    /// <summary>Turns a picture into a dial, empty at first, that fills round its centre.</summary>
    public static Widget AsDial(this Widget widget) =>
        widget.Set<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Radial, 0));

    /// <summary>Makes the pointer hit the widget.</summary>
    public static Widget Solid(this Widget widget) =>
        widget.Find<Graphic>() is null
            ? widget.With(new HitArea())
            : widget.Set<Graphic>(graphic => graphic.RaycastTarget = true);
}
