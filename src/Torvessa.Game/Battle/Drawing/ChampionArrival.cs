namespace Torvessa.Game.Battle;

/// <summary>The alarm with which an elite or a boss steps onto the field, whose edge the display half hides.</summary>
public static class ChampionArrival
{
    // Particles run in game time, so the alarm waits for the skill offer that opens in the same moment.
    private static readonly ParticleRecipe Rim = new("alarm-rim")
    {
        Life = 2.4f,
        Size = Camera.View.Width,
        Facing = ParticleFacing.Upright,
        Blend = Blend.Additive,
        FadeFrom = 0.4f,
    };

    private static readonly ParticleRecipe Waves = new("ring-wave")
    {
        Count = 3,
        Life = new(0.9f, 2),
        Size = 1,
        Growth = 6,
        Blend = Blend.Additive,
        FadeFrom = 0.3f,
    };

    public static void Announce(EnemyType type, Vector2 position)
    {
        var color = EnemyLook.ColorOf(type);
        (Rim with { Color = color }).Burst(Camera.View.Center);
        (Waves with { Color = color }).Burst(position, scale: EnemyLook.SizeOf(type));
        AudioManager.Instance.PlaySFX(type == EnemyType.Boss ? "龙咆哮" : "地裂");
    }
}
