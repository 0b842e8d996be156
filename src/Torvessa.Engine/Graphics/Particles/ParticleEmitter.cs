namespace Torvessa.Engine.Graphics;

/// <summary>Sheds particles steadily along the way its object goes, at the object's heading and scale.</summary>
public sealed class ParticleEmitter : Component
{
    // A longer step in one update is a jump, and leaves no trail between its ends.
    private const float LongestStride = 0.55f;

    // Trails that nobody can see would use up the room of those on the screen.
    private static readonly Rect NearView = Camera.View.Grown(2);

    private Vector2? lastPosition;
    private float owed;

    public required ParticleRecipe Recipe { get; init; }
    public float PerSecond { get; init; } = 30;

    protected override void OnEnable() => (lastPosition, owed) = (null, 0);

    protected override void OnUpdate()
    {
        var position = SceneObject.Position;
        var from = lastPosition is { } last && Vector2.Distance(last, position) < LongestStride ? last : position;
        lastPosition = position;
        if (!NearView.Contains(position)) return;
        for (owed += PerSecond * Time.Delta; owed >= 1; owed--)
        {
            var place = Vector2.Lerp(from, position, Rng.Cosmetic.Value());
            ParticleField.Of(Recipe.Layer)?.Trail(Recipe, place, SceneObject.Rotation, Math.Abs(SceneObject.Scale.Y));
        }
    }
}
