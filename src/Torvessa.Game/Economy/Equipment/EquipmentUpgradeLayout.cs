/*
 * Builds the upgrade window: a bar of places above one page per place. Only the page of place 1
 * gets the full view; the others are empty groups, because EquipmentUpgradePanel moves that single
 * view to whichever page is chosen. The panel finds the view's parts by name and fills in whatever
 * depends on the place or level.
 */
namespace Torvessa.Game.Economy;

/// <summary>The window in which an equipment place is chosen and raised by a level.</summary>
internal static class EquipmentUpgradeLayout
{
    private static readonly TextStyle Gain = Theme.Body with { Color = Color.Hex(0x8CF03C) };

    public static Widget Build()
    {
        // Made ahead of the window because it is used twice, as a child of the window and as the
        // button bar of the panel.
        var places = EquipmentsLayout.PlaceChoices("Places").AlongTop(Ui.ChoicesHeight, distance: 70, margin: 26);
        return Ui.ListenedWindow("equipmentUpgrade", "装备强化", 660, 900,
            places,
            Ui.Group("Pages").Fill(new Insets(186, 16, 20, 16))
                .With(new ClipArea(), new EquipmentUpgradePanel { btnsParent = places })
                .Children(EquipmentsLayout.PlaceIds.Select(placeId => placeId == 1 ? View() : Ui.Group("Page"))));
    }

    /// <summary>
    /// Blank texts and missing sprites are set by EquipmentUpgradePanel for the place on show. The
    /// attack and crit gains are the same for each level, so they are written once here and not
    /// refreshed.
    /// </summary>
    private static Widget View() => Ui.Group("upgradePanel").Children(
        Ui.Rays(250).At(Anchor.Top, 0, -112),
        Ui.Picture("Backdrop", "orange").Sized(156).At(Anchor.Top, 0, -112).With(new PopIn()).Children(Ui.Icon("Pic", null, 126)),
        Ui.Text("Name", "", Theme.Heading).AlongTop(42, distance: 196),
        Ui.Picture("Levels", "nameplate").Sized(400, 56).At(Anchor.Top, 0, -270).Children(
            Ui.Text("Level", "", Theme.Body.Resized(30)).Sized(140, 44).At(Anchor.Center, -92),
            Ui.Icon("Arrow", "arrow-next", 30),
            Ui.Text("NextLevel", "", Gain.Resized(30)).Sized(140, 44).At(Anchor.Center, 92)),
        Ui.Text("Attack", $"攻击力 +{PlayerDataConfig.AttackPerEquipmentLevel}", Gain).Sized(220, 40).At(Anchor.Top, -110, -328),
        Ui.Text("Crit", $"暴击伤害 +{NumberText.Of(GlobalConfig.CritDamagePerUpgrade * 100)}%", Gain)
            .Sized(220, 40).At(Anchor.Top, 100, -328),
        Ui.Text("Source", "碎片可在战斗和商店中获得", Theme.Caption.Left()).AlongTop(30, distance: 368, margin: 50),
        Ui.Text("CostCaption", "消耗 / 持有", Theme.Caption.Right()).AlongTop(30, distance: 368, margin: 60),
        Ui.Cost("moneyImg", "money", "金币", "moneyCount", 540).At(Anchor.Top, 0, -436),
        Ui.Cost("chipImg", null, "装备碎片", "chipCount", 540).At(Anchor.Top, 0, -506),
        Ui.Button("confirm", "强化", Theme.Primary, 260, 88).At(Anchor.Bottom, 0, 68).With(new ConsumeBase()));
}
