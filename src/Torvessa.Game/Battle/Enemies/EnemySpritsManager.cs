namespace Torvessa.Game.Battle;

/// <summary>The frames of every enemy animation and the textures they lie on, loaded once for the whole run.</summary>
public sealed class EnemySpritsManager : ManagerBase<EnemySpritsManager>
{
    private static readonly Vector4 WholeTexture = new(0, 0, 1, 1);

    private readonly Dictionary<(EnemyType, int), Texture?> materials = [];

    /// <summary>The monsters' textures in the order of their ids, then the bosses'.</summary>
    public List<Texture?> materialsList { get; } = [];

    /// <summary>By <see cref="GetFullHashKey"/>: a frame's left, bottom, right and top, with y counted upward.</summary>
    public Dictionary<int, Vector4> enemyUVsFlat { get; } = [];

    /// <summary>By <see cref="GetHashKey"/>.</summary>
    public Dictionary<int, int> frameCountNative { get; } = [];

    private static IEnumerable<(EnemyType Type, int Id, string Name)> Creatures => EnemyUtil.FullIds
        .Select(id => (EnemyUtil.IdToEnemyType(id), EnemyUtil.fullIdToTypeId(id), EnemyUtil.IdToEnemyTypeString(id)));

    public static int GetHashKey(EnemyType enemyType, AnimationType animationType, int enemyId) =>
        EnemyFrames.SheetKey(enemyType, animationType, enemyId);

    public static int GetFullHashKey(EnemyType enemyType, AnimationType animationType, int enemyId, int frameIndex) =>
        EnemyFrames.FrameKey(enemyType, animationType, enemyId, frameIndex);

    public int GetFrameCount(EnemyType enemyType, AnimationType animationType, int enemyId) =>
        frameCountNative.GetValueOrDefault(GetHashKey(enemyType, animationType, enemyId));

    public int GetMaxIdx(EnemyType enemyType, AnimationType animationType, int enemyId) =>
        GetFrameCount(enemyType, animationType, enemyId);

    public Vector4 GetUVData(EnemyType enemyType, AnimationType animationType, int enemyId, int frameIndex) =>
        enemyUVsFlat.GetValueOrDefault(GetFullHashKey(enemyType, animationType, enemyId, frameIndex), WholeTexture);

    public Texture? GetMaterial(EnemyType enemyType, int id) => materials.GetValueOrDefault((enemyType, id));

    /// <summary>Takes in one animation from the text of its sheet; a bad sheet or frame is reported and left out.</summary>
    public void LoadUVData(EnemyType enemyType, AnimationType animationType, int id, string gridFileName, string? text)
    {
        if (EnemyUVSheet.Parse(gridFileName, text) is [_, ..] frames) ProcessFrameData(enemyType, animationType, id, frames);
        else Log.Warning($"无法加载 {enemyType} {id} {animationType} 的任何UV数据");
    }

    protected override void AwakeCallBack()
    {
        SceneObject.OutlivesScene = true;
        LoadAllUVData();
        LoadAllMaterials();
    }

    private void LoadAllUVData()
    {
        foreach (var animation in Enum.GetValues<AnimationType>())
        {
            foreach (var (type, id, name) in Creatures)
            {
                var sheet = $"{name}_{animation}";
                LoadUVData(type, animation, id, sheet, AssetStore.Text(sheet));
            }
        }

        Log.Info("LoadAllUVData 完成");
    }

    private void ProcessFrameData(EnemyType enemyType, AnimationType animationType, int id, List<FrameData> frameList)
    {
        frameCountNative[GetHashKey(enemyType, animationType, id)] = frameList.Count;
        foreach (var (index, spriteName, corners) in frameList.OrderBy(frame => frame.FrameIndex))
        {
            if (corners is not [var bl, var tr, ..]) continue;
            if (index < 0 || index >= frameList.Count)
            {
                Log.Warning($"忽略超出范围的FrameIndex: {index}, 最大值应为: {frameList.Count - 1}");
                continue;
            }

            if (bl.y >= tr.y) Log.Warning($"UV错误：Frame {index} {spriteName} 的UV Y坐标错误。左下({bl.x}, {bl.y}) 右上({tr.x}, {tr.y})");
            enemyUVsFlat[GetFullHashKey(enemyType, animationType, id, index)] = new(bl.x, bl.y, tr.x, tr.y);
        }
    }

    private void LoadAllMaterials()
    {
        foreach (var (type, id, name) in Creatures)
        {
            // All frames of a creature are baked onto one page.
            materialsList.Add(materials[(type, id)] = AssetStore.Sprite(name + "_run_0")?.Texture);
        }

        Log.Info("LoadAllMaterials 完成");
    }
}
