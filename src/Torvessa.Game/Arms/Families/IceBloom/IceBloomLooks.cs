/*
 * Builds the templates for IceBloom and IceBloomFission. Bloom stacks flat pictures on the ground,
 * each made by OnGround and animated by Opening, while Weather adds the particles and impacts.
 * Most sizes derive from Radius, which comes from the IceBloom child type, so the look keeps its
 * proportions when that radius changes. Chip borrows the bloom's snow recipe on a much smaller
 * scale.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the ice bloom and its chips look: a lotus of crystal that opens on the ground and shatters.</summary>
internal static class IceBloomLooks
{
    /// <summary>
    /// Static fields initialise in textual order, so this must stay above Width and Snow, which
    /// would otherwise read zero.
    /// </summary>
    private static readonly float Radius = RadiusOf(ArmChildType.IceBloom);
    /// <summary>
    /// Slightly more than the diameter of 2 * Radius, so the picture reaches a little past the
    /// circle.
    /// </summary>
    private static readonly float Width = 2.1f * Radius;

    private static readonly ParticleRecipe Snow = new("bloom-flake")
    {
        Life = new(0.7f, 1.1f),
        Size = new(0.1f, 0.2f),
        Growth = 0.4f,
        Radius = 0.85f * Radius,
        Speed = new(0.05f, 0.25f),
        Lift = 0.9f,
        Spin = new(-120, 120),
    };

    public static IEnumerable<SceneObject> Templates() => [Bloom(), Chip()];

    /// <summary>
    /// The upgrade adds a crown between frost and petals, 1.12 * 2.1 = 2.352 radii wide, and turns
    /// it against the petals.
    /// </summary>
    private static SceneObject Bloom() => Template<IceBloom>(
        Plain(Weather(snowPerSecond: 12)).Children(Frost(), Petals(), Heart()),
        Upgraded(Weather(snowPerSecond: 20)).Children(
            Frost(), Opening(OnGround("bloom-crown", 1.12f * Width), 0.8f, -20), Petals(), Heart()));

    /// <summary>
    /// Snow normally spreads over 0.85 of the bloom's radius, so the copy narrows it to 0.05 and
    /// shortens its life to leave a thin trail.
    /// </summary>
    private static SceneObject Chip() => Template<IceBloomFission>(
        Plain(
            Shed(Snow with { Radius = 0.05f, Life = new(0.15f, 0.3f) }, 45),
            new Impacts { Hit = [Flash(Ice, 0.45f)], End = [IceShards with { Count = 3 }] })
        .Children(Picture("bloom-chip", 0.95f)));

    /// <summary>
    /// The end afterimages reuse the frost and petal sprites at the same Width, so they take over
    /// where the live pictures were. The petals are gone in 0.18 seconds, while the frost lingers
    /// for 0.7.
    /// </summary>
    private static Component[] Weather(float snowPerSecond) =>
    [
        Shed(Snow, snowPerSecond),
        Shed(Ring(Ice.Faded(0.45f), Radius) with { Life = 0.7f }, 1.6f),
        new Impacts
        {
            Launch = [Flash(Ice, 1.4f), Ring(Ice, Radius), IceShards with { Count = 8, Speed = new(3, 5) }],
            End =
            [
                Afterimage("bloom-frost", Width, ParticleLayer.Ground) with { Life = 0.7f },
                Afterimage("bloom-petals", Width, ParticleLayer.Ground) with { Life = 0.18f, Growth = 1.15f },
                Ring(Ice, 1.1f * Radius),
                IceShards with { Count = 22, Radius = 0.7f * Radius, Size = new(0.12f, 0.24f), Life = new(0.35f, 0.55f) },
                Snow with { Count = 8 },
            ],
        },
    ];

    private static SceneObject Frost() => Opening(OnGround("bloom-frost", Width), 0.25f, 0);

    private static SceneObject Petals() => Opening(OnGround("bloom-petals", Width), 0.5f, 9);

    private static SceneObject Heart() => Opening(OnGround("bloom-heart", 0.58f * Width), 0.9f, -14);

    private static SceneObject OnGround(string sprite, float width) => Picture(sprite, width, order: FightLayers.GroundZones);

    /// <summary>
    /// The layers open at different paces: frost in 0.25 seconds, petals in 0.5, the crown in 0.8
    /// and the heart in 0.9. A negative spin turns a layer against the petals; zero, as for frost,
    /// keeps it still.
    /// </summary>
    private static SceneObject Opening(SceneObject picture, float seconds, float degreesPerSecond) =>
        picture.With(new GrowAndFade { Seconds = seconds, From = 0.05f }, new Spin { DegreesPerSecond = degreesPerSecond });
}
