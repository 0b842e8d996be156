/*
 * Builds the template objects for the fire ball, its explosion, its shards and its burning ground,
 * which the family hands on through Templates. The ball, explosion and shards get a plain and an
 * upgraded look, matching configs that follow the ball's IsUpgrade; the ground has one look. The
 * looks share a few particle recipes and vary them using with-expressions, which leave the shared
 * recipe unchanged. Sizes of the blast derive from BlastRadius, so the pictures keep pace with the
 * explosion's real reach.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the fire ball, its explosion, its shards and its burning ground look.</summary>
internal static class BoomFireBallLooks
{
    /// <summary>
    /// Used for both the ground's picture and its afterimage, so the picture does not jump in size
    /// when the ground ends.
    /// </summary>
    private const float GroundWidth = 1.15f;

    private static readonly float BlastRadius = RadiusOf(ArmChildType.BoomFireBallBoom);

    private static readonly ParticleRecipe Billows = new("fire-billow")
    {
        Life = new(0.2f, 0.32f),
        Size = new(0.2f, 0.34f),
        Growth = 0.25f,
        Radius = 0.08f,
        Speed = new(0.1f, 0.7f),
        Spin = new(-200, 200),
    };

    private static readonly ParticleRecipe Embers =
        Motes(Ember) with { Radius = 0.14f, Speed = new(0.3f, 1.2f), Life = new(0.3f, 0.6f), Lift = 1 };

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below BlastRadius and Billows;
    /// placed above them it would read them unset.
    /// </summary>
    private static readonly ParticleRecipe[] Blast =
    [
        new("scorch") { Life = 1.6f, Size = 1.2f, Layer = ParticleLayer.Ground },
        Glow(Fire.Faded(0.5f), 2),
        Smoke with { Count = 4, Radius = 0.45f, Size = new(0.24f, 0.36f) },
        Billows with { Count = 7, Size = new(0.26f, 0.4f), Speed = new(2.8f, 4.2f), Drag = 6, Life = new(0.35f, 0.5f) },
        Ring(Ember, BlastRadius),
        Sparks(Fire, 9, reach: 1),
    ];

    public static IEnumerable<SceneObject> Templates() => [Ball(), Explosion(), Shard(), BurningGround()];

    private static SceneObject Ball() => Template<BoomFireBall>(
        Plain(Shed(Billows with { Life = new(0.12f, 0.22f) }, 100), Shed(Embers, 40), Fizzle())
            .Children(Comet("fireball", 1.45f)),
        Upgraded(Shed(Smoke, 30), Shed(Billows, 80), Shed(Embers, 70), Fizzle()).Children(Comet("fireball-grand", 1.5f)));

    /// <summary>
    /// The upgraded fireburst is narrower than the plain one, 1.45 against 2.1 blast radii, which
    /// leaves the corona of 2.3 visible around it. A width of 2 radii would just span the blast, so
    /// both outer pictures reach slightly past its edge.
    /// </summary>
    private static SceneObject Explosion() => Template<BoomFireBallBoom>(
        Plain(new Impacts { Launch = Blast }).Children(Fireburst(2.1f * BlastRadius)),
        Upgraded(new Impacts { Launch = [.. Blast, Embers with { Count = 10, Radius = 0.6f, Life = new(0.6f, 1) }] }).Children(
            Picture("fire-corona", 2.3f * BlastRadius, opacity: 0.85f)
                .With(new GrowAndFade { Seconds = 0.45f, FadeFrom = 0.25f }, new Spin { DegreesPerSecond = -140 }),
            Fireburst(1.45f * BlastRadius)));

    /// <summary>
    /// The upgraded shard borrows the grand ball's picture at a length of 0.8, where the ball
    /// itself uses 1.5.
    /// </summary>
    private static SceneObject Shard() => Template<BoomFireBallFission>(
        Plain(Shed(Motes(Ember), 30), ShardImpacts()).Children(Comet("fire-shard", 0.7f)),
        Upgraded(Shed(Billows with { Size = new(0.14f, 0.22f) }, 45), ShardImpacts()).Children(Comet("fireball-grand", 0.8f)));

    private static SceneObject BurningGround() => Template<BoomFireBallHold>(
        Plain(
            Shed(Flames with { Radius = 0.38f, Layer = ParticleLayer.Ground }, 14),
            Shed(Embers with { Radius = 0.4f }, 5),
            new Impacts
            {
                End = [Afterimage("burning-ground", GroundWidth, ParticleLayer.Ground), Smoke with { Count = 3, Radius = 0.3f }],
            })
        .Children(
            Picture("burning-ground", GroundWidth, order: FightLayers.GroundZones).With(new GrowAndFade { Seconds = 0.25f })));

    /// <summary>
    /// The two axes pulse by opposite amounts, so the flame stretches as it narrows instead of
    /// swelling as a whole.
    /// </summary>
    private static SceneObject Comet(string sprite, float length) =>
        Picture(sprite, length).With(new Pulse { Amount = new(0.07f, -0.07f), PerSecond = 11 });

    /// <summary>
    /// The 0.34 seconds fit inside the explosion's Duration of 0.5, so the picture can finish
    /// fading before its object ends.
    /// </summary>
    private static SceneObject Fireburst(float width) =>
        Picture("explosion", width, opacity: 0.92f).With(new GrowAndFade { Seconds = 0.34f, From = 0.35f, FadeFrom = 0.3f });

    /// <summary>
    /// Shared by both looks of the ball, so a change here shows before and after the upgrade.
    /// </summary>
    private static Impacts Fizzle() => new()
    {
        Hit = [Flash(Ember, 0.7f)],
        End = [Billows with { Count = 6, Speed = new(1, 2.6f), Drag = 5, Size = new(0.26f, 0.4f) }, Sparks(Fire, 5, reach: 0.5f)],
    };

    private static Impacts ShardImpacts() => new()
    {
        Hit = [Flash(Ember, 0.45f), Sparks(Fire, 3, reach: 0.35f)],
        End = [Billows with { Count = 3, Speed = new(0.6f, 1.4f) }],
    };
}
