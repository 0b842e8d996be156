namespace Torvessa.Game.Battle;

/// <summary>The templates of the elite's and the boss's life bars.</summary>
internal static class BloodBarLayout
{
    private const float CountWidth = 76;
    private const float CountOffset = 43;

    /// <summary>How far the count reaches past the bar's right end.</summary>
    public const float CountOverhang = CountOffset + CountWidth / 2;

    public static Widget Elite() => Build("EliteBlood", "badge-elite", width: 150, height: 24, textSize: 24);

    public static Widget Boss() => Build("BossBlood", "badge-boss", width: 240, height: 30, textSize: 30);

    private static Widget Build(string name, string badge, float width, float height, float textSize)
    {
        var (red, orange) = (Layer("血条红", "bar-red", height), Layer("血条橙", "bar-orange", height));
        var count = Ui.Text("Count", "", Theme.Heading.Resized(textSize).Left())
            .Sized(CountWidth, 44).At(Anchor.Right, CountOffset);
        var control = new BloodControl { BloodLayers = [red.Get<Image>(), orange.Get<Image>()], label = count.Get<Label>() };

        // Off the screen until its first update has found the enemy.
        return Ui.Group(name).Hidden().Children(
            new Widget("血条").Sized(width, height).At(Anchor.Top, 0, 100).With(control).Children(
                Ui.Picture("血条UI", "bar-track").Fill().Children(red, orange),
                Ui.Icon("Badge", badge, height * 1.7f).At(Anchor.Left, -height * 0.35f, 1),
                count));
    }

    private static Widget Layer(string name, string sprite, float barHeight) =>
        Ui.Picture(name, sprite).Fill(barHeight * 0.18f).Set<Image>(image => image.FillMethod = FillMethod.Horizontal);
}
