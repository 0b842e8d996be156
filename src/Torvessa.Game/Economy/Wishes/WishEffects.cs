/*
 * Draws the light and plays the sounds of a wish, as a large burst in Explode and a smaller
 * landing in Land. Both combine a few fixed flares with a random scatter of sparkles, and each
 * flare or sparkle goes through Emit, which puts one glowing icon on the caller's layer. No state
 * is kept here; each icon carries a Flare with its own timing.
 */
namespace Torvessa.Game.Economy;

/// <summary>The flashes, chimes and sparks of a wish; the higher the grade, the more sparks.</summary>
internal static class WishEffects
{
    private const string OpeningSound = "冰魔法";
    private const string RareSound = "寒冰弹";

    /// <summary>A grade's colour, bright enough to shine against the night.</summary>
    public static Color GlowOf(int grade)
    {
        var color = ItemUtil.LevelToColor(grade);
        // Dividing by the strongest channel lifts it to 1 and keeps the hue, and the blend then
        // goes 15% of the way to white. So (0.2, 0.4, 0.8) becomes (0.25, 0.5, 1) and then about
        // (0.36, 0.58, 1). At least one channel must be above zero.
        var peak = Math.Max(color.R, Math.Max(color.G, color.B));
        return Color.Lerp(new(color.R / peak, color.G / peak, color.B / peak), Color.White, 0.15f);
    }

    public static void Explode(Widget layer, Vector2 point, int grade)
    {
        AudioManager.Instance.PlaySFX(OpeningSound);
        Emit(layer, point, "glow", 2200, GlowOf(grade).WithAlpha(0.5f), new() { Duration = 0.4f, StartScale = 0.8f });
        Emit(layer, point, "flash-star", 700, Color.White, new() { Duration = 0.3f });
        Emit(layer, point, "ring-wave", 1300, GlowOf(grade), new() { Duration = 0.6f });
        // Grade 5 gives 12 + 8 * 5 = 52 sparks.
        Scatter(layer, point, grade, count: 12 + 8 * grade, reach: 620);
    }

    public static void Land(Widget layer, Vector2 point, int grade, bool isRare)
    {
        Emit(layer, point, "ring-wave", isRare ? 460 : 220, GlowOf(grade), new() { Duration = 0.4f });
        // A common result gets the small ring alone, with no sound or sparks.
        if (!isRare) return;
        AudioManager.Instance.PlaySFX(RareSound);
        Emit(layer, point, "flash-star", 420, Color.White, new() { Duration = 0.35f });
        Scatter(layer, point, grade, count: 4 * grade, reach: 240);
    }

    private static void Scatter(Widget layer, Vector2 point, int grade, int count, float reach)
    {
        var random = Rng.Cosmetic;
        for (var i = 0; i < count; i++)
        {
            // With a reach of 620 the direction is multiplied by 217 to 620, and the fall is 186.
            Emit(layer, point, "sparkle", random.Range(26f, 64f), random.Chance(0.5f) ? Theme.Gold : GlowOf(grade), new()
            {
                Duration = random.Range(0.7f, 1.5f),
                StartScale = 1,
                Travel = random.Direction() * random.Range(0.35f, 1) * reach,
                Fall = reach * 0.3f,
            });
        }
    }

    private static void Emit(Widget layer, Vector2 point, string sprite, float size, Color color, Flare flare) =>
        Ui.Icon("Flare", sprite, size).Tinted(color).At(Anchor.BottomLeft, point.X, point.Y)
            .Set<Image>(image => image.Blend = Blend.Additive)
            .With(flare)
            .SetParent(layer);
}
