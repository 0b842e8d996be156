using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Torvessa.Engine.Assets;

/// <summary>One file of a package, with what is needed to tell a good copy from a bad one.</summary>
public sealed record PackageFile(string Name, long Size, string Sha256)
{
    public static PackageFile Of(string name, ReadOnlySpan<byte> content) =>
        new(name, content.Length, Convert.ToHexStringLower(SHA256.HashData(content)));
}

/// <summary>The files that make up one version of a package.</summary>
public sealed partial record PackageManifest(string Version, IReadOnlyList<PackageFile> Files)
{
    public const string FileName = "manifest.json";
    public const string VersionFileName = "version.txt";

    // A file is read into memory whole.
    private const long MaxFileSize = 256 << 20;

    /// <summary>Reads a manifest that may come from anywhere.</summary>
    /// <exception cref="InvalidDataException">It is malformed, or lists anything but plainly named data files.</exception>
    public static PackageManifest Parse(ReadOnlySpan<byte> json)
    {
        var manifest = PackageJson.Read(json, PackageJson.Default.PackageManifest);
        CheckVersion(manifest.Version);
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (index, file) in manifest.Files.Index())
        {
            // By number: the message goes to the screen and the log, and a bad name can be any text of any length.
            if (!IsSound(file) || !names.Add(file.Name))
                throw new InvalidDataException($"Entry {index + 1} of the manifest is bad.");
        }
        return manifest;
    }

    public static string CheckVersion(string version) =>
        VersionText().IsMatch(version) ? version : throw new InvalidDataException("The package version is malformed.");

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, PackageJson.Default.PackageManifest);

    private static bool IsSound(PackageFile? file) =>
        file is { Size: >= 0 and <= MaxFileSize } && DataFileName().IsMatch(file.Name) && Hash().IsMatch(file.Sha256);

    [GeneratedRegex(@"\A\w[\w.-]{0,127}\.(png|json|wav)\z")]
    private static partial Regex DataFileName();

    [GeneratedRegex(@"\A[0-9a-f]{64}\z")]
    private static partial Regex Hash();

    [GeneratedRegex(@"\A[0-9A-Za-z][0-9A-Za-z.-]{0,63}\z")]
    private static partial Regex VersionText();
}
