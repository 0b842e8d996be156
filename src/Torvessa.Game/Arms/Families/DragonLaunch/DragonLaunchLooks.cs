/*
 * Builds the pictures for the dragon's air strike. Dragon and Bomb are handed to the launcher's
 * pools as props, while the blast is the one true template, since only it is an attack object.
 * Bomb connects its boulder and shadow to a FallingBoulder, which the launcher drives every frame
 * of the fall. The drop mark and the blast are both sized from BlastRadius, so the mark shows the
 * area about to be hit.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the dragon, its boulder and the boulder's landing look.</summary>
internal static class DragonLaunchLooks
{
    private const float BoulderWidth = 0.9f;
    private const float WingBeatsPerSecond = 3.5f;
    /// <summary>
    /// Lifts the flying parts above the heroes in drawing order, while the dragon's shadow stays on
    /// a lower layer.
    /// </summary>
    private const int Sky = FightLayers.Hero + 10;

    private static readonly float BlastRadius = RadiusOf(ArmChildType.DragonLaunch);

    private static readonly Color Sand = Color.Hex(0xF0DCB4);

    /// <summary>
    /// Reads Sand, so it must stay below it: static fields are set in the order they are written.
    /// </summary>
    private static readonly ParticleRecipe Dust = Smoke with { Color = Sand.Faded(0.6f), Lift = 0.5f };

    private static readonly ParticleRecipe Streaks = new("spark")
    {
        Life = new(0.18f, 0.3f),
        Size = new(0.35f, 0.6f),
        Angle = 90,
        Spread = 0,
        Facing = ParticleFacing.Outward,
        Color = Color.White.Faded(0.55f),
        FadeFrom = 0,
    };

    /// <summary>
    /// Chunks start upwards over a wide spread, and the negative Lift then pulls them back down,
    /// where the dust's positive one lets it rise.
    /// </summary>
    private static readonly ParticleRecipe Rubble = new("boulder-chunk")
    {
        Count = 8,
        Life = new(0.5f, 0.7f),
        Size = new(0.2f, 0.42f),
        Radius = 0.25f,
        Angle = 90,
        Spread = 190,
        Speed = new(2.6f, 4.8f),
        Drag = 1.5f,
        Lift = -9,
        Spin = new(-420, 420),
        FadeFrom = 0.75f,
    };

    /// <summary>
    /// The left wing is the right one mirrored by a negative X scale. The shadow pulses at the
    /// wings' own pace, so it seems to beat along with them.
    /// </summary>
    public static SceneObject Dragon() => new SceneObject("dragon").With(Shed(Streaks with { Radius = 1.2f }, 60)).Children(
        Picture("dragon-shadow", 2.5f, opacity: 0.4f, FightLayers.BuffEffects).Placed(0.3f, -1.1f)
            .With(new Pulse { Amount = new(0.1f, 0), PerSecond = WingBeatsPerSecond }),
        Picture("dragon-tail", 0.75f, order: Sky).Placed(0.1f, -0.45f).With(new Flap { Degrees = 14, PerSecond = 2 }),
        Wing().Placed(0.2f, 0.02f),
        Wing().Placed(-0.2f, 0.02f).Scaled(-1, 1),
        Picture("boulder", BoulderWidth, order: Sky).Placed(0, -0.92f),
        Picture("dragon-body", 1.25f, order: Sky));

    public static SceneObject Bomb()
    {
        // Made before the bomb because the same two objects serve twice: as children that are
        // drawn and as the references that FallingBoulder moves. Separate copies would leave the
        // visible ones still.
        var shadow = new SceneObject("shadow").Children(Picture("boulder-shadow", 1.3f, order: FightLayers.GroundZones + 2));
        // Only the inner boulder picture spins; the rush picture and the trails keep their
        // direction.
        var boulder = new SceneObject("boulder")
            .With(Shed(Streaks with { Radius = 0.45f }, 40), Shed(Dust with { Radius = 0.2f, Life = new(0.25f, 0.4f) }, 30))
            .Children(
                Picture("boulder-rush", 1.25f * BoulderWidth).With(new Pulse { Amount = new(0.03f, -0.08f), PerSecond = 12 }),
                Picture("boulder", BoulderWidth).With(new Spin { DegreesPerSecond = -200 }));
        // FallingBoulder scales this whole object by the blast's SelfScale, so the mark needs no
        // scale of its own: at 1.5 its width of 2 radii becomes 3.
        return new SceneObject("bomb").With(new FallingBoulder { Boulder = boulder, Shadow = shadow }).Children(
            Picture("drop-mark", 2 * BlastRadius, opacity: 0.7f, FightLayers.GroundZones + 2)
                .With(new GrowAndFade { Seconds = 0.4f, From = 0.6f }, new Spin { DegreesPerSecond = 30 }),
            shadow,
            boulder);
    }

    public static IEnumerable<SceneObject> Templates() => [Blast()];

    private static SceneObject Blast() => Template<DragonLaunch>(
        Plain(new Impacts
        {
            Launch =
            [
                new("crater")
                {
                    // Outlasts the blast, whose Duration is 0.5 seconds, so the crater remains on
                    // the ground after the damage is over.
                    Life = 1.8f,
                    Size = 2 * BlastRadius,
                    Color = Color.White.Faded(0.8f),
                    Layer = ParticleLayer.Ground,
                },
                Dust with { Count = 16, Size = new(0.28f, 0.42f), Speed = new(5, 7), Drag = 6 },
                Ring(Sand, BlastRadius),
                Sparks(Ember, 10, reach: 1.2f),
                Rubble,
            ],
            Hit = [Flash(Sand, 0.5f)],
        })
        .Children(
            Picture("boulder-smash", 1.9f * BlastRadius)
                .With(new GrowAndFade { Seconds = 0.36f, From = 0.4f, FadeFrom = 0.3f })));

    /// <summary>
    /// The picture sits inside an outer object, so that Flap turns the picture while position and
    /// mirroring stay outside. The mirrored wing therefore swings the opposite way, and both rise
    /// together.
    /// </summary>
    private static SceneObject Wing() => new SceneObject("wing").Children(
        Picture("dragon-wing", 1.45f, order: Sky).With(new Flap { Degrees = 24, PerSecond = WingBeatsPerSecond }));

    /// <summary>Swings a limb about its pivot; limbs of one pace keep in step.</summary>
    private sealed class Flap : Component
    {
        public float Degrees { get; init; }
        public float PerSecond { get; init; }

        /// <summary>
        /// The angle is set from the clock and not added to, so uneven frames cause no drift. At 24
        /// degrees and 3.5 beats a second, a wing goes from rest to 24, through rest to -24 and
        /// back in about 0.29 seconds.
        /// </summary>
        protected override void OnUpdate() =>
            SceneObject.LocalRotation = Degrees * (float)Math.Sin(Time.Now * PerSecond * Math.Tau);
    }
}
