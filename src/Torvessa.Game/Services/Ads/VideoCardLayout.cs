/*
 * Builds the card that LocalAdProvider shows as its video. The countdown, bar and parade are made
 * first, because the VideoCard component takes them on creation and moves them as time passes; the
 * rest is still decoration and the skip button.
 */
namespace Torvessa.Game.Services;

/// <summary>A full-screen card over everything else, with a parade of monsters.</summary>
internal static class VideoCardLayout
{
    private const int ParadeLength = 10;

    public static Widget Build()
    {
        // Empty until VideoCard first shows its progress, when it counts from 5.
        var countdown = Ui.Text("Countdown", "", Theme.Heading).Sized(500, 44).FromTopLeft(360, 1060);
        var bar = Ui.Bar("ProgressBar", "Progress", "bar-green", 560, 36).FromTopLeft(360, 1114);
        // The ids run from 1 to 10, and each needs an animation such as Monster1_run.
        var parade = Ui.Row("Parade", spacing: -20).Sized(Screen.Width, 200).At(Anchor.Top, 0, -905).Children(
            Enumerable.Range(1, ParadeLength).Select(id => Ui.Animated($"Monster{id}", $"Monster{id}_run", 190)));

        // The high order puts the card above the game's other canvases, and it is modal.
        return Canvas.Create("VideoCard", order: 100, isModal: true)
            .With(new VideoCard { Countdown = countdown.Get<Label>(), Progress = bar.Child<Image>("Progress"), Parade = parade })
            .Children(
                Ui.Page("Backdrop", "back_menu"),
                Ui.Rays(620, spin: 24).FromTopLeft(360, 450),
                Ui.Icon("Gift", "levelGift", 210).FromTopLeft(360, 450).With(new Sway { Bob = 12, Swell = 0.05f, Period = 1.2f }),
                Ui.Banner("激励视频").FromTopLeft(360, 200),
                Ui.Picture("Note", "parchment").Sized(580, 130).FromTopLeft(360, 700).Children(
                    Ui.Paragraph("Text", "这是本地替代画面,不是真实广告,也不联网\n看完即可获得奖励,跳过则没有奖励", Theme.Ink.Centred()).Fill(20)),
                parade,
                countdown,
                bar,
                Ui.Button("Skip", "跳过", Theme.Quiet, 140, 64).At(Anchor.TopRight, -94, -60)
                    .OnClick<VideoCard>(card => card.Skip()));
    }
}
