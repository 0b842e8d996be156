namespace Torvessa.Game.UI;

// The small plates and ornaments that several screens show.
public static partial class Ui
{
    /// <summary>The title, which stays in its place from start-up to the start page.</summary>
    public static Widget Logo() => Picture("Logo", "title-logo").FromTopLeft(360, 200).With(new Sway { Bob = 5, Period = 4 });

    /// <summary>Light that turns slowly behind a prize.</summary>
    public static Widget Rays(float size, float spin = 14) => Icon("Rays", "rays", size).With(new Sway { Spin = spin });

    /// <summary>The rim over all of a square picture.</summary>
    public static Widget Rim(float thickness = 1) => Picture("Frame", "slot-frame").Fill().Bordered(thickness);

    /// <summary>The plate at the head of an experience bar.</summary>
    public static Widget LevelPlate(string labelName, float width) =>
        Picture("LevelPlate", "button-blue").Sized(width, 42).Bordered(0.45f).Children(
            Text(labelName, "", Theme.Body.Resized(23) with { Outline = Theme.Info.Outline }).Fill(new Insets(0, 5, 5, 5)));

    /// <summary>One line of a price: the item's picture, a caption, and the amount at the right.</summary>
    public static Widget Cost(string iconName, string? icon, string caption, string amountName, float width)
    {
        var captionRoom = caption == "" ? 0 : 112;
        return Picture("Cost", "pill").Sized(width, 56).Children(
            Icon(iconName, icon, 46).At(Anchor.Left, 38),
            Text("Caption", caption, Theme.Caption.Resized(24).Left()).Fill(new Insets(Left: 70)),
            Text(amountName, "", Theme.Body.Resized(28).Right()).Fill(new Insets(Left: 70 + captionRoom, Right: 26)));
    }
}
