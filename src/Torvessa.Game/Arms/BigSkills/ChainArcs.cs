namespace Torvessa.Game.Arms;

/// <summary>Draws lightning from its object back through the last places that it left, the older the thinner.</summary>
internal sealed class ChainArcs : Renderer
{
    private const int Length = 4;
    private const float FadeTime = 0.8f;

    private readonly List<(Vector2 Place, double Time)> pins = new(Length);
    private readonly LineRenderer stroke = new() { Sprite = AssetStore.RequiredSprite("thunder-arc"), SegmentLength = 0.5f };

    /// <summary>Let off at each place as it is pinned.</summary>
    public ParticleRecipe[] Landing { get; init; } = [];

    /// <summary>Fixes an arc's end where the object is now.</summary>
    public void Pin()
    {
        if (pins.Count == Length) pins.RemoveAt(Length - 1);
        pins.Insert(0, (SceneObject.Position, Time.Now));
        foreach (var recipe in Landing) recipe.Burst(SceneObject.Position);
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        stroke.To = SceneObject.Position;
        for (var i = 0; i < pins.Count; i++)
        {
            var strength = Math.Max(1 - (float)(Time.Now - pins[i].Time) / FadeTime, 0);
            (stroke.From, stroke.Color) = (pins[i].Place, Color.White.Faded(Math.Min(2 * strength, 1)));
            DrawStroke(list, width: 0.2f * strength, jitter: 0.42f, seed: i + Length);
            DrawStroke(list, width: 0.6f * MathF.Sqrt(strength), jitter: 0.16f, seed: i);
            stroke.To = stroke.From;
        }
    }

    protected override void OnDisable() => pins.Clear();

    private void DrawStroke(DrawList list, float width, float jitter, int seed)
    {
        (stroke.StartWidth, stroke.EndWidth, stroke.Jitter, stroke.Seed) = (width * 0.75f, width, jitter, seed);
        stroke.Draw(list, Camera.WorldToScreenMatrix);
    }
}
