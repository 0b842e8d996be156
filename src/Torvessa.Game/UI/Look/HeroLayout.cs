namespace Torvessa.Game.UI;

/// <summary>The hero as the menus show him.</summary>
internal static class HeroLayout
{
    // Posed frames are padded by a tenth on each side.
    private const float FramePadding = 1.2f;

    /// <param name="height">Of the hero himself; the pedestal reaches a little below.</param>
    public static Widget OnPedestal(string name, float height) => new Widget(name).Sized(height).Children(
        Ui.Icon("Pedestal", "pedestal", height * 0.8f).At(Anchor.Bottom, 0, height * 0.03f),
        Ui.Animated("Figure", "hero-front_idle", height * FramePadding));
}
