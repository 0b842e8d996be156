namespace Torvessa.Game.Arms;

/// <summary>Drops a tornado on its target.</summary>
public sealed class TornadoArm : ArmBase
{
    protected override void Attack()
    {
        // It is given no target, or it would keep coming back to this one.
        var tornado = GetOneFromPool();
        tornado.Position = TargetPosition;
        InitUnderCountDown(tornado);
    }
}

/// <summary>Wanders from enemy to enemy, pulling in and grinding whatever it passes.</summary>
public sealed class Tornado : ArmChildBase
{
    public const string IceLook = "Ice";
    public const string ElectroLook = "Electro";

    private const float ElementShare = 0.1f;

    private readonly HashSet<Entity> exceptObjs = [];

    /// <summary>How quickly the heading turns to the target, per second.</summary>
    public float smoothDamp { get; init; } = 1;

    /// <summary>The funnel stays upright whichever way it goes.</summary>
    public override Vector2 Direction { get; set; }

    private TornadoConfig tornadoConfig => (TornadoConfig)Config;

    public override void Init()
    {
        base.Init();
        exceptObjs.Clear();
        CreateOther();
    }

    public override void SetDirectionToTarget()
    {
        if (!entityManager.IsAvailable(TargetEnemy)) return;
        var straight = (entityManager.PositionOf(TargetEnemy) - Position).Normalized();
        Direction = Vector2.Lerp(Direction, straight, Math.Min(Time.Delta * smoothDamp, 1));
    }

    protected override void Move()
    {
        if (!tornadoConfig.isMove) return;
        if (!entityManager.IsAvailable(TargetEnemy)) ChooseUnvisitedTarget();
        SetDirectionToTarget();
        Position += Direction * (Config.Speed * Time.Delta);
    }

    protected override void OnStay2D(Entity enemy)
    {
        base.OnStay2D(enemy);
        if (enemy == TargetEnemy) TargetEnemy = Entity.Null;

        // Wind fans the flames: a burning enemy pays its share of life a second time.
        if (Config.percentage != 0) PercentageJudje(enemy);
    }

    protected override void ProcessObj() =>
        Wear(tornadoConfig.IsIceTornado ? IceLook : tornadoConfig.IsElecTornado ? ElectroLook : Look.Origin);

    private void ChooseUnvisitedTarget()
    {
        FindTargetInScope(Position, num: 1, setTargetEnemy: true, exceptObjs: exceptObjs);
        exceptObjs.Add(TargetEnemy);
        var mostVisits = (EnemyManager.Instance.liveCount + 100) / 5;
        if (!entityManager.IsAvailable(TargetEnemy) || exceptObjs.Count > mostVisits) exceptObjs.Clear();
    }

    /// <summary>An ice or thunder tornado adds a little damage of its element, and that element's buff, to every hit.</summary>
    private void CreateOther()
    {
        if (!tornadoConfig.IsIceTornado && !tornadoConfig.IsElecTornado) return;
        var (element, buff) = tornadoConfig.IsIceTornado ? (DamageType.Ice, ArmWords.Freeze) : (DamageType.Elec, ArmWords.Palsy);
        entityManager.TryAppend(selfEntity, Config.GetDamageRequest(selfEntity) with
        {
            Tlc = Config.Tlc * ElementShare,
            DamageType = element,
            ArmChildType = ArmChildType.Tornado,
        });
        entityManager.TryAppend(selfEntity, Config.GetBuffRequests(buff));
    }
}
