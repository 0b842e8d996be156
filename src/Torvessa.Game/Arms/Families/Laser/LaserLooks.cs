/*
 * Builds the templates for Laser and LaserFission. Both put a Beam on the root object, because
 * Laser looks it up there to set its length and to break it up on return. Haze, Band and Stream
 * dress the beam, while Tip holds what belongs at its far end. Laser stretches the beam to the
 * locked enemy, so no length is given here.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;
using static Torvessa.Game.Arms.Strands;

namespace Torvessa.Game.Arms;

/// <summary>How the laser and its offshoots look: a thin red beam, with golden sights on the locked enemy.</summary>
internal static class LaserLooks
{
    /// <summary>
    /// Spatter reads this while the static fields initialise, so it must stay above it.
    /// </summary>
    private static readonly Color Ruby = Color.Hex(0xFF3D6E);

    /// <summary>
    /// An angle of 180 sends the sparks back along the beam, away from the enemy, and the spread of
    /// 220 fans them out by up to 110 degrees on either side.
    /// </summary>
    private static readonly ParticleRecipe Spatter = Sparks(Ruby, 1, reach: 0.6f) with { Angle = 180, Spread = 220, Lift = -4 };

    public static IEnumerable<SceneObject> Templates() => [Main(), Offshoot()];

    /// <summary>
    /// The upgrade swaps the pulses for a helix and adds brackets that turn against the sights, at
    /// -90 against 160 degrees per second.
    /// </summary>
    private static SceneObject Main() => Template<Laser>(
        Plain(Thread(), new Impacts { Hit = [Ring(Ruby, 0.4f)] }).Children(
            Haze(Ruby.Faded(0.55f), 0.5f),
            Band("laser-band", 0.13f),
            Stream("laser-pulses", 0.2f, speed: 9),
            Tip(0.6f, Sights("laser-sights", 0.95f, 120)).With(Shed(Spatter, 40))),
        Upgraded(Thread(), new Impacts { Hit = [Ring(Ruby, 0.6f)] }).Children(
            Haze(Ruby.Faded(0.6f), 0.8f),
            Band("laser-band", 0.22f),
            Stream("ray-helix", 0.32f, speed: 9),
            Tip(0.85f, Sights("laser-sights", 0.95f, 160), Sights("laser-brackets", 1.4f, -90)).With(Shed(Spatter, 70))));

    /// <summary>
    /// Offshoots last 0.15 seconds and their remains 0.12, so they have no upgraded version and no
    /// sights, which need 0.3 seconds to close in.
    /// </summary>
    private static SceneObject Offshoot() => Template<LaserFission>(
        Plain(
            new Beam { Remains = [Streak(Ruby, 0.3f) with { Life = 0.12f }] },
            new Impacts { Hit = [Sparks(Ruby, 3, reach: 0.35f)] })
            .Children(Haze(Ruby.Faded(0.5f), 0.35f), Band("laser-band", 0.1f), Tip(0.4f)));

    private static Beam Thread() => new() { Throb = 0.18f, Remains = [Streak(Ruby, 0.45f), Motes(Ruby)] };

    /// <summary>
    /// The name is the one Beam defines for its end piece. Sights are optional: with none, only the
    /// pulsing flare remains.
    /// </summary>
    private static SceneObject Tip(float width, params SceneObject[] sights) => new SceneObject(Beam.Tip).Children(
        [.. sights, Picture("laser-flare", width).With(new Pulse { Amount = new(0.2f), PerSecond = 10 }, new Spin())]);

    /// <summary>They close in from afar as the beam locks on.</summary>
    private static SceneObject Sights(string sprite, float width, float degreesPerSecond) =>
        Picture(sprite, width)
            .With(new GrowAndFade { Seconds = 0.3f, From = 2.2f }, new Spin { DegreesPerSecond = degreesPerSecond });
}
