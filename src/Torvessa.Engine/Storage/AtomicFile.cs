namespace Torvessa.Engine.Storage;

/// <summary>Writes files so that a crash or a full disk leaves the old content or the new, whole.</summary>
public static class AtomicFile
{
    /// <summary>With <paramref name="keepOld"/>, the file that is replaced stays beside the new one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool keepOld = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        // Replace keeps the old file without reading it, which matters when that is just what could not be done.
        if (keepOld && File.Exists(path)) File.Replace(temporary, path, FreeBackupPath(path));
        else File.Move(temporary, path, overwrite: true);
    }

    /// <summary>A name beside the file that no earlier copy has taken.</summary>
    public static string FreeBackupPath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{number}.bak").First(backup => !Path.Exists(backup));
}
