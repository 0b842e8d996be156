using System.Text;

namespace Torvessa.Engine.Assets;

/// <summary>
/// A package that can be brought up to date from a host. It serves a version only once all of that version's files are here.
/// Each step is a task that fails with the reason; offline, every one but the clearing has ended by the time it returns.
/// </summary>
public sealed class AssetPackage(string name, string dataFolder)
{
    private const int MaxVersionSize = 256;
    private const int MaxManifestSize = 4 << 20;

    private volatile AssetCatalog? downloaded;
    private AssetHosts? hosts;
    private PackageManifest? wanted;
    private IReadOnlyList<PackageFile> missing = [];
    private bool isInitialized;

    public string Name { get; } = name;

    /// <summary>The version in use.</summary>
    public AssetCatalog Catalog => downloaded ?? AssetStore.BuiltIn;

    private PackageCache Cache =>
        field ??= new(Path.Combine(dataFolder, "AssetCache", Name), AssetStore.BuiltInFolder, AssetStore.BuiltIn.Manifest);

    /// <summary>Whether nobody on the way could alter what comes from an address.</summary>
    public static bool IsSafeHost(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
            && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <summary>Sets the package up with the built-in files and, given hosts, the last version that came from them.</summary>
    public async Task Initialize(IRemoteServices? remote = null)
    {
        // This opens the built-in package, so a damaged one fails the step even offline.
        var cache = Cache;
        if (remote is not null)
        {
            hosts = new(remote);
            await Task.Run(() => ServeLastGood(cache)).ConfigureAwait(false);
        }
        isInitialized = true;
    }

    public async Task<string> RequestVersion(TimeSpan timeout, CancellationToken cancel)
    {
        if (!isInitialized) throw new InvalidOperationException($"The package {Name} is not set up.");
        return hosts is null
            ? Catalog.Manifest.Version
            : await hosts.Read(PackageManifest.VersionFileName, MaxVersionSize, timeout, Parse, cancel).ConfigureAwait(false);

        static string Parse(byte[] text) => PackageManifest.CheckVersion(Encoding.UTF8.GetString(text).Trim());
    }

    /// <summary>Finds out what a version lacks here, and serves it at once if that is nothing.</summary>
    public async Task UpdateManifest(string version, TimeSpan timeout, CancellationToken cancel)
    {
        if (hosts is null) return;
        var manifest = await hosts.Read(PackageManifest.FileName, MaxManifestSize, timeout, Parse, cancel).ConfigureAwait(false);
        (wanted, missing) = (manifest, [.. manifest.Files.Where(file => !Cache.Holds(file)).DistinctBy(file => file.Sha256)]);
        if (missing.Count == 0) Activate();

        PackageManifest Parse(byte[] json) => PackageManifest.Parse(json) is var listed && listed.Version == version
            ? listed
            : throw new InvalidDataException($"The manifest is of version {listed.Version}, not {version}.");
    }

    public PackageDownloader CreateDownloader(DownloadOptions options) => new(missing, hosts, Cache, options, Activate);

    /// <summary>Deletes the cached files that the version in use does not list.</summary>
    public Task ClearUnusedFiles() => Task.Run(() => Cache.DeleteAllBut(Catalog.Manifest));

    private void Activate()
    {
        if (wanted is null) return;
        Serve(wanted);
        Cache.WriteLastGood(wanted);
    }

    private void ServeLastGood(PackageCache cache)
    {
        try
        {
            if (cache.ReadLastGood() is { } lastGood) Serve(lastGood);
        }
        catch (Exception error) when (AssetHosts.IsFailure(error))
        {
            // None yet, or one that this build cannot use. Failing here would also bar the update that mends it.
        }
    }

    private void Serve(PackageManifest manifest) => downloaded = new(manifest, Cache.PathOf, previous: Catalog);
}
