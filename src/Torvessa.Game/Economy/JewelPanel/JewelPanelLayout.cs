/*
 * Builds the jewel panel as a hidden widget: the jewel's details fill it, and the sockets lie over
 * its middle. JewelHandleUIBase finds the parts by name, so a renamed widget must be renamed there
 * too. Several controls share one spot and rely on that class to show one at a time. ReduceToPlace
 * turns a copy into the version for a place.
 */
namespace Torvessa.Game.Economy;

/// <summary>
/// The jewel panel, which leaves the bag in view: the jewel, the sockets of its place, and what can be done with it.
/// </summary>
internal static class JewelPanelLayout
{
    /// <summary>
    /// With five sockets, each gets 94 of this height, against 66 in the full panel's 330.
    /// </summary>
    private const float PlaceHeight = 470;

    public static Widget Build() => new Widget("JewelHandle").Sized(696, 700).FromTopLeft(360, 440).Solid().Hidden()
        .With(new JewelHandleUIBase(), new PopIn())
        .Children(
            JewelPart(),
            new Widget("PlaceJewels").AlongTop(330, distance: 238, margin: 24)
                .Children(Enumerable.Range(0, PlayerDataConfig.JewelsPerPlace).Select(Socket)));

    /// <summary>Leaves only the sockets of a copy, sized for the inside of the common popup.</summary>
    public static void ReduceToPlace(Widget panel)
    {
        // This hides the caption and action buttons along with the details, as they are children
        // of the same part. They still exist, so ShowJewelsOnPlace can go on writing the caption.
        panel.Child("JewelDes").SetActive(false);
        panel.Get<PopIn>().Enabled = false;
        // The sockets drop their fixed strip and fill the panel, so the height set next decides
        // how tall they are.
        panel.ChildWidget("PlaceJewels").Fill();
        panel.Size = panel.Size with { Y = PlaceHeight };
    }

    /// <summary>
    /// Actions and Msg occupy the same strip at the bottom; BeginSelect hides the buttons when it
    /// shows the message.
    /// </summary>
    private static Widget JewelPart() => Ui.Picture("JewelDes", "panel").Fill().Children(
        Heading().AlongTop(180, distance: 22, margin: 24),
        Ui.Text("PlaceCaption", "", Theme.Heading.Resized(22).Left()).AlongTop(32, distance: 204, margin: 34),
        Ui.Text("LockCaption", "锁定的宝石不参与合成", Theme.Caption.Resized(18).Right()).AlongTop(32, distance: 204, margin: 34),
        Ui.Row("Actions", spacing: 28).AlongBottom(72, distance: 52).Children(
            Ui.Button("Wash", "洗练", Theme.Info, 220, 72, icon: "washWater"),
            Ui.Button("Embed", "镶嵌", Theme.Confirm, 220, 72)),
        Ui.Text("Msg", "镶嵌孔已满,请选择要换下的宝石", Theme.Heading).AlongBottom(72, distance: 52, margin: 30).Hidden(),
        Ui.CloseHint().At(Anchor.Bottom, 0, 34),
        Ui.CloseButton().At(Anchor.TopRight, -24, -24).OnClick<JewelHandleUIBase>(panel => panel.ClosePanel()));

    /// <summary>
    /// Lock and Unlock have the same position and size, and ChangeInfo shows exactly one, so they
    /// look like a single button that changes state.
    /// </summary>
    private static Widget Heading() => Ui.Picture("Heading", "inset").Children(
        Ui.Icon("Bloom", null, 168).At(Anchor.Left, 90).Children(Ui.Icon("Pic", null, 90)),
        Ui.Text("SimpleName", "", Theme.Body.Resized(32).Left()).Sized(240, 44).FromTopLeft(304, 36),
        Ui.Button("Lock", "已锁定", Theme.Primary, 150, 54, icon: "lock").FromTopLeft(530, 40),
        Ui.Button("Unlock", "未锁定", Theme.Quiet, 150, 54, icon: "unlock").FromTopLeft(530, 40),
        Fact("部位", "Place", 130).FromTopLeft(249, 82),
        Fact("数量", "Count", 260).FromTopLeft(454, 82),
        Ui.Paragraph("Content", "", Theme.Body.Resized(24).Left()).Fill(new Insets(100, 14, 10, 184)));

    /// <summary>
    /// The value label carries valueName, by which FindNecessary looks it up; the caption only
    /// names the wrapper.
    /// </summary>
    private static Widget Fact(string caption, string valueName, float width) => new Widget(caption).Sized(width, 32).Children(
        Ui.Text("Caption", caption, Theme.Caption.Resized(22).Left()),
        Ui.Text(valueName, "", Theme.Body.Resized(22).Left()).Fill(new Insets(Left: 54)));

    private static Widget Socket(int index)
    {
        // The row starts out not reacting, and SetChoosable makes it pressable only while a jewel
        // to swap out is being chosen. Swap ignores raycasts, so a press on it reaches the row,
        // which holds the listener.
        var row = Ui.Picture($"Socket{index + 1}", "inset").Fill(new Insets(Top: 1, Bottom: 1)).Clickable(reacts: false).Children(
            Ui.Icon("Well", "slot", 54).At(Anchor.Left, 38).Bordered(0.56f),
            Ui.Paragraph("Affix", "", Theme.Body.Resized(22).Left()).Fill(new Insets(2, 108, 4, 76)),
            Ui.Icon("Jewel", null, 48).At(Anchor.Left, 38).With(new PopIn()),
            Ui.Button("Unembed", "卸下", Theme.Danger, 92, 54).At(Anchor.Right, -56).Hidden(),
            Ui.Button("Swap", "换下", Theme.Primary, 92, 52).At(Anchor.Right, -56).Hidden()
                .Set<Image>(face => face.RaycastTarget = false));

        // Each takes its share of the list, which is taller in a place's popup.
        const float share = 1f / PlayerDataConfig.JewelsPerPlace;
        // Anchors count from the bottom, so the index is turned round. With five sockets, index 0
        // spans 0.8 to 1 and index 4 spans 0 to 0.2.
        row.Anchors = new(new(0, 1 - (index + 1) * share), new(1, 1 - index * share));
        return row;
    }
}
