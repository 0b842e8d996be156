namespace Torvessa.Game.Arms;

/// <summary>
/// Runs the lines below it along its x axis as one beam, which opens out, throbs and widens with its object's scale.
/// A child named <see cref="Tip"/> rides on the far end.
/// </summary>
public sealed class Beam : Component
{
    public const string Tip = "tip";

    private const float OpeningTime = 0.1f;
    private const float ThrobsPerSecond = 10;
    private const float RemainsSpacing = 0.25f;

    private Strand[] strands = [];
    private SceneObject? tip;
    private float age;

    /// <summary>In the object's own space; at 0 nothing shows.</summary>
    [Copied]
    public float Length
    {
        get;
        set
        {
            field = value;
            Stretch();
        }
    }

    public float Opacity { get; set; } = 1;

    /// <summary>The swing of the width, as a share of it.</summary>
    public float Throb { get; init; } = 0.1f;

    /// <summary>Let off all along the beam when it breaks up.</summary>
    public ParticleRecipe[] Remains { get; init; } = [];

    /// <summary>How far to either side the remains lie.</summary>
    public float Scatter { get; init; } = 0.04f;

    public void BreakUp()
    {
        // A wider beam leaves more remains, not bigger ones.
        var (toWorld, heading, scale) = (SceneObject.LocalToWorld, SceneObject.Rotation, SceneObject.Scale.Y);
        var spacing = RemainsSpacing / (scale * scale * Opacity);
        for (var along = spacing / 2; along < Length; along += spacing)
        {
            var point = Vector2.Transform(new(along, Rng.Cosmetic.Range(-Scatter, Scatter)), toWorld);
            if (!Camera.View.Contains(point)) continue;
            foreach (var recipe in Remains) recipe.Burst(point, heading);
        }
    }

    protected override void OnAwake()
    {
        tip = SceneObject.RecursiveFind(Tip);
        strands =
        [
            .. SceneObject.AllInChildren<LineRenderer>()
                .Select(line => new Strand(line, line.StartWidth, line.EndWidth, line.SegmentLength, line.Color)),
        ];
    }

    protected override void OnEnable()
    {
        // Or every bolt on the field would jerk in step.
        var seed = Rng.Cosmetic.Range(0, 1000);
        foreach (var strand in strands) strand.Line.Seed += seed;
        age = 0;
        Stretch();
        Swell();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        Swell();
    }

    private void Stretch()
    {
        foreach (var strand in strands) strand.Line.To = new(Length, 0);
        tip?.LocalPosition = new(Length, 0);
        tip?.SetActive(Length > 0);
    }

    private void Swell()
    {
        var scale = SceneObject.Scale.Y;
        var opened = Tween.EaseOut(Math.Min(age / OpeningTime, 1));
        var swell = scale * opened * (1 + Throb * MathF.Sin(age * ThrobsPerSecond * MathF.Tau));
        foreach (var (line, startWidth, endWidth, segmentLength, color) in strands)
        {
            (line.StartWidth, line.EndWidth) = (startWidth * swell, endWidth * swell);
            (line.SegmentLength, line.Color) = (segmentLength * scale, color.Faded(Opacity));
        }
    }

    /// <summary>A line with the values that it was built with.</summary>
    private readonly record struct Strand(LineRenderer Line, float StartWidth, float EndWidth, float SegmentLength, Color Color);
}
