/*
 * Builds the hidden pause window, whose rows PausePanel fills each time it is enabled and whose
 * buttons call ExitGame and ContinueGame.
 */
namespace Torvessa.Game.UI;

/// <summary>The pause window: the damage table over its two buttons.</summary>
internal static class PausePanelLayout
{
    /// <summary>
    /// Used both to build the rows and, in PausePanel, to find their parts again.
    /// </summary>
    public static readonly DamageTableLayout.RowParts RowParts = new("Icon", "Harm", "Kill");

    public static Widget Build() => Ui.Blocker("PausePanel").Hidden().With(new PausePanel()).Children(
        Ui.Window("Window", "暂停", 640, 900).Children(
            DamageTableLayout.Build(Row).Fill(new Insets(62, 26, 130, 26)),
            Ui.Button("Exit", "退出", Theme.Danger, 240).At(Anchor.Bottom, -140, 72).OnClick(PausePanel.ExitGame),
            Ui.Button("Continue", "继续", Theme.Confirm, 240).At(Anchor.Bottom, 140, 72)
                .OnClick<PausePanel>(panel => panel.ContinueGame())));

    /// <summary>
    /// DamageTableLayout.Row makes no "Name", yet FillRow writes to one, so it is added here.
    /// </summary>
    private static Widget Row() => DamageTableLayout.Row(RowParts).Children(
        Ui.Text("Name", "", Theme.Body.Left()).Fill(DamageTableLayout.NameMargins));
}
