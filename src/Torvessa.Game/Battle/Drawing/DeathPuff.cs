/*
 * Throws a burst of turning smoke and one of faster sparks from the spot where an enemy goes,
 * using two fixed recipes that differ between enemies only in position and scale.
 */
namespace Torvessa.Game.Battle;

/// <summary>The smoke and sparks in which an enemy goes.</summary>
public static class DeathPuff
{
    private static readonly ParticleRecipe Smoke = new("death-puff")
    {
        Count = 5,
        Life = new(0.3f, 0.5f),
        Size = new(0.38f, 0.58f),
        Growth = 0.3f,
        Radius = 0.14f,
        Speed = new(0.9f, 1.9f),
        Drag = 5,
        Lift = 1.5f,
        Spin = new(-120, 120),
        FadeFrom = 0.6f,
    };

    private static readonly ParticleRecipe Sparks = new("sparkle")
    {
        Count = 3,
        Life = new(0.3f, 0.45f),
        Size = new(0.2f, 0.32f),
        Growth = 0.3f,
        Speed = new(2.2f, 3.4f),
        Drag = 5,
        Color = Color.Hex(0xFFE480),
    };

    public static void Burst(Vector2 position, EnemyType type)
    {
        // The recipes are sized for a normal enemy, which gets 1; an elite gets 0.96 / 0.64 = 1.5
        // and a boss 2.5.
        var scale = EnemyLook.SizeOf(type) / EnemyLook.SizeOf(EnemyType.Normal);
        Smoke.Burst(position, scale: scale);
        Sparks.Burst(position, scale: scale);
    }
}
