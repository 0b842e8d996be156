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
    private const float callEffectCd = 0.3f;

    private PropPool Rows => field ??= new(nameof(GroundStabEffect), EffectPrefab, size: 10, limit: 50);

    private static SceneObject EffectPrefab => CommonUtil.GetAssetByName<SceneObject>(nameof(GroundStabEffect))
        ?? throw new InvalidOperationException("There is no template for the spikes.");

    public override void Init()
    {
        base.Init();
        Run(CallEffect());
    }

    private IEnumerable<Wait> CallEffect()
    {
        while (IsInit)
        {
            var row = GetEffectOneFromPool();
            row.Thrust(Config.SelfScale, Config is GroundStabConfig { isFire: true });

            // On the row's own clock, since it may outlast the wave.
            row.After(callEffectCd, () => EffectReturnToPool(row));
            yield return Wait.Seconds(callEffectCd);
        }
    }

    private GroundStabEffect GetEffectOneFromPool() => Rows.GetTempFromPool(Position).Get<GroundStabEffect>();

    private void EffectReturnToPool(GroundStabEffect row)
    {
        row.Crumble();
        Rows.ReturnToPool(row.SceneObject);
    }
}
