/*
 * Builds the widget tree of the battle display and attaches the components that drive it:
 * FightInfo, TheSwitchs, SkillPanel and RangeFireShow. The widgets' names tie the two sides
 * together, since the components find their widgets by name or through fields of the same name. A
 * renamed widget therefore needs the same change in its component.
 */
namespace Torvessa.Game.UI;

/// <summary>
/// What frames the battlefield: figures at the top, switches on the right, the wall's life and the weapons below.
/// </summary>
internal static class BattleDisplayLayout
{
    /// <summary>
    /// Counts the ordinary weapons only; the hero gun's slot is added apart, which gives "Skills"
    /// ten children.
    /// </summary>
    private const int WeaponSlots = 9;
    private const float SlotSize = 62;
    private const float SlotPitch = 64;

    public static Widget Build()
    {
        // Kept in a variable because the same circle goes into the tree and its RangeFireShow into
        // the weapon bar; a second call would give the bar a circle that is not on display.
        var range = RangeCircle();
        return Ui.Group("BattleDisplay").Children(
            range,
            Head(),
            Ui.RoundButton("Pause", "pause", size: 68).FromTopLeft(48, 47).OnClick(() => FighteManager.Instance.PauseGame()),
            Switches(),
            OtherArmLayout.Build(),
            Ui.Picture("Footer", "footer").AlongBottom(150).Children(
                WallDisplayLayout.Build().At(Anchor.Top, 0, -35),
                WeaponBar(range.Get<RangeFireShow>())));
    }

    // Ranges are measured from the middle of the screen's bottom edge.
    private static Widget RangeCircle() => Ui.Picture("RangeFire", "range-circle").At(Anchor.Bottom).Hidden()
        .With(new RangeFireShow(), new PopIn());

    /// <summary>
    /// The five figures carry the names of FightInfo's fields, and their texts stay empty until
    /// that component writes them.
    /// </summary>
    private static Widget Head() => Ui.Picture("FightInfo", "top-shade").AlongTop(150).With(new FightInfo()).Children(
        Ui.Picture("Banner", "banner").Sized(272, 68).FromTopLeft(360, 38).Children(
            Ui.Text("missionLevelText", "", Theme.Body.Resized(25)).Sized(144, 36).At(Anchor.Center, 0, 10)),
        Ui.Picture("Clock", "pill").Sized(106, 40).FromTopLeft(572, 33).Children(Ui.Text("timeText", "", Theme.Body).Fill(4)),
        Ui.Text("fpsText", "", Theme.Caption.Resized(18).Right()).Sized(84, 26).FromTopLeft(671, 17),
        Ui.Bar("Experience", "healthFill", "bar-blue", 496, 28).FromTopLeft(400, 86),
        Ui.LevelPlate("level", 78).FromTopLeft(128, 87));

    private static Widget Switches() => Ui.Group("TheSwitchs").With(new TheSwitchs()).Children(
        Switch("auto", "自动", y: 189),
        Switch("one", "x1", y: 265),
        Switch("oneDot5", "x1.5", y: 331),
        Switch("two", "x2", y: 397));

    private static Widget Switch(string name, string text, float y) => Ui.Icon(name, "round-indigo", 62).FromTopLeft(682, y)
        .Clickable()
        .Children(Ui.Text("Label", text, Theme.Body.Resized(22)).Fill(new Insets(0, 9, 2, 9)));

    /// <summary>
    /// The tray's 303 is the middle slot's place, 47 + 4 * 64, so it must follow a change of
    /// SlotPitch or WeaponSlots. The hero slot has to stay the last child of "Skills", because
    /// SkillPanel takes the last one for the hero gun and queues the others.
    /// </summary>
    private static Widget WeaponBar(RangeFireShow range) =>
        Ui.Group("SkillPanel").With(new SkillPanel { rangeFireShow = range }).Children(
            Ui.Picture("Tray", "inset").Sized(WeaponSlots * SlotPitch + 14, 80).At(Anchor.BottomLeft, 303, 50),
            Ui.Group("Locks").Children(Enumerable.Range(0, WeaponSlots).Select(index =>
                InTray(Ui.Icon("Lock", "lock", 26).Tinted(Theme.Lavender.WithAlpha(0.22f)), index))),
            Ui.Group("Skills")
                .Children(
                    Enumerable.Range(0, WeaponSlots).Select(index => InTray(Slot($"Slot{index}", SlotSize).Hidden(), index)))
                .Children(HeroSlot().At(Anchor.BottomRight, -62, 53)));

    /// <summary>
    /// Slot 0 lies at 47 and slot 8 at 47 + 8 * 64 = 559. Locks and slots both go through here, so
    /// a lock shares its place with the slot of the same index.
    /// </summary>
    private static Widget InTray(Widget widget, int index) => widget.At(Anchor.BottomLeft, 47 + index * SlotPitch, 50);

    /// <summary>
    /// The child called "Num" is what makes WeaponSlot keep a magazine count; the ordinary slots
    /// have none.
    /// </summary>
    private static Widget HeroSlot() => Slot("MagicBullet", 80).Children(
        Ui.Picture("Magazine", "pill").Sized(92, 28).At(Anchor.Bottom, 0, 4).Children(
            Ui.Text("Num", "", Theme.Body.Resized(21)).Fill(2)));

    /// <summary>
    /// WeaponSlot looks up "Mask" and "Ring" and sets their fill in each refresh, for the cooldown
    /// and the running effect.
    /// </summary>
    private static Widget Slot(string name, float size) => Ui.Picture(name, "slot").Sized(size).Solid()
        .Bordered(size / 96)
        .Children(
            Ui.Picture("Mask", "slot-shade").Fill().AsDial(),
            Ui.Rim(size / 96).Hidden(),
            Ui.Picture("Ring", "slot-glow").Fill().AsDial());
}
