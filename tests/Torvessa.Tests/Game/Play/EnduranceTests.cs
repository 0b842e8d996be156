/*
 * Runs long random menu sessions and a series of battles to catch breakage that short tests miss.
 */
namespace Torvessa.Tests.Game;

// Short cuts of the benchmark program's "monkey" and "soak".
public sealed class EnduranceTests
{
    [Fact]
    public void NoClickingAboutBreaksTheMenu()
    {
        // Evaluated only by ToHashSet below. Requiring both rules shows that the clicks got far
        // enough to merge and wish.
        var rulesSeen = Enumerable.Range(0, 4).SelectMany(seed => Monkey.Visit(seed, gestures: 1200).Keys);

        Assert.Superset(new HashSet<string> { "merge", "wish" }, rulesSeen.ToHashSet());
    }

    [Fact]
    public void BattlesInARowEndAndLeaveNothingBehind()
    {
        using var soak = new Soak(seed: 1) { Patience = 300 };
        int[] missions = [0, 3, 17, 49, 64, 101, 260, 1500, Constant.MissionMaxId];

        // One soak plays all the missions in order, so leftovers can pile up.
        var outcomes = missions.Select(soak.Play).ToList();

        Assert.Contains(outcomes, outcome => outcome.End == Ending.Won);
        Assert.Contains(outcomes, outcome => outcome.HellMode);
    }
}
