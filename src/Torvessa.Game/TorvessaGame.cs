/*
 * Registers a builder under a name for each scene and popup template with Stage, then asks Stage
 * to load the first scene. Start only hands the builders over; the widget trees come from Build
 * methods such as those of the layout classes.
 */
namespace Torvessa.Game;

/// <summary>The game's entry: what a host calls once it has made the <see cref="Runtime"/>.</summary>
public static class TorvessaGame
{
    /// <summary>Makes the scenes and templates known; the first scene opens with the next update.</summary>
    public static void Start(string firstScene = LaunchScene.Name)
    {
        Stage.DefineScene(LaunchScene.Name, LaunchScene.Build);
        Stage.DefineScene(BeginScene.Name, BeginScene.Build);
        Stage.DefineScene(MainScene.Name, MainScene.Build);
        Stage.DefineScene(FightScene.Name, FightScene.Build);

        // These keys are plain strings that the compiler cannot check, so a changed key has to
        // change wherever a template is asked for by name.
        Stage.DefineTemplate("UIMask", PopupLayouts.Mask);
        Stage.DefineTemplate("Message", PopupLayouts.Message);
        Stage.DefineTemplate("CommonUI", PopupLayouts.Common);
        Stage.DefineTemplate("ItemBase", ItemSlotLayout.Build);
        Stage.DefineTemplate("Wash", WashLayout.Build);
        Stage.DefineTemplate("JewelHandbookSingle", JewelHandbookLayout.Row);
        Stage.DefineTemplate("ItemUIShow", ItemDialogLayouts.Rewards);
        Stage.DefineTemplate("Des", ItemDialogLayouts.Description);
        Stage.DefineTemplate("ExchangeBase", ItemDialogLayouts.Exchange);
        Stage.DefineTemplate("ArmInitSingle", FightPageLayout.WeaponIcon);
        Stage.DefineTemplate("SkillSingle", SkillPageLayout.Card);
        Stage.DefineTemplate("SkillDes", SkillPageLayout.PerkLine);
        Stage.DefineTemplate("InfoSingle", HandbookLayout.Entry);
        Stage.DefineTemplate("DrawPanel", WishRevealLayout.Build);
        Stage.DefineTemplate("ChipItem", ChipExchangeLayout.Chip);

        // Comes after the definitions, so that the name is known by the time the scene opens;
        // firstScene has to be a name defined above.
        Stage.Load(firstScene);
    }
}
