/*
 * Builds one blade template with two looks as its children, steel switched on and hot hidden,
 * until the blade's ProcessObj wears one by name. Both go through Wheel, which adds the same spins
 * and bursts in a different sprite and glint.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the whirling blade looks, in cold steel and red-hot.</summary>
internal static class WhirlingBladeLooks
{
    /// <summary>
    /// Comes from the hit shape, so resizing that resizes the pictures and rings, but not the
    /// particle emitters, whose radii are plain numbers.
    /// </summary>
    private static readonly float Radius = RadiusOf(ArmChildType.WhirlingBlade);

    private static readonly Color Steel = Color.Hex(0xC8D8FF);

    public static IEnumerable<SceneObject> Templates() => [Blade()];

    private static SceneObject Blade() => Template<WhirlingBlade>(
        Wheel(Plain(Shed(Motes(Steel) with { Radius = 0.4f }, 16)), "whirling-blade", Steel),
        Wheel(
            new SceneObject(WhirlingBlade.FireLook).Hidden()
                .With(Shed(Flames with { Radius = 0.42f }, 26), Shed(Motes(Ember) with { Radius = 0.45f, Speed = new(1, 2) }, 20))
                .Children(Picture("blade-flames", 2.9f * Radius, opacity: 0.85f).With(new Spin { DegreesPerSecond = -560 })),
            "whirling-blade-hot",
            Ember));

    /// <summary>
    /// The afterimage repeats the sprite's width and spin, so the blade whirls on as it fades. A
    /// ring starts at 0.75 of Radius and grows fourfold to 3 across, which is 1.5 from the centre.
    /// </summary>
    private static SceneObject Wheel(SceneObject look, string sprite, Color glint) => look
        .With(
            new GrowAndFade { Seconds = 0.25f },
            new Impacts
            {
                Launch = [Ring(glint, 1.5f * Radius), Flash(glint, 1.2f)],
                Hit = [Slash(glint, 0.6f), Sparks(Ember, 2, reach: 0.5f)],
                End =
                [
                    Afterimage(sprite, 2.1f * Radius) with { Spin = -820, Growth = 0.2f, FadeFrom = 0.5f },
                    Ring(glint, 1.5f * Radius),
                    Sparks(glint, 10, reach: 0.8f),
                ],
            })
        .Children(
            Light("blade-swish", 2.4f * Radius, glint.Faded(0.8f)).With(new Spin { DegreesPerSecond = -1100 }),
            Picture(sprite, 2.1f * Radius).With(new Spin { DegreesPerSecond = -820 }));
}
