namespace Torvessa.Game.Battle;

/// <summary>The element of a hit; Ad is physical.</summary>
public enum DamageType
{
    Fire,
    Ad,
    Ice,
    Elec,
    Wind,
    Energy,
}

/// <summary>On an enemy, a hit still to be resolved; on a projectile, the pattern of the hits that it makes.</summary>
public struct DamageRequest : IBufferItem
{
    /// <summary>The projectile that made the hit, if one did.</summary>
    public Entity SelfEntity;

    /// <summary>The base damage, as a multiple of the player's attack value.</summary>
    public float Tlc;

    public float CritRate;
    public float Addition;
    public DamageType DamageType;
    public ArmChildType ArmChildType;
    public float AttackCd;
    public float LastAttackTime;
    public float CrushProb;

    /// <summary>The share of one life bar that is added to the damage.</summary>
    public float Percentage;

    public bool IsPenerate;
}
