/*
 * Builds the shield's scene object once, switched off, and throws the particles that mark its rise
 * and fall. OtherArm finds the object by its name under the stage root, switches it on and off,
 * and calls Scatter both times. The shimmer and the scattered cells share the same post positions,
 * spread evenly over the camera's width.
 */
using static Torvessa.Game.Arms.Look;
using static Torvessa.Game.Arms.SpellColors;
using static Torvessa.Game.Arms.SpellParticles;

namespace Torvessa.Game.Arms;

/// <summary>How the shield looks: a lattice of light as high as the obstacle that it stands for.</summary>
internal static class BigShieldLook
{
    private const float WallLine = -3;
    private const float Height = ArmChildPrefabsAuthoring.ShieldHeight;
    private const int Order = FightLayers.Wall - 10;
    private const int Posts = 7;

    private static readonly ParticleRecipe Cells = new("shield-cell")
    {
        Count = 6,
        Life = new(0.4f, 0.8f),
        Size = new(0.2f, 0.42f),
        Growth = 0.3f,
        Radius = Height / 2,
        Speed = new(0.4f, 1.6f),
        Spin = new(-200, 200),
    };

    /// <summary>
    /// What is not listed here, such as the sprite and the life, is taken over from Cells.
    /// </summary>
    private static readonly ParticleRecipe Glints = Cells with
    {
        Size = 0.4f,
        Growth = 1,
        Radius = 0.55f,
        Speed = 0,
        Spin = 0,
        Facing = ParticleFacing.Upright,
        Color = Wind.Faded(0.5f),
    };

    /// <summary>
    /// BigShield reads the scale of the first child, so "Size" has to stay first. At UnitScale the
    /// obstacle gets a scale of 1, and the inverse scale on the barrier cancels it out, so the
    /// pictures below can be given in world units.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject(nameof(BigShield)).With(new BigShield()).Hidden().Placed(0, WallLine).Children(
            new SceneObject("Size").Scaled(BigShield.UnitScale).Children(Barrier().Scaled(1 / BigShield.UnitScale)));

    /// <summary>The cells that fly as the shield forms and as it breaks.</summary>
    public static void Scatter(Vector2 position)
    {
        for (var post = 0; post < Posts; post++) Cells.Burst(position + PostCentre(post));
    }

    /// <summary>
    /// The random figure is drawn per post while building, so that the posts do not glint in step.
    /// </summary>
    private static SceneObject Barrier() => new SceneObject("Barrier").With(new Sprout { Seconds = 0.35f })
        .Children(
            Picture("shield-wall", Camera.View.Width, order: Order),
            Picture("shield-crest", 1.15f, order: Order + 1).Placed(0, Height - 0.2f)
                .With(new Pulse { Amount = new(0.05f), PerSecond = 0.8f }))
        .Children(Enumerable.Range(0, Posts).Select(post => new SceneObject("Shimmer") { LocalPosition = PostCentre(post) }.With(
            Shed(Glints, Rng.Cosmetic.Range(1f, 2f)),
            Shed(Motes(Wind) with { Radius = 0.6f, Lift = 2, Life = new(0.5f, 0.8f) }, 5))));

    /// <summary>
    /// With seven posts, post 0 lies 3/7 of the width left of the centre, post 3 at the centre and
    /// post 6 as far to the right.
    /// </summary>
    private static Vector2 PostCentre(int post) => new(((post + 0.5f) / Posts - 0.5f) * Camera.View.Width, Height / 2);
}
