namespace Torvessa.Game.Arms;

public enum ImpactMoment
{
    Launch,
    Hit,
    Rebound,
    End,
}

/// <summary>The bursts that a projectile lets off while it wears the look that this is part of.</summary>
public sealed class Impacts : Component
{
    // A burst further out than this would be over before any of it came into view.
    private static readonly Rect Visible = Camera.View.Grown(1);

    public ParticleRecipe[] Launch { get; init; } = [];

    /// <summary>Shown on each enemy hit, and where the projectile bounces.</summary>
    public ParticleRecipe[] Hit { get; init; } = [];

    public ParticleRecipe[] End { get; init; } = [];

    /// <param name="scale">The projectile's; a hit is as big as the enemy, not as the projectile.</param>
    public void Show(ImpactMoment moment, Vector2 position, float heading, float scale)
    {
        if (!Visible.Contains(position)) return;
        var (recipes, size) = moment switch
        {
            ImpactMoment.Launch => (Launch, scale),
            ImpactMoment.End => (End, scale),
            _ => (Hit, 1),
        };
        foreach (var recipe in recipes) recipe.Burst(position, heading, size);
    }
}
