/*
 * Checks how AssetPackage updates itself from two local hosts into a temporary folder. Publish
 * puts the same version on both hosts, and a test then spoils files, redirects or shuts a host
 * down. Update opens a new package over the same folder and carries the download through, so a
 * second call behaves like the next start of the game: only what is on disk carries over. xUnit
 * creates the class anew for each test case, so hosts, folder and failure list are not shared.
 */
using System.Text;

namespace Torvessa.Tests.Engine;

public sealed class AssetPackageTests : IDisposable
{
    /// <summary>
    /// Has the 64 hex digits of a SHA-256, so that a manifest using it has to be refused for its
    /// file name or size and not for the form of its hash.
    /// </summary>
    private const string AnyHash = "0000000000000000000000000000000000000000000000000000000000000000";

    private readonly TempFolder data = new();
    private readonly AssetHost main = new();
    private readonly AssetHost fallback = new();
    /// <summary>
    /// One entry for each failed attempt, not for each file, so a file that is retried appears
    /// several times.
    /// </summary>
    private readonly List<string> failedFiles = [];

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>
    /// The contents of all files directly inside folders named "files", wherever the cache puts
    /// them. Their order is up to the file system, so tests compare a single text or only the
    /// count.
    /// </summary>
    private string[] CachedTexts =>
        [.. data.Info.GetDirectories("files", SearchOption.AllDirectories)
            .SelectMany(folder => folder.GetFiles()).Select(file => File.ReadAllText(file.FullName))];

    public void Dispose()
    {
        main.Dispose();
        fallback.Dispose();
        data.Dispose();
    }

    [Fact]
    public async Task AnUpdateFetchesOnlyWhatIsNewAndOnlyOnce()
    {
        Publish("2", ("news.json", "news"), ("Monster1_Run.json", "changed"));

        var (package, _) = await Update();
        var (_, again) = await Update();

        Assert.Equal(("news", "changed"), (package.Catalog.Text("news"), package.Catalog.Text("Monster1_Run")));
        Assert.Equal(AssetStore.BuiltIn.Textures, package.Catalog.Textures);
        Assert.Equal(0, again.TotalFiles);
        // Covers both updates: each name appears once, so the second update fetched no file again.
        // Version and manifest are left out because each update asks for them.
        Assert.Equal(["Monster1_Run.json", "news.json"],
            main.Requests.Where(name => name is not ("version.txt" or "manifest.json")).Order());
        Assert.Empty(fallback.Requests);
    }

    [Fact]
    public async Task TheFallbackStandsInForADeadMainHost()
    {
        Publish("2", ("news.json", "news"));
        // Stopped after publishing, so only the fallback can answer. The test's own Dispose stops
        // it a second time, so AssetHost has to bear that.
        main.Dispose();

        var (package, _) = await Update();

        Assert.Equal("news", package.Catalog.Text("news"));
    }

    [Fact]
    public async Task AFileThatOneHostSpoilsComesFromTheOther()
    {
        Publish("2", ("news.json", "news"));
        main.Faults["news.json"] = AssetHost.Fault.Corrupt;

        var (package, _) = await Update();

        Assert.Equal("news", package.Catalog.Text("news"));
        // A single failure: the next attempt went to the fallback and succeeded, with retries to
        // spare.
        Assert.Equal(["news.json"], failedFiles);
    }

    [Theory]
    [InlineData(AssetHost.Fault.Corrupt)]
    [InlineData(AssetHost.Fault.Cut)]
    [InlineData(AssetHost.Fault.TooLong)]
    [InlineData(AssetHost.Fault.Silent)]
    public async Task AFailedDownloadLeavesTheLastGoodVersionInUse(AssetHost.Fault fault)
    {
        Publish("2", ("news.json", "old news"));
        await Update();
        Publish("3", ("news.json", "new news"));
        main.Faults["news.json"] = fallback.Faults["news.json"] = fault;

        // A host that stays silent costs the whole timeout at each attempt, so this case gets 50
        // ms instead of the usual limit.
        var (package, downloader) = await Update(fault == AssetHost.Fault.Silent ? TimeSpan.FromMilliseconds(50) : null);

        Assert.False(downloader.Succeeded);
        // The first attempt and the three retries that Update allows.
        Assert.Equal(4, failedFiles.Count);
        Assert.Equal("old news", package.Catalog.Text("news"));
        // Opened again without an update, which shows that the old version is also the one on disk
        // and not just in the memory of the package that failed.
        Assert.Equal("old news", (await Open()).Catalog.Text("news"));
        Assert.Equal(["old news"], CachedTexts);
    }

    [Fact]
    public async Task ACachedFileThatWasDamagedIsNotServedButFetchedAgain()
    {
        Publish("2", ("news.json", "news"));
        await Update();
        // A cached file is named after the SHA-256 of its content, so the hash of "news" finds it.
        // Single throws unless there is exactly one.
        var cached = data.Info.GetFiles(PackageFile.Of("", "news"u8).Sha256, SearchOption.AllDirectories).Single();
        // As long as "news", so a check of the size alone would not notice the damage.
        File.WriteAllText(cached.FullName, "lies");

        Assert.Null((await Open()).Catalog.Text("news"));
        Assert.Equal("news", (await Update()).Package.Catalog.Text("news"));
    }

    [Fact]
    public async Task ClearingDeletesOnlyWhatTheVersionInUseDoesNotList()
    {
        Publish("2", ("news.json", "old news"));
        await Update();
        Publish("3", ("news.json", "new news"));
        var (package, _) = await Update();
        // An update leaves the file of the version before in the cache; only ClearUnusedFiles
        // removes it.
        Assert.Equal(2, CachedTexts.Length);

        await package.ClearUnusedFiles();

        Assert.Equal(["new news"], CachedTexts);
    }

    /// <summary>
    /// One case for each rule: a version that is a path, names that climb out of the folder or are
    /// absolute, a file type that is not allowed, a hash that is a path, an enormous size, a null
    /// entry, a version other than the one asked for, and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("version.txt", "../../2")]
    [InlineData("manifest.json", $$"""{"version":"2","files":[{"name":"../save.json","size":1,"sha256":"{{AnyHash}}"}]}""")]
    [InlineData("manifest.json", $$"""{"version":"2","files":[{"name":"/tmp/save.json","size":1,"sha256":"{{AnyHash}}"}]}""")]
    [InlineData("manifest.json", $$"""{"version":"2","files":[{"name":"plugin.dll","size":1,"sha256":"{{AnyHash}}"}]}""")]
    [InlineData("manifest.json", """{"version":"2","files":[{"name":"a.json","size":1,"sha256":"../../save"}]}""")]
    [InlineData(
        "manifest.json",
        $$"""{"version":"2","files":[{"name":"a.json","size":9223372036854775807,"sha256":"{{AnyHash}}"}]}""")]
    [InlineData("manifest.json", """{"version":"2","files":[null]}""")]
    [InlineData("manifest.json", """{"version":"1","files":[]}""")]
    [InlineData("manifest.json", "<html>")]
    public async Task AHostileVersionOrManifestIsRefusedBeforeAnythingIsWritten(string file, string content)
    {
        Publish("2");
        // Both hosts give the same answer, so the fallback cannot rescue the update.
        main.Files[file] = fallback.Files[file] = Encoding.UTF8.GetBytes(content);

        await Assert.ThrowsAsync<InvalidDataException>(() => Update());

        // Not even an empty cache folder may have been created by then.
        Assert.Empty(data.Info.GetFileSystemInfos());
    }

    /// <summary>
    /// The second address begins like a loopback address but is an ordinary host name, so comparing
    /// only the beginning would let it through.
    /// </summary>
    [Theory]
    [InlineData("http://assets.example/torvessa")]
    [InlineData("http://127.0.0.1.example/torvessa")]
    [InlineData("file:///torvessa")]
    public async Task AHostThatIsNeitherHttpsNorLoopbackIsRefused(string address)
    {
        var package = new AssetPackage("Test", data.Path);

        await Assert.ThrowsAsync<InvalidDataException>(() => package.Initialize(new Hosts(main.Address, address)));
        // One bad address is enough: the package stays uninitialized although the main host is
        // fine.
        await Assert.ThrowsAsync<InvalidOperationException>(() => package.RequestVersion(Patience.Limit, Cancel));
    }

    [Fact]
    public async Task APlainHttpHostCannotSendTheGameElsewhere()
    {
        using var elsewhere = new AssetHost();
        elsewhere.Publish("2");
        // The other host offers a valid version, so a redirect that was followed would succeed and
        // show up in its requests.
        main.RedirectTo = fallback.RedirectTo = elsewhere.Address;

        await Assert.ThrowsAsync<HttpRequestException>(() => Update());

        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public async Task APageTooLargeToDecodeIsNeverServed()
    {
        // The sheet declares 900 million pixels, which would take 3.6 GB at four bytes each. The
        // page itself is tiny, so only the declared size can give it away.
        Publish(
            "2",
            ("huge.png", "png"),
            ("huge.sprites.json", """{"pages":[{"file":"huge.png","width":30000,"height":30000,"sprites":[]}],"atlases":[]}"""));

        var (package, downloader) = await Update();

        Assert.False(downloader.Succeeded);
        Assert.Same(AssetStore.BuiltIn, package.Catalog);
    }

    [Fact]
    public async Task ACachedVersionThatThisBuildCannotUseDoesNotBarTheNextUpdate()
    {
        Publish("2", ("old.sprites.json", "another format"));
        await Update();
        // Writes the manifest into the package's cache by hand, so that the next Open meets a
        // cached version whose sprite sheet it cannot read.
        File.WriteAllBytes(Path.Combine(data.Path, "AssetCache", "Test", "manifest.json"), main.Files["manifest.json"]);
        Publish("3", ("news.json", "news"));

        Assert.Equal("news", (await Update()).Package.Catalog.Text("news"));
    }

    private void Publish(string version, params (string Name, string Text)[] changes)
    {
        main.Publish(version, changes);
        fallback.Publish(version, changes);
    }

    /// <summary>
    /// Loads what the cache holds and asks for no newer version, which lets a test see the state on
    /// disk.
    /// </summary>
    private async Task<AssetPackage> Open()
    {
        var package = new AssetPackage("Test", data.Path);
        await package.Initialize(new Hosts(main.Address, fallback.Address));
        return package;
    }

    private async Task<(AssetPackage Package, PackageDownloader Downloader)> Update(TimeSpan? fileTimeout = null)
    {
        var package = await Open();
        await package.UpdateManifest(await package.RequestVersion(Patience.Limit, Cancel), Patience.Limit, Cancel);
        var downloader = package.CreateDownloader(new(MaxAtOnce: 10, Retries: 3, fileTimeout ?? Patience.Limit));
        // Subscribed before Begin, so that no early failure is missed.
        downloader.FileFailed += (file, _) => failedFiles.Add(file.Name);
        downloader.Begin(Cancel);
        // The downloader moves on only when it is polled; the short delay lets the transfers run
        // in between.
        for (; !downloader.IsDone; downloader.Poll()) await Task.Delay(1, Cancel);
        return (package, downloader);
    }

    private sealed record Hosts(string Main, string Fallback) : IRemoteServices
    {
        public string GetRemoteMainURL(string fileName) => $"{Main}/{fileName}";

        public string GetRemoteFallbackURL(string fileName) => $"{Fallback}/{fileName}";
    }
}
