namespace Torvessa.Game.Battle;

/// <summary>The numbers of the enemies that have a rule of their own; an elite has its monster's number.</summary>
public static class MonsterTraits
{
    /// <summary>Heals unless it burns, but burns twice as long, as does the boss of its number.</summary>
    public const int Regenerating = 2;

    /// <summary>Turns piercing projectiles aside.</summary>
    public const int Deflecting = 5;

    public const int Zigzagging = 7;

    /// <summary>Dashes, untouchable, when it falls below half its life.</summary>
    public const int Dashing = 12;

    public const int Hopping = 14;

    /// <summary>Takes little damage while it can act and more while it is held, and is held twice as long.</summary>
    public const int Armoured = 17;

    public const int EvadingToSprint = 19;

    /// <summary>Shields itself when it falls below half its life.</summary>
    public const int Shielding = 20;

    public const int EvadingToHeal = 21;

    public const int RegeneratingBoss = 1;
    public const int FrostFedBoss = 2;
    public const int DodgingBoss = 5;

    /// <summary>A boss has this many times its configured mass, and hits push it as many times as hard.</summary>
    public const float BossMassFactor = 1000;

    public static bool IsUntouchable(in EnemyTags tags, in EnemyState state) => tags.EnemyTypeId == Dashing && state.IsSkilling;
}
