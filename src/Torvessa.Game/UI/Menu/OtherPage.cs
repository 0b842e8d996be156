namespace Torvessa.Game.UI;

/// <summary>The page of the handbook and the settings. A press on it closes whichever of them is open.</summary>
public sealed class OtherPage : TheUIBase;
