namespace Torvessa.Game.Services;

/// <summary>Marks a configuration that is loaded from its file instead of built from its defaults.</summary>
public interface IFlagInjectFromFile;
