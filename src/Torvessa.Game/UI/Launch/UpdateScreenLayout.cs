/*
 * Builds the start-up screen as one widget tree, then gives its parts to an UpdateUIManager that
 * changes them later. The busy sign and the progress bar share one spot: the sign shows first, and
 * ShowDialog hides it when it reveals the dialog and the bar. Parts are looked up by name, so the
 * names in the builders must match those in Build.
 */
namespace Torvessa.Game.UI;

/// <summary>The title art, with the hero facing the horde, and the widgets of the asset update.</summary>
internal static class UpdateScreenLayout
{
    private const int BusyDots = 5;

    public static Widget Build()
    {
        var screen = Ui.Page("UpdateScreen", "back_title").Children(
            Ui.Logo(),
            Ui.Animated("Hero", "hero-back_idle", 330).FromTopLeft(360, 905),
            BusySign().FromTopLeft(360, 1082),
            Progress().FromTopLeft(360, 1082),
            Ui.Paragraph("statusMessage", "正在加载资源…", Theme.Body).Sized(680, 88).FromTopLeft(360, 1148),
            Dialog());
        // The children must be attached by now, because this initializer searches the tree at
        // once.
        return screen.With(new UpdateUIManager
        {
            progressBar = screen.Child<Image>("progressBar"),
            progressText = screen.Child<Label>("progressText"),
            statusMessage = screen.Child<Label>("statusMessage"),
            speedText = screen.Child<Label>("speedText"),
            cancelButton = screen.Child<Button>("cancelButton"),
            confirmButton = screen.Child<Button>("confirmButton"),
            updateInfo = screen.Child<Label>("updateInfo"),
            dialog = screen.Child("dialog"),
            barAbout = screen.Child("barAbout"),
            busySign = screen.Child("busySign"),
        });
    }

    /// <summary>
    /// Each gem runs 0.14 of a period behind the one before, or 0.168 seconds at 1.2 seconds a
    /// period, so a wave passes along the row.
    /// </summary>
    private static Widget BusySign() =>
        Ui.Row("busySign", 10).Sized(260, 40).Children(Enumerable.Range(0, BusyDots).Select(index =>
            Ui.Icon("Gem", "diamond", 38).With(new Sway { Period = 1.2f, Phase = -0.14f * index, Bob = 7, Flicker = 0.55f })));

    /// <summary>
    /// The fill starts empty; progressText gets no place here because UpdateProgress moves it along
    /// the bar.
    /// </summary>
    private static Widget Progress() => Ui.Bar("barAbout", "progressBar", "bar-orange", 460, 40).Hidden()
        .Set<Image>(track => track.SceneObject.Child<Image>("progressBar").FillAmount = 0)
        .Children(
            Ui.Text("progressText", "", Theme.Body.Resized(24)).Sized(120, 36),
            Ui.Text("speedText", "", Theme.Caption.Resized(22).Right()).Sized(200, 32).At(Anchor.TopRight, -104, 20));

    private static Widget Dialog() => Ui.Blocker("dialog").Hidden().Children(
        Ui.Window("Window", "资源更新", 640, 420).Children(
            Ui.Parchment("Info", "updateInfo").Fill(new Insets(72, 28, 128, 28)),
            Ui.Button("cancelButton", "取消", Theme.Danger).At(Anchor.Bottom, -140, 72),
            Ui.Button("confirmButton", "下载", Theme.Confirm).At(Anchor.Bottom, 140, 72)));
}
