namespace Torvessa.Game.Services;

/// <summary>Stateless lookups and conversions that many features share.</summary>
public static partial class CommonUtil
{
    private static readonly ILookup<string, Type> TypesByName =
        typeof(CommonUtil).Assembly.GetTypes().ToLookup(type => type.Name, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// A template (the scene's "Prefabs" are searched first) or an asset of the package; null when there is none.
    /// </summary>
    public static T? GetAssetByName<T>(string resName)
        where T : class
    {
        if (typeof(T) == typeof(SceneObject))
            return (Stage.Find("Prefabs")?.RecursiveFind(resName) ?? Stage.Template(resName)) as T;
        Exception? firstError = null;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            try
            {
                return AssetStore.Load<T>(resName);
            }
            catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                firstError ??= error;
            }
        }

        Log.Warning("Error loading resource: " + resName + ". Exception: " + firstError?.Message);
        return null;
    }

    /// <summary>A new copy of a template that must exist, under <paramref name="parent"/> or at the top of the scene.</summary>
    public static SceneObject Instantiate(string templateName, SceneObject? parent = null) =>
        GetAssetByName<SceneObject>(templateName)?.Instantiate(parent)
        ?? throw new InvalidOperationException($"There is no template \"{templateName}\".");

    /// <summary>The game's own type of that short name, in any letter case.</summary>
    public static Type GetTypeByName(string typeName) =>
        TypesByName[typeName].FirstOrDefault() ?? throw new NotImplementedException("未找到类型: " + typeName);

    public static bool IsImplementsInterface<T>(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return typeof(T).IsInterface ? type.IsAssignableTo(typeof(T)) : throw new ArgumentException(typeof(T).Name + " 必须是接口类型。");
    }

    public static string ChangeTextColor(string text, string color) => $"<color={color}>{text}</color>";

    /// <summary>The player-record field that counts an item; only weapon chips are pictured under another name.</summary>
    public static string ResNameReMapFieldName(string resName) =>
        resName.Contains("chip_") ? ArmUtil.ArmTypeToChipFieldName(resName.Replace("chip_", "")) : resName;

    public static List<T> AsList<T>(params T[] items) => [.. items];

    public static SortedDictionary<string, T> DeepCopySortedDictionary<T>(SortedDictionary<string, T> original) => new(original);

    public static List<(TKey Key, TValue Value)> ToTupleList<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) =>
        dictionary is null
            ? throw new ArgumentNullException(nameof(dictionary), "字典不能为空")
            : [.. dictionary.Select(pair => (pair.Key, pair.Value))];
}
