namespace Torvessa.Game.Arms;

/// <summary>A weapon on the wall: it keeps a target, and after each cooldown fires a sequence of shots.</summary>
public abstract partial class ArmBase : Component
{
    // While a sequence or its countdown runs, the cooldown has not begun.
    private const double Busy = double.PositiveInfinity;

    private double lastFireTime = double.NegativeInfinity;
    private float cooldownCredit;

    protected ArmBase() => ArmType = GetType().Name.Replace("Arm", "");

    public string ArmType { get; }

    /// <summary>The master configuration, fetched on every use so that a skill acts on the very next shot.</summary>
    public ArmConfigBase Config => ArmUtil.MasterConfig(ArmType);

    public Vector2 Position => SceneObject.Position;

    protected static EntityManager Entities => World.Default.EntityManager;

    /// <summary>Brings the end of the running cooldown forward.</summary>
    public void SubtractCd(float value) => lastFireTime -= value;

    /// <summary>Like <see cref="SubtractCd"/>, but what is earned while firing is kept for the cooldown that follows.</summary>
    public void SubtractNextCd(float value)
    {
        if (lastFireTime == Busy) cooldownCredit += value;
        else SubtractCd(value);
    }

    /// <summary>Lengthens the countdown that this weapon's projectiles share, while one is running.</summary>
    public void AddDuration(float value)
    {
        if (FighteManager.Instance.RunningCountDown(ArmType) is { } countDown) countDown.rest += value;
    }

    /// <summary>One extra shot at a random enemy, outside the sequence and its cooldown.</summary>
    public void ReAttack()
    {
        FindRandomTarget();
        if (HasTarget) Attack();
    }

    /// <summary>One extra shot at a given enemy.</summary>
    public void ReAttack(Entity enemy)
    {
        TargetEnemy = enemy;
        Attack();
    }

    /// <summary>Fires one shot at <see cref="TargetEnemy"/>.</summary>
    protected abstract void Attack();

    // Known before the start too, so that a skill granted together with its weapon finds the launcher.
    protected override void OnEnable() => Config.TheArm = this;

    protected override void OnStart()
    {
        Config.TheArm = this;
        SkillManager.Instance.SelectedArmTypes.Add(ArmType);
        FighteManager.Instance.OnKill += OnKill;
    }

    protected override void OnUpdate() => AttackLogic();

    /// <summary>A projectile of this weapon, not yet placed or started, whose "attack" hooks are on their way.</summary>
    protected ArmChildBase GetOneFromPool() => Config.GetOneFromPool(isAttack: true);

    /// <summary>A projectile at the launcher that points at the target and only needs its <c>Init</c>.</summary>
    protected ArmChildBase AimAtTarget()
    {
        var projectile = PlaceAt(Position);
        projectile.SetDirectionToTarget();
        return projectile;
    }

    /// <summary>A projectile at a point that knows the target and only needs its <c>Init</c>.</summary>
    protected ArmChildBase PlaceAt(Vector2 position)
    {
        var projectile = GetOneFromPool();
        (projectile.Position, projectile.TargetEnemyByArm) = (position, TargetEnemy);
        return projectile;
    }

    /// <summary>Starts a projectile that lasts as long as the countdown which this weapon's projectiles share.</summary>
    protected static void InitUnderCountDown(ArmChildBase projectile)
    {
        projectile.Config.ControlBy = ControlBy.Arm;
        projectile.Init();
    }

    /// <summary>Fires the configuration's fan at the target, if there is one.</summary>
    protected void AttackMultipleOnce()
    {
        if (HasTarget) Fan.MutiInstantiate(Config, Position, TargetPosition - Position, isAttack: true);
    }

    private void AttackLogic()
    {
        var config = Config;
        var cooldown = config.Cd * (1 - ArmUtil.globalConfig.cdReduceRate);
        var cooled = Time.Now - lastFireTime;
        if (!HasTarget) FindTargetNearestOrElite();
        config.CurrentCd = cooled < 0 ? 0 : (float)Math.Max(0, cooldown - cooled);
        if (!HasTarget || cooled <= cooldown || !FighteManager.Instance.HasTemplates) return;

        (lastFireTime, cooldownCredit) = (Busy, 0);
        Run(AttackSequence());
    }

    private IEnumerable<Wait> AttackSequence()
    {
        for (Config.CurrentAttackedNum = 0; Config.CurrentAttackedNum < Config.AttackCount;)
        {
            // A shot that fails must not leave the weapon busy for the rest of the battle.
            Log.Guard(this, static arm => arm.TakeTurn());
            yield return Wait.Seconds(Config.AttackCd);
        }

        if (Config.CdType == CdTypes.AtOnce) BeginCooldown();
        Run(WaitEnd());
    }

    private IEnumerable<Wait> WaitEnd()
    {
        while (FighteManager.Instance.RunningCountDown(ArmType) is not null) yield return Wait.Frame;
        BeginCooldown();
    }

    private void TakeTurn()
    {
        if (Config.CurrentAttackedNum == 0) FisrtFindTarget();
        else OtherFindTarget();

        AddAttackedNum();
        if (!HasTarget) return;
        Attack();
        PlaySfx();
    }

    /// <summary>A weapon that fires until its shots are spent counts only the turns in which it has a target.</summary>
    private void AddAttackedNum()
    {
        if (HasTarget || Config.CdType != CdTypes.Exhaust) Config.CurrentAttackedNum++;
    }

    private void BeginCooldown() => (lastFireTime, TargetEnemy) = (Time.Now - cooldownCredit, Entity.Null);

    private void PlaySfx()
    {
        var className = GetType().Name;
        if (AudioUtil.JudgeIsPlay(className)) AudioManager.Instance.PlaySFX(AudioUtil.GetSFXName(className), false);
    }
}
