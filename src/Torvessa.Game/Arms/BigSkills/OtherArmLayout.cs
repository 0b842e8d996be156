namespace Torvessa.Game.Arms;

/// <summary>The column of big-skill buttons down the left edge of the battle.</summary>
internal static class OtherArmLayout
{
    private const float ButtonSize = 70;
    private const float Pitch = 88;

    public static Widget Build()
    {
        var buttons = Ui.Group("BigSkillButtons").Children(OtherSkillUtil.SkillList.Select(SkillButton));
        return Ui.Group(nameof(OtherArm)).With(new OtherArm { skillsUI = buttons }).Children(buttons);
    }

    private static Widget SkillButton(string name, int row) =>
        Ui.Icon(name + "Button", OtherSkillUtil.GetResName(name), ButtonSize).FromTopLeft(40, 559 + row * Pitch).Clickable()
            .Children(CooldownMask(), Ui.Icon("Ring", "ring", ButtonSize));

    // Mirrored, so that the icon comes back clockwise.
    private static Widget CooldownMask() => Ui.Icon("Mask", "disc", ButtonSize - 10).Scaled(-1, 1)
        .Tinted(Color.Hex(0x120C2E, 0.7f))
        .AsDial();
}
