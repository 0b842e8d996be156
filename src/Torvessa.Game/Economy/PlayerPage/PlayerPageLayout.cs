/*
 * Assembles the player page from its parts and wires them to the panels they open. The jewel
 * panel, handbook and upgrade panel are built first, because the other parts take references to
 * them. The same three widgets are then added as the last children of the page.
 */
namespace Torvessa.Game.Economy;

/// <summary>The player page: the hero between his equipment, the bag below, and the panels that open over them.</summary>
internal static class PlayerPageLayout
{
    public static Widget Build()
    {
        // Built once and shared: the equipment and the bag both receive this widget, and it is
        // also the one placed on the page.
        var jewelPanel = JewelPanelLayout.Build();
        var handbook = JewelHandbookLayout.Build();
        var upgrade = EquipmentUpgradeLayout.Build();
        return Ui.Page("PlayerPage", "back_hall").Children(
            Information(upgrade),
            EquipmentsLayout.Build(jewelPanel),
            BagLayout.Build(jewelPanel),
            Ui.Button("Handbook", "图鉴", Theme.Info, 116, 64).FromTopLeft(372, 752)
                .OnClick(handbook.Get<JewelHandbook>().AwakePanel),
            jewelPanel,
            handbook,
            upgrade);
    }

    /// <summary>
    /// The names role, prop, sward, attackText, innerBar, progressText and levelText match
    /// PlayerInfo's fields, which are filled from them.
    /// </summary>
    private static Widget Information(Widget upgrade) =>
        Ui.Group("PlayerInfo").With(new PlayerInfo { equipmentUpgrade = upgrade }).Children(
            HeroLayout.OnPedestal("RoleModel", 390).FromTopLeft(360, 366),
            Shortcut("role", "加成", "question").FromTopLeft(204, 136),
            Shortcut("prop", "总览", "notice").FromTopLeft(516, 136),
            Ui.Picture("Attack", "nameplate").Sized(276, 54).FromTopLeft(360, 634).Children(
                Ui.Icon("Icon", "attack", 44).At(Anchor.Left, 48),
                Ui.Text("attackText", "", Theme.Heading).Fill(new Insets(Left: 70, Right: 24))),
            Ui.Bar("Experience", "innerBar", "bar-blue", 256).FromTopLeft(402, 690).Children(
                Ui.Text("progressText", "", Theme.Body.Resized(19)).Fill(new Insets(Left: 24, Right: 10))),
            Ui.LevelPlate("levelText", 92).FromTopLeft(238, 691),
            Ui.Button("sward", "强化", Theme.Primary, 116, 64).FromTopLeft(492, 752));

    /// <summary>
    /// The name serves as the lookup key for the button, while the caption is only the text shown.
    /// </summary>
    private static Widget Shortcut(string name, string caption, string icon) => Ui.RoundButton(name, icon, size: 64).Children(
        Ui.Text("Label", caption, Theme.Heading.Resized(20)).Sized(70, 28).At(Anchor.Bottom, 0, -4));
}
