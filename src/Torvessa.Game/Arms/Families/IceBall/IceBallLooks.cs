/*
 * Builds the scene template for IceBall, with a plain and an upgraded version. Templates is the
 * way in: it calls Bolt, which takes its picture from Gleaming and its hit and end effects from
 * Shatter. The static recipes are shared by both versions, so each variation is a copy made by a
 * with expression and leaves the recipe itself unchanged.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the ice bolt looks.</summary>
internal static class IceBallLooks
{
    private static readonly ParticleRecipe Snow = new("snow-fleck")
    {
        Life = new(0.3f, 0.55f),
        Size = new(0.09f, 0.18f),
        Growth = 0.4f,
        Radius = 0.12f,
        Speed = new(0.1f, 0.6f),
        Lift = -1,
        Spin = new(-200, 200),
    };

    private static readonly ParticleRecipe Mist =
        new("glow") { Life = new(0.25f, 0.4f), Size = new(0.3f, 0.45f), Radius = 0.05f, Color = Ice.Faded(0.28f), FadeFrom = 0 };

    private static readonly ParticleRecipe Crystals = new("rime-burst") { Life = 0.3f, Size = 0.3f, Growth = 2.6f };

    public static IEnumerable<SceneObject> Templates() => [Bolt()];

    /// <summary>
    /// The upgrade sheds snow faster, 45 against 26, and from a wider radius, 0.2 against 0.12.
    /// </summary>
    private static SceneObject Bolt() => Template<IceBall>(
        Plain(Shed(Mist, 35), Shed(Snow, 26), Shatter(1)).Children(Gleaming("ice-bolt", 1.35f)),
        Upgraded(Shed(Mist, 40), Shed(Snow with { Radius = 0.2f }, 45), Shatter(1.35f)).Children(Gleaming("ice-lance", 1.05f)));

    private static SceneObject Gleaming(string sprite, float length) =>
        Picture(sprite, length, opacity: 0.92f).With(new Pulse { Amount = new(0.03f, -0.08f), PerSecond = 7 });

    /// <summary>
    /// Only the crystal burst follows size: 1.35 gives 0.3 * 1.35 = 0.405. The glow, shards and
    /// snow stay the same.
    /// </summary>
    private static Impacts Shatter(float size) => new()
    {
        Hit = [Crystals with { Size = 0.3f * size }, IceShards with { Count = 4 }],
        End =
        [
            Glow(Ice.Faded(0.6f), 0.9f),
            IceShards with { Count = 8 },
            Snow with { Count = 5, Speed = new(0.8f, 1.8f), Drag = 3 },
        ],
    };
}
