/*
 * Checks how enemies arrive, walk, scale and affect the wall. The spawning test runs a real battle
 * and counts living enemies at set moments; the others start an empty battle and spawn the enemies
 * they need. HoldFire is called where the player's weapons would disturb the counts, positions or
 * life being measured.
 */
namespace Torvessa.Tests.Game;

public sealed class SpawnerTests
{
    [Fact]
    public void MonstersComeQuicklyUntilTheFieldIsCrowded()
    {
        using var game = HeadlessGame.InBattle();
        game.HoldFire();

        // Three at a time: nearly 3 s apart until twelve are alive, then nearly 15 s.
        Assert.Equal([0, 3, 6, 12, 15, 15, 18], new[] { 0.9, 1.1, 4.1, 10.1, 13.1, 26, 28 }.Select(CountAt));

        int CountAt(double seconds)
        {
            // Times are measured from the start of the battle, not from the previous sample, so
            // the moments must be listed in ascending order.
            game.WaitUntil(() => Time.Now - game.Fight.startTime >= seconds);
            return EnemyManager.Instance.liveCount;
        }
    }

    [Theory]
    [InlineData(3, EnemyType.Normal, 1.5f)]
    [InlineData(4, EnemyType.Normal, 1.2f)]
    [InlineData(5, EnemyType.Elite, 1.2f)]
    [InlineData(1, EnemyType.Normal, 0)]
    [InlineData(3, EnemyType.Boss, 0)]
    public void RangedMonstersStopShortOfTheWall(int id, EnemyType type, float range)
    {
        using var game = HeadlessGame.InEmptyBattle();
        game.HoldFire();
        var enemy = game.Spawn(id, new(0, -1), type, life: HeadlessGame.EndlessLife, walks: true);

        game.WaitUntil(() => game.Entities.Get<EnemyState>(enemy).IsReach);
        // The extra second shows that an enemy which has reached its place stays there and does
        // not creep on to the wall.
        game.Wait(1);

        var wallLine = MySystemBase._LeftBottomBoundary.Y;
        Assert.Equal(wallLine + range, game.Entities.PositionOf(enemy).Y, 0.05f);
    }

    /// <summary>
    /// Hell multiplies a normal enemy's life by 20 but leaves it one bar, while an elite gets 20
    /// bars. The boss of mission 50 has 26 times its plain life for each of its 30 bars.
    /// </summary>
    [Theory]
    [InlineData(0, EnemyType.Normal, 0, 1f, 1)]
    [InlineData(0, EnemyType.Normal, 1, 20f, 1)]
    [InlineData(0, EnemyType.Elite, 1, 20f, 20)]
    [InlineData(50, EnemyType.Boss, 0, 26f * 30, 30)]
    public void LifeGrowsWithTheMissionTheKindAndHell(int mission, EnemyType type, int hellMode, float multiple, int bars)
    {
        using var game = HeadlessGame.InEmptyBattle(
            mission, setup: new() { Prepare = () => Preferences.SetInt(Constant.HellMode, hellMode) });
        game.HoldFire();
        var plainLife = type == EnemyType.Boss ? new Boss7Config().Life : new Monster7Config().Life;

        var enemy = game.Spawn(7, Vector2.Zero, type);

        var life = game.Entities.Get<EnemyLife>(enemy);
        Assert.Equal(
            ((long)(plainLife * multiple), bars, life.Life / bars),
            (life.CurrentLife, life.BloodBarCount, life.PerLife));
        // The boss has no sideways movement; the other kinds must have some.
        Assert.Equal(type == EnemyType.Boss, game.Entities.Get<Move>(enemy).Direction.X == 0);
    }

    [Fact]
    public void InHellEveryKillMendsTheWall()
    {
        using var game = HeadlessGame.InEmptyBattle(setup: new() { Prepare = () => Preferences.SetInt(Constant.HellMode, 1) });
        var wall = game.Fight.WallConfig;
        wall.CurrentLife = 100;
        game.Wait(1.5);

        game.Kill(game.Spawn(3, Vector2.Zero));
        game.Step(4);

        // Starting from 100, the wall must end with exactly 502 more life.
        Assert.Equal((602, 1010), (wall.CurrentLife, wall.ImmunityCount));
    }
}
