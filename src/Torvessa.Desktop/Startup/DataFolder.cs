namespace Torvessa.Desktop.Startup;

/// <summary>The folder for the player's files, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    public DataFolder(string path)
    {
        FullPath = CreateWritable(path);
        lockFile = Lock();
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Torvessa");

    public string FullPath { get; }

    /// <summary>Makes a folder, proves that a file can be written in it, and gives its full path.</summary>
    public static string CreateWritable(string path)
    {
        try
        {
            var fullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return fullPath;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, error);
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static StartupException Unwritable(string path, Exception error) =>
        new($"The data folder \"{path}\" cannot be written: {error.Message}");

    // The system drops the lock when its process dies, so a crash never leaves the folder taken.
    private FileStream Lock()
    {
        try
        {
            return new(Path.Combine(FullPath, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Another copy is already running on \"{FullPath}\". Close it, or pass another --data-dir.");
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(FullPath, error);
        }
    }
}
