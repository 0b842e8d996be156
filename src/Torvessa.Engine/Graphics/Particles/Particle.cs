/*
 * Makes one particle's random choices in its constructor, then derives position, size, turn and
 * colour from the time since birth. Drawing changes no state, so ParticleField can move particles
 * about as it drops those no longer alive and sums their areas to limit new ones.
 */
namespace Torvessa.Engine.Graphics;

/// <summary>A particle as it was born. Its present look follows from its age, so an update has nothing to move.</summary>
internal readonly struct Particle
{
    private readonly ParticleRecipe recipe;
    private readonly Sprite sprite;
    private readonly double birth;
    private readonly Vector2 origin;
    private readonly Vector2 velocity;
    private readonly float life;
    private readonly float size;
    private readonly float rotation;
    private readonly float spin;

    public Particle(ParticleRecipe recipe, Sprite sprite, Vector2 position, float heading, float scale)
    {
        var random = Rng.Cosmetic;
        // A Spread of 60 strays at most 30 degrees to either side of heading plus Angle.
        var course = heading + recipe.Angle + recipe.Spread * (random.Value() - 0.5f);
        (this.recipe, this.sprite, birth) = (recipe, sprite, Time.Now);
        origin = recipe.Radius == 0 ? position : position + random.InsideUnitCircle() * (recipe.Radius * scale);
        velocity = Angles.ToDirection(course) * (recipe.Speed.Draw() * scale);
        (life, size, spin) = (recipe.Life.Draw(), recipe.Size.Draw() * scale, recipe.Spin.Draw());
        rotation = recipe.Facing switch
        {
            ParticleFacing.Upright => 0,
            ParticleFacing.Outward => course,
            _ => random.Range(0f, 360f),
        };
    }

    /// <summary>About how much it hides at its largest, in square world units.</summary>
    public float Area => size * size * Math.Max(recipe.Growth * recipe.Growth, 1);

    public bool IsAlive => Time.Now < birth + life;

    public void Draw(DrawList list)
    {
        var age = (float)(Time.Now - birth);
        var t = Math.Min(age / life, 1);
        // Integrates a speed that decays as e^(-Drag * age): Drag 2 at age 1 gives 0.43 of
        // velocity, nearing 0.5. Zero drag would divide by zero.
        var travel = recipe.Drag == 0 ? age : (1 - MathF.Exp(-recipe.Drag * age)) / recipe.Drag;
        var position = origin + velocity * travel + new Vector2(0, recipe.Lift * age * age / 2);
        var width = size * float.Lerp(1, recipe.Growth, recipe.Growth > 1 ? 1 - (1 - t) * (1 - t) * (1 - t) : t * t);
        // Sprite bounds are in picture pixels, so dividing by Size.X makes the picture width world
        // units wide.
        var across = Angles.ToDirection(rotation + spin * age) * (width * Camera.PixelsPerUnit / sprite.Size.X);
        var onScreen = Camera.WorldToScreen(position);

        var color = recipe.EndColor is { } end ? Color.Lerp(recipe.Color, end, t) : recipe.Color;
        // FadeFrom 0.4 at t 0.7 gives 0.3 / 0.6 = 0.5. FadeFrom 1 never divides, since t stops at
        // 1.
        var opacity = t <= recipe.FadeFrom ? 1 : (1 - t) / (1 - recipe.FadeFrom);
        var toScreen = new Matrix3x2(across.X, across.Y, -across.Y, across.X, onScreen.X, onScreen.Y);
        list.AddSprite(sprite, sprite.Bounds, toScreen, color.Faded(opacity).Pack(recipe.Blend));
    }
}
