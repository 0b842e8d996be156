/*
 * Builds the start page and wires its buttons to BeginPage, which starts the game and shows or
 * hides the notice dialog.
 */
namespace Torvessa.Game.UI;

/// <summary>The title, the bosses on their carousel, the hero and the start button.</summary>
internal static class BeginPageLayout
{
    public static Widget Build() => Ui.Page("BeginPage", "back_title").With(new BeginPage()).Children(
        Ui.Logo(),
        Carousel().FromTopLeft(360, 510),
        HeroLayout.OnPedestal("Hero", 250).FromTopLeft(360, 830),
        Ui.WingedButton("beginButton", "开始游戏", BeginPage.BeginGame).FromTopLeft(360, 1040),
        Ui.Button("NoticeButton", "更新公告", Theme.Quiet, 230, 68, icon: "notice").FromTopLeft(360, 1170)
            .OnClick<BeginPage>(page => page.OpenDialog()),
        NoticeDialog());

    /// <summary>
    /// Boss ids start at 1, so child 0 is boss 1. The circle spins on arrival: at the default
    /// inertia of 0.95, 925 degrees a second dies away after roughly half a turn.
    /// </summary>
    private static Widget Carousel() => new Widget("Bosses").Sized(720, 360).Solid()
        .With(new CircularLayoutGroup
        {
            radius = 265,
            viewAngle = 76,
            scaleZoomFactor = 26,
            dragSpeed = 0.22f,
            currentVelocity = 925,
        })
        .Children(Enumerable.Range(1, EnemyUtil.BossMaxId).Select(id => Ui.Animated($"Boss{id}", $"Boss{id}_idle", 250)));

    /// <summary>
    /// The group's name is that of BeginPage's dialog field. It starts hidden, and a click on the
    /// blocker or the close button hides it again.
    /// </summary>
    private static Widget NoticeDialog() => Ui.Group("dialog").Hidden().Children(
        Ui.Blocker("Outside").Clickable(reacts: false).OnClick<BeginPage>(page => page.CloseDialog()),
        Ui.Window("Notice", "更新公告", 660, 1080).At(Anchor.Center, 0, -30).Children(
            Ui.Parchment("Inner", "InnerText").Fill(new Insets(72, 28, 28, 28)).With(new GetNotice()),
            Ui.CloseButton().OnClick<BeginPage>(page => page.CloseDialog()),
            Ui.CloseHint()));
}
