namespace Torvessa.Engine.Graphics;

/// <summary>
/// How one kind of particle looks and moves. Lengths are world units at scale 1, times are seconds of game time.
/// </summary>
public sealed record ParticleRecipe(string SpriteName)
{
    /// <summary>Particles to a burst.</summary>
    public int Count { get; init; } = 1;

    public Interval Life { get; init; } = 0.4f;

    /// <summary>The width of the picture at birth.</summary>
    public Interval Size { get; init; } = 0.2f;

    /// <summary>
    /// The size at the end as a multiple of the size at birth. Growing is quick at first, shrinking quick at last.
    /// </summary>
    public float Growth { get; init; } = 1;

    /// <summary>Particles are born within this distance of the source.</summary>
    public float Radius { get; init; }

    public Interval Speed { get; init; }

    /// <summary>The middle of the cone that particles leave in, in degrees from the source's heading.</summary>
    public float Angle { get; init; }

    /// <summary>The width of that cone in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The rate at which speed decays.</summary>
    public float Drag { get; init; }

    /// <summary>Upward acceleration; a negative one makes particles fall.</summary>
    public float Lift { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }
    public Blend Blend { get; init; }

    /// <summary>The share of its life after which a particle begins to fade.</summary>
    public float FadeFrom { get; init; } = 0.4f;

    public ParticleLayer Layer { get; init; }

    /// <summary>Lets off <see cref="Count"/> particles, which live on whatever becomes of their source.</summary>
    public void Burst(Vector2 position, float heading = 0, float scale = 1) =>
        ParticleField.Of(Layer)?.Burst(this, position, heading, scale);
}

/// <summary>Which way a particle's picture is turned at birth.</summary>
public enum ParticleFacing
{
    Random,
    Upright,
    Outward,
}

public enum ParticleLayer
{
    Air,
    Ground,
}
