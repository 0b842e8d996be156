using System.Collections.Concurrent;

namespace Torvessa.Engine.Assets;

/// <summary>How hard a download tries.</summary>
/// <param name="Retries">Further tries for a file that failed.</param>
public sealed record DownloadOptions(int MaxAtOnce, int Retries, TimeSpan Timeout);

/// <summary>How far a download has come.</summary>
public readonly record struct DownloadProgress(int TotalFiles, int DownloadedFiles, long TotalBytes, long DownloadedBytes);

/// <summary>Downloads the files that a package lacks on worker threads, and raises its events from <see cref="Poll"/>.</summary>
public sealed class PackageDownloader
{
    private readonly IReadOnlyList<PackageFile> files;
    private readonly AssetHosts? hosts;
    private readonly PackageCache cache;
    private readonly DownloadOptions options;
    private readonly Action activate;
    private readonly ConcurrentQueue<Action> news = new();
    private DownloadProgress reported;
    private int downloadedFiles;
    private long downloadedBytes;
    private Task? work;

    internal PackageDownloader(
        IReadOnlyList<PackageFile> files, AssetHosts? hosts, PackageCache cache, DownloadOptions options, Action activate)
    {
        (this.files, this.hosts, this.cache, this.options, this.activate) = (files, hosts, cache, options, activate);
        TotalBytes = files.Sum(file => file.Size);
    }

    public event Action<PackageFile>? FileStarted;
    public event Action<DownloadProgress>? Progressed;
    public event Action<PackageFile, string>? FileFailed;
    public event Action<bool>? Finished;

    public int TotalFiles => files.Count;
    public long TotalBytes { get; }
    public bool IsDone { get; private set; }

    /// <summary>Whether every file arrived and the package now serves the new version.</summary>
    public bool Succeeded => IsDone && Error is null;

    public string? Error { get; private set; }

    public void Begin(CancellationToken cancel) => work ??= Task.Run(
        async () =>
        {
            var limits = new ParallelOptions { MaxDegreeOfParallelism = options.MaxAtOnce, CancellationToken = cancel };
            await Parallel.ForEachAsync(files, limits, Download);
            activate();
        },
        cancel);

    /// <summary>Raises the events for what has happened since the last call.</summary>
    public void Poll()
    {
        if (IsDone || work is null) return;

        // Read first, so that nothing that happened before the end is reported after it.
        var ended = work.IsCompleted;
        while (news.TryDequeue(out var raise)) raise();
        var progress = new DownloadProgress(
            TotalFiles, Volatile.Read(ref downloadedFiles), TotalBytes, Volatile.Read(ref downloadedBytes));
        if (progress != reported) Progressed?.Invoke(reported = progress);
        if (!ended) return;

        Error = work.IsCompletedSuccessfully ? null : work.Exception?.InnerException?.Message ?? "The download was cancelled.";
        IsDone = true;
        Finished?.Invoke(Succeeded);
    }

    private async ValueTask Download(PackageFile file, CancellationToken cancel)
    {
        var source = hosts ?? throw new InvalidOperationException("An offline package has no host to download from.");
        var received = 0L;
        news.Enqueue(() => FileStarted?.Invoke(file));
        await source.InTurn(file.Name, 1 + options.Retries, Attempt, Failed);
        Interlocked.Increment(ref downloadedFiles);

        Task<string> Attempt(Uri address) =>
            cache.Store(file, content => AssetHosts.Fetch(address, content, file.Size, options.Timeout, Count, cancel));

        void Count(int bytes)
        {
            received += bytes;
            Interlocked.Add(ref downloadedBytes, bytes);
        }

        void Failed(Exception error)
        {
            Interlocked.Add(ref downloadedBytes, -received);
            received = 0;
            news.Enqueue(() => FileFailed?.Invoke(file, error.Message));
        }
    }
}
