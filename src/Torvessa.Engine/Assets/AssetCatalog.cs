/*
 * Builds lookups by name from a package's manifest. The constructor does all the filling: it
 * parses the sprite indexes at once, while texts and page pixels are read only when asked for. A
 * name that is not there gives null from a lookup, but a page or atlas sprite that an index names
 * in vain makes the constructor throw. Nothing is added afterwards, so AssetPackage moves to a new
 * version by building another catalog and passing the old one as previous.
 */
namespace Torvessa.Engine.Assets;

/// <summary>The assets of one version of a package, by name.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, string> namesByAlias = [];
    private readonly Dictionary<string, SpriteAtlas> atlases = [];
    private readonly Dictionary<string, Lazy<string>> texts = [];
    private readonly Dictionary<string, WavFile> clips = [];
    private readonly List<PngTexture> textures = [];
    private readonly List<Texture> sharedPages = [];

    /// <param name="locate">Gives the path of a file that the manifest lists.</param>
    /// <param name="previous">A version whose unchanged pages this one shares, so that they are not loaded twice.</param>
    public AssetCatalog(PackageManifest manifest, Func<PackageFile, string> locate, AssetCatalog? previous = null)
    {
        Manifest = manifest;
        // Keyed by full file name, extension included, because that is how an index refers to its
        // pages. A repeated name would throw here.
        var paths = manifest.Files.ToDictionary(file => file.Name, locate);
        foreach (var (file, path) in paths)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // Tested before ".json", which an index's name also ends with; the other way round,
            // indexes would be filed as texts.
            if (file.EndsWith(SpriteIndex.Extension))
                Add(PackageJson.Read(File.ReadAllBytes(path), PackageJson.Default.SpriteIndex), paths, previous);
            else if (file.EndsWith(".json")) texts[name] = ReadOnDemand(path);
            else if (file.EndsWith(".wav")) clips[name] = new(name, path);
        }
    }

    public PackageManifest Manifest { get; }

    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    public IReadOnlyList<Texture> Textures => textures;

    /// <summary>The textures that hold many pictures, as against a backdrop's own.</summary>
    public IReadOnlyList<Texture> SharedPages => sharedPages;

    /// <summary>Opens a package folder as the baker wrote it.</summary>
    public static AssetCatalog Open(string folder) => new(
        PackageManifest.Parse(File.ReadAllBytes(Path.Combine(folder, PackageManifest.FileName))),
        file => Path.Combine(folder, file.Name));

    /// <summary>
    /// An alias wins over a sprite whose own name is the same, and is followed for one step only.
    /// </summary>
    public Sprite? Sprite(string name) => sprites.GetValueOrDefault(namesByAlias.GetValueOrDefault(name, name));

    public SpriteAtlas? Atlas(string name) => atlases.GetValueOrDefault(name);

    public string? Text(string name) => texts.GetValueOrDefault(name)?.Value;

    public AudioClip? Clip(string name) => clips.GetValueOrDefault(name)?.Clip;

    // In this mode a failed read is not remembered, so it can be tried again.
    private static Lazy<string> ReadOnDemand(string path) =>
        new(() => File.ReadAllText(path), LazyThreadSafetyMode.PublicationOnly);

    private void Add(SpriteIndex index, Dictionary<string, string> paths, AssetCatalog? previous)
    {
        foreach (var page in index.Pages)
        {
            // PngTexture decodes to the size given here, so it is checked before a texture is
            // made: 4096 passes, 0 and 4097 throw.
            if (page is not { Width: > 0 and <= SpriteIndex.MaxPageSide, Height: > 0 and <= SpriteIndex.MaxPageSide })
                throw new InvalidDataException("A page of the package has an impossible size.");

            var path = paths.GetValueOrDefault(page.File) ?? throw Missing(page.File);
            // Compared by path, not name: PackageCache files a download under its hash, so a
            // changed page has a new path and gets a new texture.
            var texture = previous?.textures.Find(known => known.Path == path) ?? new(path, page.Width, page.Height);
            textures.Add(texture);
            if (page.Sprites.Count > 1) sharedPages.Add(texture);
            foreach (var entry in page.Sprites)
            {
                // A later entry of the same name replaces the earlier one.
                sprites[entry.Name] = ToSprite(entry, texture);
                if (entry.Alias is { } alias) namesByAlias[alias] = entry.Name;
            }
        }
        // Comes after the pages, since the atlas's names are looked up among the sprites added so
        // far.
        foreach (var atlas in index.Atlases)
            atlases[atlas.Name] = new(atlas.Name, [.. atlas.Sprites.Select(name => Sprite(name) ?? throw Missing(name))]);

        static InvalidDataException Missing(string name) => new($"The package lacks {name}.");
    }

    private static Sprite ToSprite(SpriteIndex.Entry entry, Texture texture)
    {
        // Fixes the length of each array, so the indexing below cannot run past an end; a null
        // array fails too.
        if (entry is not { Size: [_, _], Content: [_, _, _, _], Pivot: [_, _], Slice: [_, _, _, _] }
            || entry.Pixels is not [var x, var y, var width, var height])
            throw new InvalidDataException($"The sprite {entry.Name} is malformed.");

        var page = new Vector2(texture.Width, texture.Height);
        // The first corner is the picture's bottom left, with y still counted down the page. On a
        // page of 200 × 100, pixels [20, 10, 40, 30] give (0.1, 0.4) and (0.3, 0.1).
        return new(entry.Name, texture, new(new Vector2(x, y + height) / page, new Vector2(x + width, y) / page), new(entry.Size))
        {
            // Each vector takes two numbers from its start: left and bottom, then right and top.
            Content = new(new(entry.Content), new(entry.Content.AsSpan(2))),
            Pivot = new(entry.Pivot),
            Slice = new(entry.Slice[0], entry.Slice[1], entry.Slice[2], entry.Slice[3]),
        };
    }
}
