/*
 * Builds the templates for the strike, its explosion, its particles and its slowing field, each
 * with a plain and an upgraded look. The two looks share one builder per part and differ in what
 * is passed in: sprite, width, colour or number of sparks. Pictures and rings are sized from the
 * radii of the strike and the explosion, so they follow the real reach. Lightning is kept alive by
 * Crackle, which mirrors an outer object while the picture inside it fades or swells.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the strike, its explosion, its particles and its field look: violet, and gold once evolved.</summary>
internal static class ElectroHitLooks
{
    private static readonly float StrikeRadius = RadiusOf(ArmChildType.ElectroHit);
    /// <summary>
    /// Must stay above FieldWidth: static fields are set in written order, and below it the field's
    /// width would come out as 0.
    /// </summary>
    private static readonly float BlastRadius = RadiusOf(ArmChildType.ElectroHitBoom);

    // The field's rim lies a little inside its picture.
    private static readonly float FieldWidth = 2.2f * BlastRadius;

    public static IEnumerable<SceneObject> Templates() => [Strike(), Explosion(), Particle(), Field()];

    private static SceneObject Strike() => Template<ElectroHit>(
        Plain(Grounding(Lightning, sparks: 7)).Children(Bolt("sky-bolt", 1.4f)),
        Upgraded(Grounding(Energy, sparks: 14)).Children(Bolt("sky-bolt-grand", 2.1f)));

    private static SceneObject Explosion() => Template<ElectroHitBoom>(
        Plain(Discharge(Lightning)).Children(Nova("shock-nova")),
        Upgraded(Discharge(Energy)).Children(Nova("shock-nova-grand")));

    private static SceneObject Particle() => Template<ElectroHitFission>(
        Plain(Shed(Motes(Lightning), 22), Fizzle(Lightning)).Children(Mote("shock-mote", 0.44f)),
        Upgraded(Shed(Motes(Energy), 30), Fizzle(Energy)).Children(Mote("shock-mote-grand", 0.56f)));

    /// <summary>
    /// Charged fills in the look it is given and returns it, so the two looks need separate Plain
    /// and Upgraded objects.
    /// </summary>
    private static SceneObject Field() => Template<ElectroHitHold>(
        Charged(Plain(), "shock-field", arcsPerSecond: 9),
        Charged(Upgraded(), "shock-field-grand", arcsPerSecond: 16));

    /// <summary>
    /// Crackle flips the outer object's scale and GrowAndFade works on the picture inside, so the
    /// two do not act on one object. From is 1, so the bolt appears at full size and only fades,
    /// over the same 0.3 seconds as the strike's Duration.
    /// </summary>
    private static SceneObject Bolt(string sprite, float width) => new SceneObject("Bolt").With(new Crackle()).Children(
        Picture(sprite, width).With(new GrowAndFade { Seconds = 0.3f, From = 1, FadeFrom = 0.6f }));

    /// <summary>
    /// The colour reaches only the flash and the sparks. The glow stays Lightning and the ring
    /// white, even for the upgraded strike.
    /// </summary>
    private static Impacts Grounding(Color color, int sparks) => new()
    {
        Launch =
        [
            new("scorch") { Life = 1.4f, Size = 2.2f * StrikeRadius, Layer = ParticleLayer.Ground },
            Glow(Lightning.Faded(0.7f), 1.9f),
            Ring(Color.White, StrikeRadius * 1.1f),
            Flash(color, 1.3f) with { Life = 0.26f },
            Sparks(color, sparks, reach: 0.7f),
        ],
        End = [Zaps],
    };

    // Every enemy struck explodes, so several of these pile up; over the enemies each is only faint.
    private static SceneObject Nova(string sprite) => new SceneObject("Nova").With(new Crackle()).Children(
        Swelling(sprite, opacity: 0.85f, FightLayers.Enemies - 10),
        Swelling(sprite, opacity: 0.22f, FightLayers.Projectiles));

    /// <summary>
    /// Wider than the blast's diameter of 2 radii by an eighth. The 0.45 seconds end just inside
    /// the explosion's Duration of 0.5.
    /// </summary>
    private static SceneObject Swelling(string sprite, float opacity, int order) =>
        Picture(sprite, 2.25f * BlastRadius, opacity, order).With(new GrowAndFade { Seconds = 0.45f, FadeFrom = 0.35f });

    /// <summary>
    /// The glow is moved to the ground layer, so piled-up explosions do not wash out the enemies.
    /// </summary>
    private static Impacts Discharge(Color color) =>
        new() { Launch = [Glow(color.Faded(0.3f), 2) with { Layer = ParticleLayer.Ground }, Zaps with { Speed = new(6, 9) }] };

    /// <summary>
    /// At 700 degrees a second a particle makes nearly two turns in its one-second Duration.
    /// </summary>
    private static SceneObject Mote(string sprite, float width) =>
        Picture(sprite, width).With(new Spin { DegreesPerSecond = 700 }, new Pulse { Amount = new(0.15f), PerSecond = 9 });

    private static Impacts Fizzle(Color color) =>
        new() { Hit = [Flash(color, 0.45f)], End = [Flash(color, 0.4f), Zaps with { Count = 2 }] };

    /// <summary>
    /// Rings live 0.5 seconds and come twice a second, so one starts as the last one goes. The
    /// afterimage has the picture's sprite and width, so it takes over at the end without a jump.
    /// </summary>
    private static SceneObject Charged(SceneObject look, string sprite, float arcsPerSecond) => look
        .With(
            Shed(Zaps with { Radius = 0.6f, Size = new(0.2f, 0.32f), Speed = new(0.5f, 1.5f) }, arcsPerSecond),
            Shed(Ring(Lightning.Faded(0.7f), BlastRadius) with { Life = 0.5f, Layer = ParticleLayer.Ground }, 2),
            new Impacts { End = [Afterimage(sprite, FieldWidth, ParticleLayer.Ground)] })
        .Children(Picture(sprite, FieldWidth, order: FightLayers.GroundZones + 1)
            .With(new GrowAndFade { Seconds = 0.25f }, new Spin { DegreesPerSecond = 50 }));
}
