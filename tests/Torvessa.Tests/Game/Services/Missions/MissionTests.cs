/*
 * Pins the numbers derived from a mission's id: its cast, growth, experience steps and jewel odds.
 * Expected values are written out, so a change to the balance shows up here and has to be made on
 * purpose.
 */
namespace Torvessa.Tests.Game;

public sealed class MissionTests
{
    [Fact]
    public void TheFirstMissionIsLoggedWithItsCast()
    {
        using var scene = new ConfigScene();
        var mission = MissionFactory.Create(0);

        Assert.Equal(
            ["第1关 a1: 1 d: 2 waveCount: 20 s: 235 skillCount :4 enemytypes: Monster11, Monster9, Monster2"], scene.Messages);
        Assert.Equal((0, 2, "grass"), (mission.eliteIdx, mission.bossIdx, mission.MapIdToMapName()));
        // The need grows by the mission's step d, here 2, from 1 up to 17, and then stays at 14.
        Assert.Equal([1, 3, 5, 7, 9, 11, 13, 15, 17, 14, 14], Enumerable.Range(0, 11).Select(mission.PerNeed));
    }

    [Fact]
    public void TheCastDoesNotDependOnWhatIsReadFirst()
    {
        var mission = new MissionBase(100);
        // Reads the boss before the elite, the reverse of the test above, so a draw made on first
        // access would change the cast.
        Assert.Equal((1, 3), (mission.bossIdx, mission.eliteIdx));
        Assert.Equal(["Monster14", "Monster13", "Monster16", "Monster8", "Monster4"], mission.enemyTypes);
    }

    /// <summary>
    /// Life is 1 + id / 2 up to mission 100 and 1 + 3 × id after it: 51, then 304. The interval is
    /// 6 - 0.02 × id but not below 1.5, which mission 250 would otherwise undercut with 1.
    /// </summary>
    [Theory]
    [InlineData(49, 4, 3, 5, 643, 25.5f, 5.02f)]
    [InlineData(50, 5, 4, 4, 832, 26, 5)]
    [InlineData(100, 6, 5, 6, 1818, 51, 4)]
    [InlineData(101, 6, 5, 6, 1818, 304, 3.98f)]
    [InlineData(250, 9, 7, 3, 2178, 751, 1.5f)]
    public void MissionsGrow(int id, int skills, int types, int step, int monsters, float life, float interval)
    {
        var m = new MissionBase(id);
        Assert.Equal(
            (skills, types, step, monsters, life, interval),
            (m.SkillCount, m.EnemyTypesCount, m.d, m.maxCount, m.bloodRatio, m.fixInterval));
    }

    [Theory]
    [InlineData(0, new[] { 0.9339, 0.05, 0.01, 0.006, 0.0001 })]
    [InlineData(100, new[] { 0.8589, 0, 0.11, 0.026, 0.0051 })]
    [InlineData(1000, new[] { 0, 0, 0.7439, 0.206, 0.0501 })]
    [InlineData(9999, new[] { 0, 0, 0, 0.49995, 0.50005 })]
    public void JewelOddsShiftToTheHigherGrades(int id, double[] odds) =>
        Assert.Equal(odds, new MissionBase(id).JewelProbDict.Values.Select(p => Math.Round(p, 5)));

    [Fact]
    public void TheOddsOfEveryMissionAddUpAndReadCleanly()
    {
        for (var id = 0; id <= Constant.MissionMaxId; id++)
        {
            var odds = new MissionBase(id).JewelProbDict;
            Assert.Equal(1, odds.Values.Sum(), 1e-5);
            // Rejects exponents and more than three decimals in the text shown to players.
            Assert.DoesNotMatch(@"E-|\.\d{4}", ItemUtil.ProbDictToString(odds));
        }
    }
}
