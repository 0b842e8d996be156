namespace Torvessa.Game.Battle;

/// <summary>A word that floats over the battle.</summary>
public enum MessageType
{
    immunity,
    Accelerate,
    Burn,
    AccelerateAround,
    Dodge,
    ReleaseShield,
}

/// <summary>A word to show, and where.</summary>
public struct MessageData : IBufferItem
{
    public MessageType MessageType;
    public Vector2 Pos;

    public static string GetString(MessageType type) => type switch
    {
        MessageType.immunity => "免",
        MessageType.Accelerate => "速",
        MessageType.Burn => "点燃",
        MessageType.AccelerateAround => "加速周围",
        MessageType.Dodge => "Dodge",
        MessageType.ReleaseShield => "释放护盾",
        _ => throw new ArgumentException($"Invalid message type: {type}"),
    };
}

/// <summary>A hit that took life.</summary>
public struct DamageData : IBufferItem
{
    public bool isWithFireBallFire;
    public bool isWithFlameOrbFire;
    public EnemyType enemyType;
    public Entity selfEntity;
    public Entity enemyEntity;
    public long damage;
    public Vector2 pos;
    public DamageType damageType;
    public ArmChildType armchildType;
    public bool isCritical;
    public bool isKill;
    public bool isCrush;
    public int enemyTypeId;
}

/// <summary>A heal that an enemy received.</summary>
public struct AddBloodData : IBufferItem
{
    public long value;
    public Vector2 pos;
}

/// <summary>An enemy's attack on the wall.</summary>
public struct EnemyDamageData : IBufferItem
{
    public int Damage;
    public int DamageCount;
}
