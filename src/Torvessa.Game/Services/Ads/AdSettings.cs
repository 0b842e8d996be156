using Microsoft.Extensions.Configuration;

namespace Torvessa.Game.Services;

/// <summary>The "Ads" settings: what an ad network would know the game by.</summary>
public sealed class AdSettings
{
    public long MediaId { get; init; }
    public string MediaName { get; init; } = "";
    public string MediaKey { get; init; } = "";
    public string Channel { get; init; } = "";
    public string ClientId { get; init; } = "";
    public string RewardName { get; init; } = "";
    public long RewardSpaceId { get; init; }

    public AdMedia ToMedia() => new(MediaId, MediaName, MediaKey, Version: "1", Channel, ClientId, DebugLog: true);

    /// <exception cref="FormatException">An id is not a number; the message says which.</exception>
    public static AdSettings Read(IConfiguration settings)
    {
        try
        {
            return settings.GetSection("Ads").Get<AdSettings>() ?? new();
        }
        catch (InvalidOperationException error)
        {
            throw new FormatException($"The ids among the Ads settings must be whole numbers. {error.Message}", error);
        }
    }
}
