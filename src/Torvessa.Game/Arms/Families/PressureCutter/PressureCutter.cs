namespace Torvessa.Game.Arms;

/// <summary>Fires fans of wind blades, and can call up a storm of them.</summary>
public sealed class PressureCutterArm : ArmBase
{
    private const int StormBladesPerBlade = 3;
    private const int StormPenetration = 4;
    private const float StormInterval = 0.1f;

    private PressureCutterConfig concreteConfig => (PressureCutterConfig)Config;

    /// <summary>Sends unenhanced blades in from the top and the sides of the field, each at a random enemy.</summary>
    public void Storm() => Run(StormEnum());

    protected override void Attack() => AttackMultipleOnce();

    private IEnumerable<Wait> StormEnum()
    {
        var count = Config.AttackCount * concreteConfig.MultipleLevel * StormBladesPerBlade;
        for (var i = 0; i < count; i++)
        {
            LaunchStormBlade();
            yield return Wait.Seconds(StormInterval);
        }
    }

    private void LaunchStormBlade()
    {
        var values = Config.CreateInitConfig<PressureCutterConfig>(IsClear: true);
        // Or one storm would set off the next.
        values.isAccumulate = false;
        values.PenetrationLevel = StormPenetration;

        var (blade, fight) = (Config.GetOneFromPool(), FighteManager.Instance);
        blade.Config = values;
        blade.Position = CommonUtil.RandomBoundaryPoint(fight.leftBottomBoundary, fight.rightTopBoundary);
        blade.FindRandomTarget(setTargetEnemy: true);
        blade.SetDirectionToTarget();
        blade.Init();
    }
}

/// <summary>A blade of wind that cuts through several enemies and shoves them back.</summary>
public sealed class PressureCutter : ArmChildBase
{
    public override void Init()
    {
        base.Init();
        if (Rng.Gameplay.Chance(Config.infiniteReboundProb))
            entityManager.Get<PenerateData>(selfEntity).Count += LuckyPenetration;
    }
}
