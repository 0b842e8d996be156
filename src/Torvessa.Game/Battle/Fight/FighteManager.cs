namespace Torvessa.Game.Battle;

/// <summary>Runs one battle from its set-up to its end, and is what weapons, skills and screens ask about it.</summary>
public sealed partial class FighteManager : ManagerBase<FighteManager>
{
    private const int EliteLevel = 8;
    private const int BossLevel = 15;
    private const float TearDownDelay = 0.5f;
    private const float LeaveDelay = 1;

    private readonly BattlePanels panels = new();
    private readonly WallDefence wall = new();

    public Vector2 leftBottomBoundary { get; } = Camera.ViewportToWorld(Constant.leftBottomViewBoundary);
    public Vector2 rightTopBoundary { get; } = Camera.ViewportToWorld(Constant.rightTopViewBoundary);

    /// <summary>The game time at which the battle began.</summary>
    public double startTime { get; private set; }

    public int exp { get; private set; }
    public int level { get; private set; } = 1;
    public int CurrentNeedExp => mb.PerNeed(level - 1);
    public bool HasEnded { get; private set; }

    public MissionRecord mr => MissionManager.Instance.mr;
    public MissionBase mb => MissionManager.Instance.mb;
    public WallConfig WallConfig => WallDefence.Config;

    /// <summary>Rich-text messages that wait for the wall display.</summary>
    public Queue<string> bloodMsgs => wall.Messages;

    /// <summary>Damage by weapon family.</summary>
    public SortedDictionary<string, long> harmStatistics { get; } = new(StringComparer.Ordinal);

    /// <summary>Kills by projectile class.</summary>
    public SortedDictionary<string, int> killStatistics { get; } = new(StringComparer.Ordinal);

    /// <summary>Run at every kill, whatever made it.</summary>
    public List<Action> globalKillActions { get; } = [];

    public static string FormatDamage(long damage) => DamageFormat.ToText(damage);

    public void AddExp(int val)
    {
        exp += val;
        var need = CurrentNeedExp;
        if (need > 0 && exp >= need)
        {
            exp %= need;
            GainLevel();
        }

        if (IsWon()) EndGame(true);
    }

    public void DefeatElite() => AwakeSkillPanel(SkillPanelMode.Reward);

    public void RecordDamage(long damage, string owner) =>
        harmStatistics[owner] = harmStatistics.GetValueOrDefault(owner) + damage;

    /// <summary>One attack on the wall: <paramref name="count"/> hits of <paramref name="harm"/> each.</summary>
    public void EnemyDamegeFilter(int harm, int count)
    {
        wall.TakeHits(harm, count);
        if (WallDefence.HasFallen) EndGame(false);
    }

    public void AddWallBlood(int val) => wall.Heal(val);

    /// <summary>Offers skills as soon as no other panel is open.</summary>
    public void AwakeSkillPanel(SkillPanelMode mode) => panels.Offer(mode);

    public void PauseGame() => panels.Pause();

    /// <summary>
    /// Stops time, or goes on: to the next waiting offer, or to the chosen speed once no panel is open. A panel switches itself
    /// off before it asks to go on.
    /// </summary>
    public void ControlGame(bool isContinue)
    {
        if (isContinue) panels.Continue();
        else panels.StopTime();
    }

    /// <summary>Hands the result over and leaves for the menu; only a battle's first call counts.</summary>
    public void EndGame(bool isSuccess)
    {
        if (HasEnded) return;
        HasEnded = true;
        Log.Info("对局" + (isSuccess ? "成功" : "失败"));
        // A record that cannot be written must not strand the player on the field.
        if (isSuccess) ToIEnumerableExec(SaveBestResult);
        ToIEnumerableExec(() => HandOverResult(isSuccess));
        panels.CloseForGood();
        EcsManager.Instance.DestroySystems();
        After(TearDownDelay, EcsManager.Instance.DestroyEntitys);
        After(LeaveDelay, () =>
        {
            Time.Scale = 1;
            Stage.Load(MainScene.Name);
        });
    }

    protected override void OnUpdate()
    {
        countDowns.Advance(Time.Delta);
        if (Keyboard.WentDown(Key.Escape)) PauseGame();
        if (IsWon()) EndGame(true);
        else if (WallDefence.HasFallen) EndGame(false);
    }

    private static bool IsWon() => EnemyManager.Instance is { IsStop: true, liveCount: 0 };

    private static void RealeaseElite()
    {
        Log.Info("释放精英");
        EnemyManager.Instance.GenerateElite();
    }

    private static void RealeaseBoss()
    {
        Log.Info("释放领主");
        EnemyManager.Instance.GenerateBoss();
    }

    private void GainLevel()
    {
        level++;
        if (level <= mb.waveCount) AwakeSkillPanel(SkillPanelMode.Select);
        if (level == EliteLevel) RealeaseElite();
        if (level == BossLevel) RealeaseBoss();
    }

    private void SaveBestResult()
    {
        mr.successPercent = Math.Max(mr.successPercent, (float)WallConfig.CurrentLife / WallConfig.LifeMax);
        mr.Save();
    }

    private void HandOverResult(bool isSuccess)
    {
        var missions = MissionManager.Instance;
        missions.harmStatistics = CommonUtil.DeepCopySortedDictionary(harmStatistics);
        missions.killStatistics = CommonUtil.DeepCopySortedDictionary(killStatistics);
        missions.isSuccess = isSuccess;
        missions.OnSummary(level);
    }
}
