namespace Torvessa.Game.Arms;

/// <summary>The elements as configurations and tables write them; each is the name of a <see cref="DamageType"/>.</summary>
public static class ElementKeys
{
    public const string Physical = "ad";
    public const string Fire = "fire";
    public const string Ice = "ice";
    public const string Elec = "elec";
    public const string Wind = "wind";
    public const string Energy = "energy";
}
