namespace Torvessa.Engine.Assets;

/// <summary>Fetches a package's files over HTTP from the main host or the fallback.</summary>
internal sealed class AssetHosts
{
    private const int BufferSize = 64 * 1024;

    private static readonly HttpClient Remote = new() { Timeout = Timeout.InfiniteTimeSpan };

    // Plain HTTP is trusted on this machine only, and a redirect could lead off it. HTTPS is never redirected to HTTP.
    private static readonly HttpClient Local =
        new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private readonly IRemoteServices services;

    // Once the main host has failed, later requests need not wait for it to fail again.
    private volatile bool preferFallback;

    /// <exception cref="InvalidDataException">An address is neither HTTPS nor on this machine.</exception>
    public AssetHosts(IRemoteServices services)
    {
        this.services = services;
        // Asked for now, so that an unsafe fallback is refused before the day it is needed.
        Address(PackageManifest.VersionFileName, fallback: false);
        Address(PackageManifest.VersionFileName, fallback: true);
    }

    /// <summary>Whether an error is one that a host, the network or the disk may be expected to cause.</summary>
    public static bool IsFailure(Exception error) =>
        error is HttpRequestException or IOException or InvalidDataException or TimeoutException or UnauthorizedAccessException;

    /// <summary>Asks the hosts in turn until an <paramref name="attempt"/> at a file's address succeeds.</summary>
    public async Task<T> InTurn<T>(string fileName, int tries, Func<Uri, Task<T>> attempt, Action<Exception>? failed = null)
    {
        for (var fallback = preferFallback; ; fallback = !fallback)
        {
            try
            {
                var result = await attempt(Address(fileName, fallback)).ConfigureAwait(false);
                preferFallback = fallback;
                return result;
            }
            catch (Exception error) when (IsFailure(error))
            {
                failed?.Invoke(error);
                if (--tries <= 0) throw;
            }
        }
    }

    /// <summary>Reads a small file from whichever host gives one that <paramref name="parse"/> accepts.</summary>
    public Task<T> Read<T>(string fileName, int maxSize, TimeSpan timeout, Func<byte[], T> parse, CancellationToken cancel) =>
        InTurn(fileName, tries: 2, async address =>
        {
            using var content = new MemoryStream();
            await Fetch(address, content, maxSize, timeout, received: null, cancel).ConfigureAwait(false);
            return parse(content.ToArray());
        });

    /// <param name="timeout">The longest silence, so that a large file can still arrive over a slow line.</param>
    public static async Task Fetch(
        Uri address, Stream target, long maxSize, TimeSpan timeout, Action<int>? received, CancellationToken cancel)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        silence.CancelAfter(timeout);
        try
        {
            var client = address.IsLoopback ? Local : Remote;
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token)
                .ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            using var body = await response.Content.ReadAsStreamAsync(silence.Token).ConfigureAwait(false);
            var buffer = new byte[BufferSize];
            while (await body.ReadAsync(buffer, silence.Token).ConfigureAwait(false) is > 0 and var count)
            {
                if (target.Position + count > maxSize)
                    throw new InvalidDataException($"{address} is larger than {maxSize} bytes.");
                target.Write(buffer, 0, count);
                received?.Invoke(count);
                silence.CancelAfter(timeout);
            }
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new TimeoutException($"{address} did not answer for {timeout.TotalSeconds} s.");
        }
    }

    private Uri Address(string fileName, bool fallback)
    {
        var url = fallback ? services.GetRemoteFallbackURL(fileName) : services.GetRemoteMainURL(fileName);
        return AssetPackage.IsSafeHost(url)
            ? new(url)
            : throw new InvalidDataException($"An asset host must be an HTTPS address, or one on this machine: {url}");
    }
}
