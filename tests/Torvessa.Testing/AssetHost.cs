/*
 * Serves files from memory over plain HTTP, so that tests can watch a package update succeed or go
 * wrong. Publish fills Files, and the loop that the constructor starts answers each connection
 * with one response from it. Answers run beside the test and beside each other, which is why the
 * shared tables are concurrent. DownloadInto plays the client's part against this server: version,
 * manifest, then files.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvessa.Testing;

/// <summary>A static file server on loopback that can be told to misbehave.</summary>
public sealed class AssetHost : IRemoteServices, IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public AssetHost()
    {
        listener.Start();
        // Port 0 lets the system choose, so the real port is known only once the listener has
        // started.
        Address = $"http://{listener.LocalEndpoint}/torvessa";
        _ = Task.Run(Listen);
    }

    public enum Fault
    {
        None,
        /// <summary>
        /// Each byte is inverted but the length stays right, so only a look at the content can
        /// tell.
        /// </summary>
        Corrupt,
        /// <summary>
        /// The header announces the full length and half is sent: of 101 bytes, 50 arrive before
        /// the connection closes.
        /// </summary>
        Cut,
        /// <summary>
        /// The extra byte is counted in Content-Length, so the HTTP exchange is sound and only the
        /// expected size is wrong.
        /// </summary>
        TooLong,
        /// <summary>
        /// Nothing is sent until the client closes its side, so the client's own time limit has to
        /// end the wait.
        /// </summary>
        Silent,
    }

    public string Address { get; }
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentDictionary<string, Fault> Faults { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Another host's address, to which every request is sent on.</summary>
    public string? RedirectTo { get; set; }

    /// <summary>Publishes the built-in package with some files added or replaced.</summary>
    public void Publish(string version, params (string Name, string Text)[] changes) =>
        Publish(version, changes.Select(change => (change.Name, Encoding.UTF8.GetBytes(change.Text))).ToList());

    /// <inheritdoc cref="Publish(string, ValueTuple{string, string}[])"/>
    public void Publish(string version, List<(string Name, byte[] Content)> changes)
    {
        foreach (var (name, content) in changes) Files[name] = content;
        // UnionBy keeps the first entry of a name, so a changed file replaces the built-in one in
        // the manifest. Unchanged built-in files are listed too, but their content is not put into
        // Files here.
        var listed = changes.Select(change => PackageFile.Of(change.Name, Files[change.Name]))
            .UnionBy(AssetStore.BuiltIn.Manifest.Files, file => file.Name);
        Files[PackageManifest.FileName] = new PackageManifest(version, [.. listed]).ToJson();
        Files[PackageManifest.VersionFileName] = Encoding.UTF8.GetBytes(version + "\n");
    }

    /// <summary>Brings a package up to what is published here.</summary>
    public async Task DownloadInto(AssetPackage package)
    {
        await package.Initialize(this);
        await package.UpdateManifest(await package.RequestVersion(Patience.Limit, default), Patience.Limit, default);
        var downloader = package.CreateDownloader(new(MaxAtOnce: 10, Retries: 0, Patience.Limit));
        // The downloader is moved on by Poll, so this loop does what a game would do each frame.
        for (downloader.Begin(default); !downloader.IsDone; downloader.Poll()) await Task.Delay(1);
        if (downloader.Error is { } error) throw new IOException(error);
    }

    public string GetRemoteMainURL(string fileName) => $"{Address}/{fileName}";

    /// <summary>
    /// The fallback is the same address, so a fault set for a file also meets a second attempt made
    /// there.
    /// </summary>
    public string GetRemoteFallbackURL(string fileName) => GetRemoteMainURL(fileName);

    public void Dispose() => listener.Dispose();

    // Both end with an error that nobody needs: the listener's when it is closed, an answer's when the client hangs up.
    private async Task Listen()
    {
        while (true) _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        // "GET /torvessa/a.bin HTTP/1.1" gives "a.bin", the key that Files, Faults and Requests
        // share.
        var name = (await reader.ReadLineAsync() ?? "").Split(' ')[1].Replace("/torvessa/", "");
        while (await reader.ReadLineAsync() is { Length: > 0 }) continue;
        // Recorded before any fault takes hold, so silent and missing files are counted as well.
        Requests.Enqueue(name);

        var fault = Faults.GetValueOrDefault(name);
        if (fault == Fault.Silent) await reader.ReadToEndAsync();
        var status = Files.TryGetValue(name, out var file) ? "200 OK" : "404 Not Found";
        if (RedirectTo is not null) status = $"302 Found\r\nLocation: {RedirectTo}/{name}";
        byte[] body = fault switch
        {
            Fault.Corrupt => [.. (file ?? []).Select(value => (byte)~value)],
            Fault.TooLong => [.. file ?? [], 0],
            _ => file ?? [],
        };
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body.AsMemory(0, fault == Fault.Cut ? body.Length / 2 : body.Length));
    }
}
