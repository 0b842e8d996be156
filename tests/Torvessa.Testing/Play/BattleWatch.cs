namespace Torvessa.Testing.Play;

/// <summary>Looks over one battle from behind the scenes, and throws when it stands still or a weapon falls silent.</summary>
internal sealed class BattleWatch(HeadlessGame game)
{
    // Game seconds. Three of the longest cooldowns, since a turn that finds its target out of range again is lost.
    private const double LongestSilence = 70;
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

    /// <summary>The weapons that have dealt damage.</summary>
    public IEnumerable<string> Sources { get; } = game.Fight.harmStatistics.Keys;

    public void Glance()
    {
        Demand.That(
            Time.Scale > 0 || (Stage.Find("SelectPanelThree") ?? Stage.Find("PausePanel")) is not null, "Time stays stopped.");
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
        var (fight, enemies, wall) = (game.Fight, EnemyManager.Instance, game.Fight.WallConfig);
        object state = (enemies.liveCount, wall.CurrentLife, wall.ImmunityCount, fight.harmStatistics.Values.Sum());
        if (Time.Now - fight.startTime < RageTime || !state.Equals(lastChange.State)) lastChange = (Time.Now, state);

        Demand.That(Time.Now - lastChange.Time < LongestStandstill, $"Stalled with {enemies.liveCount} enemies left.");
    }

    /// <summary>Only time with an enemy in range, and no count-down of its own running, is held against a weapon.</summary>
    private void CheckFiring(string armType)
    {
        var weapon = ArmUtil.MasterConfig(armType);
        if (silences.TryAdd(armType, 0)) weapon.typeActions[HookKeys.Attack].Add((_, _) => silences[armType] = 0);

        if (EnemySearch.NearestOrElite(weapon).IsNull || game.Fight.RunningCountDown(armType) is not null) return;

        silences[armType] += Time.Now - lastGlance;
        Demand.That(silences[armType] < LongestSilence, $"{armType} has stopped firing.");
    }
}
