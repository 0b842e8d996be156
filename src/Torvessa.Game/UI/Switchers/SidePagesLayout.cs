namespace Torvessa.Game.UI;

/// <summary>A side page: the button's picture and words, and what the window holds.</summary>
internal sealed record SidePage(string Title, string Icon, Widget Content);

/// <summary>A main page that shows the hero over a row of buttons, each of which opens a side page.</summary>
internal static class SidePagesLayout
{
    public static readonly Vector2 WindowSize = new(680, 950);

    public static Widget Build<TPage>(string name, string background, params IReadOnlyList<SidePage> sides)
        where TPage : TheUIBase, new()
    {
        Widget[] buttons = [.. sides.Select(Button)];
        Widget[] windows = [.. sides.Select(Window)];
        var switcher = new SwitcherSide
        {
            btns = [.. buttons.Select(button => button.Get<Button>())],
            pages = windows,
            MainPages = [typeof(TPage)],
        };

        return Ui.Page(name, background).With(new TPage()).Children(
            HeroLayout.OnPedestal("Hero", 400).FromTopLeft(360, 620),
            Ui.Row("SideButtons", spacing: 12).AlongTop(200, distance: 920).Children(buttons),
            Ui.Flat("SidePages", Theme.Shade).With(switcher).Children(windows));
    }

    private static Widget Button(SidePage side) => Ui.Panel(side.Title, 162, 190).Clickable()
        .Set<Image>(image => image.SliceScale = 0.7f)
        .Children(
            Ui.Icon("Icon", side.Icon, 108).At(Anchor.Top, 0, -74),
            Ui.Text("Label", side.Title, Theme.Heading).AlongBottom(44, distance: 16, margin: 14));

    private static Widget Window(SidePage side) => Ui.Panel(side.Title + "Page", WindowSize.X, WindowSize.Y).FromTopLeft(360, 625).Hidden().Children(
        side.Content.Fill(new Insets(66, 24, 24, 24)),
        Ui.Banner(side.Title).At(Anchor.Top, 0, -4),
        Ui.CloseButton().OnClick<SwitcherSide>(switcher => switcher.Close()),
        Ui.CloseHint());
}
