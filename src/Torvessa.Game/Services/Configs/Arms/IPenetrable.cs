namespace Torvessa.Game.Services;

/// <summary>A configuration whose projectiles spend penetration on each enemy; all others pierce without limit.</summary>
public interface IPenetrable
{
    int PenetrationLevel { get; set; }
}
