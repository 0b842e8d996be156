namespace Torvessa.Game.Arms;

/// <summary>
/// A pooled bullet, explosion, beam or zone. Whoever takes one from its pool places it and calls <see cref="Init"/>; the use then
/// lasts until its time is up, it leaves the screen, its penetration is spent or someone calls <see cref="ReturnToPool"/>.
/// </summary>
public abstract partial class ArmChildBase : Component
{
    private const float LoopingSoundTail = 0.1f;

    private ArmConfigBase? config;
    private Playback? loopingSound;
    private double expiry;
    private float appliedScale = 1;

    protected ArmChildBase() => ClassName = GetType().Name;

    /// <summary>It also names the projectile's configuration, templates, pool and sound.</summary>
    public string ClassName { get; }

    /// <summary>This use's own values: a clone of the master, unless the caller sets others before <see cref="Init"/>.</summary>
    /// <remarks>A clone belongs to the one use that flies with it, and is recycled when that ends.</remarks>
    public ArmConfigBase Config
    {
        get => config ?? CloneMaster();
        set => config = value;
    }

    public Entity selfEntity { get; private set; }

    /// <summary>Whether a use is running.</summary>
    public bool IsInit { get; private set; }

    /// <summary>Tells one use of this object from the next.</summary>
    public int InitId { get; private set; }

    /// <summary>Run once when this use ends; add to it after <see cref="Init"/>.</summary>
    public List<Action> returnToPoolActions { get; } = [];

    internal bool IsFiredByLauncher { get; set; }

    protected static EntityManager entityManager => World.Default.EntityManager;

    public virtual void Init()
    {
        InitSelfEntity();
        InitId++;
        returnToPoolActions.Clear();
        lastKillTime = double.NegativeInfinity;
        ChangeScale(appliedScale = Config.SelfScale);

        var leadsCountDown = Config.ControlBy == ControlBy.Arm
            && FighteManager.Instance.BeginCountDown(ClassName, this, Config.Duration);
        expiry = leadsCountDown ? double.PositiveInfinity : Time.Now + Config.Duration;
        CreateComponents();
        IsInit = true;
        PlaySfx();
        ProcessObj();
        TakeLimelight();
        ShowImpacts(ImpactMoment.Launch, Position);
    }

    /// <summary>Ends this use. Calling it again does nothing.</summary>
    public void ReturnToPool()
    {
        if (!IsInit) return;
        IsInit = false;
        AddDestroyTag();
        ShowImpacts(ImpactMoment.End, Position);
        Log.Guard(this, static self => self.RunReturnActions());
        RunReturnComponents();
        IndeedReturnToPool();
    }

    /// <summary>The use is ending; its configuration and entity are still there.</summary>
    protected virtual void OnReturn() { }

    protected override void OnUpdate()
    {
        if (!IsInit) return;
        var use = InitId;
        if (!entityManager.IsAvailable(selfEntity)) EndSpent();
        else if (Time.Now >= expiry) ReturnToPool();
        if (!IsInUse(use)) return;

        ListenCallBack();
        SyncPos();
        Move();
        if (IsInUse(use)) OnByQueue();
        if (IsInUse(use)) ShareLimelight();
    }

    protected override void OnDisable()
    {
        entered.Clear();
        stayed.Clear();
        TargetEnemy = Entity.Null;
    }

    /// <summary>A hook may end a use, and the pool may even hand the object out again before that hook returns.</summary>
    private bool IsInUse(int use) => IsInit && InitId == use;

    /// <summary>A pooled object keeps no clone, which would miss the skills picked before its next use.</summary>
    private ArmConfigBase CloneMaster()
    {
        var clone = ArmUtil.MasterConfig(ClassName).Clone();
        if (SceneObject.IsActive) config = clone;
        return clone;
    }

    private void ChangeScale(float factor) => SceneObject.LocalScale *= factor;

    private void RunReturnActions()
    {
        OnReturn();
        foreach (var action in returnToPoolActions) action();
        RunHooks(HookKeys.Return, Entity.Null);
    }

    private void IndeedReturnToPool()
    {
        FighteManager.Instance.RemoveArmChildEntity(selfEntity);
        ChangeScale(1 / appliedScale);
        LeaveLimelight();
        EndSfx();
        config?.Recycle();
        (selfEntity, config) = (Entity.Null, null);
        ProjectilePools.Return(this);
    }

    private void PlaySfx()
    {
        if (!Config.isPlaySfx || !AudioUtil.JudgeIsPlay(ClassName)) return;
        var loops = AudioUtil.JudgeIsLoop(ClassName);
        var sound = AudioManager.Instance.PlayUntilEnded(AudioUtil.GetSFXName(ClassName), loops);
        if (loops) loopingSound = sound;
    }

    private void EndSfx()
    {
        if (loopingSound is { } sound) ToolManager.Instance.SetTimeout(sound.End, LoopingSoundTail);
        loopingSound = null;
    }
}
