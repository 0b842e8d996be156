/*
 * Checks what the skill tree offers after given picks and arm levels, which perks a level earns,
 * when the pick quota closes, and what a new battle resets. The tests work on the SkillManager
 * singleton, so a HeadlessGame is started first to put it into a known battle state. The perk test
 * needs no game because it only queries ArmUtil.
 */
namespace Torvessa.Tests.Game;

public sealed class SkillTreeTests
{
    private static SkillManager Tree => SkillManager.Instance;

    [Theory]
    [InlineData(1, new int[0], new[] { 0, 13, 14, 15, 16 })]
    [InlineData(1, new[] { 0 }, new[] { 13, 14, 15, 16, 17, 20, 28, 29, 30, 31, 32, 33, 35 })]
    [InlineData(1, new[] { 13, 13, 14, 14, 15 }, new[] { 0, 13, 15, 16, 23, 24 })]
    [InlineData(1, new[] { 0, 17, 28, 29, 33, 999 }, new[] { 13, 14, 16, 20, 28, 29, 30, 31, 32, 34, 35, 36 })]
    [InlineData(12, new int[0], new[] { 0, 13, 14, 15, 16, 17, 18 })]
    [InlineData(13, new[] { 0, 18, 28, 29, 33 }, new[] { 13, 14, 16, 20, 26, 27, 28, 29, 30, 31, 32, 34, 35, 36, 37 })]
    [InlineData(30, new int[0], new[] { 0, 13, 14, 15, 16, 17, 18, 19, 20, 26, 27 })]
    public void PicksAndPerksDecideWhatIsOffered(int level, int[] picks, int[] offered)
    {
        using var game = HeadlessGame.InEmptyBattle(prepare: record => record.levelArm0 = record.levelArm13 = level);

        foreach (var id in picks) Tree.SelectById(id);

        // The offer is cut down to id 0 and ids 13 to 37 and compared as a sequence, so the
        // expected arrays must keep the order in which GetAvailableSkills returns them.
        Assert.Equal(offered, Tree.GetAvailableSkills().Select(skill => skill.id).Where(id => id is 0 or (>= 13 and <= 37)));
    }

    [Fact]
    public void APerkIsEarnedOnReachingItsLevel()
    {
        // The levels straddle the thresholds: 2 earns nothing and 3 the first perk, 12 gives three
        // and 13 a fourth, 29 gives seven and 30 an eighth, and 99 adds no more.
        int[] levels = [0, 2, 3, 12, 13, 29, 30, 99];

        Assert.Equal([0, 0, 1, 3, 4, 7, 8, 8], levels.Select(level => ArmUtil.GetArmSkillAction(nameof(Laser), level).Count));
        Assert.Empty(ArmUtil.GetArmSkillAction("Catapult", 2));
        // An unknown arm name goes unnoticed at level 2, where no perk is due, and throws from
        // level 3.
        Assert.Throws<KeyNotFoundException>(() => ArmUtil.GetArmSkillAction("Catapult", 3));
    }

    [Fact]
    public void NoWeaponIsOfferedOnceTheMissionsQuotaIsUsedUp()
    {
        using var game = HeadlessGame.InEmptyBattle();
        var weapon = Tree.Skills[0];

        // Counting from 1 leaves one pick of the quota, so Check passes once more and fails after
        // the next SelectSkill.
        for (var i = 1; i < game.Fight.mb.SkillCount; i++) Tree.SelectSkill(weapon);
        Assert.True(Tree.Check(weapon));
        Tree.SelectSkill(weapon);
        Assert.False(Tree.Check(weapon));
    }

    [Fact]
    public void TheNextBattleStartsFromTheSavedRecordAgain()
    {
        using var game = HeadlessGame.InEmptyBattle(prepare: record =>
        {
            record.levelArm0 = 10;
            record.selectIntArmIds.Add(0);
        });
        game.Pick(37);
        game.Fight.EndGame(false);
        game.WaitForScene(MainScene.Name);

        game.StartBattle();

        // Pick 37 belonged to the ended battle only; the arm types and fire ball values must match
        // the saved record again.
        Assert.Equal([nameof(BoomFireBall), nameof(MagicBullet)], Tree.SelectedArmTypes.Order());
        Assert.Equal((2, false), (ArmUtil.boomFireBallConfig.PenetrationLevel, ArmUtil.boomFireBallConfig.IsUpgrade));
    }
}
