/*
 * Build puts a text in a scroll view in a strip, and gives the label and the scroll view to the
 * LogConsole that fills and scrolls them.
 */
namespace Torvessa.Game.Services;

/// <summary>The log console as a translucent strip along the bottom of the screen, capturing.</summary>
public static class LogConsoleLayout
{
    private const int VisibleLines = 3;
    private const float Margin = 8;

    private static readonly TextStyle Style = new(Label.DefaultSmallestSize, Theme.Lavender) { Bold = false, Align = TextAlign.Left };

    public static Widget Build()
    {
        var text = Ui.LongText("LogText", "", Style);
        var view = Ui.Scroll("LogScroll", text).Fill(new Insets(Margin, 2 * Margin, Margin, 2 * Margin));
        // The height is three lines at the style's size and spacing plus 16 for margins, so it
        // follows the style.
        return Ui.Flat("Log", Theme.Night.WithAlpha(0.5f))
            .AlongBottom(VisibleLines * Style.Size * Style.LineSpacing + 2 * Margin)
            .With(new LogConsole { theSwitch = true, label = text.Get<Label>(), scrollRect = view.Get<ScrollView>() })
            .Children(view);
    }
}
