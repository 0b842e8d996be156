namespace Torvessa.AssetBaker.Sound;

/// <summary>The text of a score, a recipe or a band.</summary>
internal sealed record SoundSource(string Path, string Text)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public static List<SoundSource> Find(string folder, string pattern)
    {
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [];
        return [.. paths.Order().Select(path => new SoundSource(path, File.ReadAllText(path)))];
    }

    /// <summary>The lines that say something. Only a "#" that begins a word starts a comment: inside one it is a sharp.</summary>
    public List<SourceLine> Lines() =>
    [
        .. from line in Text.Split('\n').Index()
           let words = line.Item.Split().Where(word => word != "").TakeWhile(word => word[0] != '#').ToArray()
           where words.Length > 0
           select new SourceLine(Path, line.Index + 1, words),
    ];
}
