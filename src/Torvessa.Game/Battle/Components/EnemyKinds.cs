namespace Torvessa.Game.Battle;

/// <summary>An enemy's rank.</summary>
public enum EnemyType
{
    Normal,
    Elite,
    Boss,
}

/// <summary>The layer that an enemy moves in; for a projectile, the highest that it reaches.</summary>
public enum ActionType
{
    Land,
    Sky,
}

/// <summary>The sprite sheet that an enemy plays.</summary>
public enum AnimationType
{
    Idle,
    Run,
    Attack,
}

/// <summary>Whether an enemy attacks from afar or at the wall.</summary>
public enum RangeType
{
    Tel,
    Near,
}
