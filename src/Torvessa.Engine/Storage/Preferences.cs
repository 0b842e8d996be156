/*
 * Holds settings as strings in memory and writes them to one JSON file. Open loads the file and
 * sets where later writes go; before that, changes stay in memory. Setters and Delete note the
 * time of the first unsaved change, and FlushWhenDue, which must be called repeatedly, saves once
 * the delay has passed. Numbers are written and parsed with the invariant culture, so the file
 * reads the same under any regional setting.
 */
using System.Globalization;
using System.Text.Json;

namespace Torvessa.Engine.Storage;

/// <summary>Small settings kept between runs. Whatever is absent or unreadable reads as its default.</summary>
public static class Preferences
{
    // A slider writes on every update of a drag; the disk hears of it once.
    private const double FlushDelay = 1;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static Dictionary<string, string?> values = [];
    private static string? file;
    /// <summary>
    /// Time of the first change not yet written, or null when there is none. Later changes don't
    /// move it: with changes at 10.0 and 10.8, the write is due at 11.0.
    /// </summary>
    private static double? changedAt;

    public static bool Has(string key) => values.GetValueOrDefault(key) is not null;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        // Setting an equal value causes no write.
        if (values.GetValueOrDefault(key) == value) return;
        values[key] = value;
        changedAt ??= Time.RealNow;
    }

    public static void Delete(string key)
    {
        if (values.Remove(key)) changedAt ??= Time.RealNow;
    }

    /// <summary>Writes changes to disk now instead of in a moment.</summary>
    public static void Flush()
    {
        if (changedAt is null || file is null) return;
        // Cleared before the write, so a failed one is logged and not repeated until something
        // changes again.
        changedAt = null;
        try
        {
            AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(values, Indented));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be saved: {error.Message}");
        }
    }

    internal static void FlushWhenDue()
    {
        // With nothing to save the sum is null and the comparison false.
        if (Time.RealNow >= changedAt + FlushDelay) Flush();
    }

    internal static void Open(string path)
    {
        (file, changedAt, values) = (path, null, []);
        if (!File.Exists(path)) return;
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences could not be read, so the defaults apply: {error.Message}");
        }
    }

    /// <summary>
    /// A missing key parses as null, which fails and gives the fallback. So do "1.5" read as an int
    /// and "NaN" read as a float, the latter through IsFinite.
    /// </summary>
    private static T Get<T>(string key, T fallback)
        where T : INumber<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : fallback;
}
