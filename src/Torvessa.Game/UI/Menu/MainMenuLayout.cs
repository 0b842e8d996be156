/*
 * Builds the main menu as three canvases: the pages, the header and the bottom bar. The Tabs table
 * drives both pages and buttons, each entry giving one of either in the same order, so that page n
 * belongs to button n. The pages start hidden, and SwitcherBottom gets the button row and the
 * index to begin with.
 */
namespace Torvessa.Game.UI;

/// <summary>The main menu: five pages between the header and their tabs.</summary>
internal static class MainMenuLayout
{
    /// <summary>
    /// Counts from 0 in Tabs, so 2 is the battle page; it has to follow when entries move.
    /// </summary>
    private const int FirstTab = 2;

    private static readonly Tab[] Tabs =
    [
        new("商店", "tab-shop", ShopPageLayout.Build),
        new("角色", "tab-player", PlayerPageLayout.Build),
        new("战斗", "tab-battle", FightPageLayout.Build),
        new("技能", "tab-skill", SkillPageLayout.Build),
        new("其他", "tab-other", OtherPageLayout.Build),
    ];

    public static IEnumerable<Widget> Build()
    {
        // Built ahead of the canvases because SwitcherBottom on the first one needs the row,
        // though it hangs in the last.
        var tabs = Ui.Row("Tabs", spacing: 0).AlongBottom(Ui.PageMargins.Bottom).Children(Tabs.Select(TabButton));

        yield return Canvas.Create("PagesCanvas")
            .With(
                new Image { Sprite = AssetStore.RequiredSprite("white"), Color = Theme.Night },
                new SwitcherBottom { initIdx = FirstTab, btnsParent = tabs })
            .Children(Tabs.Select(tab => tab.Page().Hidden()));
        yield return Canvas.Create("HeaderCanvas", order: 1).Children(HeaderLayout.Build());
        yield return Canvas.Create("BottomBarCanvas", order: 1).Children(
            Ui.Picture("Footer", "footer").AlongBottom(Ui.PageMargins.Bottom + 2).Solid(),
            tabs);
    }

    /// <summary>
    /// Holds both faces from the start, with Selected hidden; the tabs share the screen's width
    /// evenly.
    /// </summary>
    private static Widget TabButton(Tab tab) =>
        new Widget(tab.Title).Sized(Screen.Width / Tabs.Length, Ui.PageMargins.Bottom).Clickable().Children(
            Ui.Picture("Resting", "tab").Fill(new Insets(12, 2, -8, 2)).Children(
                Ui.Icon("Icon", tab.Icon, 68).At(Anchor.Top, 0, -40),
                Ui.Text("Label", tab.Title, Theme.Caption.Resized(23)).AlongBottom(32, distance: 12)),
            Ui.Picture("Selected", "tab-selected").Fill(new Insets(0, 1, -8, 1)).Hidden().Children(
                Ui.Icon("Icon", tab.Icon, 84).At(Anchor.Top, 0, -44).With(new PopIn()),
                Ui.Text("Label", tab.Title, Theme.Heading.Resized(27)).AlongBottom(34, distance: 12)));

    private sealed record Tab(string Title, string Icon, Func<Widget> Page);
}
