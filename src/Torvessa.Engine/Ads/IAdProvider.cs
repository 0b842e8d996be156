namespace Torvessa.Engine.Ads;

/// <summary>A source of rewarded videos. It may call its listeners on any thread.</summary>
public interface IAdProvider
{
    /// <summary>A short name for log lines.</summary>
    string Name { get; }

    bool IsInitialised { get; }

    void Initialise(AdMedia media, IAdPrivacy privacy);

    /// <summary>Asks the player for whatever permissions the provider needs.</summary>
    void RequestPermissions();

    IRewardVideo Create(RewardVideoRequest request);
}

/// <summary>How the game identifies itself to a provider.</summary>
public sealed record AdMedia(long Id, string Name, string Key, string Version, string Channel, string ClientId, bool DebugLog)
{
    // A record would print its key.
    public override string ToString() => Name;
}

public sealed record RewardVideoRequest(string RewardName, int RewardCount, long SpaceId);

public enum AdPermission
{
    Location,
    PhoneState,
    WifiState,
    ExternalStorage,
    AppList,
    DeviceId,
}

/// <summary>What a provider may learn about the player.</summary>
public interface IAdPrivacy
{
    Vector2? Location { get; }
    string? AdvertisingId { get; }
    string? User { get; }
    string Imei { get; }

    bool Allows(AdPermission permission);
}
