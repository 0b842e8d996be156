/*
 * Checks that affixes really change a running battle, using a `HeadlessGame` that plays without a
 * screen. Tests either run the action from `ItemUtil.CreateJewelAction` or embed jewels in the
 * record before the battle, then read the shared configurations in `ArmUtil` or count projectiles
 * in flight. Those configurations are static, so each test opens its own game and disposes it at
 * the end.
 */
namespace Torvessa.Tests.Game;

public sealed class AffixEffectTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachAffixChangesSomethingAndAllWorkTogether(bool atHighestGrade)
    {
        using var game = HeadlessGame.InEmptyBattle();
        for (var armId = 0; armId < Constant.MaxArms; armId++) game.Pick(armId);
        game.SpawnCrowd();

        foreach (var affix in AffixCatalogue.All)
        {
            // Grades below MinLevel are not on offer for an affix, so its lowest case starts
            // there.
            var grade = atHighestGrade ? JewelBase.MaxLevel : affix.MinLevel;
            Assert.True(
                BattleFingerprint.IsChangedBy(ItemUtil.CreateJewelAction(affix.Id, grade)),
                $"Affix {affix.Id} at grade {grade}");
            game.Wait(0.1);
        }

        // With all the affixes applied, 30 s must be enough for each weapon to do damage; the
        // weapon's name is the failure message.
        game.Wait(30);
        Assert.All(ArmUtil.AllArmTypes, arm => Assert.True(game.DamageBy(arm) > 0, arm));
    }

    [Fact]
    public void EmbeddedJewelsCountFromTheBattlesStartAndOnlyOnce()
    {
        using var game = HeadlessGame.InMainMenu(record =>
        {
            record.place1 = [new(1, 3, 1), new(16, 3, 1)];
            record.place4 = [new(1, 5, 4), new(25, 4, 4), new(62, 4, 4)];
        });
        var plainAttack = game.Player.AttackValue;
        // Visits the player page before the battle, since applying the jewels there as well would
        // count them twice. The two jewels with id 1, of grades 3 and 5, add 160 together.
        game.Click("角色");
        game.StartBattle();

        var global = ArmUtil.globalConfig;
        Assert.Equal(
            (plainAttack + 160, 2, 8),
            (global.AttackValue, ArmUtil.magicBulletConfig.MultipleLevel, game.Fight.WallConfig.DamageReduction));
        Assert.Equal(-0.2, global.RandomAdditonMin, 1e-5);
        Assert.Equal(0.3, global.RandomAdditonMax, 1e-5);
    }

    [Fact]
    public void ThePullAndKnockBackAffixesStrengthenWhatTheyName()
    {
        using var game = HeadlessGame.InEmptyBattle();
        var (pull, push) = (ArmUtil.tornadoConfig.MaxForce, ArmUtil.iceBallConfig.MaxForce);
        ItemUtil.CreateJewelAction(51, 4)();
        ItemUtil.CreateJewelAction(55, 7)();

        // A pull is a negative force, so strengthening it by 4 means subtracting, whereas the
        // knock-back grows by half.
        Assert.True(pull < 0);
        Assert.Equal((pull - 4, push * 1.5f), (ArmUtil.tornadoConfig.MaxForce, ArmUtil.iceBallConfig.MaxForce));
    }

    [Theory]
    [InlineData(nameof(BoomFireBall), 21, 1, 2, 2)]
    [InlineData(nameof(JumpElectro), 65, 15, 100, 110)]
    [InlineData(nameof(Tornado), 67, 15, 100, 110)]
    public void CopiesComeButStayBounded(string arm, int affix, int jewels, int atLeast, int atMost)
    {
        using var game = HeadlessGame.WithWeapon(arm);
        ArmUtil.boomFireBallConfig.PenetrationLevel = 3;
        for (var i = 0; i < jewels; i++) ItemUtil.CreateJewelAction(affix, JewelBase.MaxLevel)();
        game.SpawnCrowd(30);

        var most = 0;
        // Takes the highest count over the whole run, because copies come and go and the last step
        // alone could miss the peak.
        while (Time.Now < 20)
        {
            game.Step();
            most = Math.Max(most, game.Fight.CountInFlight(arm));
        }

        // The launcher goes on firing its own few above the limit.
        Assert.InRange(most, atLeast, atMost);
    }

    [Theory]
    [InlineData(nameof(WhirlingBlade), 69)]
    [InlineData(nameof(PressureCutter), 70)]
    [InlineData(nameof(IceBall), 71)]
    [InlineData(nameof(BoomFireBall), 72)]
    public void ReboundsMakeNoCopyBeyondAHundred(string arm, int affix)
    {
        using var game = HeadlessGame.WithWeapon(arm);
        ItemUtil.CreateJewelAction(affix, JewelBase.MaxLevel)();
        game.SpawnDummy(0, 1);
        var shot = Assert.Single(game.Fight.ArmchildEntityDict.Values);
        var onRebound = Assert.Single(shot.Config.typeActions[HookKeys.Rebound]);

        // Calls the hook directly, since 5000 real rebounds would take far too long. Each call
        // could add a copy, so the count must stop at exactly 100.
        for (var i = 0; i < 5000; i++) onRebound(shot.SceneObject, Entity.Null);

        Assert.Equal(100, game.Fight.CountInFlight(arm));
    }
}
