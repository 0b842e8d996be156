namespace Torvessa.Game.Battle;

/// <summary>What is known of a monster from its id alone, without its configuration.</summary>
public static class StaticData
{
    /// <summary>How far before the wall a monster stops to attack.</summary>
    public static float EnemyTypeIdToRangeFire(int id) => id switch
    {
        3 => 1.5f,
        4 or 5 => 1.2f,
        _ => 0,
    };
}
