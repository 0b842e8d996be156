using System.Diagnostics.CodeAnalysis;

namespace Torvessa.Game.Battle;

/// <summary>The statistics of one kind of enemy, which the spawner copies into each enemy that it makes.</summary>
public abstract class EnemyConfigBase : ConfigBase
{
    /// <summary>Life before the mission's factor.</summary>
    public long Life { get; set; }

    public int BloodBarCount { get; set; } = 1;
    public long PerLife => Life / BloodBarCount;
    public float Speed { get; set; }
    public float SelfScale { get; set; } = 1;
    public float Mass { get; set; } = 1;

    /// <summary>"land", or "sky" for a flyer.</summary>
    public string ActionType { get; set; } = "land";

    public string CharacterType { get; set; } = "normal";

    /// <summary>What one hit takes off the wall.</summary>
    public int Damage { get; set; } = 5;

    public int AttackCount { get; set; } = 1;
    public float AttackCd { get; set; } = 2;

    /// <summary>How far before the wall the enemy stops to attack.</summary>
    public float RangeFire { get; set; }

    /// <summary>Hits that the enemy ignores.</summary>
    public int ImmunityCount { get; set; }

    /// <summary>The penetration that a projectile spends on this enemy.</summary>
    public int Blocks { get; set; }

    // The share of damage taken off: 1 is immunity, a negative share a weakness.
    public float DerateAd { get; set; }
    public float DerateIce { get; set; }
    public float DerateFire { get; set; }
    public float DerateElec { get; set; }
    public float DerateWind { get; set; }
    public float DerateEnergy { get; set; }
    public float DeratePenetrate { get; set; }

    [AllowNull]
    public List<string> BuffImmunityList { get; set => field = value ?? []; } = [];

    public List<float> SlowRates { get; private set; } = [];
    public float MaxSlowRate => SlowRates.Append(0).Max();

    public Dictionary<string, float> GetDamageReduction() => new()
    {
        [ElementKeys.Physical] = DerateAd,
        [ElementKeys.Ice] = DerateIce,
        [ElementKeys.Fire] = DerateFire,
        [ElementKeys.Elec] = DerateElec,
        [ElementKeys.Wind] = DerateWind,
        [ElementKeys.Energy] = DerateEnergy,
        ["penetrate"] = DeratePenetrate,
    };

    public override EnemyConfigBase Clone()
    {
        var copy = (EnemyConfigBase)base.Clone();
        copy.SlowRates = [];
        return copy;
    }
}
