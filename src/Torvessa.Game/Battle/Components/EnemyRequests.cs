namespace Torvessa.Game.Battle;

/// <summary>Where and how large a freshly made enemy is to appear.</summary>
public struct SpawnMonsterRequest : IEntityData
{
    public EnemyType EnemyType;
    public Vector2 SpawnPosition;
    public float Mass;
    public float Scale;
}

/// <summary>A knock-back to apply once.</summary>
public struct ForceRequest : IEntityData
{
    public float Force;
    public Vector2 Direction;
}

/// <summary>A hit flash that is showing.</summary>
public struct HurtRequest : IEntityData
{
    public double StartTime;
}

/// <summary>A monster skill on this enemy, chosen by the number of the monster whose skill it is.</summary>
public struct SkillRequest : IBufferItem
{
    public int Id;
    public double StartTime;
    public bool IsUsed;
}

/// <summary>A heal, before any grievous wound shrinks it.</summary>
public struct BloodRecoveryReq : IBufferItem
{
    public long Value;
}

/// <summary>A half-second glide, back to the top edge or by an offset.</summary>
public struct TransmitRequest : IBufferItem
{
    public bool IsReturnSpawnPos;

    /// <summary>The offset, with x counted leftwards.</summary>
    public Vector2 distance;

    public double startTime;
    public Vector2 startPos;
}
