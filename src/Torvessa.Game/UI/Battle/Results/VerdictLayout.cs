/*
 * Builds both outcomes of a battle as hidden siblings and hands them to one Verdict component on
 * their parent; they share a layout that pops in and differ in shade, word and pictures.
 */
namespace Torvessa.Game.UI;

/// <summary>The summary's emblem and banner, large, over the dimmed field.</summary>
internal static class VerdictLayout
{
    public static Widget Build()
    {
        // The rays come before the picture, and Outcome adds the banner after both.
        var victory = Outcome("Won", Theme.Night, "胜利", Ui.Rays(820, spin: 30), Ui.Icon("Picture", "victory", 320));
        var defeat = Outcome("Lost", Color.Hex(0x3A0614), "失败", Ui.Icon("Picture", "defeat", 320));
        return Ui.Group("Verdict").With(new Verdict { Victory = victory, Defeat = defeat }).Children(victory, defeat);
    }

    private static Widget Outcome(string name, Color shade, string word, params IEnumerable<Widget> emblem) =>
        Ui.Flat(name, shade.WithAlpha(0.7f)).Hidden().Children(
            new Widget("Emblem").Sized(320).At(Anchor.Center, 0, 150).With(new PopIn())
                .Children([.. emblem, Ui.Banner(word, "Word").At(Anchor.Bottom, 0, -36)]));
}
