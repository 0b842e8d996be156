namespace Torvessa.Desktop.Startup;

/// <summary>A reason why the game cannot start that the player can mend; its message is all that is shown.</summary>
internal sealed class StartupException(string message) : Exception(message);
