namespace Torvessa.Game.Battle;

/// <summary>The frames of the enemies' sprite sheets, in flat maps that jobs can read.</summary>
public sealed class EnemyFrames(IReadOnlyDictionary<int, Vector4> uvMap, IReadOnlyDictionary<int, int> frameCountNative)
{
    public static int SheetKey(EnemyType type, AnimationType animation, int id) =>
        KindCode(type) << 24 | (int)animation << 16 | id & 0xFFFF;

    public static int FrameKey(EnemyType type, AnimationType animation, int id, int frame) =>
        (KindCode(type) & 15) << 13 | ((int)animation & 7) << 10 | (id & 31) << 5 | frame & 31;

    /// <summary>A missing sheet counts as one frame, so that an enemy without pictures still attacks.</summary>
    public int Count(in EnemyTags enemy, AnimationType animation) =>
        frameCountNative.GetValueOrDefault(SheetKey(enemy.EnemyType, animation, enemy.EnemyTypeId), 1);

    /// <summary>A frame's rectangle; past the end of the sheet, that of the last frame.</summary>
    public Vector4 Uv(in EnemyTags enemy, AnimationType animation, int frame) => uvMap.GetValueOrDefault(
        FrameKey(enemy.EnemyType, animation, enemy.EnemyTypeId, Math.Min(frame, Count(enemy, animation) - 1)));

    // An elite wears the sheets of its monster.
    private static int KindCode(EnemyType type) => (int)(type == EnemyType.Elite ? EnemyType.Normal : type);
}
