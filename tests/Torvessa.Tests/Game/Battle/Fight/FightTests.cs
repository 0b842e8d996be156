/*
 * Plays battles from start to finish and checks their outcome, records, repeatability and
 * clean-up, as well as wall damage and effects triggered by a death. Whole-battle tests let waves
 * run until the scene returns to the main menu, while rule tests spawn a few enemies in an empty
 * battle. Requests and deaths are handled by systems in later frames, so the tests step or wait
 * before they look at the result.
 */
namespace Torvessa.Tests.Game;

public sealed class FightTests
{
    [Fact]
    public void AnUndefendedWallFallsAndTheMenuReturns()
    {
        using var game = HeadlessGame.InBattle();
        game.HoldFire();
        var wall = game.Fight.WallConfig;

        game.WaitForScene(MainScene.Name, timeoutSeconds: 600);

        Assert.Equal(0, wall.CurrentLife);
        Assert.Single(game.Logged, "对局失败");
        Assert.Empty(game.Player.PassRecords);
    }

    [Fact]
    public void KillingEverythingWinsAndOnlyTheBestResultIsKept()
    {
        using var game = HeadlessGame.InMainMenu();

        // The three wins share one player record: after 0.5, a win at 0.1 leaves 0.5 in place, and
        // a win at 1 replaces it.
        Assert.Equal([0.5f, 0.5f, 1f], [Win(wallShare: 0.5f), Win(wallShare: 0.1f), Win(wallShare: 1)]);
        Assert.All(["释放精英", "释放领主", "对局成功"], line => Assert.Equal(3, game.Logged.Count(logged => logged == line)));

        float Win(float wallShare)
        {
            game.StartBattle();
            game.HoldFire();
            game.SkipOffers();
            game.Fight.WallConfig.CurrentLife = (int)(game.Fight.WallConfig.LifeMax * wallShare);
            // The condition does the work: each time it is checked it kills whoever is alive, so
            // new waves fall until the battle ends.
            game.WaitUntil(
                () =>
                {
                    game.Kill(EnemyManager.Instance.theEnemys);
                    return game.Fight.HasEnded;
                },
                timeoutSeconds: 600);
            game.WaitForScene(MainScene.Name);
            // Single also proves that repeated wins update one record instead of adding more.
            return Assert.Single(game.Player.PassRecords).successPercent;
        }
    }

    [Fact]
    public void ASeedReplaysABattleWhateverNumbersAreShown()
    {
        // Showing numbers must not consume the random numbers that drive the battle, or equal
        // seeds would drift apart with the player's text setting.
        Assert.Equal(Play(seed: 5, textShare: 0), Play(seed: 5, textShare: 1));
        Assert.NotEqual(Play(seed: 5, textShare: 0), Play(seed: 6, textShare: 0));

        static string Play(int seed, float textShare)
        {
            var setup = new GameSetup { Seed = seed, Prepare = () => Preferences.SetFloat(Constant.TextProb, textShare) };
            using var game = HeadlessGame.InBattle(mission: 3, setup: setup);
            game.SkipOffers();
            game.Wait(15);
            game.Kill(EnemyManager.Instance.theEnemys.Take(4));
            game.Wait(25);
            var enemies = EnemyManager.Instance.theEnemys.Select(enemy => (game.Entities.PositionOf(enemy), game.LifeOf(enemy)));
            // The snapshot joins wall life, level, and the position and life of enemies in list
            // order, so a changed order counts as a difference too.
            return $"{game.Fight.WallConfig.CurrentLife} {game.Fight.level} {string.Join(' ', enemies)}";
        }
    }

    [Fact]
    public void BattlesLeaveNothingBehind()
    {
        using var game = HeadlessGame.InMainMenu();
        var objectsInMenu = Stage.Root.Children.Count;
        // The second round matters: it shows that the level, wall life and crushProb changed in
        // the first battle do not reach the next one.
        for (var battle = 0; battle < 2; battle++)
        {
            game.StartBattle();
            Assert.Equal(
                (1, 10050, 0f),
                (game.Fight.level, game.Fight.WallConfig.CurrentLife, game.Fight.GlobalConfig.crushProb));
            game.SkipOffers();
            game.Fight.GlobalConfig.crushProb = 1;
            game.Wait(6);
            // The battle is ended with work still open, namely a boss with a long buff and an
            // enemy killed moments before, so that clean-up has something to miss.
            var boss = game.Spawn(1, Vector2.Zero, EnemyType.Boss);
            game.Entities.TryAppend(boss, new BuffRequest { Type = BuffType.Dizzy, Duration = 9 });
            game.Kill(EnemyManager.Instance.theEnemys[0]);
            game.Step(4);

            game.Fight.EndGame(false);
            game.WaitForScene(MainScene.Name);
            game.Step(2);

            Assert.Equal((0, 0), (game.Entities.Count, World.Default.Simulation.Systems.Count));
            Assert.Equal(objectsInMenu, Stage.Root.Children.Count);
        }
    }

    [Fact]
    public void NothingIsLaunchedOrShownInTheFirstTwoSeconds()
    {
        using var game = HeadlessGame.InMainMenu();
        game.StartBattle();
        game.Spawn(3, Vector2.Zero);

        game.Click("BlackHoleButton");
        // Just before two seconds neither the early click nor the weapons may have launched
        // anything, and even a text that skips the share is refused.
        game.WaitUntil(() => Time.Now - game.Fight.startTime > 1.9);
        FloatingTexts.Instance.CreateText(Vector2.Zero, 5, "Fire", withoutProb: true);
        Assert.Empty(FloatingTexts.Instance.Shown);
        Assert.Empty(game.Fight.ArmchildEntityDict);

        // The first launch must follow within 0.6 seconds, that is by about 2.5 seconds into the
        // battle, and from then on the button works.
        game.WaitUntil(() => game.Fight.ArmchildEntityDict.Count > 0, timeoutSeconds: 0.6);
        game.Click("BlackHoleButton");
        Assert.Single(game.InFlight<BlackHole>());
    }

    [Fact]
    public void TheWallAndTheDamageFormulaSeeThePlayersRecord()
    {
        using var game = HeadlessGame.InBattle(prepare: record =>
        {
            record.jewels.AddRange(new JewelBase(1, 7, 1), new JewelBase(1, 7, 2));
            record.skillCore = 1;
        });

        var wall = game.Fight.WallConfig;
        // The wall has 1000 more life than the 10050 it has without this record, and starts full.
        Assert.Equal((11050, 11050, 6), (wall.LifeMax, wall.CurrentLife, wall.ImmunityCount));
        Assert.NotEqual(new GlobalConfig().AllAddition, game.Fight.GlobalConfig.AllAddition);
        // The damage systems read the singleton, not the config, so the bonus has to be copied
        // across when the battle starts.
        Assert.Equal(game.Fight.GlobalConfig.AllAddition, game.Entities.GetSingleton<DamageGlobalArgs>().allAddition);
    }

    [Fact]
    public void WallHitsAreBlockedThenIgnoredThenTaken()
    {
        using var game = HeadlessGame.InEmptyBattle();
        var (fight, wall) = (game.Fight, game.Fight.WallConfig);
        (wall.LifeMax, wall.CurrentLife, wall.ImmunityCount, wall.DamageReduction) = (10, 5, 2, 1);

        // One damage minus a reduction of 1 leaves nothing, so this hit is blocked and uses up no
        // immunity.
        fight.EnemyDamegeFilter(1, 1);
        // Of three hits of 5, two use up the immunity and the third takes 5 - 1 = 4, leaving 1
        // life.
        fight.EnemyDamegeFilter(5, 3);
        Assert.Equal((1, false), (wall.CurrentLife, fight.HasEnded));
        fight.AddWallBlood(50);
        Assert.Equal(10, wall.CurrentLife);
        // The heal is reported as the full 50 although the wall only rose from 1 to its maximum of
        // 10.
        Assert.Equal(["格挡", "免疫", "免疫", "<color=#D72D2D> -4 </color>", "<color=#27DE1F> +50 </color>"], fight.bloodMsgs);

        fight.EnemyDamegeFilter(99, 1);
        // The wall has already fallen, so a later claim of victory must not change the result.
        fight.EndGame(true);
        Assert.Equal((0, true, false), (wall.CurrentLife, fight.HasEnded, MissionManager.Instance.isSuccess));
    }

    [Fact]
    public void ADeathSkillReachesOnlyNeighbours()
    {
        using var game = HeadlessGame.InEmptyBattle();
        game.HoldFire();
        var (near, far) = (game.Spawn(3, new(1, 0)), game.Spawn(3, new(-2, 0)));

        game.Kill(game.Spawn(4, Vector2.Zero), game.Spawn(5, Vector2.Zero));
        game.Step(4);

        // The neighbour at distance 1 receives one request, from the enemy with id 4; the death of
        // id 5 adds none, and distance 2 is out of reach.
        Assert.Equal(4, Assert.Single(game.Entities.ReadBuffer<SkillRequest>(near).ToArray()).Id);
        Assert.Empty(game.Entities.ReadBuffer<SkillRequest>(far).ToArray());
    }

    [Theory]
    [InlineData(ArmChildType.BoomFireBall, true, true)]
    [InlineData(ArmChildType.BoomFireBall, false, false)]
    [InlineData(ArmChildType.MagicBullet, true, false)]
    public void OnlyAFireBallsBurnExplodesAtDeathAndOnlyWithItsSkill(ArmChildType burntBy, bool hasSkill, bool explodes)
    {
        using var game = HeadlessGame.InEmptyBattle();
        game.HoldFire();
        game.Fight.GlobalConfig.isFireBallDie = hasSkill;
        var (burning, neighbour) = (game.Spawn(3, Vector2.Zero), game.Spawn(3, new(0.5f, 0), life: 1_000_000));
        game.Entities.TryAppend(burning, new BuffRequest { Type = BuffType.Fire, ArmChildType = burntBy, Duration = 9 });
        // The burn has to be running before the kill, since the explosion depends on which arm
        // caused it.
        game.Step(2);

        game.Kill(burning);
        game.Wait(1);

        // The neighbour has enough life to survive, so lost life reveals the explosion, and its
        // unchanged position shows that it is not pushed.
        Assert.Equal((explodes, new Vector2(0.5f, 0)), (game.LifeOf(neighbour) < 1_000_000, game.Entities.PositionOf(neighbour)));
    }
}
