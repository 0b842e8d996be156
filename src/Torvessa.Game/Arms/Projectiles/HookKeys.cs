namespace Torvessa.Game.Arms;

/// <summary>The moments of a projectile's life, under which hooks and components are run.</summary>
public static class HookKeys
{
    public const string Attack = "attack";
    public const string Enter = "enter";
    public const string Stay = "stay";
    public const string Exit = "exit";
    public const string Return = "return";
    public const string Rebound = "rebound";

    /// <summary>Every update; for components only.</summary>
    public const string Update = "update";
}
