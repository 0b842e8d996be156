namespace Torvessa.Game.Arms;

/// <summary>The lines that a <see cref="Beam"/> is made of. Widths are world units.</summary>
public static class Strands
{
    /// <summary>One cross-section, drawn out over the whole length.</summary>
    public static SceneObject Band(string sprite, float width, float opacity = 1) =>
        Carry(Line(sprite, width, Color.White.Faded(opacity)));

    /// <summary>Coloured light on whatever lies beside the beam.</summary>
    public static SceneObject Haze(Color color, float width)
    {
        var line = Line("beam-haze", width, color);
        line.Blend = Blend.Additive;
        return Carry(line);
    }

    /// <summary>A picture that repeats, in its own proportions, and flows towards the far end.</summary>
    public static SceneObject Stream(string sprite, float width, float speed, float opacity = 1)
    {
        var line = Line(sprite, width, Color.White.Faded(opacity));
        var size = AssetStore.RequiredSprite(sprite).Size;
        (line.IsTiled, line.SegmentLength, line.FlowSpeed) = (true, width * size.X / size.Y, speed);
        return Carry(line);
    }

    /// <summary>A flickering zigzag that thins out towards the far end.</summary>
    public static SceneObject Arc(string sprite, float width, float jitter, float stroke, int seed = 0)
    {
        var line = Line(sprite, width, Color.White);
        (line.EndWidth, line.Jitter, line.SegmentLength, line.Seed) = (width / 4, jitter, stroke, seed);
        return Carry(line);
    }

    private static LineRenderer Line(string sprite, float width, Color color) => new()
    {
        Sprite = AssetStore.RequiredSprite(sprite),
        StartWidth = width,
        EndWidth = width,
        Color = color,
        Order = FightLayers.Projectiles,
    };

    private static SceneObject Carry(LineRenderer line) => new SceneObject(line.Sprite?.Name ?? "").With(line);
}
