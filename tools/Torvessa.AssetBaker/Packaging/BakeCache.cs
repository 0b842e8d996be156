/*
 * Stores the results of bakes as files named by a hash of their inputs. GetOrMake hashes the
 * inputs, asks TryRead for a stored entry, and on a miss runs the maker and saves what it returns.
 * A hit renews the entry's write time, and Prune sorts by that time, so the two must keep using
 * the same one.
 */
using System.Security.Cryptography;
using System.Text;

namespace Torvessa.AssetBaker.Packaging;

/// <summary>
/// Results of earlier bakes, filed under a hash of what they were made from. All of a user's checkouts share it.
/// </summary>
internal sealed class BakeCache(string folder)
{
    private const long SizeLimit = 1L << 30;

    /// <summary>
    /// Goes into each key, so entries made by differently compiled baking code no longer match.
    /// </summary>
    private static readonly Guid BakerVersion = typeof(BakeCache).Module.ModuleVersionId;

    private readonly DirectoryInfo directory = Directory.CreateDirectory(folder);

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Torvessa.AssetBaker");

    public T[] GetOrMake<T>(
        IEnumerable<string> inputs, Func<IEnumerable<T>> make, Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
    {
        var key = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', inputs.Prepend(BakerVersion.ToString()))));
        var path = Path.Combine(directory.FullName, Convert.ToHexStringLower(key));
        if (TryRead(path, read) is { } cached) return cached;

        T[] items = [.. make()];
        // The entry is written under a random name and moved when complete, so a concurrent reader
        // of this key does not meet a half-written file.
        var draft = $"{path}.{Path.GetRandomFileName()}";
        using (var writer = new BinaryWriter(File.Create(draft)))
        {
            writer.Write(items.Length);
            foreach (var item in items) write(writer, item);
        }
        File.Move(draft, path, overwrite: true);
        return items;
    }

    /// <summary>Deletes the entries used longest ago, down to the size limit.</summary>
    public void Prune()
    {
        var kept = 0L;
        // The sum also counts files already deleted, so once it passes the limit all older entries
        // go.
        foreach (var file in directory.GetFiles().Where(file => file.Exists).OrderByDescending(file => file.LastWriteTimeUtc))
        {
            kept += file.Length;
            if (kept > SizeLimit) file.Delete();
        }
    }

    private static T[]? TryRead<T>(string path, Func<BinaryReader, T> read)
    {
        try
        {
            // Throws if there is no entry, which the catch turns into a miss.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            using var reader = new BinaryReader(File.OpenRead(path));
            return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read(reader))];
        }
        catch (IOException)
        {
            return null;
        }
    }
}
