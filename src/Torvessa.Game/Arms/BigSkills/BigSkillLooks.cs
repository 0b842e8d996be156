/*
 * Assembles the pooled templates that Armoury adds to those of the weapons. Each template pairs a
 * spell class with its pictures, steady particle trails and the bursts for its start and end. The
 * meteor and the frost carry two looks: an omen, visible while OtherArm delays Init, and a hidden
 * one for the spell proper. Timings come from the spell classes and some sizes from their radii,
 * so that what is seen agrees with what happens. Recipes are shared and varied by copying.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the four big spells look.</summary>
internal static class BigSkillLooks
{
    /// <summary>
    /// Used for the omen's sigil and again for its afterimage, so that the swap between them does
    /// not jump in size.
    /// </summary>
    private const float SigilWidth = 4.6f;
    private const float CoreWidth = 3.4f;

    // Over the enemies, behind the wall.
    private const int FrostOrder = FightLayers.Wall - 40;

    /// <summary>
    /// Static fields are set in the order they are written. This has to stay above MeteorBlast,
    /// which would otherwise be built with a radius of 0.
    /// </summary>
    private static readonly float MeteorRadius = RadiusOf(ArmChildType.BigFireBall);
    private static readonly float PullRadius = RadiusOf(ArmChildType.BlackHole);

    /// <summary>
    /// The offset from the point of impact. Descent shrinks it evenly to zero: halfway through the
    /// fall the meteor is at (1.2, 2.4).
    /// </summary>
    private static readonly Vector2 MeteorStart = new(2.4f, 4.8f);

    /// <summary>
    /// ChainArcs lets these off at each Pin, which BigElec calls just before the ball leaves a
    /// place. With a jump about every 0.2 seconds, some six glows of 1.2 seconds overlap.
    /// </summary>
    private static readonly ParticleRecipe[] Thunderbolt =
    [
        new("scorch") { Life = 2, Size = 1.2f, Layer = ParticleLayer.Ground },

        // Overlapping from one jump to the next, these keep the ground dark for as long as the storm lasts.
        new("glow") { Life = 1.2f, Size = 30, Color = Color.Hex(0x120830, 0.28f), FadeFrom = 0.2f, Layer = ParticleLayer.Ground },
        new("sky-bolt") { Life = 0.26f, Size = new(1.8f, 2.4f), Facing = ParticleFacing.Upright },
        Ring(Energy, 0.8f),
        Sparks(Energy, 8, reach: 1),
    ];

    /// <summary>
    /// Serves as both the launch and the end of the thunder, so a change here shows twice.
    /// </summary>
    private static readonly ParticleRecipe[] Thunderclap =
    [
        Glow(Lightning.Faded(0.6f), 7),
        new("sky-bolt-grand") { Life = 0.4f, Size = 3.2f, Facing = ParticleFacing.Upright },
        Ring(Energy, 1.6f),
        Flash(Energy, 2.6f),
        Zaps with { Count = 14, Speed = new(8, 16) },
    ];

    /// <summary>
    /// Trails behind the falling meteor as it stands, and bursts from the blast in a varied copy.
    /// It has to stay above MeteorBlast, which copies it while the fields are being set.
    /// </summary>
    private static readonly ParticleRecipe Billows = new("fire-billow")
    {
        Life = new(0.2f, 0.4f),
        Size = new(0.4f, 0.7f),
        Growth = 0.2f,
        Radius = 0.35f,
        Spin = new(-160, 160),
    };

    /// <summary>
    /// The crater is as wide as the mark in the omen, so it stays where the warning was. Crater and
    /// ring follow MeteorRadius, but smoke, flames and sparks have fixed sizes and need tuning by
    /// hand if the radius changes.
    /// </summary>
    private static readonly ParticleRecipe[] MeteorBlast =
    [
        new("meteor-crater") { Life = 3, Size = 2.1f * MeteorRadius, FadeFrom = 0.6f, Layer = ParticleLayer.Ground },
        Glow(Fire.Faded(0.5f), 8) with { Life = 0.45f },
        Smoke with { Count = 9, Radius = 1.3f, Size = new(0.4f, 0.65f), Life = new(0.7f, 1.2f) },
        Billows with { Count = 16, Speed = new(5, 8), Drag = 5, Life = new(0.4f, 0.65f) },
        Flames with { Count = 18, Radius = 1.5f, Size = new(0.25f, 0.45f), Life = new(0.7f, 1.3f), Lift = 0.8f },
        Ring(Ember, 1.3f * MeteorRadius) with { Life = 0.5f },
        Sparks(Fire, 24, reach: 2.6f) with { Size = new(0.35f, 0.6f), Life = new(0.35f, 0.6f) },
        new("rock-chip")
        {
            Count = 12,
            Life = new(0.6f, 0.9f),
            Size = new(0.14f, 0.3f),
            Speed = new(2.5f, 5),
            Lift = -7,
            Spin = 400,
        },
    ];

    /// <summary>
    /// Shed by the omen and, more densely, by the frost itself, so the snow carries on across the
    /// change of looks.
    /// </summary>
    private static readonly ParticleRecipe Blizzard = new("snow-fleck")
    {
        Life = new(0.6f, 1.1f),
        Size = new(0.12f, 0.34f),
        Radius = 5.5f,
        Speed = new(2.5f, 5),
        Angle = -140,
        Spread = 20,
        Spin = new(-200, 200),
    };

    /// <summary>
    /// Builds new objects on each call, while the recipes in the static fields are shared between
    /// them.
    /// </summary>
    public static IEnumerable<SceneObject> Templates() => [Thunder(), Meteor(), Frost(), Singularity()];

    /// <summary>
    /// Has no omen, since OtherArm calls Init as soon as the ball is placed. ChainArcs goes on the
    /// template's own object, where BigElec looks for it.
    /// </summary>
    private static SceneObject Thunder() => Template<BigElec>(
        Plain(
            Shed(Zaps with { Radius = 0.35f }, 30),
            Shed(Motes(Energy) with { Radius = 0.3f }, 80),
            new Impacts { Launch = Thunderclap, Hit = [Flash(Energy, 1.1f), Zaps with { Count = 3 }], End = Thunderclap })
        .Children(
            Light("glow", 3, Lightning.Faded(0.5f)),
            Picture("thunder-orb", 1.5f)
                .With(new Spin { DegreesPerSecond = 900 }, new Pulse { Amount = new(0.12f), PerSecond = 12 })))
        .With(new ChainArcs { Order = FightLayers.Projectiles - 2, Landing = Thunderbolt });

    /// <summary>
    /// The mark and the descent both last FallTime, the same delay after which OtherArm calls Init,
    /// so the meteor reaches its parent's origin as the blast begins. Change the time only through
    /// that constant.
    /// </summary>
    private static SceneObject Meteor() => Template<BigFireBall>(
        new SceneObject(HeraldedSpell.Omen).Children(
            Picture("meteor-mark", 2.1f * MeteorRadius, order: FightLayers.GroundZones + 2)
                .With(new GrowAndFade { Seconds = BigFireBall.FallTime, From = 0.5f }),
            new SceneObject("Meteor").Placed(MeteorStart.X, MeteorStart.Y).Turned((-MeteorStart).ToDegrees())
                .With(new Descent { Seconds = BigFireBall.FallTime })
                .With(Shed(Billows, 110), Shed(Smoke with { Size = new(0.4f, 0.6f), Radius = 0.3f }, 50))
                .Children(Picture("meteor", 3.8f, order: FightLayers.Projectiles + 10))),
        Plain(new Impacts { Launch = MeteorBlast }).Hidden().Children(
            Picture("fire-corona", 2.4f * MeteorRadius, opacity: 0.9f)
                .With(new GrowAndFade { Seconds = 0.9f, FadeFrom = 0.3f }, new Spin { DegreesPerSecond = 60 }),
            Picture("explosion", 2 * MeteorRadius).With(new GrowAndFade { Seconds = 0.5f, FadeFrom = 0.3f })));

    /// <summary>
    /// The sigil grows for GatherTime, which is also the delay before Init. OtherArm places the
    /// spell at the middle of the view, so a rim as wide as the camera's view frames the screen.
    /// </summary>
    private static SceneObject Frost() => Template<BigForzen>(
        new SceneObject(HeraldedSpell.Omen).With(Shed(Blizzard, 130), Shed(Closing(Ice, 4.5f), 3)).Children(
            Picture("frost-sigil", SigilWidth, opacity: 0.85f)
                .With(new GrowAndFade { Seconds = BigForzen.GatherTime, From = 0.05f }, new Spin { DegreesPerSecond = 80 })),
        Plain(Shed(Blizzard, 170), FrostImpacts()).Hidden().Children(
            Picture("frost-rim", Camera.View.Width, order: FrostOrder).With(new GrowAndFade { Seconds = 0.35f, From = 1.35f })));

    /// <summary>
    /// The first afterimage takes over from the omen's sigil, and the last lets the rim fade for 3
    /// seconds after the spell has gone.
    /// </summary>
    private static Impacts FrostImpacts() => new()
    {
        Launch =
        [
            Glow(Ice.Faded(0.4f), 18) with { Life = 0.6f },
            Afterimage("frost-sigil", SigilWidth) with { Growth = 2.2f, Color = Color.White.Faded(0.7f), Life = 0.6f },
            Ring(Ice.Faded(0.6f), 6) with { Life = 0.7f },
            IceShards with { Count = 50, Size = new(0.3f, 0.6f), Speed = new(6, 18), Drag = 3, Life = new(0.5f, 0.8f) },
        ],
        End = [Afterimage("frost-rim", Camera.View.Width, ParticleLayer.Ground) with { Life = 3 }],
    };

    // Under the enemies, who would otherwise vanish in it.
    private static SceneObject Singularity() => Template<BlackHole>(
        Plain(Shed(Closing(Arcane.Faded(0.45f), PullRadius), 1.25f), Shed(Stardust(), 2.5f), SingularityImpacts()).Children(
            Whirl("void-swirl", 2 * PullRadius, opacity: 0.55f, degreesPerSecond: 55),
            Whirl("void-swirl", 1.3f * PullRadius, opacity: 0.8f, degreesPerSecond: 130),
            Whirl("void-core", CoreWidth, opacity: 1, degreesPerSecond: 260)));

    /// <summary>
    /// Growing in takes 1 second, as long as BlackHole takes to fade out the background. The
    /// callers give smaller widths higher speeds, so the hole seems to turn faster towards its
    /// centre.
    /// </summary>
    private static SceneObject Whirl(string sprite, float width, float opacity, float degreesPerSecond) =>
        Picture(sprite, width, opacity, FightLayers.GroundZones - 1)
            .With(new GrowAndFade { Seconds = 1, From = 0.05f }, new Spin { DegreesPerSecond = degreesPerSecond });

    /// <summary>
    /// Starts as wide as the pull's full circle and shrinks to 0.15 of that, so the dust seems to
    /// be sucked in.
    /// </summary>
    private static ParticleRecipe Stardust() => new("void-dust")
    {
        Life = 1.5f,
        Size = 2 * PullRadius,
        Growth = 0.15f,
        Spin = 110,
        Blend = Blend.Additive,
        FadeFrom = 0.7f,
    };

    /// <summary>
    /// The end repeats the sprites and widths of the widest swirl and the core, which then shrink
    /// to a tenth or less, so the hole collapses instead of vanishing.
    /// </summary>
    private static Impacts SingularityImpacts() => new()
    {
        Launch = [Flash(Arcane, 3), Glow(Lightning, 8)],
        End =
        [
            Afterimage("void-swirl", 2 * PullRadius, ParticleLayer.Ground) with { Growth = 0.1f, Life = 0.5f, Spin = 400 },
            Afterimage("void-core", CoreWidth, ParticleLayer.Ground) with { Growth = 0.05f, Life = 0.4f, FadeFrom = 0.8f },
            Ring(Arcane, PullRadius) with { Life = 0.7f },
            Sparks(Arcane, 24, reach: 3),
        ],
    };

    /// <summary>A ring that closes in on its centre.</summary>
    private static ParticleRecipe Closing(Color color, float radius) =>
        Ring(Color.Clear, radius) with { Life = 0.9f, Size = 2 * radius, Growth = 0.1f, EndColor = color, FadeFrom = 0.8f };
}
