/*
 * Builds two separate trees: the ball that FlameOrbArm pools and throws, and the template for the
 * fire on the ground. Each is made in a plain and an upgraded look by the same methods, and a
 * Blaze record supplies what differs between them. The zone's pictures are sized in multiples of
 * Radius, so they follow the fire's radius if it changes. At run time LobbedBall moves and scales
 * the ball, and FlameOrbArm chooses which look it wears.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the lobbed ball and its pool of fire look.</summary>
internal static class FlameOrbLooks
{
    /// <summary>
    /// Read once, when the class is first used, and fixed from then on.
    /// </summary>
    private static readonly float Radius = RadiusOf(ArmChildType.FlameOrb);

    private static readonly Blaze Oil = new("fire-pool", "flame-lick", "flame-orb", Fire, FlameWidth: 0.33f, FlameCount: 8);
    /// <summary>
    /// Ten flames stand 36 degrees apart round the rim, against 45 for the eight of Oil, and each
    /// is narrower.
    /// </summary>
    private static readonly Blaze Inferno = new("inferno-pool", "inferno-lick", "inferno-orb", Color.Hex(0xFF3C8C), 0.29f, 10);

    public static SceneObject Ball()
    {
        // Both looks sit inside the one ball, so a pooled ball can change from plain to upgraded
        // between throws.
        var ball = new SceneObject("ball").Children(Orb(Plain(), Oil, 0.6f), Orb(Upgraded(), Inferno, 0.74f));
        // The same ball is given to the component and to the children, since LobbedBall must lift
        // the very object that is drawn. The glow is its sibling, so it stays on the ground during
        // the flight, but it shrinks with the whole when the ball burns up.
        return new SceneObject("lob").With(new LobbedBall { Ball = ball }).Children(
            Light("glow", 0.7f, Fire.Faded(0.6f), FightLayers.GroundZones),
            ball);
    }

    public static IEnumerable<SceneObject> Templates() => [Zone()];

    /// <summary>
    /// Only the upgraded pool gets the runes, one layer above the pool's own picture so that they
    /// are not covered by it.
    /// </summary>
    private static SceneObject Zone() => Template<FlameOrb>(
        Pool(Plain(), Oil),
        Pool(Upgraded(), Inferno).Children(
            Light("inferno-runes", 1.7f * Radius, Ember, FightLayers.GroundZones + 1).With(new Spin { DegreesPerSecond = -50 })));

    private static SceneObject Orb(SceneObject look, Blaze blaze, float width) => look
        .With(
            Shed(Flames with { SpriteName = blaze.Flame, Radius = 0.18f, Size = new(0.24f, 0.38f), Lift = 4.5f }, 36),
            Shed(Motes(Ember) with { Radius = 0.2f, Life = new(0.4f, 0.8f), Lift = -1.5f }, 18))
        .Children(Picture(blaze.Orb, width).With(new Spin { DegreesPerSecond = -420 }));

    /// <summary>
    /// Adds the effects of a pool to the look it is given, so the caller decides whether that look
    /// is the plain or the upgraded one.
    /// </summary>
    private static SceneObject Pool(SceneObject look, Blaze blaze)
    {
        // A changed copy, which leaves the shared Flames recipe as it was. The variants below
        // start from it and so keep this blaze's sprite.
        var licks = Flames with { SpriteName = blaze.Flame };
        // The afterimage at the end has the width of the standing pool picture, 2.2 * Radius, so
        // it can take over from that picture without a jump in size.
        var bursts = new Impacts
        {
            Launch =
            [
                Glow(blaze.Light.Faded(0.6f), 3 * Radius),
                Ring(Ember, Radius),
                licks with { Count = 9, Speed = new(2, 4), Drag = 6, Size = new(0.22f, 0.34f) },
            ],
            End =
            [
                new("scorch") { Life = 1.4f, Size = 2 * Radius, Layer = ParticleLayer.Ground },
                Afterimage(blaze.Pool, 2.2f * Radius, ParticleLayer.Ground),
                licks with { Count = 6, Radius = 0.55f },
                Smoke with { Count = 5, Radius = 0.5f },
            ],
        };
        // The rim flames are ordered 60 layers above the pool picture, so they stand in front of
        // it. Change the picture's width and the 0.74 * Radius of their roots together, or the
        // flames leave the rim.
        return look
            .With(
                new GrowAndFade { Seconds = 0.3f },
                bursts,
                Shed(licks with { Radius = 0.45f, Size = new(0.26f, 0.42f), Layer = ParticleLayer.Ground }, 12),
                Shed(licks with { Radius = 0.55f, Size = new(0.14f, 0.26f), Lift = 4, Color = Color.White.Faded(0.8f) }, 9),
                Shed(Motes(Ember) with { Radius = 0.6f, Life = new(0.5f, 0.9f), Lift = 2 }, 9))
            .Children(Picture(blaze.Pool, 2.2f * Radius, order: FightLayers.GroundZones).With(new Pulse { Amount = new(0.025f) }))
            .Children(RimFlames(blaze));
    }

    /// <summary>From back to front, each scaled about its root so that it leaps instead of swelling.</summary>
    private static IEnumerable<SceneObject> RimFlames(Blaze blaze) => Enumerable.Range(0, blaze.FlameCount)
        .Select(i => Angles.ToDirection(90 + 360f * i / blaze.FlameCount) * (0.74f * Radius))
        .OrderByDescending(root => root.Y)
        .Select((root, i) => new SceneObject("flame").Placed(root.X, root.Y)
            .Scaled(i % 2 == 0 ? 1 : -0.85f, i % 2 == 0 ? 1 : 0.85f)
            .With(new Pulse { Amount = new(-0.1f, 0.24f), PerSecond = 3.1f + 0.23f * i })
            .Children(Picture(blaze.Flame, blaze.FlameWidth, order: FightLayers.GroundZones + 60)
                .Placed(0, 0.55f * blaze.FlameWidth)));

    /// <summary>
    /// What sets one fire apart from the other. FlameCount also sets the spacing, as 360 /
    /// FlameCount degrees; zero would give a bare rim, and a negative count makes Enumerable.Range
    /// throw.
    /// </summary>
    private sealed record Blaze(string Pool, string Flame, string Orb, Color Light, float FlameWidth, int FlameCount);
}
