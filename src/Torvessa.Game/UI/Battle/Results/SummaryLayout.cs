/*
 * Builds the hidden summary with the SummaryUI that fills it on the root. The names titleText,
 * adButton, Bars and rewardContent match that component's fields. Rows come from
 * DamageTableLayout, extended here with a bar for the share of damage.
 */
namespace Torvessa.Game.UI;

/// <summary>The summary: an emblem over a window with the damage table, the rewards and the video button.</summary>
internal static class SummaryLayout
{
    public static readonly DamageTableLayout.RowParts RowParts = new("icon", "harmText", "killText");

    /// <summary>
    /// Moves the root below the screen's centre; the shade is moved back up by the same amount, so
    /// that it still covers the whole screen.
    /// </summary>
    private const float WindowDrop = 92;

    /// <summary>
    /// Shared by the root and the visible window, which must agree for a press beside the window to
    /// count as outside.
    /// </summary>
    private static readonly Vector2 WindowSize = new(692, 950);

    // The root is only as large as the window, so that a press on the shade is a press outside it.
    public static Widget Build() => new Widget("Summary").Sized(WindowSize.X, WindowSize.Y).At(Anchor.Center, 0, -WindowDrop)
        .Solid()
        .Hidden()
        .With(new SummaryUI())
        .Children(
            Ui.Blocker("Shade").Tinted(Theme.Night.WithAlpha(0.9f)).Sized(Screen.Width, Screen.Height)
                .At(Anchor.Center, 0, WindowDrop),
            Emblem("Victory").Children(
                Ui.Rays(560, spin: 10),
                Ui.Icon("Picture", "victory", 236).With(new Sway { Bob = 3 })),
            Emblem("Defeat").Children(Ui.Icon("Picture", "defeat", 236)),
            Window());

    /// <summary>
    /// Both emblems take the same place and neither is hidden here; SummaryUI.AwakePanel switches
    /// one on and the other off.
    /// </summary>
    private static Widget Emblem(string name) =>
        new Widget(name).Sized(236).At(Anchor.Top, 0, 131).With(new PopIn { Delay = 0.12f });

    /// <summary>
    /// The parts are stacked by hand: the table ends at 58 + 398 = 456, the heading runs from 459
    /// to 503 and the rewards from 504 to 838, which leaves 112 of the 950 for the button. A
    /// changed height shifts what follows.
    /// </summary>
    private static Widget Window() => Ui.Panel("Window", WindowSize.X, WindowSize.Y).With(new PopIn()).Children(
        Ui.Banner("", "titleText").At(Anchor.Top, 0, -4),
        DamageTableLayout.Build(Row).AlongTop(398, distance: 58, margin: 22),
        Ui.Text("RewardsHead", "获得奖励", Theme.Heading.Resized(28)).AlongTop(44, distance: 459),
        Ui.Picture("Rewards", "inset").AlongTop(334, distance: 504, margin: 22).Children(
            ItemSlotLayout.List("rewardContent", spacing: 7).Fill(4),
            Ui.Text("NoRewards", "没有获得奖励", Theme.Caption.Resized(26))),
        Ui.Button("adButton", "双倍奖励", Theme.Primary, 280, 78, icon: "video").At(Anchor.Bottom, 0, 62),
        Ui.CloseButton().At(Anchor.TopRight, -24, -16).OnClick(() => UIManager.Instance.OnListenedclose()),
        Ui.CloseHint());

    /// <summary>
    /// Name and bar share the height: 4 + 30 from the top and 11 + 22 from the bottom take 67 of
    /// the row's 68.
    /// </summary>
    private static Widget Row() => DamageTableLayout.Row(RowParts).Children(
        Ui.Group("Share").Fill(DamageTableLayout.NameMargins).Children(
            Ui.Text("Name", "", Theme.Body.Resized(22).Left()).AlongTop(30, distance: 4),
            Ui.Bar("Track", "fillBar", "bar-orange", 0, 22).AlongBottom(22, distance: 11)));
}
