namespace Torvessa.Engine.Assets;

/// <summary>The default package's assets by name: loaded once, and null when there is none of that name.</summary>
public static class AssetStore
{
    public const string DefaultName = "DefaultPackage";

    public static readonly string BuiltInFolder = Path.Combine(AppContext.BaseDirectory, DefaultName);

    private static readonly Lazy<AssetCatalog> builtIn = new(() => AssetCatalog.Open(BuiltInFolder));
    private static AssetPackage? defaultPackage;

    /// <summary>The package that came with the program.</summary>
    public static AssetCatalog BuiltIn => builtIn.Value;

    /// <summary>The running game's package: the built-in one until start-up has set up another.</summary>
    public static AssetPackage DefaultPackage
    {
        get => defaultPackage ??= new(DefaultName, Runtime.Current.DataFolder);
        set => defaultPackage = value;
    }

    public static AssetCatalog Catalog => defaultPackage?.Catalog ?? BuiltIn;

    public static Sprite? Sprite(string name) => Catalog.Sprite(name);

    /// <summary>A sprite that must be there.</summary>
    public static Sprite RequiredSprite(string name) =>
        Sprite(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    public static SpriteAtlas? Atlas(string name) => Catalog.Atlas(name);

    public static string? Text(string name) => Catalog.Text(name);

    public static AudioClip? Clip(string name) => Catalog.Clip(name);

    public static T? Load<T>(string name) where T : class =>
        typeof(T) == typeof(string) ? Text(name) as T
        : typeof(T) == typeof(AudioClip) ? Clip(name) as T
        : Sprite(name) as T ?? Atlas(name) as T;

    internal static void Reset() => defaultPackage = null;
}
