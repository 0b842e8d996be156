namespace Torvessa.Game.Battle;

/// <summary>The enemy's frame on its sheet: bottom-left x and y, then top-right x and y.</summary>
public struct UVInfo : IEntityData
{
    public Vector4 Value;
}

/// <summary>The sheet that the enemy is drawn from: 0 idle, 1 run, 2 attack.</summary>
public struct TexType : IEntityData
{
    public float Value;
}

/// <summary>1 while the enemy is drawn frozen.</summary>
public struct IsFreeze : IEntityData
{
    public float Value;
}

/// <summary>1 while the enemy's hit flash shows.</summary>
public struct IsHurt : IEntityData
{
    public float Value;
}

/// <summary>The colour of a floating number.</summary>
public struct ShaderColor : IEntityData
{
    public Vector4 Value;
}

/// <summary>The glyphs of a floating number's first three characters; -1 is none.</summary>
public struct Idx1 : IEntityData
{
    public Vector3 Value;
}

/// <summary>The glyphs of a floating number's last three characters; -1 is none.</summary>
public struct Idx2 : IEntityData
{
    public Vector3 Value;
}
