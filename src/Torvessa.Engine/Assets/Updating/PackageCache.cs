using System.Security.Cryptography;

namespace Torvessa.Engine.Assets;

/// <summary>
/// A package's files on this machine: the built-in ones and those downloaded. A download is filed under its hash, so no name
/// from a host becomes a path and no update overwrites a file of the version before it.
/// </summary>
internal sealed class PackageCache(string folder, string builtInFolder, PackageManifest builtIn)
{
    private readonly string filesFolder = Path.Combine(folder, "files");
    private readonly string manifestPath = Path.Combine(folder, PackageManifest.FileName);

    public string PathOf(PackageFile file) => BuiltInPathOf(file) ?? Path.Combine(filesFolder, file.Sha256);

    public bool Holds(PackageFile file)
    {
        if (BuiltInPathOf(file) is not null) return true;
        if (!File.Exists(PathOf(file))) return false;
        using var content = File.OpenRead(PathOf(file));
        return Matches(content, file);
    }

    /// <summary>Keeps what <paramref name="fill"/> writes, but only if it proves to be the file.</summary>
    public async Task<string> Store(PackageFile file, Func<Stream, Task> fill)
    {
        var draft = Path.Combine(Directory.CreateDirectory(filesFolder).FullName, Path.GetRandomFileName());
        try
        {
            using (var content = File.Create(draft))
            {
                await fill(content).ConfigureAwait(false);
                content.Position = 0;
                if (!Matches(content, file))
                    throw new InvalidDataException($"{file.Name} does not have its listed size and hash.");
            }
            File.Move(draft, PathOf(file), overwrite: true);
            return PathOf(file);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>The last version that was complete, if it still is.</summary>
    public PackageManifest? ReadLastGood()
    {
        var manifest = PackageManifest.Parse(File.ReadAllBytes(manifestPath));
        return manifest.Files.All(Holds) ? manifest : null;
    }

    public void WriteLastGood(PackageManifest manifest) => AtomicFile.Write(manifestPath, manifest.ToJson());

    public void DeleteAllBut(PackageManifest manifest)
    {
        if (!Directory.Exists(filesFolder)) return;
        foreach (var path in Directory.GetFiles(filesFolder).Except(manifest.Files.Select(PathOf))) File.Delete(path);
    }

    private string? BuiltInPathOf(PackageFile file) =>
        builtIn.Files.Contains(file) ? Path.Combine(builtInFolder, file.Name) : null;

    private static bool Matches(Stream content, PackageFile file) =>
        content.Length == file.Size && Convert.ToHexStringLower(SHA256.HashData(content)) == file.Sha256;
}
