namespace Torvessa.Game.Arms;

/// <summary>Mirrors its object back and forth, so that one picture of lightning reads as a live discharge.</summary>
internal sealed class Crackle : Component
{
    private double nextFlip;

    public float PerSecond { get; init; } = 14;

    protected override void OnUpdate()
    {
        if (Time.Now < nextFlip) return;
        nextFlip = Time.Now + Rng.Cosmetic.Range(0.6f, 1.4f) / PerSecond;
        SceneObject.LocalScale *= new Vector2(-1, 1);
    }
}
