/*
 * Sets the starting values of the hero's bullet, its splinters and its explosion. The cards and
 * perks in MagicBulletFamily then change these same objects, so the lookups through ConfigManager
 * must keep handing back one shared instance of each type. The bullet exposes the other two as
 * child configs. The splinters read several values back from the bullet, while the explosion
 * stands on its own.
 */
namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static MagicBulletConfig magicBulletConfig => ConfigManager.Get<MagicBulletConfig>();
}

/// <summary>The hero gun and its bullets.</summary>
public sealed class MagicBulletConfig : ArmConfigBase, IMultipleable, IFissionable, IPenetrable, IReboundable, IBoomable
{
    /// <summary>The speed of the hero's swing.</summary>
    public float aniSpeed { get; set; } = 1.2f;

    /// <summary>Volleys to an attack.</summary>
    public int RepeatLevel { get; set; } = 1;

    /// <summary>Seconds between them.</summary>
    public float RepeatCd { get; set; } = 0.1f;

    public int PenetrationLevel { get; set; } = 1;
    public int ReboundCount { get; set; } = 1;
    public int MultipleLevel { get; set; } = 1;
    public float AngleDifference { get; set; } = 5;
    public string FindType { get; set; } = "random";

    public MagicBulletFissionConfig MagicBulletFissionConfig => ConfigManager.Get<MagicBulletFissionConfig>();
    public ArmConfigBase FissionableChildConfig => MagicBulletFissionConfig;
    public ArmConfigBase BoomChildConfig => ConfigManager.Get<MagicBulletBoomConfig>();

    public override void Init()
    {
        base.Init();
        // These come after base.Init so that they stand over any values the base assigns.
        Speed = 10;
        AttackCd = 1;
        AttackCount = 30;
        CdType = CdTypes.Exhaust;
        OnType = HookKeys.Enter;
        ComponentStrs.AddRange(ArmWords.Pierce, ArmWords.Rebound);
    }
}

/// <summary>The split bullets, of which there are none until a skill gives some.</summary>
public sealed class MagicBulletFissionConfig : ArmConfigBase, IMultipleable, IPenetrable
{
    public int MultipleLevel { get; set; }
    public float AngleDifference { get; set; } = 15;

    /// <summary>
    /// The splinters pierce as far as the main bullet does: one pick of card 16 takes both from 1
    /// to 2. The setter is empty, so a value assigned here is dropped.
    /// </summary>
    public int PenetrationLevel
    {
        get => ArmUtil.magicBulletConfig.PenetrationLevel;
        set { }
    }

    /// <summary>
    /// Worked out on each read, so a change to the main bullet reaches the splinters at once; a
    /// main Tlc of 2 gives 0.5 here. Strengthen the splinters alone through addition, as cards 23
    /// and 24 do.
    /// </summary>
    public override float Tlc => ArmUtil.magicBulletConfig.Tlc * 0.25f;
    public override float Speed => ArmUtil.magicBulletConfig.Speed;
    public override float CritRate => ArmUtil.magicBulletConfig.CritRate;

    public override void Init()
    {
        base.Init();
        OnType = HookKeys.Enter;
        DamageType = ElementKeys.Physical;
        ComponentStrs.Add(ArmWords.Pierce);
    }
}

/// <summary>The bullet's explosion.</summary>
public sealed class MagicBulletBoomConfig : ArmConfigBase
{
    public override void Init()
    {
        base.Init();
        Duration = 0.5f;
        OnType = HookKeys.Enter;
        DamageType = ElementKeys.Physical;
        Tlc = 0.5f;
    }
}
