namespace Torvessa.Testing.Play;

/// <summary>How the scripted player fights a battle. By default it chooses skills with care and touches nothing else.</summary>
public sealed record Tactics
{
    /// <summary>The name of the speed switch to press: "one", "oneDot5" or "two".</summary>
    public string Speed { get; init; } = "two";

    /// <summary>
    /// Whether it takes any card, and keeps swiping, pausing, switching and casting big skills as its whim goes.
    /// </summary>
    public bool IsRestless { get; init; }

    /// <summary>Asked at each glance; once true, the player leaves by the pause panel.</summary>
    public Func<bool> GivesUp { get; init; } = () => false;

    /// <summary>Runs at each glance that finds the battle going on.</summary>
    public Action? Watch { get; init; }
}
