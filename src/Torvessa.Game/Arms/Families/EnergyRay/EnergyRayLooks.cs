/*
 * Builds the ray's single template, which holds a plain and an upgraded look made from the same
 * helpers with different pictures, speeds and sizes. Shaft and Scorching are called once for each
 * look, so the two never share a component. EnergyRay reaches into the result at run time: it sets
 * the Beam's opacity and switches the child named StartVFX, so a look has to keep both.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;
using static Torvessa.Game.Arms.Strands;

namespace Torvessa.Game.Arms;

/// <summary>How the energy ray looks: a shaft of sunlight with rings running up it.</summary>
internal static class EnergyRayLooks
{
    private const float Length = 12;

    public static IEnumerable<SceneObject> Templates() => [Ray()];

    private static SceneObject Ray() => Template<EnergyRay>(
        Plain(Shaft(), Scorching()).Children(
            Haze(Ember.Faded(0.4f), 0.8f),
            Band("ray-band", 0.3f, opacity: 0.88f),
            Stream("ray-rings", 0.5f, speed: 4),
            Source(1.9f)),
        Upgraded(Shaft(), Scorching()).Children(
            Haze(Fire.Faded(0.4f), 0.7f),
            Band("ray-band-grand", 0.3f),
            Stream("ray-helix", 0.42f, speed: 7, opacity: 0.9f),
            Source(1)));

    /// <summary>
    /// EnergyRay.ProcessObj dims this beam as more rays are shown: with 11 on the field, 6 / 12
    /// gives an opacity of 0.5. It is broken up when the ray returns to its pool.
    /// </summary>
    private static Beam Shaft() => new()
    {
        Length = Length,
        Scatter = 0.12f,
        Remains = [Streak(Ember, 0.6f), Motes(Energy) with { Life = new(0.35f, 0.7f) }],
    };

    private static Impacts Scorching() => new()
    {
        Launch = [Ring(Energy, 0.9f)],
        Hit = [Flash(Energy, 0.55f), Sparks(Ember, 2, reach: 0.5f)],
    };

    // Wide enough to show round the hero, who stands in front of it.
    private static SceneObject Source(float width) =>
        new SceneObject(EnergyRay.StartVFX).With(new GrowAndFade { Seconds = 0.2f }).Children(
            Picture("ray-sun", width).With(new Spin { DegreesPerSecond = 90 }, new Pulse { PerSecond = 5 }));
}
