namespace Torvessa.AssetBaker.Packaging;

/// <summary>A fault in a source file, for its author to mend.</summary>
internal sealed class SourceException(string path, string message) : Exception(message)
{
    public string Path { get; } = path;
}
