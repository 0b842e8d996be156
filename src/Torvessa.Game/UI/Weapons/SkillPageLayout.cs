/*
 * Builds the weapon page and the templates that fill it. Build lays out an empty grid, to which
 * SkillPage adds cards, and the hidden upgrade panel, to which SkillInfoPanel adds perk lines. The
 * components find their widgets by name, so a name changed here must change there too.
 */
namespace Torvessa.Game.UI;

/// <summary>The weapons' cards, and the upgrade panel that slides up over them.</summary>
internal static class SkillPageLayout
{
    private static readonly Vector2 CardSize = new(162, 218);

    /// <summary>
    /// On a page 720 wide the grid has 696 to fill. Four cards take 678 and a fifth would not fit,
    /// so fourteen cards make rows of 4, 4, 4 and 2, the last one centred.
    /// </summary>
    public static Widget Build() => Ui.Page("SkillPage", "back_library").With(new SkillPage()).Children(
        Ui.Picture("Summary", "nameplate").Sized(460, 96).FromTopLeft(360, 152).Children(
            Ui.Text("critDamage", "", Theme.Heading.Resized(25))),
        new Widget("技能列表").AlongTop(0, distance: 216, margin: 12)
            .With(new GridLayout { CellSize = CardSize, Spacing = new(10, 12), CentresRows = true }),
        InfoPanel());

    /// <summary>
    /// SkillSingleUI looks up NameText, Icon, LevelText, Ring, Chips and RedDot by these names.
    /// Down the 218 of height, the name takes 12 to 46, the icon 50 to 158 and the chip bar 171 to
    /// 201.
    /// </summary>
    public static Widget Card() => Ui.Panel("SkillSingle", CardSize.X, CardSize.Y).Bordered(0.6f)
        .Clickable().OnClick<SkillSingleUI>(card => card.AwakePanel())
        .Children(
            Ui.Text("NameText", "", Theme.Heading.Resized(24)).AlongTop(34, distance: 12, margin: 14),
            FramedIcon("Icon", "LevelText", 108).At(Anchor.Top, 0, -104),
            Ui.Bar("ChipBar", "Ring", "bar-green", 138, 30).At(Anchor.Bottom, 0, 32).Children(
                Ui.Text("Chips", "", Theme.Body.Resized(18))),
            Ui.Icon("RedDot", "round-red", 38).At(Anchor.TopRight, -10, -10).With(new Sway { Swell = 0.08f, Period = 1 })
                .Children(Ui.Icon("Arrow", "arrow-up", 22)));

    /// <summary>
    /// The text's insets clear its neighbours: the badge ends 62 from the left and the text starts
    /// at 72, while the lock begins 44 from the right and the text stops at 52. SkillDes shows the
    /// mask while the weapon's level is too low.
    /// </summary>
    public static Widget PerkLine() => Ui.Picture("SkillDes", "inset").AlongTop(62).Children(
        Ui.Icon("Badge", "round-green", 52).At(Anchor.Left, 36).Children(Ui.Text("levelText", "", Theme.Body.Resized(22))),
        Ui.Paragraph("desText", "", Theme.Body.Resized(22).Left() with { LineSpacing = 1.2f }).Fill(new Insets(3, 52, 3, 72)),
        Ui.Picture("mask", "white-round").Fill().Tinted(Theme.Night.WithAlpha(0.36f)).Children(
            Ui.Icon("Lock", "lock", 32).At(Anchor.Right, -28)));

    /// <summary>
    /// SkillSingleUI finds this group by its name. The eight properties stand in two columns, and
    /// their four rows end at 379, just above the perks at 388; a ninth entry in propsName would
    /// start a fifth row and run into them.
    /// </summary>
    private static Widget InfoPanel() => Ui.Group("InfoPanel").Hidden().With(new SkillInfoPanel()).Children(
        // Tall enough to shade the page all the way while the panel slides.
        Ui.Blocker("Outside").Fill(new Insets(Top: -1920)).Clickable(reacts: false)
            .OnClick<SkillInfoPanel>(panel => panel.Close()),
        Ui.Panel("Window", 684, 1010).FromTopLeft(360, 644).Children(
            Ui.Banner("", "nameText").At(Anchor.Top, 0, -4),
            Ui.CloseButton("closeBtn").OnClick<SkillInfoPanel>(panel => panel.Close()),
            FramedIcon("icon", "levelText", 128).FromTopLeft(98, 132),
            Ui.Picture("Words", "parchment").Sized(476, 132).FromTopLeft(418, 134).Children(
                Ui.Paragraph("desText", "", Theme.Ink.Resized(22)).Fill(new Insets(14, 22, 14, 22))),
            new Widget("Properties").AlongTop(0, distance: 212, margin: 26)
                .With(new GridLayout { CellSize = new(310, 38), Spacing = new(8, 5) })
                .Children(SkillInfoPanel.propsName.Select(row => Ui.Picture("Property", "pill").Sized(310, 38).Children(
                    Ui.Text(row.Property, "", Theme.Body.Resized(23).Left()).Fill(new Insets(Left: 22, Right: 12))))),
            Ui.ScrollList("Perks", "skillsDes", spacing: 5).Fill(new Insets(388, 20, 190, 20)),
            Ui.Cost("moneyImg", "money", "", "moneyText", 300).At(Anchor.Bottom, -160, 152),
            Ui.Cost("chipImg", null, "", "chipText", 300).At(Anchor.Bottom, 160, 152),
            Ui.Button("confirmBtn", "升级", Theme.Confirm, 260, 88).At(Anchor.Bottom, 0, 70)));

    /// <summary>
    /// The names are parameters because the card looks up Icon and LevelText, while the panel's
    /// fields are icon and levelText. The icon starts without a picture, which ItemUtil.SetSprite
    /// supplies later.
    /// </summary>
    private static Widget FramedIcon(string iconName, string levelName, float size) => new Widget("Framed").Sized(size).Children(
        Ui.Icon(iconName, null, size),
        Ui.Rim(),
        Ui.Picture("Level", "pill").Sized(84, 30).At(Anchor.BottomRight, -30, 12).Children(
            Ui.Text("Caption", "LV", Theme.Caption.Resized(18)).Sized(28, 28).At(Anchor.Left, 22),
            Ui.Text(levelName, "", Theme.Heading.Resized(22)).Fill(new Insets(Left: 34, Right: 6))));
}
