namespace Torvessa.Game.Arms;

/// <summary>Shines one ray through its target, and waits for it to go out.</summary>
public sealed class EnergyRayArm : ArmBase
{
    protected override void Attack() => InitUnderCountDown(AimAtTarget());
}

/// <summary>
/// A fixed ray that hurts everything along it, and may go on from the screen's edges as a chain of further rays.
/// </summary>
public sealed class EnergyRay : ArmChildBase
{
    /// <summary>The flare at the source, which the links of a chain do without.</summary>
    public const string StartVFX = "StartVFX";

    // Further rays are drawn ever fainter, or a sheaf of them would hide the field.
    private const float RaysAtFullLight = 6;
    private const float FaintestLight = 0.12f;

    private static readonly Rect Mirrors = Camera.View.Part(Rect.Unit.Grown(0.01f));

    private (EnergyRay Ray, int Use)? reboundChild;

    private EnergyRayConfig ConcreteConfig => (EnergyRayConfig)Config;

    public override void Init()
    {
        base.Init();
        reboundChild = null;
        if (ConcreteConfig.enableRebound) Rebound(ConcreteConfig.ReboundCount);
    }

    protected override bool IsOutOfScreen() => false;

    protected override void ProcessObj()
    {
        base.ProcessObj();
        var light = Math.Clamp(RaysAtFullLight / (limelight.Shown + 1), FaintestLight, 1);
        theEffect.Get<Beam>().Opacity = light;
        theEffect.Child(StartVFX).SetActive(ConcreteConfig.enableRebound && light == 1);
    }

    protected override void OnReturn()
    {
        theEffect.Get<Beam>().BreakUp();
        // A link that ran out by itself may be on another errand by now.
        if (reboundChild is var (link, use) && link.InitId == use) link.ReturnToPool();
    }

    private void Rebound(int count)
    {
        if (count <= 0 || CommonUtil.GetHitInfo(Position, Direction, Mirrors.Min, Mirrors.Max) is not { } hit) return;
        var config = (EnergyRayConfig)Config.Clone();
        (config.isPlaySfx, config.enableRebound) = (false, false);

        var link = (EnergyRay)config.GetOneFromPool();
        (link.Config, link.Position, link.Direction) = (config, hit.pos, hit.dir);
        link.Init();
        reboundChild = (link, link.InitId);
        link.Rebound(count - 1);
    }
}
