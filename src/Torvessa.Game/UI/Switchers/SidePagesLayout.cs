namespace Torvessa.Game.UI;

/// <summary>A side page: the button's picture and words, and what the window holds.</summary>
/// <param name="Hint">A few words under the title that tell a new player what the page is for.</param>
internal sealed record SidePage(string Title, string Icon, Widget Content, string Hint = "");

/// <summary>A main page that shows the hero under a row of buttons, each of which opens a side page.</summary>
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
            HeroLayout.OnPedestal("Hero", 470).FromTopLeft(360, 800),
            Ui.Row("SideButtons", spacing: 12).AlongTop(230, distance: 250).Children(buttons),
            Ui.Flat("SidePages", Theme.Shade).With(switcher).Children(windows));
    }

    private static Widget Button(SidePage side, int index) => Ui.Panel(side.Title, 164, side.Hint == "" ? 196 : 224).Clickable()
        .Bordered(0.7f)
        .Children(
            Ui.Icon("Glow", "glow", 170).Tinted(Theme.Gold.WithAlpha(0.4f)).At(Anchor.Top, 0, -76),
            Ui.Icon("Icon", side.Icon, 112).At(Anchor.Top, 0, -76).With(new Sway { Bob = 3, Phase = -0.2f * index }),
            Ui.Text("Label", side.Title, Theme.Heading).AlongTop(42, distance: 134, margin: 14),
            Ui.Text("Hint", side.Hint, Theme.Caption).AlongTop(28, distance: 176, margin: 12));

    private static Widget Window(SidePage side) =>
        Ui.Panel(side.Title + "Page", WindowSize.X, WindowSize.Y).FromTopLeft(360, 625).Hidden().Children(
            side.Content.Fill(new Insets(66, 24, 24, 24)),
            Ui.Banner(side.Title).At(Anchor.Top, 0, -4),
            Ui.CloseButton().OnClick<SwitcherSide>(switcher => switcher.Close()),
            Ui.CloseHint());
}
