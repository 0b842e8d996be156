using System.Runtime.CompilerServices;

namespace Torvessa.Testing.Play;

/// <summary>Battle after battle in one running game, each with other belongings and habits. Whatever goes wrong throws.</summary>
public sealed class Soak : IDisposable
{
    // Room for what grows once and is kept: eight pages of glyphs, the largest battle's entity store, the mission records,
    // and the runtime's pooled buffers for reading and writing a save, which grow with those records.
    private const long MemorySlack = 48 << 20;

    private readonly HeadlessGame game;
    private readonly Mixer mixer = new();
    private readonly int seed;
    private Level? firstLevel;
    private long? firstMemory;

    public Soak(int seed)
    {
        this.seed = seed;
        Mixer.Output = mixer;
        game = HeadlessGame.InMainMenu(setup: new() { Seed = seed });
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
        var (battle, outcome) = Fight(mission);
        return outcome with { Memory = CheckMemory(battle) };
    }

    // Not inlined, so that none of its locals still holds the battle when the battle is looked for.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference Battle, Outcome Outcome) Fight(int mission)
    {
        var dice = new Rng(seed * (Constant.MissionMaxId + 1) + mission);
        var (player, hellMode) = (new ScriptedPlayer(game, (int)dice.NextSeed()), dice.Chance(0.3f));
        Equip(mission, dice);
        player.StartMission(mission, hellMode);

        var (watch, began, battle, isTired) = (new BattleWatch(game), Time.Now, new WeakReference(game.Fight), false);
        player.Fight(new()
        {
            Speed = dice.Pick(ScriptedPlayer.Speeds),
            IsRestless = true,
            GivesUp = () => isTired = Time.Now - began > Patience,
            Watch = watch.Glance,
        });
        CheckLevel();

        var (seconds, expected) = (Time.Now - began, SavedRecord.Read());
        var summary = player.CloseSummary();
        SavedRecord.Add(expected, summary.Rewards);
        SavedRecord.MustEqual(expected);

        var end = isTired ? Ending.Abandoned : summary.Title == "胜利" ? Ending.Won : Ending.Lost;
        return (battle, new(end, hellMode, seconds, 0, watch.MostSoundSources, watch.MostProjectiles, [.. watch.Sources]));
    }

    /// <summary>Stands in for the hours of play that lead up to a mission, and leaves the mission page on it.</summary>
    private void Equip(int mission, Rng dice)
    {
        var record = game.Player;
        Records.ArmFor(record, dice, new(mission));
        record.SaveConfig();
        DisplaySetting.FrameRate.Select(dice.Range(0, DisplaySetting.FrameRate.Choices.Count));
        MissionManager.Instance.mr = MissionManager.Instance.GetMissionRecordById(mission);
        game.ReloadMenu();
    }

    /// <summary>In the menu's first update, before the summary has taken slots for its rewards.</summary>
    private void CheckLevel()
    {
        mixer.Render(new Vector2[Mixer.SampleRate / 10]);
        var (objects, sources) = (Stage.Root.SelfAndDescendants(), Stage.Root.AllInChildren<AudioSource>());
        var level = new Level(game.Entities.Count, objects.Count, sources.Count, mixer.VoiceCount);
        Demand.That(level == (firstLevel ??= level), $"The first battle left {firstLevel}, this one {level}.");
    }

    private long CheckMemory(WeakReference battle)
    {
        game.Draw();
        game.Logged.Clear();
        var memory = GC.GetTotalMemory(forceFullCollection: true);
        Demand.That(memory < (firstMemory ??= memory) + MemorySlack, $"Memory has grown from {firstMemory} to {memory} bytes.");
        Demand.That(!battle.IsAlive, "Something still holds the battle that has ended.");
        return memory;
    }

    private sealed record Level(int Entities, int Objects, int SoundSources, int Voices);
}

public enum Ending
{
    Won,
    Lost,
    Abandoned,
}

/// <summary>How one battle of a soak went.</summary>
/// <param name="Memory">Managed bytes in use afterwards.</param>
/// <param name="Sources">The weapons that dealt damage.</param>
public sealed record Outcome(
    Ending End, bool HellMode, double GameSeconds, long Memory, int MostSoundSources, int MostProjectiles, string[] Sources);
