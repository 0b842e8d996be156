namespace Torvessa.Game.Services;

/// <summary>An amount that grows by the same step with each level.</summary>
public readonly record struct LevelCurve(int Base, int PerLevel)
{
    public int At(int level) => Base + level * PerLevel;
}
