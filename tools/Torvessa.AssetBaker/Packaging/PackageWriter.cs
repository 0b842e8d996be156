using System.Text;

namespace Torvessa.AssetBaker.Packaging;

/// <summary>Writes a package folder: its files, their manifest and the version.</summary>
internal static class PackageWriter
{
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(1);

    public static PackageManifest Write(string folder, IReadOnlyList<BakedFile> files)
    {
        folder = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(folder).FullName);
        var manifest = Describe(files);
        using var turn = Lock(folder + ".lock");

        var manifestPath = Path.Combine(folder, PackageManifest.FileName);
        var stale = File.Exists(manifestPath) ? ListedIn(manifestPath).Except(files.Select(file => file.Name)) : [];
        foreach (var name in stale) File.Delete(Path.Combine(folder, name));
        foreach (var file in files) WriteIfChanged(Path.Combine(folder, file.Name), file.Content);
        WriteIfChanged(manifestPath, manifest.ToJson());

        // Last and always: the build takes this file's time for the time of the last complete bake.
        File.WriteAllText(Path.Combine(folder, PackageManifest.VersionFileName), manifest.Version);
        return manifest;
    }

    private static PackageManifest Describe(IReadOnlyList<BakedFile> files)
    {
        var entries = files.InParallel(file => PackageFile.Of(file.Name, file.Content))
            .OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
        var version = PackageFile.Of("", Encoding.UTF8.GetBytes(string.Concat(entries))).Sha256[..12];

        // Held to the game's own checks, so that a name it would refuse fails the build instead.
        return PackageManifest.Parse(new PackageManifest(version, entries).ToJson());
    }

    private static IEnumerable<string> ListedIn(string manifestPath)
    {
        try
        {
            return PackageManifest.Parse(File.ReadAllBytes(manifestPath)).Files.Select(file => file.Name);
        }
        catch (InvalidDataException)
        {
            return [];
        }
    }

    // An untouched file keeps its time, and so is not copied beside every program again.
    private static void WriteIfChanged(string path, byte[] content)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(content)) File.WriteAllBytes(path, content);
    }

    // Two builds of one checkout may bake at the same moment.
    private static FileStream Lock(string path)
    {
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }
        }
    }
}
