/*
 * Checks the damage formula, and what a hit does besides: shields, death, the hurt flash and
 * sending enemies back. Formula cases sit in a table with totals worked out by hand; the theory
 * looks one up by name, builds the enemy and player, applies its SetUp and sends one request. The
 * arena processes requests when they are made, so hits can be read straight afterwards.
 */
namespace Torvessa.Tests.Game;

public sealed class DamageTests : IDisposable
{
    // The attack value is 100, the enemy has five bars of 10,000 and stands 3 above the wall; the hit is fire at ratio 1.
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["ratio and the extra of every hit"] = new(
            150 + 100, new() { Tlc = 1.5f }, new() { DamagePercentage = 0.01f, DamageMax = 0.05f }),
        ["the larger extra counts"] = new(100 + 300, Plain, new() { DamagePercentage = 0.01f, DamageMax = 3 }),
        ["a fraction is cut off"] = new(12, new() { Tlc = 0.125f }),
        ["a share of one bar"] = new(2500, new() { Percentage = 0.25f }),
        ["a critical hit doubles"] = new(200, Plain with { CritRate = 1 }),
        ["critical extras escape the bonus"] = new(
            375 + 1000,
            Plain with { CritRate = 1, Addition = 0.5f },
            new() { CritDamage = 0.5f, CritPercentage = 0.1f, CritMax = 3 }),
        ["no critical extra without a critical hit"] = new(100, Plain, new() { CritMax = 3 }),
        ["a crush comes before the doubling"] = new(500_200, Plain with { CrushProb = 1, CritRate = 1 }),
        ["an elite is never crushed"] = new(
            150, Plain with { CrushProb = 1 }, new() { AdditionToEliteOrBoss = 0.5f }, EnemyType.Elite),
        ["bonuses add up"] = new(
            100 + 25 + 50 + 100 + 200,
            Plain with { Addition = 0.25f },
            new() { fireAddition = 0.5f, allAddition = 1, RandomAdditonMin = 2, RandomAdditonMax = 2, iceAddition = 9 }),
        ["no situation holds"] = new(
            100,
            Plain,
            new() { AdditionToEliteOrBoss = 1, posAddition = 1, wallAdditon = 1, liveCountAddition = 1, buffAdditon = 1 }),
        ["near the wall"] = new(200, Plain, new() { posAddition = 1 }, SetUp: (a, e) =>
            a.Get<LocalTransform>(e).Position = new(0, -0.01f)),
        ["the wall at 30%"] = new(200, Plain, new() { wallAdditon = 1 }, SetUp: (a, _) => a.Wall.CurrentLife = 300),
        ["life at 70%"] = new(200, Plain, new() { lifeAdditon = 1 }, SetUp: (a, e) => a.Get<EnemyLife>(e).CurrentLife = 35_000),
        ["life below 70%"] = new(
            100, Plain, new() { lifeAdditon = 1 }, SetUp: (a, e) => a.Get<EnemyLife>(e).CurrentLife = 34_999),
        ["thirty alive"] = new(200, Plain, new() { liveCountAddition = 1 }, SetUp: (a, _) => a.Wall.LiveCount = 30),
        ["one alive"] = new(100, Plain, new() { liveCountAddition = 1 }, SetUp: (a, _) => a.Wall.LiveCount = 1),
        ["a weakness"] = new(150, Plain, SetUp: (a, e) => a.Get<EnemyDefense>(e).DamageReductionFire = -0.5f),
        ["piercing meets both resistances"] = new(25, Plain with { IsPenerate = true }, SetUp: (a, e) =>
            a.Get<EnemyDefense>(e) =
                new() { DamageReductionFire = 0.5f, DamageReductionPenetrate = 0.25f, DamageReductionIce = 1 }),

        // 125 with the bonus, 62 past the resistance, 93 with the vulnerability.
        ["resistance, then vulnerability"] = new(93, Plain, new() { buffAdditon = 0.25f }, SetUp: (a, e) =>
        {
            // The hit is fire, so this halves it: 125 becomes 62.5, cut to 62.
            a.Get<EnemyDefense>(e).DamageReductionFire = 0.5f;
            // This buff does two jobs: it adds the vulnerability, and by being present it makes
            // buffAdditon count, which raises 100 to 125.
            a.Request(e, new BuffRequest { Type = BuffType.EasyHurt, Duration = 9, Arg1 = 0.5f });
        }),
        ["armour"] = new(25, Plain, Id: 17),
        ["armour while held"] = new(125, Plain, Id: 17, SetUp: (a, e) =>
            a.Request(e, new BuffRequest { Type = BuffType.Dizzy, Duration = 9 })),
    };

    private readonly Arena arena = new();

    /// <summary>
    /// Only the names go to xUnit, and the test looks the case up again by its key.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    private static DamageRequest Plain => new() { Tlc = 1 };

    public void Dispose() => arena.Dispose();

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void AHitDealsWhatWasWorkedOutByHand(string name)
    {
        var (expected, request, player, type, id, setUp) = Cases[name];
        // Attack is fixed at 100 here, so an AttackValue written in a case would be overwritten.
        arena.Player = player with { AttackValue = 100 };
        var enemy = arena.Spawn(Vector2.Zero, id, type, life: 50_000);
        // Percentages refer to one bar, not to the whole life: 0.25 of 10,000 gives 2500, where
        // the full 50,000 would give 12,500.
        arena.Get<EnemyLife>(enemy).PerLife = 10_000;
        setUp?.Invoke(arena, enemy);
        // Read after SetUp, because some cases lower the life to reach a threshold.
        var before = arena.Get<EnemyLife>(enemy).CurrentLife;

        arena.Request(enemy, request);

        // Critical extras show the order: 100 times 2.5 is 250, the bonus of 0.5 makes it 375, and
        // then the larger of 0.1 of a bar (1000) and 3 times attack (300) is added without the
        // bonus.
        Assert.Equal(expected, Assert.Single(arena.Hits).damage);
        // Life is not held at zero: the crush adds 250,000 to 100, doubling gives 500,200, and
        // 50,000 life ends at -450,200.
        Assert.Equal(before - expected, arena.Get<EnemyLife>(enemy).CurrentLife);
    }

    [Fact]
    public void ShieldsTakeTheLatestHitsAndFullResistanceIgnoresTheRest()
    {
        var enemy = arena.Spawn();
        arena.Get<EnemyDefense>(enemy) = new() { ImmunityCount = 2, DamageReductionIce = 1 };

        // Hits are taken from the last to the first: the shields absorb those of ratio 3 and 2,
        // full resistance cancels the ice hit, and only the first deals its 100. Hence three
        // immunity messages.
        arena.Request(enemy, Plain, Plain with { DamageType = DamageType.Ice }, Plain with { Tlc = 2 }, Plain with { Tlc = 3 });

        Assert.Equal(100, Assert.Single(arena.Hits).damage);
        Assert.Equal(3, arena.Messages.Count(message => message.MessageType == MessageType.immunity));
    }

    [Fact]
    public void AnEnemyDiesOnceAndLingersForATenthOfASecond()
    {
        var enemy = arena.Spawn(life: 100);
        arena.Request(enemy, new BuffRequest { Type = BuffType.Slow, ArmChildType = ArmChildType.FlameOrb, Duration = 9 });
        arena.Request(enemy, Plain, Plain);
        arena.Request(enemy, Plain);

        // The first hit kills, and neither the second in the same batch nor the later one counts.
        // The flame orb mark comes from the arm type of the running buff, although that buff is a
        // slow.
        Assert.True(Assert.Single(arena.Hits) is { isKill: true, isWithFlameOrbFire: true, isWithFireBallFire: false });
        // For the tenth of a second before removal the dead enemy still exists but is no longer
        // available.
        Assert.True(arena.Entities.Exists(enemy) && !arena.Entities.IsAvailable(enemy));
        arena.Run(0.1);
        Assert.False(arena.Entities.Exists(enemy));
    }

    [Fact]
    public void AFlashIsNotProlongedByFurtherHits()
    {
        var enemy = arena.Spawn();
        arena.Request(enemy, new DamageRequest());
        Assert.Empty(arena.Hits);
        arena.Run(0.2);
        arena.Request(enemy, Plain);
        Assert.Equal(1, arena.Get<IsHurt>(enemy).Value);
        // This makes 0.3 seconds since the first request but only 0.1 since the second; a
        // restarted flash would still be on.
        arena.Run(0.1);
        Assert.Equal(0, arena.Get<IsHurt>(enemy).Value);
    }

    [Fact]
    public void OnlyNormalEnemiesAreSentBackToTheTop()
    {
        arena.Player.TransProb = 1;
        var (normal, elite) = (arena.Spawn(new(1, -2)), arena.Spawn(new(1, -2), type: EnemyType.Elite));
        arena.Request(normal, Plain);
        arena.Request(elite, Plain);
        arena.Run(0.6);

        // The enemy keeps its x and goes to height 5, while the elite stays put even though the
        // chance is 1.
        Assert.Equal(new(1, 5), arena.Entities.PositionOf(normal));
        Assert.Equal(new(1, -2), arena.Entities.PositionOf(elite));
    }

    /// <summary>
    /// The defaults describe a normal enemy with id 3 that takes the plain 100. SetUp runs after
    /// the enemy is spawned and before its life is noted.
    /// </summary>
    private sealed record Case(
        long Expected,
        DamageRequest Request,
        DamageGlobalArgs Player = default,
        EnemyType Type = EnemyType.Normal,
        int Id = 3,
        Action<Arena, Entity>? SetUp = null);
}
