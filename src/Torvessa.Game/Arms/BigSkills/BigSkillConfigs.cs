/*
 * Sets the numbers for four of the big spells; the shield has none here. Where Init calls its
 * base, it does so first, so that the values below win over the inherited ones. The looks and
 * routines of the spells run on times of their own, so a change of Duration has to be checked
 * against them.
 */
namespace Torvessa.Game.Arms;

/// <summary>The long chain lightning.</summary>
public sealed class BigElecConfig : JumpElectroConfig
{
    public override void Init()
    {
        base.Init();
        Owner = nameof(ArmChildType.Other);
        // BigElec waits 0.2 seconds before each jump, so 30 jumps take about 6 seconds, well
        // within the Duration of 10.
        JumpCount = 30;
        Tlc = 2;
        PalsyTime = 3;
        Duration = 10;
        DamageType = ElementKeys.Elec;
    }
}

/// <summary>One meteor's explosion.</summary>
public sealed class BigFireBallConfig : ArmConfigBase
{
    public override void Init()
    {
        Owner = nameof(ArmChildType.Other);
        Tlc = 25;
        OnType = HookKeys.Enter;
        // Long enough for the fire corona in BigSkillLooks, which fades over 0.9 seconds.
        Duration = 1;
        DamageType = ElementKeys.Fire;
        MaxForce = 300;
        FireTime = 3;
        fireTlc = 6;
        ComponentStrs.Add(ArmWords.Ignite);
    }
}

/// <summary>The frost over the whole field, which does no damage.</summary>
public sealed class BigForzenConfig : ArmConfigBase
{
    public override void Init()
    {
        base.Init();
        OnType = HookKeys.Stay;
        AttackCd = 0.2f;
        // Ten intervals of AttackCd; the freeze, at 10 seconds, far outlasts the spell itself.
        Duration = 2;
        MaxForce = 10;
        DeepFreezeTime = 10;
        DeepFreezeProb = 1;
        ComponentStrs.Add(ArmWords.DeepFreeze);
    }
}

/// <summary>The black hole, which only pulls.</summary>
public sealed class BlackHoleConfig : ArmConfigBase
{
    public override void Init()
    {
        base.Init();
        Owner = nameof(ArmChildType.Other);
        OnType = HookKeys.Stay;
        AttackCd = 0.2f;
        Duration = 15;
        // The sign makes it a pull; the meteor and the frost push with positive forces.
        MaxForce = -30;
        ForceBaseDistance = 5;
    }
}
