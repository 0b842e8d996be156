/*
 * Builds the templates for JumpElectro and its explosion. Bolt joins a spinning spark to a tail
 * made by Trailing, and Jolts gives both versions the same impacts. The tail is only set up here:
 * JumpElectro finds it by name and sets its length as the bolt moves. Explosion has a single
 * version, sized from BlastRadius.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;
using static Torvessa.Game.Arms.Strands;

namespace Torvessa.Game.Arms;

/// <summary>How the jump electro and its explosion look: a golden spark that drags a violet arc from enemy to enemy.</summary>
internal static class JumpElectroLooks
{
    /// <summary>
    /// JumpElectro.DrawTail looks up the child with this name and takes its Beam, so each version
    /// of the bolt must carry both.
    /// </summary>
    public const string Tail = "tail";

    /// <summary>
    /// The explosion's pictures are 2.1 and 2.2 times this, a little over the full diameter, and
    /// its sparks reach exactly this far.
    /// </summary>
    private static readonly float BlastRadius = RadiusOf(ArmChildType.JumpElectroBoom);

    public static IEnumerable<SceneObject> Templates() => [Bolt(), Explosion()];

    /// <summary>
    /// The upgraded tail lays two arcs over each other. The thinner one has its own seed and a
    /// stronger jitter, so that the two do not run alike.
    /// </summary>
    private static SceneObject Bolt() => Template<JumpElectro>(
        Plain(Shed(Motes(Energy), 25), Jolts()).Children(
            Trailing(Arc("electro-arc", 0.26f, jitter: 0.16f, stroke: 0.22f)),
            Spark(0.62f)),
        Upgraded(Shed(Motes(Energy), 40), Jolts()).Children(
            Trailing(
                Arc("electro-arc", 0.15f, jitter: 0.26f, stroke: 0.3f, seed: 1),
                Arc("electro-arc-grand", 0.3f, jitter: 0.16f, stroke: 0.22f)),
            Spark(0.8f)));

    // Dozens may linger at once, so only the first instant is bright and the rest lies under the enemies.
    private static SceneObject Explosion() => Template<JumpElectroBoom>(
        Plain(
            Shed(Zaps with { Radius = 0.7f * BlastRadius, Speed = 0, Size = new(0.18f, 0.28f), Layer = ParticleLayer.Ground }, 6),
            new Impacts
            {
                Launch = [Sparks(Energy, 5, reach: BlastRadius)],
                End =
                [
                    Afterimage("electro-ring", 2.1f * BlastRadius, ParticleLayer.Ground) with { Color = Color.White.Faded(0.4f) },
                ],
            })
        .Children(
            Picture("electro-ring", 2.1f * BlastRadius, opacity: 0.45f, FightLayers.GroundZones)
                .With(new GrowAndFade { Seconds = 0.3f }, new Spin { DegreesPerSecond = 200 }),
            Picture("electro-burst", 2.2f * BlastRadius, opacity: 0.85f)
                .With(new GrowAndFade { Seconds = 0.3f, FadeFrom = 0.3f })));

    /// <summary>
    /// The bolt is turned to face its flight, so the half turn makes the beam run back towards the
    /// take-off point. All the arcs share this one Beam and thus its length, which DrawTail caps at
    /// 2.2.
    /// </summary>
    private static SceneObject Trailing(params SceneObject[] arcs) =>
        new SceneObject(Tail).Turned(180).With(new Beam()).Children(arcs);

    /// <summary>
    /// Spin sits on the picture, not on the bolt, or the tail would whirl round with it.
    /// </summary>
    private static SceneObject Spark(float width) =>
        Picture("electro-spark", width)
            .With(new Spin { DegreesPerSecond = 520 }, new Pulse { Amount = new(0.14f), PerSecond = 12 });

    private static Impacts Jolts() => new()
    {
        Launch = [Ring(Lightning, 0.5f)],
        Hit = [Flash(Energy, 0.6f), Zaps with { Count = 3, Speed = new(3.5f, 5) }],
        End = [Flash(Lightning, 0.6f), Sparks(Lightning, 6, reach: 0.45f)],
    };
}
