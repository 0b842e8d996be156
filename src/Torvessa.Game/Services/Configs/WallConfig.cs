namespace Torvessa.Game.Services;

/// <summary>The state of the wall in one battle.</summary>
public sealed class WallConfig : ConfigBase
{
    public WallConfig() => IsCreatePool = false;

    public int LifeMax { get; set; } = 10000;

    /// <summary>Enemy hits still to be ignored.</summary>
    public int ImmunityCount { get; set; }

    /// <summary>Taken off every enemy hit.</summary>
    public int DamageReduction { get; set; }

    public int CurrentLife { get; set; } = 5000;
}
