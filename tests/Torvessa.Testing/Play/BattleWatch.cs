namespace Torvessa.Testing.Play;

/// <summary>Looks over one battle from behind the scenes, and throws when it stands still or a weapon falls silent.</summary>
internal sealed class BattleWatch(HeadlessGame game)
{
    // Game seconds, both far beyond the longest cooldown and the slowest walk down the field.
    private const double LongestSilence = 40;
    private const double LongestStandstill = 120;

    // Until the bosses rage, one that is immune to every weapon can be knocked back for as long as the player likes.
    private const double RageTime = 600;
    private const int GlancesPerFrame = 40;

    private readonly Dictionary<string, double> silences = [];
    private (double Time, object? State) lastChange;
    private double lastGlance = Time.Now;
    private int glances;

    public int MostSoundSources { get; private set; }

    public int MostProjectiles { get; private set; }

    /// <summary>The weapons and big skills that have dealt damage.</summary>
    public IEnumerable<string> Sources { get; } = game.Fight.harmStatistics.Keys;

    public void Glance()
    {
        Demand.That(Time.Scale > 0 || game.IsShown("UICanvas/SelectPanelThree") || game.IsShown("UICanvas/PausePanel"), "Time is stopped under no panel.");
        CheckProgress();
        foreach (var armType in SkillManager.Instance.SelectedArmTypes) CheckFiring(armType);

        MostProjectiles = Math.Max(MostProjectiles, game.Fight.ArmchildEntityDict.Count);
        lastGlance = Time.Now;
        if (glances++ % GlancesPerFrame != 0) return;

        game.Draw();
        MenuAudit.CheckLabels();
        MostSoundSources = Math.Max(MostSoundSources, Stage.Root.AllInChildren<AudioSource>().Count);
    }

    private void CheckProgress()
    {
        var (fight, enemies) = (game.Fight, EnemyManager.Instance);
        object state = (enemies.currentCount, enemies.liveCount, fight.WallConfig.CurrentLife, fight.WallConfig.ImmunityCount, fight.harmStatistics.Values.Sum());
        if (Time.Now - fight.startTime < RageTime || !state.Equals(lastChange.State)) lastChange = (Time.Now, state);

        Demand.That(Time.Now - lastChange.Time < LongestStandstill, $"Nothing happens any more, with {enemies.liveCount} enemies left.");
    }

    /// <summary>Only the time with an enemy in range, and with no count-down of its projectiles running, is held against a weapon.</summary>
    private void CheckFiring(string armType)
    {
        var weapon = ArmUtil.MasterConfig(armType);
        if (silences.TryAdd(armType, 0)) weapon.typeActions[HookKeys.Attack].Add((_, _) => silences[armType] = 0);

        if (EnemySearch.NearestOrElite(weapon).IsNull || game.Fight.RunningCountDown(armType) is not null) return;

        silences[armType] += Time.Now - lastGlance;
        Demand.That(silences[armType] < LongestSilence, $"{armType} has stopped firing.");
    }
}
