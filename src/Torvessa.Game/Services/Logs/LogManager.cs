using System.Text;

namespace Torvessa.Game.Services;

/// <summary>Copies the log into numbered files, a new one for each run and each mebibyte, and keeps the last three.</summary>
public sealed class LogManager : ManagerBase<LogManager>
{
    private const string logFileNamePrefix = "torvessa";
    private const string logFileExtension = ".txt";
    private const int maxLogFiles = 3;
    private const long maxLogFileSize = 1048576;

    private StreamWriter? logWriter;
    private bool needsCleaning;

    private static DirectoryInfo Folder => Directory.CreateDirectory(Path.Combine(Runtime.Current.DataFolder, "Logs"));

    protected override void AwakeCallBack()
    {
        SceneObject.OutlivesScene = true;
        Log.MessageLogged += HandleLog;
        StopOnFileError(OpenNewLogFile);
    }

    protected override void DestroyCallBack() => StopLogging();

    private static FileInfo[] ListLogFiles() => Folder.GetFiles($"{logFileNamePrefix}*{logFileExtension}");

    private static long NumberOf(FileInfo file) =>
        Path.GetFileNameWithoutExtension(file.Name).AsSpan(logFileNamePrefix.Length) is ['_', .. var digits]
        && int.TryParse(digits, out var number) && number > 0
            ? number
            : 0;

    private static string GetNextLogFilePath()
    {
        var suffix = ListLogFiles() is [_, ..] files ? $"_{files.Max(NumberOf) + 1}" : "";
        return Path.Combine(Folder.FullName, logFileNamePrefix + suffix + logFileExtension);
    }

    private static void CheckAndCleanLogFiles()
    {
        // The numbers tell the age where creation times cannot: on some file systems, or after the clock was set back.
        foreach (var file in ListLogFiles().OrderBy(NumberOf).ThenBy(file => file.CreationTimeUtc).SkipLast(maxLogFiles))
        {
            try
            {
                file.Delete();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Open in a viewer, perhaps; the next run tries again.
            }
        }
    }

    private void OpenNewLogFile()
    {
        logWriter?.Dispose();
        logWriter = null;
        // Unbuffered, so that a failed write leaves nothing behind to fail again on closing.
        var stream = new FileStream(GetNextLogFilePath(), FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        logWriter = new(stream, Encoding.UTF8);
        logWriter.AutoFlush = true;
        needsCleaning = true;
    }

    private void HandleLog(string logString, string stackTrace, LogType type) => StopOnFileError(() =>
    {
        var trace = type is LogType.Error or LogType.Exception ? "\n" + stackTrace : "";
        if (logWriter?.BaseStream.Length >= maxLogFileSize) OpenNewLogFile();
        logWriter?.Write($"[{Time.Wall.GetLocalNow():yyyy-MM-dd HH:mm:ss}] [{type}] {logString}{trace}\n");

        if (needsCleaning) CheckAndCleanLogFiles();
        needsCleaning = false;
    });

    private void StopOnFileError(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // In this order, or the warning would come back here.
            StopLogging();
            Log.Warning($"The log file is no longer written: {error.Message}");
        }
    }

    private void StopLogging()
    {
        Log.MessageLogged -= HandleLog;
        logWriter?.Dispose();
        logWriter = null;
    }
}
