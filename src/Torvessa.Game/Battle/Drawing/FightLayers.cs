namespace Torvessa.Game.Battle;

/// <summary>The draw orders of the battlefield, back to front; the gaps leave room for the parts of one look.</summary>
public static class FightLayers
{
    public const int Stars = -200;
    public const int Background = -100;
    public const int GroundZones = 0;
    public const int Enemies = 100;
    public const int BuffEffects = 200;
    public const int Wall = 300;
    public const int Projectiles = 500;

    /// <summary>Seen from behind, he stands between the player and the spells he casts.</summary>
    public const int Hero = 700;

    public const int Numbers = 1000;
}
