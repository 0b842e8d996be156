/*
 * Builds the hidden template of a skill offer, with the SkillSelectPanel that runs it on the root.
 * That component finds its labels, "Cards" and "Confirm" by name, while SkillCard fills each
 * card's "Icon", "SkillName" and "Desc". Texts and card faces are therefore only placeholders
 * until an offer is shown.
 */
namespace Torvessa.Game.UI;

/// <summary>The template of a skill offer: a winged book over a banner, and up to three cards.</summary>
internal static class SkillSelectPanelLayout
{
    /// <summary>
    /// Limits what an offer can show: cards are paired with skills by index, so a fourth skill
    /// would have no card.
    /// </summary>
    private const int CardCount = 3;

    private static readonly (float X, float Y, float Size)[] Sparkles =
        [(160, 176, 40), (96, 262, 28), (470, 128, 26), (566, 170, 50), (636, 266, 30)];

    /// <summary>
    /// titleTime and Confirm overlap near the lower edge, which works because each mode uses one of
    /// them: choosing writes titleTime, while a reward shows Confirm with confirmTime and leaves
    /// titleTime empty.
    /// </summary>
    public static Widget Build() => Ui.Blocker("SelectPanelThree").Hidden().With(new SkillSelectPanel()).Children(
        Ui.Rays(520, spin: 8).FromTopLeft(360, 225).Tinted(Color.White.WithAlpha(0.6f)),
        Ui.Group("Sparkles").Children(Sparkles.Select(Sparkle)),
        Heading().FromTopLeft(360, 322),
        Ui.Row("Cards", spacing: 18).AlongTop(500, distance: 424).Children(Enumerable.Range(0, CardCount).Select(Card)),
        Ui.Text("titleTime", "", Theme.Title).Sized(200, 56).FromTopLeft(360, 975),
        Ui.Button("Confirm", "确认", Theme.Primary, 260, 92).FromTopLeft(360, 1000).Hidden().With(new PopIn { Delay = 0.2f }),
        Ui.Text("confirmTime", "", Theme.Heading).Sized(200, 44).FromTopLeft(360, 1076));

    /// <summary>
    /// Each star's phase is 0.37 on from the last, from 0 to 1.48, so that they do not swell in
    /// step.
    /// </summary>
    private static Widget Sparkle((float X, float Y, float Size) star, int index) => Ui.Icon("Sparkle", "sparkle", star.Size)
        .FromTopLeft(star.X, star.Y)
        .Tinted(Theme.Gold)
        .With(new Sway { Period = 1.8f, Phase = index * 0.37f, Swell = 0.2f, Flicker = 0.4f });

    /// <summary>
    /// Both wings use one picture; the right one is mirrored by a horizontal scale of -1 and set as
    /// far from the middle as the left.
    /// </summary>
    private static Widget Heading() => new Widget("Heading").Sized(584, 146).With(new PopIn()).Children(
        Ui.Picture("LeftWing", "wing").At(Anchor.Top, -100, 36),
        Ui.Picture("RightWing", "wing").Scaled(-1, 1).At(Anchor.Top, 100, 36),
        Ui.Icon("Medal", "round-blue", 130).At(Anchor.Top, 0, 46).Children(Ui.Icon("Book", "tab-skill", 80)),
        Ui.Picture("Banner", "banner").Fill(),
        Ui.Text("titleLabel", "", Theme.Title.Resized(45)).Sized(310, 64).At(Anchor.Center, 0, 21));

    /// <summary>
    /// Has to be clickable and a direct child of "Cards", or SkillSelectPanel would not find it
    /// among its buttons. The delays of 0, 0.06 and 0.12 make the cards pop in one after another.
    /// </summary>
    private static Widget Card(int index) => Ui.Picture($"Card{index}", "card-arcane").Sized(216, 500).Clickable()
        .With(new PopIn { Delay = 0.06f * index })
        .Children(
            Ui.Picture("Shine", "card-shine").At(Anchor.Top, 0, -146),
            Ui.Icon("Icon", null, 148).At(Anchor.Top, 0, -146).Children(
                Ui.Rim(1.3f).Fill(-3),
                Ui.Icon("Glint", "sparkle", 38).At(Anchor.TopLeft, 7, -5)
                    .With(new Sway { Period = 1.6f, Phase = index * 0.3f, Swell = 0.2f })),
            Ui.Picture("Nameplate", "nameplate").Sized(200, 56).At(Anchor.Top, 0, -264).Children(
                Ui.Text("SkillName", "", Theme.Heading.Resized(28)).Fill(new Insets(0, 20, 2, 20))),
            Ui.Picture("Parchment", "parchment").AlongBottom(168, distance: 32, margin: 15).Children(
                Ui.Paragraph("Desc", "", Theme.Ink.Centred() with { LineSpacing = 1.3f }).Fill(new Insets(16, 15, 16, 15))));
}
