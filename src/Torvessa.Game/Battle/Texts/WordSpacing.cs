namespace Torvessa.Game.Battle;

/// <summary>Keeps a floating word off the spot where another has just appeared: a second "免" tells nothing new.</summary>
internal sealed class WordSpacing
{
    // In world units. A dodge is shown where the projectile met the boss, so this spans most of one.
    private const float Clearance = 1.2f;

    // Time for the earlier word to rise out of the way and begin to fade.
    private const float Pause = 0.7f;

    private readonly Queue<(Vector2 Position, double ShownAt)> recent = [];

    public bool TryTake(Vector2 position)
    {
        while (recent.TryPeek(out var oldest) && Time.Now - oldest.ShownAt >= Pause) recent.Dequeue();
        foreach (var word in recent)
        {
            if (Vector2.DistanceSquared(word.Position, position) < Clearance * Clearance) return false;
        }
        recent.Enqueue((position, Time.Now));
        return true;
    }
}
