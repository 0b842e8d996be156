/*
 * Tests the five big skills in an empty battle. The constructor holds the weapons' fire, so that
 * what happens to enemies comes from the skills. Press clicks a skill's button and steps once so
 * that the click takes effect, and Mask reads how much of the cooldown is left, from 1 down to 0.
 * The tests then let game time pass and look at enemies, projectiles and masks.
 */
namespace Torvessa.Tests.Game;

public sealed class BigSkillTests : IDisposable
{
    private const float OtherSkillCooldown = 100;

    private readonly HeadlessGame game = HeadlessGame.InEmptyBattle();

    public BigSkillTests() => game.HoldFire();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(nameof(BigElec), BuffType.Palsy, true)]
    [InlineData(nameof(BigFireBall), BuffType.Fire, true)]
    [InlineData(nameof(BigForzen), BuffType.DeepFrozen, false)]
    public void ASpellLeavesItsMarkAndAgainAfterItsCooldown(string skill, BuffType buff, bool hurts)
    {
        for (var use = 0; use < 2; use++)
        {
            game.HoldSpawner();
            game.SpawnCrowd(5);
            // Taken anew in each round, so the second use has to do damage of its own.
            var before = game.DamageBy("Other");
            Press(skill);

            game.WaitUntil(() => game.AnyEnemyHas(buff));
            // The mask needs 100 seconds to empty, and the timeout allows one more.
            game.WaitUntil(() => Mask(skill) == 0, timeoutSeconds: 101);

            // An equality rather than a condition: BigForzen fails the test if it does any damage.
            Assert.Equal(hurts, game.DamageBy("Other") > before);
            Assert.Empty(game.Fight.ArmchildEntityDict);
        }
    }

    [Fact]
    public void EachButtonCoolsDownByItselfAndShowsWhatIsLeft()
    {
        Press(nameof(BlackHole));
        game.Wait(10);
        Press(nameof(BlackHole));
        // The second press falls within the cooldown and must not add another hole. Ten of 100
        // seconds have passed, which leaves 0.9 on this mask and nothing on the other skill's.
        Assert.Single(game.InFlight<BlackHole>());
        Assert.Equal(0.9, Mask(nameof(BlackHole)), 0.02);
        Assert.Equal(0, Mask(nameof(BigElec)));

        Press(nameof(BigElec));

        Assert.Single(game.InFlight<BigElec>());
    }

    [Fact]
    public void TheBlackHolePullsWithoutHarmAndGivesTheGroundBack()
    {
        var ground = Stage.Root.Child<SpriteRenderer>("Background");
        // The colour is kept because the skill makes the background transparent while it works.
        var (color, enemy) = (ground.Color, game.SpawnDummy(1.5f, 0.5f));
        Press(nameof(BlackHole));

        game.Wait(14);
        Assert.Equal(0, ground.Color.A);
        // The enemy starts about 2.1 from (0, 2), so being within 1 of it proves the pull.
        Assert.InRange(Vector2.Distance(game.Entities.PositionOf(enemy), new(0, 2)), 0, 1);
        game.Wait(2.5);

        Assert.Equal(color, ground.Color);
        // Life is compared with its starting value, so any damage during the pull would show.
        Assert.Equal(HeadlessGame.EndlessLife, game.LifeOf(enemy));
    }

    [Fact]
    public void TheShieldPushesEnemiesOffTheWallAndHoldsThemUntilItFalls()
    {
        var enemy = game.Spawn(1, new(1, -2.6f), life: HeadlessGame.EndlessLife, walks: true);
        Press(nameof(BigShield));

        game.Wait(24);
        // The enemy started at -2.6, below this range, and has been pushed up. It keeps trying to
        // walk down all the while.
        Assert.InRange(game.Entities.PositionOf(enemy).Y, -1.4f, -1);

        // It can get below -2 again only once the shield no longer holds it, so the shield must be
        // gone by then.
        game.WaitUntil(() => game.Entities.PositionOf(enemy).Y < -2);
        Assert.Null(Stage.Find(nameof(BigShield)));
    }

    [Fact]
    public void TheBlackHoleAndTheShieldComeAgainAfterTheirCooldown()
    {
        // Shields are counted by their tag component, unlike the black holes, which are found
        // among the projectiles.
        var shields = game.Entities.Query().With<BigShieldTags>().Build();
        for (var use = 0; use < 2; use++)
        {
            Press(nameof(BlackHole));
            Press(nameof(BigShield));
            Assert.Single(game.InFlight<BlackHole>());
            Assert.Equal(1, shields.Count);

            game.Wait(30);
            Assert.Empty(game.InFlight<BlackHole>());
            Assert.Equal(0, shields.Count);
            // Together with the 30 seconds above this makes a full cooldown, without which the
            // presses of the second round would do nothing.
            game.Wait(OtherSkillCooldown - 30);
        }
    }

    [Fact]
    public void ABattleCanBeLeftWhileAllFiveAreAtWork()
    {
        game.SpawnCrowd();
        foreach (var skill in OtherSkillUtil.SkillList) Press(skill);

        // The pause menu is used while the skills still run, so leaving has to cope with their
        // unfinished work.
        game.Click("Pause", "Exit");

        game.WaitForScene("Main");
    }

    private static float Mask(string skill) => Stage.Root.Child(skill + "Button").Child<Image>("Mask").FillAmount;

    private void Press(string skill)
    {
        game.Click(skill + "Button");
        game.Step();
    }
}
