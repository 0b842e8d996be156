namespace Torvessa.Game.Arms;

/// <summary>The particles that many spells share; a spell adjusts one with <c>with</c>.</summary>
public static class SpellParticles
{
    /// <summary>Dark puffs that drift up and thin out.</summary>
    public static readonly ParticleRecipe Smoke = new("smoke-puff")
    {
        Life = new(0.45f, 0.75f),
        Size = new(0.2f, 0.32f),
        Growth = 1.7f,
        Speed = new(0.1f, 0.5f),
        Lift = 1.2f,
        Spin = new(-70, 70),
        Color = Color.Hex(0x6A3C50, 0.55f),
        FadeFrom = 0.15f,
    };

    /// <summary>Tongues of fire that rise and dwindle.</summary>
    public static readonly ParticleRecipe Flames = new("flame-lick")
    {
        Life = new(0.4f, 0.6f),
        Size = new(0.18f, 0.3f),
        Growth = 0.3f,
        Lift = 2.2f,
        Facing = ParticleFacing.Upright,
        FadeFrom = 0.6f,
    };

    /// <summary>Splinters of ice that fly apart and fall.</summary>
    public static readonly ParticleRecipe IceShards = new("shard")
    {
        Count = 5,
        Life = new(0.25f, 0.4f),
        Size = new(0.14f, 0.24f),
        Speed = new(1.8f, 3.4f),
        Drag = 5,
        Lift = -3,
        Facing = ParticleFacing.Outward,
        FadeFrom = 0.6f,
    };

    /// <summary>Short arcs that crackle outwards.</summary>
    public static readonly ParticleRecipe Zaps = new("zap")
    {
        Count = 4,
        Life = new(0.14f, 0.24f),
        Size = new(0.26f, 0.4f),
        Speed = new(2.2f, 3.6f),
        Drag = 9,
        Facing = ParticleFacing.Outward,
        FadeFrom = 0.6f,
    };

    /// <summary>A white-hot star that is gone in a blink.</summary>
    public static ParticleRecipe Flash(Color color, float width) =>
        new("flash-star") { Life = 0.16f, Size = width * 0.6f, Growth = 1 / 0.6f, EndColor = color, FadeFrom = 0.3f };

    /// <summary>The mark of a cut, at any slant.</summary>
    public static ParticleRecipe Slash(Color color, float length) =>
        new("slash") { Life = 0.2f, Size = length / 2, Growth = 2, Radius = 0.08f, EndColor = color };

    /// <summary>A soft light that dies down.</summary>
    public static ParticleRecipe Glow(Color color, float width) =>
        new("glow") { Life = 0.28f, Size = width, Color = color, Blend = Blend.Additive, FadeFrom = 0 };

    /// <summary>A wave that runs out to a radius.</summary>
    public static ParticleRecipe Ring(Color color, float radius) =>
        new("ring-wave") { Life = 0.34f, Size = radius / 2, Growth = 4, Color = color, Blend = Blend.Additive, FadeFrom = 0.25f };

    /// <summary>Streaks that fly out to about a distance.</summary>
    public static ParticleRecipe Sparks(Color color, int count, float reach) => new("spark")
    {
        Count = count,
        Life = new(0.22f, 0.38f),
        Size = new(0.18f, 0.3f),
        Growth = 0.4f,
        Speed = new(reach * 4, reach * 9),
        Drag = 7,
        Facing = ParticleFacing.Outward,
        EndColor = color,
    };

    /// <summary>A dash that lies along the heading and dwindles, for a beam that breaks up.</summary>
    public static ParticleRecipe Streak(Color color, float length) => new("spark")
    {
        Life = new(0.18f, 0.36f),
        Size = length,
        Growth = 0.3f,
        Speed = new(0.4f, 1.6f),
        Spread = 0,
        Facing = ParticleFacing.Outward,
        EndColor = color,
    };

    /// <summary>Specks of light that hang in the air, for trails.</summary>
    public static ParticleRecipe Motes(Color color) => new("ember")
    {
        Life = new(0.22f, 0.42f),
        Size = new(0.08f, 0.16f),
        Growth = 0.3f,
        Radius = 0.06f,
        Speed = new(0.1f, 0.6f),
        Color = color,
    };

    /// <summary>A picture that stays where a projectile ended and fades, so that a zone does not just vanish.</summary>
    public static ParticleRecipe Afterimage(string sprite, float width, ParticleLayer layer = ParticleLayer.Air) =>
        new(sprite) { Life = 0.35f, Size = width, Spread = 0, Facing = ParticleFacing.Outward, FadeFrom = 0, Layer = layer };
}
