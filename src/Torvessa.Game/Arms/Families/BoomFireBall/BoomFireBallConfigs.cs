/*
 * Holds the numbers of the fire ball and of what it can spawn: an explosion, shards and burning
 * ground. The ball's config is the hub, and its child properties look the other three up through
 * ConfigManager. The explosion and the shards read Tlc and IsUpgrade back from the ball on each
 * access, so a perk that changes the ball reaches them without being applied twice. The burning
 * ground reads nothing from the ball and keeps what its own Init sets.
 */
namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static BoomFireBallConfig boomFireBallConfig => ConfigManager.Get<BoomFireBallConfig>();
}

/// <summary>The fire ball and its launcher.</summary>
public sealed class BoomFireBallConfig : ArmConfigBase, IPenetrable, IBoomable, IHoldable, IReboundable, IFissionable
{
    public int PenetrationLevel { get; set; } = 1;
    public int ReboundCount { get; set; }
    public string FindType { get; set; } = "random";
    public string HoldType { get; set; } = HookKeys.Enter;

    /// <summary>False on a spare ball that another one threw, which throws none itself.</summary>
    public bool isOrigin { get; set; } = true;

    public ArmConfigBase BoomChildConfig => ConfigManager.Get<BoomFireBallBoomConfig>();
    public ArmConfigBase HoldChildConfig => ConfigManager.Get<BoomFireBallHoldConfig>();
    public ArmConfigBase FissionableChildConfig => ConfigManager.Get<BoomFireBallFissionConfig>();

    public override void Init()
    {
        base.Init();
        Speed = 15;
        OnType = HookKeys.Enter;
        ScopeRadius = 10;
        MaxForce = 150;
        FireTime = 0;
        ComponentStrs.AddRange(ArmWords.Pierce, ArmWords.Boom);
    }
}

/// <summary>The explosion, which follows the ball's damage and look.</summary>
public sealed class BoomFireBallBoomConfig : ArmConfigBase
{
    /// <summary>How much of the ball's ratio the explosion deals.</summary>
    public float BallShare { get; set; } = 0.2f;

    /// <summary>
    /// Worked out on each read: a ball Tlc of 1 and a share of 0.2 give 0.2. To weaken a single
    /// burst, lower BallShare on its own config; the ball's Tlc is shared with the shards.
    /// </summary>
    public override float Tlc => ArmUtil.boomFireBallConfig.Tlc * BallShare;
    public override bool IsUpgrade => ArmUtil.boomFireBallConfig.IsUpgrade;

    public override void Init()
    {
        base.Init();
        Duration = 0.5f;
        OnType = HookKeys.Enter;
        DamageType = ElementKeys.Fire;
        MaxForce = 150;
    }
}

/// <summary>The shards, which fly and pierce as the ball does.</summary>
public sealed class BoomFireBallFissionConfig : ArmConfigBase, IMultipleable, IPenetrable
{
    public int MultipleLevel { get; set; } = 3;
    public float AngleDifference { get; set; } = 20;

    public int PenetrationLevel
    {
        get => ArmUtil.boomFireBallConfig.PenetrationLevel;
        // Writes are dropped, so shards pierce more only when the ball's own PenetrationLevel
        // rises.
        set { }
    }

    /// <summary>
    /// A ball Tlc of 1 gives each shard 0.3. Unlike the explosion's share, this factor cannot be
    /// tuned from a perk.
    /// </summary>
    public override float Tlc => ArmUtil.boomFireBallConfig.Tlc * 0.3f;
    public override float Speed => ArmUtil.boomFireBallConfig.Speed;
    public override bool IsUpgrade => ArmUtil.boomFireBallConfig.IsUpgrade;

    public override void Init()
    {
        base.Init();
        OnType = HookKeys.Enter;
        DamageType = ElementKeys.Fire;
        ComponentStrs.Add(ArmWords.Pierce);
    }
}

/// <summary>The burning ground.</summary>
public sealed class BoomFireBallHoldConfig : ArmConfigBase
{
    public override void Init()
    {
        base.Init();
        OnType = HookKeys.Stay;
        DamageType = ElementKeys.Fire;
        DamagePos = "land";
        RangeFire = 10;
        Duration = 3;
        Tlc = 1;
    }
}
