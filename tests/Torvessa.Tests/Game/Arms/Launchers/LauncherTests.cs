/*
 * Drives one BoomFireBall launcher through a headless battle to pin its firing rhythm, target
 * search, kill actions and count-down. Each test sets values on the static configuration, lets
 * game time pass, then reads state back. xUnit builds a new instance per test, so each gets its
 * own battle, disposed of afterwards.
 */
namespace Torvessa.Tests.Game;

public sealed class LauncherTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.WithWeapon(nameof(BoomFireBall));

    private static BoomFireBallConfig Config => ArmUtil.boomFireBallConfig;
    private static ArmBase Arm => Armoury.Launcher(nameof(BoomFireBall)).Get<ArmBase>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASequenceFiresItsShotsAndThenCoolsDown()
    {
        List<double> shots = [];
        Config.typeActions[HookKeys.Attack].Add((_, _) => shots.Add(Time.Now));
        (Config.AttackCount, Config.AttackCd, Config.Cd, Config.Speed) = (2, 0.5f, 4, 0);
        // A quarter off the cooldown of 4 leaves 3; with the 0.5 between attacks that fits the 3.5
        // expected from the second shot to the third.
        ArmUtil.globalConfig.cdReduceRate = 0.25f;
        game.SpawnDummy(0, 0);

        // Waiting for the cooldown as well as the fourth shot gives SubtractCd a running cooldown
        // to shorten: the last gap drops from 3.5 to 2.5.
        game.WaitUntil(() => shots.Count == 4 && Config.CurrentCd > 0);
        Arm.SubtractCd(1);
        game.WaitUntil(() => shots.Count == 5);

        Assert.Equal([0.5, 3.5, 0.5, 2.5], shots.Zip(shots.Skip(1), (earlier, later) => Math.Round(later - earlier, 1)));
    }

    [Fact]
    public void TheNearestEnemyInRangeIsChosenUnlessAnEliteWasTheNearestSoFar()
    {
        Arm.Enabled = false;
        game.SpawnDummy(0, 2.5f);
        Assert.Equal(Entity.Null, EnemySearch.NearestOrElite(Config));

        var near = game.SpawnDummy(0, 0);
        game.Spawn(1, new(0, 1), EnemyType.Elite);
        Assert.Equal(near, EnemySearch.NearestOrElite(Config));

        var nearerElite = game.Spawn(1, new(0, -1), EnemyType.Elite);
        // This dummy is nearer than the elite at -1, yet the elite wins: once an elite is the
        // nearest found, later candidates do not replace it.
        game.SpawnDummy(0, -2);
        Assert.Equal(nearerElite, EnemySearch.NearestOrElite(Config));
    }

    [Fact]
    public void ALandWeaponFindsTheFewWalkersAmongFlyers()
    {
        Arm.Enabled = false;
        Config.DamagePos = "land";
        for (var i = 0; i < 40; i++) game.Spawn(HeadlessGame.FlyerId, new(0, -1));
        Assert.Equal(Entity.Null, EnemySearch.Any(Config));

        // The walker at height 4 lies beyond the 2.5 that NearestOrElite refused above, but Any
        // must still return it.
        Entity[] walkers = [game.SpawnDummy(0, 0), game.SpawnDummy(0, 1), game.SpawnDummy(0, 4)];
        Assert.Equal(walkers[0], EnemySearch.NearestOrElite(Config));
        Assert.Equal(walkers[1..].ToHashSet(),
            Enumerable.Range(0, 50).Select(_ => EnemySearch.Any(Config, except: walkers[0])).ToHashSet());
    }

    [Fact]
    public void KillActionsRunForTheWeaponsOwnKillsAtMostOnceASecond()
    {
        var runs = 0;
        Config.killActions.Add(_ => runs++);
        Config.Speed = 0;
        var ball = Launch(Config);
        var explosion = Launch(Config.BoomChildConfig);

        game.Fight.RecordKill(explosion.selfEntity);
        game.Fight.RecordKill(ball.selfEntity);
        // Even the ball's own kill runs nothing yet, because the one-second interval already
        // counts at the start.
        Assert.Equal(0, runs);

        game.Wait(1.1);
        game.Fight.RecordKill(ball.selfEntity);
        game.Fight.RecordKill(ball.selfEntity);
        Assert.Equal(1, runs);
        // The ball's three kills count here, including those that ran no action; the explosion's
        // does not.
        Assert.Equal(3, game.Fight.killStatistics[nameof(BoomFireBall)]);
    }

    [Fact]
    public void ProjectilesUnderACountDownEndTogetherAndOnlyThenTheCooldownBegins()
    {
        (Config.ControlBy, Config.CdType, Config.Duration, Config.Speed, Config.AttackCount) =
            (ControlBy.Arm, CdTypes.WaitLast, 2, 0, 2);
        game.SpawnDummy(0, 0);
        // Extends the count-down from 2 to 2.3 seconds, so both balls still fly at 2.2 and are
        // gone at 2.4.
        Arm.AddDuration(0.3f);

        game.Wait(2.2);
        Assert.Equal((2, 0), (game.InFlight<BoomFireBall>().Count, Config.CurrentCd));

        game.Wait(0.2);
        Assert.Empty(game.InFlight<BoomFireBall>());
        Assert.InRange(Config.CurrentCd, Config.Cd - 0.2f, Config.Cd);

        // Too soon for another count-down: the same objects now live out their own time.
        Arm.ReAttack();
        Arm.ReAttack();
        // Stays just below the Duration of 2, so both projectiles must still be in flight.
        game.Wait(1.9);
        Assert.Equal(2, game.InFlight<BoomFireBall>().Count);
        Assert.Null(game.Fight.RunningCountDown(nameof(BoomFireBall)));
    }

    private ArmChildBase Launch(ArmConfigBase config)
    {
        game.Step();
        var projectile = config.GetOneFromPool();
        projectile.Init();
        return projectile;
    }
}
