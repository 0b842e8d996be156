/*
 * Names the two labels after the WallController fields they fill; bloodChangeText stays hidden
 * because WallMessages only copies it and shows the copies.
 */
namespace Torvessa.Game.UI;

/// <summary>The wall's life bar with its figure.</summary>
internal static class WallDisplayLayout
{
    public static Widget Build() => Ui.Bar("WallLife", "bar", "bar-green", 690, 36).With(new WallController()).Children(
        Ui.Text("blood", "", Theme.Body.Resized(25)),
        Ui.Text("bloodChangeText", "", Theme.Body.Resized(30) with { OutlineWidth = 4.5f })
            .Sized(120, 42).At(Anchor.Center, 0, 32).Hidden());
}
