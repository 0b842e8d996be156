namespace Torvessa.Game.UI;

/// <summary>The wall's life bar with its figure.</summary>
internal static class WallDisplayLayout
{
    public static Widget Build()
    {
        var display = Ui.Bar("WallLife", "bar", "bar-green", 690, 36).Children(
            Ui.Text("blood", "", Theme.Body.Resized(25)),
            Message().At(Anchor.Center, 0, 32).Hidden());
        return display.With(new WallController
        {
            bar = display.Child<Image>("bar"),
            blood = display.Child<Label>("blood"),
            bloodChangeText = display.Child<Label>("bloodChangeText"),
        });
    }

    // On a plate, so that the newest of a heap of messages can be read.
    private static Widget Message() => Ui.Picture("bloodChangeText", "white-round").Sized(96, 36).Tinted(Theme.Night)
        .With(new Label { Style = Theme.Body });
}
