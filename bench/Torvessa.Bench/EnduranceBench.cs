/*
 * Runs the game for a long time and reports totals and peaks instead of frame times. PlayBattles
 * sends one Soak through 200 battles in a row, so its memory figures show growth from the first
 * battle to the last. ClickAbout gives each seed its own Monkey visit and adds up the counts.
 */
using Torvessa.Testing.Play;

namespace Torvessa.Bench;

/// <summary>The long runs, of which the tests play short cuts. The first fault ends the program.</summary>
internal static class EnduranceBench
{
    private const int Battles = 200;
    private const int MonkeySeeds = 40;
    private const int Gestures = 2500;
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Figure> PlayBattles()
    {
        using var soak = new Soak(seed: 1);
        // ToList plays each battle once, in order; a lazy query would play them again for every
        // figure below. MissionOf runs from 0 through 258 for battle 198 to MissionMaxId for
        // battle 199.
        var outcomes = Enumerable.Range(0, Battles).Select(battle => soak.Play(MissionOf(battle))).ToList();
        return
        [
            new("won_count", outcomes.Count(outcome => outcome.End == Ending.Won)),
            new("lost_count", outcomes.Count(outcome => outcome.End == Ending.Lost)),
            new("abandoned_count", outcomes.Count(outcome => outcome.End == Ending.Abandoned)),
            new("hell_mode_count", outcomes.Count(outcome => outcome.HellMode)),
            new("damage_sources_count", outcomes.SelectMany(outcome => outcome.Sources).Distinct().Count()),
            new("game_hours", outcomes.Sum(outcome => outcome.GameSeconds) / 3600),
            new("most_sound_sources_count", outcomes.Max(outcome => outcome.MostSoundSources)),
            new("most_projectiles_count", outcomes.Max(outcome => outcome.MostProjectiles)),
            new("memory_first_mb", outcomes[0].Memory / Megabyte),
            new("memory_halfway_mb", outcomes[Battles / 2].Memory / Megabyte),
            new("memory_last_mb", outcomes[^1].Memory / Megabyte),
        ];
    }

    /// <summary>
    /// Nothing runs until the result is enumerated. Counts under the same key are summed over all
    /// seeds, so 3 and 4 become one figure of 7.
    /// </summary>
    public static IEnumerable<Figure> ClickAbout() => Enumerable.Range(0, MonkeySeeds)
        .SelectMany(seed => Monkey.Visit(seed, Gestures))
        .AggregateBy(rule => rule.Key, 0, (sum, rule) => sum + rule.Value)
        .Select(rule => new Figure(rule.Key + "_count", rule.Value));

    /// <summary>Every other one lies where waves and monsters still change; the rest are spread up to the very last.</summary>
    private static int MissionOf(int battle) => (battle % 2 == 0 ? 260 : Constant.MissionMaxId) * battle / (Battles - 1);
}
