namespace Torvessa.Game.Battle;

/// <summary>An effect entity that shows one of this enemy's buffs.</summary>
public struct Effects : IBufferItem
{
    public Entity entity;
    public BuffType buffType;
    public ArmChildType armChildType;
}

/// <summary>The pool that an effect entity belongs to, and whether it is waiting there.</summary>
public struct EffectPoolFlag : IEntityData
{
    public bool IsAvailable;
    public BuffType buffType;
}

/// <summary>Whether an effect entity is to be hidden.</summary>
public struct DisableRenderer : IEntityData
{
    public bool IsDisabled;
}

/// <summary>The buff that an effect entity pictures, and since when it has been playing.</summary>
public struct EffectPlayback : IEntityData
{
    public BuffType Look;
    public bool IsPlaying;
    public double StartTime;
}
