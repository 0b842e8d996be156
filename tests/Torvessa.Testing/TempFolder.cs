namespace Torvessa.Testing;

/// <summary>An empty folder that is deleted, with all that it has come to hold, when it is disposed of.</summary>
public sealed class TempFolder : IDisposable
{
    public DirectoryInfo Info { get; } = Directory.CreateTempSubdirectory("torvessa-");
    public string Path => Info.FullName;

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
