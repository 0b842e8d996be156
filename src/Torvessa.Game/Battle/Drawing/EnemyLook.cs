namespace Torvessa.Game.Battle;

/// <summary>What drawing needs to know of an enemy beyond its current frame.</summary>
/// <param name="Material">Its texture's place in <see cref="EnemySpritsManager.materialsList"/>.</param>
public readonly record struct EnemyLook(int Material, double BornAt) : IEntityData
{
    /// <summary>How wide an enemy of a kind is drawn at scale 1, in world units.</summary>
    public static float SizeOf(EnemyType type) => type switch
    {
        EnemyType.Boss => 1.6f,
        EnemyType.Elite => 0.96f,
        _ => 0.64f,
    };

    /// <summary>The colour that marks out an elite or a boss.</summary>
    public static Color ColorOf(EnemyType type) => Color.Hex(type == EnemyType.Boss ? 0xFF4A5Eu : 0xFFC93Cu);
}
