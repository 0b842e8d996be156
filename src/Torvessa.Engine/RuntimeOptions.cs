using Microsoft.Extensions.Configuration;

namespace Torvessa.Engine;

/// <summary>What a host tells the engine about the machine it runs on.</summary>
/// <param name="DataFolder">Where saves, preferences, logs and caches are kept.</param>
public sealed record RuntimeOptions(string DataFolder)
{
    public IConfiguration Settings { get; init; } = new ConfigurationBuilder().Build();

    /// <summary>Feeds every gameplay generator.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>How long the machine has been running.</summary>
    public Func<TimeSpan> Uptime { get; init; } = () => TimeSpan.FromMilliseconds(Environment.TickCount64);
}
