/*
 * Turns expected failures of configuration, font and assets into messages for the player. Launcher
 * runs the font and asset checks on worker threads, so their exceptions surface only when it waits
 * for the first scene. The settings are read before the Runtime is made and checked after it has
 * received them.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Configuration;
using Torvessa.Game.Services;

namespace Torvessa.Desktop.Startup;

/// <summary>What the game cannot start without; each check fails with a <see cref="StartupException"/>.</summary>
internal static class Prerequisites
{
    public static IConfiguration ReadSettings()
    {
        try
        {
            // Later sources win, so a TORVESSA_ variable overrides the same key in the file. A
            // missing file is accepted; a malformed or unreadable one is not.
            return new ConfigurationBuilder()
                .AddJsonFile("appsettings.json", optional: true)
                .AddEnvironmentVariables("TORVESSA_")
                .Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"appsettings.json cannot be read: {error.GetBaseException().Message}");
        }
    }

    public static void CheckSettings(IConfiguration settings)
    {
        try
        {
            // The results are dropped; these reads serve only to bring out a bad value now.
            AssetSettings.Read(settings);
            AdSettings.Read(settings);
            CryptoUtility.CheckSettings();
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new StartupException(error.Message);
        }
    }

    public static void CheckFont()
    {
        if (!SystemFont.HasChinese)
            throw new StartupException("No Chinese font is installed. Install one, such as Noto Sans CJK.");
    }

    public static void CheckAssets()
    {
        try
        {
            // Reading the property is the whole check, so the discard must stay.
            _ = AssetStore.BuiltIn;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new StartupException($"The game's own files are damaged; build or install it again. {error.Message}");
        }
    }
}
