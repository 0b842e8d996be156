/*
 * Builds a battle step by step from the main menu so that a skill button can be pressed before the
 * templates are read. That press must leave neither a projectile nor a filled cooldown mask, and
 * the same press after ReadTemplates must work at once.
 */
namespace Torvessa.Tests.Game;

public sealed class BigSkillButtonTests
{
    [Fact]
    public void AButtonDoesNothingAndSpendsNoCooldownUntilTheTemplatesAreRead()
    {
        using var game = HeadlessGame.InMainMenu();
        game.StartBattle();
        game.HoldSpawner();
        game.SpawnDummy(0, 0);

        Press(nameof(BigElec));
        Assert.Empty(game.InFlight<BigElec>());
        Assert.Equal(0, Stage.Root.Child(nameof(BigElec) + "Button").Child<Image>("Mask").FillAmount);

        game.Fight.ReadTemplates();
        Press(nameof(BigElec));
        Assert.Single(game.InFlight<BigElec>());

        void Press(string skill)
        {
            game.Click(skill + "Button");
            game.Step();
        }
    }
}
