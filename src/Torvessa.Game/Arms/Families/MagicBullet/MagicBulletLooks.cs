/*
 * Builds the templates for the hero's bullets, splinters and explosion. The Elements table gives
 * each element its colour and debris, and Bullet turns an entry into a hidden look named after
 * that element. The main bullet gets a look for every entry, so a new element needs a table entry
 * and a "bullet-" sprite to match.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the hero's bullets look in each element, and their explosion.</summary>
internal static class MagicBulletLooks
{
    /// <summary>Closes in on the enemy that a swipe has chosen.</summary>
    public static readonly ParticleRecipe LockRing =
        new("target-lock") { Life = 0.45f, Size = 1.15f, Growth = 0.6f, Spin = 180, FadeFrom = 0.7f };

    private static readonly float BlastRadius = RadiusOf(ArmChildType.MagicBulletBoom);

    private static readonly Dictionary<string, (Color Color, ParticleRecipe Debris)> Elements = new()
    {
        [ElementKeys.Physical] = (Arcane, Sparks(Arcane, 5, reach: 0.45f)),
        [ElementKeys.Fire] = (Ember, Flames with { Count = 4, Speed = new(0.8f, 1.8f), Drag = 5, Life = new(0.25f, 0.4f) }),
        [ElementKeys.Ice] = (Ice, IceShards),
        [ElementKeys.Elec] = (Lightning, Zaps),
    };

    /// <summary>
    /// No element counts as physical; a name missing from the table throws.
    /// </summary>
    public static Color ColorOf(string? element) => Elements[element ?? ElementKeys.Physical].Color;

    public static IEnumerable<SceneObject> Templates() =>
    [
        Template<MagicBullet>(Elements.Keys.Select(element => Bullet(element, length: 0.95f))),
        Template<MagicBulletFission>(
            Bullet(ElementKeys.Physical, length: 0.55f), Bullet(ElementKeys.Ice, length: 0.55f, sprite: "ice-chip")),
        Explosion(),
    ];

    private static SceneObject Bullet(string element, float length, string? sprite = null)
    {
        var (color, debris) = Elements[element];
        // Shorter bullets throw less debris, and the added 1 keeps at least one piece after
        // rounding down: fire's 4 at length 0.95 gives 3 + 1 = 4.
        var spray = debris with { Count = (int)(debris.Count * length) + 1 };
        var impacts = new Impacts
        {
            Hit = [Glow(color.Faded(0.4f), 0.8f * length), Flash(color, 0.65f * length), spray],
            End = [Flash(color, 0.4f * length), Motes(color) with { Count = 3, Speed = new(0.6f, 1.4f) }],
        };
        return new SceneObject(element).With(Shed(Motes(color), 45 * length), impacts).Hidden().Children(
            Picture(sprite ?? "bullet-" + element, length).With(new Pulse { Amount = new(0.05f, -0.1f), PerSecond = 9 }));
    }

    /// <summary>
    /// The picture is 2.2 radii wide, slightly more than the ring's diameter, so its edge reaches
    /// just past the blast.
    /// </summary>
    private static SceneObject Explosion() => Template<MagicBulletBoom>(
        Plain(new Impacts { Launch = [Ring(Arcane, BlastRadius), Sparks(Arcane, 6, reach: 0.7f)] }).Children(
            Picture("arcane-burst", 2.2f * BlastRadius, opacity: 0.65f)
                .With(new GrowAndFade { Seconds = 0.36f, FadeFrom = 0.25f }, new Spin { DegreesPerSecond = 160 })));
}
