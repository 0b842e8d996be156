namespace Torvessa.Game.Arms;

/// <summary>A spell that is placed some time before it starts, and shows an omen in place of its look until then.</summary>
public abstract class HeraldedSpell : ArmChildBase
{
    public const string Omen = "omen";

    protected abstract string ImpactSound { get; }

    public override void Init()
    {
        base.Init();
        AudioManager.Instance.PlaySFX(ImpactSound);
    }

    // Ready for the next time that it is placed.
    protected override void OnReturn() => Wear(Omen);
}

/// <summary>A meteor that sets a wide circle alight.</summary>
public sealed class BigFireBall : HeraldedSpell
{
    public const float FallTime = 0.3f;

    protected override string ImpactSound => "炸弹爆炸";
}

/// <summary>A frost that deep-freezes the whole field.</summary>
public sealed class BigForzen : HeraldedSpell
{
    public const float GatherTime = 1.5f;

    protected override string ImpactSound => "冰裂开";
}
