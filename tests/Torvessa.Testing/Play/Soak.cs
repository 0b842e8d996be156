namespace Torvessa.Testing.Play;

/// <summary>Battle after battle in one running game, each with other belongings and habits. Whatever goes wrong throws.</summary>
public sealed class Soak : IDisposable
{
    // Room for what grows once and is kept: the largest battle's entity store, glyphs, ten thousand mission records.
    private const long MemorySlack = 32 << 20;

    private readonly HeadlessGame game;
    private readonly Mixer mixer = new();
    private readonly int seed;
    private Level? firstLevel;
    private long? firstMemory;
    private WeakReference lastBattle = new(null);

    public Soak(int seed)
    {
        this.seed = seed;
        Mixer.Output = mixer;
        game = HeadlessGame.InMainMenu(record => record.initArms.AddRange(Enumerable.Range(0, Constant.MaxArms)), new() { Seed = seed });
    }

    /// <summary>Game seconds after which the player tires of a battle and gives it up.</summary>
    public double Patience { get; init; } = 3600;

    public Outcome Play(int mission)
    {
        try
        {
            return PlayAndCheck(mission);
        }
        catch (InvalidOperationException fault)
        {
            throw new InvalidOperationException($"Mission {mission}: {fault.Message}", fault);
        }
    }

    public void Dispose()
    {
        Mixer.Output = null;
        game.Dispose();
    }

    private Outcome PlayAndCheck(int mission)
    {
        var dice = new Rng(seed * (Constant.MissionMaxId + 1) + mission);
        var (player, hellMode) = (new ScriptedPlayer(game, (int)dice.NextSeed()), dice.Chance(0.3f));
        Equip(mission, dice);
        player.StartMission(mission, hellMode);

        var (watch, began, battle) = (new BattleWatch(game), Time.Now, new WeakReference(game.Fight));
        var isTired = false;
        player.Fight(new()
        {
            Speed = dice.Pick(ScriptedPlayer.Speeds),
            IsRestless = true,
            GivesUp = () => isTired = Time.Now - began > Patience,
            Watch = watch.Glance,
        });

        var (seconds, level, expected) = (Time.Now - began, Measure(), SavedRecord.Read());
        Demand.That(level == (firstLevel ??= level), $"The first battle left {firstLevel}, this one {level}.");

        var summary = player.CloseSummary();
        SavedRecord.Add(expected, summary.Rewards);
        Demand.That(SavedRecord.Lines(expected).SequenceEqual(SavedRecord.Lines(SavedRecord.Read())), "Other rewards were saved than shown.");

        game.Draw();
        game.Logged.Clear();
        var memory = GC.GetTotalMemory(forceFullCollection: true);
        Demand.That(!lastBattle.IsAlive, "Something still holds the battle before this one.");
        Demand.That(memory < (firstMemory ??= memory) + MemorySlack, $"Memory has grown from {firstMemory} to {memory} bytes.");
        lastBattle = battle;
        return new(isTired ? "given up" : summary.Title == "胜利" ? "won" : "lost", hellMode, seconds, memory, watch.MostSoundSources, watch.MostProjectiles, [.. watch.Sources]);
    }

    /// <summary>Stands in for the hours of play that lead up to a mission, and leaves the mission page on it.</summary>
    private void Equip(int mission, Rng dice)
    {
        var record = game.Player;
        for (var id = record.PassRecords.Count; id < mission; id++) record.PassRecords.Add(new(id) { successPercent = 1 });

        Records.EmbedAtRandom(record, dice, lowestGrade: dice.Pick([1, 4, JewelBase.MaxLevel]));
        record.selectIntArmIds = [.. record.initArms.OrderBy(_ => dice.Value()).Take(dice.Range(0, new MissionBase(mission).SkillCount))];
        foreach (var field in typeof(PlayerDataConfig).GetFields().Where(field => field.Name.StartsWith("levelArm", StringComparison.Ordinal)))
        {
            field.SetValue(record, dice.Range(1, 31));
        }

        // From far too weak for these monsters to far too strong.
        record.levelPlace1 = 1 + (int)(new MissionBase(mission).bloodRatio * dice.Pick([0, 2, 4, 7, 12, 25, 80]));
        record.SaveConfig();
        DisplaySetting.FrameRate.Select(dice.Range(0, DisplaySetting.FrameRate.Choices.Count));
        MissionManager.Instance.mr = MissionManager.Instance.GetMissionRecordById(mission);
        Stage.Load(MainScene.Name);
        game.Step(2);
    }

    /// <summary>In the menu's first update, before the summary has taken slots for its rewards.</summary>
    private Level Measure()
    {
        mixer.Render(new Vector2[Mixer.SampleRate / 10]);
        return new(game.Entities.Count, Stage.Root.SelfAndDescendants().Count, Stage.Root.AllInChildren<AudioSource>().Count, mixer.VoiceCount);
    }

    /// <param name="End">"won", "lost" or "given up".</param>
    /// <param name="Memory">Managed bytes in use afterwards.</param>
    public sealed record Outcome(string End, bool HellMode, double GameSeconds, long Memory, int MostSoundSources, int MostProjectiles, string[] Sources);

    private sealed record Level(int Entities, int Objects, int SoundSources, int Voices);
}
