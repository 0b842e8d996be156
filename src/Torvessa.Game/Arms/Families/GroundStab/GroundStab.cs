namespace Torvessa.Game.Arms;

/// <summary>Sends a wave of spikes up the field from the wall below its target.</summary>
public sealed class GroundStabArm : ArmBase
{
    protected override void Attack()
    {
        var stab = PlaceAt(Position with { X = TargetPosition.X });
        stab.Direction = Vector2.UnitY;
        stab.Init();
    }
}

/// <summary>A wave that crawls under the walkers and thrusts up one row of spikes after another.</summary>
public sealed class GroundStab : ArmChildBase
{
    /// <summary>The time between two rows, and that each of them stands.</summary>
    internal const float callEffectCd = 0.3f;

    private SceneObject EffectPrefab => field ??= CommonUtil.GetAssetByName<SceneObject>(nameof(GroundStabEffect))
        ?? throw new InvalidOperationException("There is no template for the spikes.");

    public override void Init()
    {
        base.Init();
        ObjectPoolManager.Instance.CreatePool(nameof(GroundStabEffect), EffectPrefab, 10, 50);
        Run(CallEffect());
    }

    private IEnumerable<Wait> CallEffect()
    {
        while (IsInit)
        {
            var row = ObjectPoolManager.Instance.GetFromPool(nameof(GroundStabEffect), EffectPrefab);
            row?.Get<GroundStabEffect>().Thrust(Position, Config.SelfScale, Config is GroundStabConfig { isFire: true });
            yield return Wait.Seconds(callEffectCd);
        }
    }
}
