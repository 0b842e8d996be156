/*
 * Turns a downloader's events into log lines and updates of the update screen. Follow attaches the
 * handlers, so it has to be called before the download begins if the first events are to be
 * reported. The speed shown rests on the byte count and time kept from its last refresh.
 */
namespace Torvessa.Game.Services;

/// <summary>Tells the log and the update screen how a download is going.</summary>
internal sealed class DownloadReporter(UpdateUIManager screen)
{
    private const float SpeedInterval = 0.5f;

    private long lastDownloadedBytes;
    private double lastUpdateTime;

    public void Follow(PackageDownloader downloader)
    {
        downloader.FileStarted += OnFileStarted;
        downloader.Progressed += OnProgress;
        downloader.FileFailed += (file, error) => Log.Info($"下载出错：文件名：{file.Name}，错误信息：{error}");
        downloader.Finished += OnFinished;
    }

    private void OnFileStarted(PackageFile file)
    {
        Log.Info($"开始下载：文件名：{file.Name}，文件大小：{file.Size}");
        screen.UpdateStatus($"开始下载 {file.Name}，大小：{file.Size / ResourceManager.Megabyte:0.00} MB");
    }

    private void OnProgress(DownloadProgress progress)
    {
        var (totalFiles, files, totalBytes, bytes) = progress;
        Log.Info($"文件总数：{totalFiles}，已下载文件数：{files}，下载总大小：{totalBytes}，已下载大小{bytes}");
        // Speed is refreshed only after more than half a second, from the bytes gained since the
        // last refresh: 3 MB more after 0.6 s reads 5.00 MB/s.
        if (Time.Now - lastUpdateTime is > SpeedInterval and var elapsed)
        {
            // The count goes back when a file has to be fetched again.
            screen.UpdateSpeed(ResourceManager.FormatSpeed((float)(Math.Max(0, bytes - lastDownloadedBytes) / elapsed)));
            (lastDownloadedBytes, lastUpdateTime) = (bytes, Time.Now);
        }

        // With no bytes to fetch the bar counts as full, which also avoids dividing by zero.
        screen.UpdateProgress(totalBytes > 0 ? (float)bytes / totalBytes : 1, $"下载进度：{files}/{totalFiles}");
    }

    private void OnFinished(bool succeeded)
    {
        Log.Info("下载" + (succeeded ? "成功" : "失败"));
        screen.UpdateStatus(succeeded ? "下载完成！" : "下载失败！");
    }
}
