/*
 * Tests the hero's gun: aiming by swipe, and how attacks use up the magazine. The tests read the
 * launcher's MagicBulletArm directly, since its target and its role's animation are not visible on
 * the bullets.
 */
namespace Torvessa.Tests.Game;

public sealed class HeroGunTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InEmptyBattle();

    private static MagicBulletArm Gun => Armoury.Launcher(nameof(MagicBullet)).Get<MagicBulletArm>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASwipeAimsTheGunAtTheFirstEnemyAlongItUntilTheFingerLifts()
    {
        var nearest = game.SpawnDummy(-2, -2);
        game.SpawnDummy(2, 2);
        var swiped = game.SpawnDummy(2, 3);

        // The swipe runs down the column x = 2 and is held. The enemy at (2, 3) comes first on it,
        // before the one at (2, 2), and must be preferred to the nearest.
        game.Drag(Camera.WorldToScreen(new(2, 4.2f)), Camera.WorldToScreen(new(2, 3.9f)), release: false);
        game.Wait(2);
        Assert.Equal(swiped, Gun.TargetEnemy);
        Assert.True(Gun.role.SceneObject.LocalRotation < 0, "The hero leans to the right.");

        Pointer.QueueRelease(Pointer.Position);
        game.Step(2);
        Assert.Equal(nearest, Gun.TargetEnemy);
    }

    [Fact]
    public void OnlyAttacksThatHadATargetUseUpTheMagazine()
    {
        var config = ArmUtil.magicBulletConfig;
        (config.AttackCount, config.RepeatLevel, config.Speed) = (2, 2, 0);
        var enemy = game.SpawnDummy(0, 0);
        game.Wait(0.4);
        Assert.Equal((2, "Attack"), (game.InFlight<MagicBullet>().Count, Gun.role.Ani.Current.Name));

        game.Kill(enemy);
        game.Wait(5);
        // Five seconds without a target leave the count at one attack and start no cooldown.
        Assert.Equal((1, 0, "Idle"), (config.CurrentAttackedNum, config.CurrentCd, Gun.role.Ani.Current.Name));

        game.SpawnDummy(0, 0);
        game.WaitUntil(() => config.CurrentCd > 0, timeoutSeconds: 2.5);
        // The second attack adds two bullets to the first two and empties the magazine, which
        // starts the cooldown.
        Assert.Equal(4, game.InFlight<MagicBullet>().Count);
    }
}
