namespace Torvessa.Game.Arms;

/// <summary>Stands on the drop point, and shows the boulder above it and its shadow swelling on the ground.</summary>
internal sealed class FallingBoulder : Component
{
    public required SceneObject Boulder { get; init; }
    public required SceneObject Shadow { get; init; }

    /// <param name="scale">The size of the blast to come.</param>
    public void Show(float height, float dropHeight, float scale)
    {
        SceneObject.LocalScale = new(scale);
        Boulder.LocalPosition = new(0, height / scale);
        Shadow.LocalScale = new(float.Lerp(1, 0.15f, height / dropHeight));
    }
}
