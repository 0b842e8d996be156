/*
 * Checks what happens when projectiles and enemies touch: damage, buffs, penetration, pulses,
 * knock-back and blocking. A test spawns enemies and launches a projectile in an `Arena`, changes
 * their components through the references that `Get` returns, runs simulated time, then reads
 * `Hits`, `WallHits` or the components. xUnit builds a new instance of the class for each case, so
 * the arena starts fresh and `Dispose` ends it.
 */
namespace Torvessa.Tests.Game;

public sealed class HitTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AProjectileHitsOnEachEntryWithItsCopiesAndBuffs()
    {
        var enemy = arena.Spawn();
        var bullet = arena.Launch(ArmChildType.MagicBullet, Vector2.Zero);
        arena.Get<ArmChildTags>(bullet).DamageCount = 3;
        arena.Entities.GetBuffer<BuffRequest>(bullet).Add(new() { Type = BuffType.Freeze, Duration = 5 });
        arena.Run(0.5);
        // One entry gives three hits because DamageCount is 3, and staying inside for half a
        // second adds none.
        Assert.Equal([bullet, bullet, bullet], arena.Hits.Select(hit => hit.selfEntity));
        Assert.Equal(1, arena.Get<IsFreeze>(enemy).Value);

        // The move to 0.41 ends the contact and 0.39 starts a new one, so the callback buffer
        // holds two entries. Without the first position the second would count as the same
        // contact.
        foreach (var x in (float[])[0.41f, 0.39f])
        {
            arena.Get<LocalTransform>(bullet).Position = new(x, 0);
            arena.Run(0.1);
        }

        Assert.Equal([enemy, enemy], arena.Entities.ReadBuffer<EnterCallBack>(bullet).ToArray().Select(call => call.Entity));
    }

    [Fact]
    public void PenetrationIsSpentOnlyOnEnemiesThatAreHit()
    {
        var flyer = arena.Spawn();
        arena.Get<EnemyTags>(flyer).ActionType = ActionType.Sky;
        var walkers = Enumerable.Range(0, 3).Select(_ => arena.Spawn()).ToList();
        var spent = arena.Launch(ArmChildType.IceBall, Vector2.Zero, penetration: 2);
        var aimed = arena.Launch(ArmChildType.Laser, Vector2.Zero, penetration: 2);
        arena.Get<ArmChildTags>(aimed).ActionType = ActionType.Sky;
        arena.Get<TargetEnemyFilter>(aimed) = new() { IsFilter = true, TargetEnemy = flyer };
        arena.Run(0.3);

        // The first shot passes the flyer, spends its penetration of 2 on two of the three walkers
        // and is destroyed. The aimed shot passes the walkers at no cost, hits the flyer and keeps
        // 2 - 1 = 1.
        var struck = arena.Hits.ToLookup(hit => hit.selfEntity, hit => hit.enemyEntity);
        Assert.Equal([true, true], struck[spent].Select(walkers.Contains));
        Assert.Equal([flyer], struck[aimed]);
        Assert.False(arena.Entities.Exists(spent));
        Assert.Equal(1, arena.Get<PenerateData>(aimed).Count);
    }

    [Theory]
    [InlineData(60, 0.2f, 13, 15)]
    [InlineData(90, 0.2f, 13, 15)]
    [InlineData(60, 0.15f, 17, 20)]
    [InlineData(90, 0.15f, 17, 20)]
    public void AZoneKeepsItsPulseWhicheverStepItStartsIn(int stepsPerSecond, float pulse, int least, int most)
    {
        // Delays of 0 to 3 steps shift the launch against the rhythm of the steps. A pulse of 0.2
        // s allows 3 / 0.2 = 15 hits in the run and one of 0.15 s allows 20; the lower bounds
        // leave two or three to spare.
        for (var delay = 0; delay < 4; delay++)
        {
            using var field = new Arena { StepsPerSecond = stepsPerSecond };
            field.Spawn();
            field.Step(delay);
            field.Launch(ArmChildType.FlameOrb, Vector2.Zero, pulse);
            field.Run(3);
            Assert.InRange(field.Hits.Length, least, most);
        }
    }

    [Theory]
    [InlineData(EnemyType.Normal, 240, 0.5f)]
    [InlineData(EnemyType.Boss, 240, 0.5f)]
    [InlineData(EnemyType.Normal, -240, -0.5f)]
    public void KnockBackFallsOffWithDistanceAndMovesABossAsFar(EnemyType type, float force, float distance)
    {
        // Half the force for a sixtieth of a second gives a speed of 2, which a damping of 4 stops within 0.5.
        var enemy = arena.Spawn(new(0, 1), type: type);
        arena.Get<ForceData>(arena.Launch(ArmChildType.BigFireBall, Vector2.Zero)) = new() { MaxForce = force, MaxDistance = 2 };
        arena.Run(3);
        Assert.Equal(1 + distance, arena.Entities.PositionOf(enemy).Y, 0.001f);
    }

    [Fact]
    public void NoPairIsDroppedInACrowd()
    {
        // All 2000 stand within two units of the launch point, and three blasts must each report
        // every one: 3 * 2000 = 6000.
        for (var i = 0; i < 2000; i++) arena.AddEnemy(new(0, i / 1000f));
        arena.Step(2);
        for (var i = 0; i < 3; i++) arena.Launch(ArmChildType.BigForzen, Vector2.Zero);
        arena.Run(0.2);
        Assert.Equal(6000, arena.Hits.Length);
    }

    [Fact]
    public void TheShieldLiftsEnemiesOffTheWallAndHoldsThemUntilItGoes()
    {
        Entity[] enemies = [arena.Spawn(new(-2.8f, -3), speed: 1), arena.Spawn(new(2.8f, 0), speed: 3)];
        var shield = arena.Entities.Instantiate(arena.Entities.GetSingleton<ArmChildPrefabs>().Get("BigShield"));
        arena.Entities.Add(shield, new LocalTransform(new(0, -3)));
        arena.Run(10);
        // The first enemy starts at the shield's own height of -3 and must be raised, the second
        // walks down from 0; both have to end in the same narrow band.
        Assert.All(enemies, enemy => Assert.InRange(arena.Entities.PositionOf(enemy).Y, -1.25f, -1.05f));
        Assert.Empty(arena.WallHits);

        arena.Entities.Destroy(shield);
        arena.Run(5);
        Assert.NotEmpty(arena.WallHits);
    }
}
