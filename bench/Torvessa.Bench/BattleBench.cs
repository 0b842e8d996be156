using System.Diagnostics;

namespace Torvessa.Bench;

/// <summary>The <see cref="WorstBattle"/> in the real scene, and the changes of scene around it.</summary>
internal static class BattleBench
{
    // At 90 updates a second and double speed, 45 updates are a second of the battle. The follow-up shots take five to breed.
    private const int WarmUpUpdates = 450;
    private const int MeasuredUpdates = 900;

    // Ten times the enemies get a shorter stretch, just after the breeding, or the run would take minutes.
    private const int ScaledWarmUpUpdates = 180;
    private const int ScaledMeasuredUpdates = 90;

    public static IEnumerable<Figure> Run()
    {
        var sceneChanges = TimeSceneChanges();
        var frames = Play(WorstBattle.FullArmy, WorstBattle.Equip, WarmUpUpdates, MeasuredUpdates, sceneChanges.Add);
        var scaled = Play(10 * WorstBattle.FullArmy, WorstBattle.Equip, ScaledWarmUpUpdates, ScaledMeasuredUpdates);
        var rolled = Play(WorstBattle.FullArmy, WorstBattle.EquipByChance, WarmUpUpdates, MeasuredUpdates);
        var mean = frames.Average(frame => frame.UpdateMs);
        return
        [
            new("update_ms_mean", mean),
            new("update_ms_p99", UpdateP99(frames)),
            new("scaling_10x", scaled.Average(frame => frame.UpdateMs) / mean),
            new("alloc_kb_per_update", frames.Average(frame => frame.AllocatedBytes) / 1024),
            new("draw_list_ms", frames.Average(frame => frame.DrawMs)),
            new("draw_batches", frames.Max(frame => frame.Batches)),
            new("scene_change_ms", sceneChanges.Max()),

            // How heavy the battle was. These depend on the seed alone, so they also show whether a change has altered it.
            new("hits_per_update", frames.Average(frame => frame.Hits)),
            new("projectiles", frames.Average(frame => frame.Projectiles)),

            // The same battle with jewels that were not picked for the work they make. No target applies to these.
            new("rolled_jewels.mean_update_ms", rolled.Average(frame => frame.UpdateMs)),
            new("rolled_jewels.p99_update_ms", UpdateP99(rolled)),
            new("rolled_jewels.allocated_kb", rolled.Average(frame => frame.AllocatedBytes) / 1024),
            new("rolled_jewels.hits", rolled.Average(frame => frame.Hits)),
        ];
    }

    private static double UpdateP99(Frame[] frames) =>
        frames.Select(frame => frame.UpdateMs).Order().ElementAt(frames.Length * 99 / 100);

    /// <param name="left">Given the time of going back to the menu from the thick of the battle.</param>
    private static Frame[] Play(
        int enemyCount, Action<PlayerDataConfig> equip, int warmUpUpdates, int measuredUpdates, Action<double>? left = null)
    {
        using var battle = new WorstBattle(enemyCount, equip);
        var frames = new Frame[warmUpUpdates + measuredUpdates];
        for (var i = 0; i < frames.Length; i++)
        {
            battle.Sustain();
            frames[i] = TimeFrame(battle.Game);
        }

        left?.Invoke(TimeSceneChange(battle.Game, MainScene.Name));
        return frames[warmUpUpdates..];
    }

    private static Frame TimeFrame(HeadlessGame game)
    {
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        game.Step();
        var updateTime = Stopwatch.GetElapsedTime(start);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;

        start = Stopwatch.GetTimestamp();
        var batches = game.Draw().Batches.Length;
        var drawTime = Stopwatch.GetElapsedTime(start);

        var hits = game.Entities.GetBuffer<DamageData>(game.Entities.GetSingleton<MiddleDatasEntitys>().DamageDatas).Count;
        return new(
            updateTime.TotalMilliseconds,
            allocated,
            drawTime.TotalMilliseconds,
            batches,
            hits,
            game.Fight.ArmchildEntityDict.Count);
    }

    /// <summary>With the record of one who has passed every mission. The first round warms the compiler up.</summary>
    private static List<double> TimeSceneChanges()
    {
        using var game = HeadlessGame.InBattle(Constant.MissionMaxId, WorstBattle.Equip);
        string[] round = [BeginScene.Name, MainScene.Name, FightScene.Name];
        foreach (var scene in round) TimeSceneChange(game, scene);
        return [.. round.Select(scene => TimeSceneChange(game, scene))];
    }

    /// <summary>The update that builds the scene, the one that starts it, and their frames.</summary>
    private static double TimeSceneChange(HeadlessGame game, string scene)
    {
        var start = Stopwatch.GetTimestamp();
        Stage.Load(scene);
        for (var i = 0; i < 2; i++)
        {
            game.Step();
            game.Draw();
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private readonly record struct Frame(
        double UpdateMs, long AllocatedBytes, double DrawMs, int Batches, int Hits, int Projectiles);
}
