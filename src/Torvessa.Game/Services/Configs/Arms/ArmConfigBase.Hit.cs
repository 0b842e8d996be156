namespace Torvessa.Game.Services;

// What a hit does to the enemy.
public abstract partial class ArmConfigBase
{
    /// <summary>The damage ratio: a hit deals this multiple of the attack value.</summary>
    public virtual float Tlc { get; set; }

    /// <summary>
    /// The ratio for enemies on the way to the target; it follows <see cref="Tlc"/> unless a family stores its own.
    /// </summary>
    public virtual float PathDamageTlc
    {
        get => Tlc;
        set { }
    }

    public virtual float CritRate { get; set; }
    public virtual float addition { get; set; }
    public float CrushProb { get; set; }
    public int harmCount { get; set; } = 1;

    /// <summary>The share of its life that an afflicted enemy loses on top.</summary>
    public float percentage { get; set; }

    /// <summary>"fire", "ad", "ice", "elec", "wind" or "energy".</summary>
    public string? DamageType { get; set; }

    /// <summary>"all", or "land" for a projectile that cannot reach flyers.</summary>
    public string DamagePos { get; set; } = "all";

    public bool HitsFlyers => DamagePos == "all";

    /// <summary>"enter" hits once on contact, "stay" again and again while touching.</summary>
    public string? OnType { get; set; }

    public virtual float MaxForce { get; set; }
    public float ForceBaseDistance { get; set; } = 5;

    /// <summary>The damage ratio of burning: what was set, plus a tenth of <see cref="Tlc"/>.</summary>
    public float fireTlc { get => Tlc * 0.1f + field; set; } = 0.1f;

    public float FireTime { get; set; } = 3;
    public float FirePercentage { get; set; }
    public float FreezeTime { get; set; } = 1;
    public float DeepFreezeTime { get; set; } = 2;
    public float DeepFreezeProb { get; set; } = 1;
    public float SlowTime { get; set; } = 2;
    public float SlowDegree { get; set; } = 0.3f;
    public virtual float PalsyTime { get; set; } = 1;
    public float DizzyTime { get; set; } = 1;
    public float DizzyProb { get; set; } = 1;
    public float EasyHurtTime { get; set; } = 5;
    public float EasyHurtDegree { get; set; }
    public float GBHRate { get; set; }
}
