/*
 * Builds the wave that crawls up the field and the rows of spikes that it leaves, as two
 * templates. The wave has a plain look only, while a row carries a stone and a molten one. Names
 * tie this to the other classes: GroundStab fetches the row as nameof(GroundStabEffect), and
 * Thrust selects a look by the constants of that class. Both start hidden states are set here: the
 * row as a whole, and the molten look within it.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the wave and its rows of spikes look.</summary>
internal static class GroundStabLooks
{
    /// <summary>
    /// Shared by the spikes, the rift below them and the afterimage, so that the three line up.
    /// </summary>
    private const float RowWidth = 1.45f;

    // Solid under the enemies and faint over them, so that neither hides the other.
    private const int SolidOrder = FightLayers.Enemies - 10;
    private const int FaintOrder = FightLayers.Enemies + 10;

    /// <summary>
    /// The rows use this recipe as it stands, while the wave's end takes a copy with its angle set
    /// to 0.
    /// </summary>
    private static readonly ParticleRecipe Chips = new("rock-chip")
    {
        Count = 5,
        Life = new(0.35f, 0.55f),
        Size = new(0.08f, 0.16f),
        Radius = 0.4f,
        Speed = new(1.8f, 3.2f),
        Angle = 90,
        Spread = 90,
        Lift = -10,
        Spin = new(-500, 500),
        FadeFrom = 0.7f,
    };

    /// <summary>
    /// A copy of Smoke, used by the wave as it crawls and ends and by the stone rows as they rise;
    /// molten rows give off flames in its place.
    /// </summary>
    private static readonly ParticleRecipe Dust =
        Smoke with { Count = 3, Radius = 0.5f, Lift = 0.3f, Color = Color.Hex(0xE0B884, 0.5f), Layer = ParticleLayer.Ground };

    public static IEnumerable<SceneObject> Templates() => [Wave(), Row()];

    private static SceneObject Wave() => Template<GroundStab>(
        Plain(Shed(Dust, 6), new Impacts { End = [Dust, Chips with { Angle = 0 }] }).Children(
            Picture("quake-front", 0.7f, order: FightLayers.GroundZones + 60)
                .With(new Pulse { Amount = new(0.12f, 0.02f), PerSecond = 10 })));

    /// <summary>
    /// GroundStab asks each pooled row for its GroundStabEffect, so the component must sit on this
    /// outer object and not on a look.
    /// </summary>
    private static SceneObject Row() => new SceneObject(nameof(GroundStabEffect)).With(new GroundStabEffect()).Hidden().Children(
        Spikes(GroundStabEffect.Stone, "stone-spikes", "stone-rift", Dust),
        Spikes(GroundStabEffect.Fire, "magma-spikes", "magma-rift", Flames with { Count = 4, Radius = 0.5f }).Hidden());

    /// <summary>
    /// The spikes sprout in 0.13 of the 0.3 seconds that GroundStab lets a row stand. Their picture
    /// is drawn twice at one width, solid below the enemies and at 0.4 opacity above them. The
    /// rift's image lives 1.6 seconds and so outlasts the row, and the spikes' own afterimage
    /// covers the moment when the row goes back to its pool.
    /// </summary>
    private static SceneObject Spikes(string name, string spikes, string rift, ParticleRecipe fumes) => new SceneObject(name)
        .With(new Impacts
        {
            Launch = [Afterimage(rift, RowWidth, ParticleLayer.Ground) with { Life = 1.6f, FadeFrom = 0.55f }, Chips, fumes],
            End = [Afterimage(spikes, RowWidth, ParticleLayer.Ground) with { Life = 0.6f, Growth = 0.45f, FadeFrom = 0.3f }],
        })
        .With(new Sprout { Seconds = 0.13f })
        .Children(Picture(spikes, RowWidth, order: SolidOrder), Picture(spikes, RowWidth, opacity: 0.4f, order: FaintOrder));
}
