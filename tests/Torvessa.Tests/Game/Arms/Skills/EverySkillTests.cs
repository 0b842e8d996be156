/*
 * Applies every perk and card of each weapon in a running battle and checks that it changes the
 * battle's fingerprint, then plays on with all of them active. Effects pile up: perks come first
 * in level order, then each skill after its prerequisites. Two smaller tests pin exact values and
 * the level from which a card is offered.
 */
namespace Torvessa.Tests.Game;

public sealed class EverySkillTests
{
    /// <summary>Perks, by weapon and level, that are known to change nothing.</summary>
    private static readonly HashSet<(string Arm, int Level)> Idle = [(nameof(Tornado), 13), (nameof(Tornado), 18)];

    public static TheoryData<string> Weapons => WeaponMarkTests.Weapons;

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EachPerkAndCardChangesSomethingAndAllWorkTogether(string arm)
    {
        var family = ArmFamilies.All.Single(family => family.ArmType == arm);
        using var game = HeadlessGame.WithWeapon(arm);
        game.SpawnCrowd();

        // Zip stops at the shorter list, so unequal counts would leave perks untested without a
        // sign.
        Assert.Equal(ArmUtil.armLevelPos.Count, family.ArmSkills.Count);
        foreach (var (perk, level) in family.ArmSkills.Zip(ArmUtil.armLevelPos))
        {
            // The comparison works both ways: a perk listed in Idle fails as soon as it does
            // change something.
            Assert.True(
                BattleFingerprint.IsChangedBy(perk.Apply) != Idle.Contains((arm, level)),
                $"The perk of level {level}, {perk.Text}");
        }

        foreach (var skill in family.Skills)
        {
            game.PickPrerequisites(skill.Id);
            Assert.True(BattleFingerprint.IsChangedBy(skill.Use), $"Skill {skill.Id}, {skill.Name}");
            game.Wait(0.3);
        }

        // Enemies that walk and die, so that kill actions and lost targets have their turn too.
        for (var i = 0; i < 60; i++)
        {
            game.Spawn(1 + i % 21, new(i % 5 - 2, -1), walks: true);
            // Refills the wall each round, so that damage from walkers does not add up over the 60
            // rounds.
            game.Fight.AddWallBlood(game.Fight.WallConfig.LifeMax);
            game.Wait(0.4);
            game.Draw();
        }

        Assert.True(game.DamageBy(arm) > 0);
    }

    [Fact]
    public void PerksAndCardsThatPromiseMoreGiveMore()
    {
        // Perk levels go into the record while the battle is being set up; the card is picked once
        // it runs.
        using var game = HeadlessGame.InEmptyBattle(prepare: record =>
            (record.levelArm6, record.levelArm7, record.levelArm9) = (18, 18, 6));
        game.Pick(54);

        Assert.Equal(0.6, ArmUtil.iceBloomConfig.SlowDegree, 1e-4);
        Assert.Equal(8.2 + 0.5, ArmUtil.jumpElectroConfig.Tlc, 1e-4);
        Assert.Equal(7 + 2, ArmUtil.dragonLaunchConfig.bombSpeed);
        Assert.Equal(160, ArmUtil.iceBallConfig.MaxForce, 1e-4);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void TheDeepFreezeCardIsOfferedFromThePerkThatNamesIt(int level, bool isOffered)
    {
        using var game = HeadlessGame.WithWeapon(nameof(IceBloom), level);

        Assert.Equal(isOffered, SkillManager.Instance.GetAvailableSkills().Exists(skill => skill.id == 131));
    }
}
