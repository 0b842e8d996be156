using Microsoft.Extensions.Configuration;

namespace Torvessa.Game.Services;

/// <summary>Where the package's files come from.</summary>
public enum PlayMode
{
    Offline,
    Host,
}

/// <summary>The "Assets" section of the settings.</summary>
public sealed record AssetSettings(PlayMode PlayMode, string MainHost, string FallbackHost)
{
    /// <exception cref="FormatException">A value is not allowed; the message says which.</exception>
    public static AssetSettings Read(IConfiguration settings)
    {
        if (!Enum.TryParse<PlayMode>(settings["Assets:PlayMode"] ?? "Offline", ignoreCase: true, out var mode)
            || !Enum.IsDefined(mode))
            throw new FormatException("The setting Assets:PlayMode must be Offline or Host.");
        return new(mode, Host("Assets:MainHost"), Host("Assets:FallbackHost"));

        string Host(string key) => settings[key]?.TrimEnd('/') is var address
            && (mode == PlayMode.Offline || AssetPackage.IsSafeHost(address))
            ? address ?? ""
            : throw new FormatException($"The setting {key} must be an HTTPS address, or an HTTP address on this machine.");
    }
}
