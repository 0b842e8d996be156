/*
 * Builds the tornado's one template with three whirlwinds inside it: plain, ice and thunder.
 * Whirlwind assembles each from a Weather, which holds all that differs in colour and debris; ice
 * and thunder add their own particles aloft. Only the plain one starts visible, and
 * Tornado.ProcessObj picks among them by name, so the names here must match the constants it uses.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the tornado looks, plain and as a storm of ice or thunder.</summary>
internal static class TornadoLooks
{
    /// <summary>
    /// The ground light and the rings are sized from this, which ties the picture to the radius
    /// looked up for the tornado.
    /// </summary>
    private static readonly float Radius = RadiusOf(ArmChildType.Tornado);

    private static readonly ParticleRecipe Dust = Smoke with
    {
        Size = new(0.14f, 0.24f),
        Radius = 0.15f,
        Speed = new(0.7f, 1.4f),
        Drag = 2,
        Lift = 0.6f,
        Layer = ParticleLayer.Ground,
    };

    /// <summary>
    /// The negative lift makes the flakes sink, where the dust at the foot rises.
    /// </summary>
    private static readonly ParticleRecipe Snow = new("tornado-snowflake")
    {
        Life = new(0.6f, 1),
        Size = new(0.12f, 0.22f),
        Radius = 0.8f,
        Speed = new(0.2f, 0.7f),
        Lift = -1,
    };

    private static readonly ParticleRecipe Arcs = Zaps with { Size = new(0.45f, 0.75f), Radius = 0.5f, Speed = new(1, 2.5f) };

    private static readonly Weather Gale = new(Wind, Deep: 0x12809C, Gust: 0xF0FFFA, Dust: 0xE6D6B0, "tornado-leaf", 0.2f);
    private static readonly Weather Blizzard = new(Ice, Deep: 0x2F6FF0, Gust: 0xFFFFFF, Dust: 0xE8FAFF, "shard", 0.36f);
    private static readonly Weather Thunder = new(Lightning, Deep: 0x3A1690, Gust: 0xEAD8FF, Dust: 0x7A62B0, "zap", 0.4f);

    public static IEnumerable<SceneObject> Templates() => [Storm()];

    private static SceneObject Storm() => Template<Tornado>(
        Whirlwind(Origin, Gale),
        Whirlwind(Tornado.IceLook, Blizzard).Hidden().Children(Aloft(Shed(Snow, 16))),
        Whirlwind(Tornado.ElectroLook, Thunder).Hidden().Children(
            Aloft(Shed(Arcs, 16), Shed(Glow(Energy.Faded(0.55f), 1.1f) with { Radius = 0.4f, Life = 0.14f }, 6))));

    /// <summary>
    /// The foot sits at -0.5 to meet the bottom of the Funnel, whose own Foot has the same value;
    /// move both together. The deep colour is fainter than the haze, 0.16 against 0.3, so the
    /// funnel thins towards its mouth.
    /// </summary>
    private static SceneObject Whirlwind(string name, Weather weather) =>
        new SceneObject(name).With(new GrowAndFade { Seconds = 0.5f, From = 0.15f }, Bursts(weather)).Children(
            Light("tornado-eddy", 2 * Radius, Color.Lerp(weather.Color, Color.White, 0.4f).Faded(0.5f), FightLayers.GroundZones)
                .With(new Spin { DegreesPerSecond = 320 }),
            new SceneObject("foot").Placed(0, -0.5f).With(Shed(Dust with { Color = Color.Hex(weather.Dust, 0.5f) }, 16)),
            new SceneObject("funnel").With(new Funnel
            {
                Haze = AssetStore.RequiredSprite("tornado-haze"),
                Gust = AssetStore.RequiredSprite("tornado-gust"),
                Debris = AssetStore.RequiredSprite(weather.Debris),
                DebrisWidth = weather.DebrisWidth,
                HazeColor = weather.Color.Faded(0.3f),
                DeepColor = Color.Hex(weather.Deep, 0.16f),
                GustColor = Color.Hex(weather.Gust, 0.7f),
                Order = FightLayers.Projectiles - 2,
            }));

    /// <summary>
    /// The funnel runs from -0.5 to 1.05, so 0.55 puts these effects about two thirds of the way
    /// up, where it is already wide.
    /// </summary>
    private static SceneObject Aloft(params ReadOnlySpan<Component> effects) =>
        new SceneObject("aloft").Placed(0, 0.55f).With(effects);

    /// <summary>
    /// Tornado hits repeat for as long as an enemy stays inside, so each one throws a single spark.
    /// The end is the big moment: gusts unwind upwards, debris flies out, and the ring is 1.3 times
    /// as wide as the one at launch.
    /// </summary>
    private static Impacts Bursts(Weather weather)
    {
        ParticleRecipe unwinding = new("tornado-gust")
        {
            Count = 3,
            Life = new(0.5f, 0.75f),
            Size = new(0.6f, 1.2f),
            Growth = 1.9f,
            Spin = new(400, 700),
            Lift = 2,
            EndColor = weather.Color,
            FadeFrom = 0.25f,
        };
        // Borrows the motion of the ice shards but swaps in the weather's own sprite and size, so
        // a plain tornado flings leaves.
        var flung = IceShards with
        {
            SpriteName = weather.Debris,
            Count = 10,
            Life = new(0.5f, 0.8f),
            Size = weather.DebrisWidth,
        };
        return new()
        {
            Launch = [Ring(weather.Color, Radius)],
            Hit = [Sparks(weather.Color, 1, reach: 0.35f)],
            End = [unwinding, flung, Ring(weather.Color, 1.3f * Radius)],
        };
    }

    /// <summary>
    /// Deep, Gust and Dust are hex colours without opacity, which Whirlwind supplies when it
    /// converts them. Debris is a sprite name that must exist, since it is loaded through
    /// RequiredSprite.
    /// </summary>
    private sealed record Weather(Color Color, uint Deep, uint Gust, uint Dust, string Debris, float DebrisWidth);
}
