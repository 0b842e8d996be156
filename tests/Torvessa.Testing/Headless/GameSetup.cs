namespace Torvessa.Testing;

/// <summary>How a headless game begins.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>A folder that outlasts the game; by default it gets a temporary one of its own.</summary>
    public string? DataFolder { get; init; }

    public string FirstScene { get; init; } = BeginScene.Name;

    /// <summary>Settings beside, or in place of, the save key that every test game has.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Runs before the first scene opens: the place to write preferences or files.</summary>
    public Action? Prepare { get; init; }
}
