namespace Torvessa.Engine.Graphics;

/// <summary>
/// Holds and draws a scene's particles of one layer. The fuller it is, the thinner new bursts and trails become.
/// </summary>
public sealed class ParticleField : Renderer
{
    public const int Capacity = 1200;

    // More than a few particles stop at this area, about a screenful, or large ones would fog everything.
    private const int Few = 120;
    private const float MostArea = 50;

    private static readonly ParticleField?[] ByLayer = new ParticleField?[Enum.GetValues<ParticleLayer>().Length];

    private readonly Particle[] particles = new Particle[Capacity];
    private float area;

    public ParticleLayer Layer { get; init; }
    public int Count { get; private set; }

    private bool IsFull => Count == Capacity || (Count > Few && area > MostArea);

    /// <summary>The scene's field for a layer; without one, that layer's particles are not made.</summary>
    public static ParticleField? Of(ParticleLayer layer) => ByLayer[(int)layer];

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        foreach (ref readonly var particle in particles.AsSpan(0, Count)) particle.Draw(list);
    }

    internal void Burst(ParticleRecipe recipe, Vector2 position, float heading, float scale)
    {
        if (IsFull) return;

        var room = Math.Min(1.5f * (Capacity - Count) / Capacity, 1);
        Add(recipe, (int)MathF.Ceiling(recipe.Count * room), position, heading, scale);
    }

    /// <summary>Trails get only part of the field, so that there is always room for impacts.</summary>
    internal void Trail(ParticleRecipe recipe, Vector2 position, float heading, float scale)
    {
        if (!IsFull && Count < Capacity * 2 / 3) Add(recipe, 1, position, heading, scale);
    }

    protected override void OnEnable() => ByLayer[(int)Layer] = this;

    protected override void OnDisable()
    {
        if (Of(Layer) == this) ByLayer[(int)Layer] = null;
    }

    protected override void OnUpdate()
    {
        var kept = 0;
        area = 0;
        for (var i = 0; i < Count; i++)
        {
            if (!particles[i].IsAlive) continue;
            if (kept != i) particles[kept] = particles[i];
            area += particles[kept++].Area;
        }

        Count = kept;
    }

    private void Add(ParticleRecipe recipe, int count, Vector2 position, float heading, float scale)
    {
        var sprite = AssetStore.RequiredSprite(recipe.SpriteName);
        for (var end = Math.Min(Count + count, Capacity); Count < end; Count++)
        {
            particles[Count] = new(recipe, sprite, position, heading, scale);
            area += particles[Count].Area;
        }
    }
}
