/*
 * Builds the wind blade's single template: a pulsing picture that sheds echoes and motes, with
 * separate bursts for a hit and for its end. It has no elemental looks, so there is nothing to
 * choose between at run time.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How a wind blade looks.</summary>
internal static class PressureCutterLooks
{
    private const float Length = 1.05f;

    /// <summary>
    /// Shared by the trail and the final burst; the burst takes a copy with its own growth, speed
    /// and colour, which leaves the trail's recipe as it is.
    /// </summary>
    private static readonly ParticleRecipe Echoes =
        Afterimage("wind-echo", 0.36f) with { Life = 0.24f, Growth = 0.45f, Color = Wind.Faded(0.55f) };

    private static readonly ParticleRecipe Curls = new("wind-curl")
    {
        Count = 4,
        Life = new(0.3f, 0.45f),
        Size = new(0.2f, 0.32f),
        Growth = 1.4f,
        Speed = new(1.4f, 2.8f),
        Drag = 5,
        Spin = new(200, 500),
        EndColor = Wind,
    };

    public static IEnumerable<SceneObject> Templates() => [Blade()];

    private static SceneObject Blade() => Template<PressureCutter>(
        Plain(
            Shed(Echoes, 26),
            Shed(Motes(Wind) with { Radius = 0.3f }, 30),
            new Impacts
            {
                Hit = [Slash(Wind, 0.85f), Curls with { Count = 1 }, Sparks(Wind, 3, reach: 0.45f)],
                End = [Echoes with { Growth = 1.8f, Speed = 2, Color = Color.White }, Curls],
            })
        .Children(Picture("wind-blade", Length).With(new Pulse { Amount = new(-0.05f, 0.05f), PerSecond = 9 })));
}
