namespace Torvessa.Desktop.Startup;

/// <summary>The folder for the player's files, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            lockFile = Lock();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written: {error.Message}");
        }
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Torvessa");

    public string FullPath { get; }

    public void Dispose() => lockFile.Dispose();

    // The system drops the lock when its process dies, so a crash never leaves the folder taken.
    private FileStream Lock()
    {
        try
        {
            return new(Path.Combine(FullPath, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Another copy is already running on \"{FullPath}\". Close it, or pass another --data-dir.");
        }
    }
}
