/*
 * Lays out the two sockets, the tray of chips and the button that ChipExchange drives, and the
 * chip template it instantiates by the name "ChipItem". Widgets such as "leftTarget",
 * "poolContent" and "chipCount" bear the names of fields in ChipExchange and DraggableChip, so
 * renaming one side alone would break the link. The visible sockets and tray are separate from the
 * invisible holders lying exactly over them.
 */
namespace Torvessa.Game.Economy;

/// <summary>The side page on which chips are traded, and the template of a chip.</summary>
internal static class ChipExchangeLayout
{
    /// <summary>
    /// Negated for the left side, so the two targets lie evenly about the middle.
    /// </summary>
    private const float TargetOffset = 176;
    private const float TargetY = -136;

    private static readonly Vector2 ChipSize = new(104, 152);
    private static readonly Vector2 TargetSize = new(176, 184);

    // The grid and the targets hold nothing but chips, and are siblings so that a dragged chip's holder can come to the front.
    public static Widget Build() => Ui.Group("ChipExchange").With(new ChipExchange()).Children(
        Socket("leftHint", $"付出 {ChipExchange.Price} 个", "orange", -TargetOffset),
        Socket("rightHint", $"获得 {ChipExchange.Yield} 个", "green", TargetOffset),
        Ui.Row("Arrows", spacing: -18).Sized(160, 60).At(Anchor.Top, 0, TargetY).Children(Enumerable.Range(0, 3).Select(Arrow)),
        Ui.Button("confirmBtn", "兑换", Theme.Confirm, 240, 76).At(Anchor.Top, 0, -280),
        Ui.Text("Help", "把下方的碎片拖进两个框，换成想要的武器碎片", Theme.Caption.Resized(23)).AlongTop(34, distance: 326),
        Ui.Picture("Tray", "inset").AlongBottom(492, margin: 4),
        Target("leftTarget", -TargetOffset),
        Target("rightTarget", TargetOffset),
        new Widget("poolContent").AlongBottom(492, margin: 4)
            .With(new GridLayout { CellSize = ChipSize, Spacing = new(16, 6), Padding = 12 }));

    /// <summary>
    /// The name, count and picture are blank here; DraggableChip fills them from its weapon when it
    /// starts.
    /// </summary>
    public static Widget Chip() => Ui.Icon("ChipItem", null, 0).Sized(ChipSize.X, ChipSize.Y).Solid().Children(
        Ui.Text("chipName", "", Theme.Caption).AlongTop(28, margin: -6),
        Ui.Picture("Stock", "pill").AlongBottom(30, margin: -6)
            .Children(Ui.Text("chipCount", "", Theme.Body.Resized(22)).Fill(4)));

    /// <summary>
    /// Stays empty until a chip is dropped, since ChipExchange takes a target's first child for a
    /// chip. Decoration belongs in the socket, which has the same size and position.
    /// </summary>
    private static Widget Target(string name, float x) =>
        new Widget(name).Sized(TargetSize.X, TargetSize.Y).At(Anchor.Top, x, TargetY);

    /// <summary>
    /// The caption lies outside the hint group, so the price or yield can still be read when a chip
    /// hides the hint.
    /// </summary>
    private static Widget Socket(string hintName, string caption, string frame, float x) =>
        Ui.Picture("Socket", frame).Sized(TargetSize.X, TargetSize.Y).At(Anchor.Top, x, TargetY).Children(
            Ui.Text("Caption", caption, Theme.Heading.Resized(28)).AlongTop(38, distance: -42),
            Ui.Group(hintName).With(new Sway { Flicker = 0.4f, Period = 1.6f }).Children(
                Ui.Icon("Outline", "side-chips", 96).Tinted(Color.White.WithAlpha(0.55f)).At(Anchor.Center, 0, 20),
                Ui.Text("Words", "拖到这里", Theme.Body.Resized(24)).AlongBottom(34, distance: 20)));

    /// <summary>
    /// Each arrow's phase is 0.2 further back than the one before: 0, -0.2 and -0.4, so they sway
    /// in turn rather than together.
    /// </summary>
    private static Widget Arrow(int index) =>
        Ui.Icon("Arrow", "arrow-next", 56).With(new Sway { Flicker = 0.7f, Period = 1.2f, Phase = -0.2f * index });
}
