/*
 * Checks the traits of single monsters, chosen by `id` and `EnemyType`, and the skills they leave
 * to others. A test spawns an enemy, sends it damage, buff or skill requests through
 * `arena.Request`, and reads its components, `Hits`, `Heals` or `Messages`. Several tests read the
 * result straight after `Request`, so it has to let the request take effect before it returns.
 * Traits that depend on chance are tried hundreds of times and held against a range, since a
 * single roll would prove nothing.
 */
namespace Torvessa.Tests.Game;

public sealed class MonsterTraitTests : IDisposable
{
    /// <summary>
    /// The plain hit of these tests; with no ward against it, it comes to 100 damage.
    /// </summary>
    private static readonly DamageRequest Scratch = new() { Tlc = 1 };
    /// <summary>
    /// Takes just over half the life in one request, which sets off the half-life traits of
    /// monsters 12 and 20.
    /// </summary>
    private static readonly DamageRequest PastHalfLife = new() { Percentage = 0.51f };

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AnEnemyWalksToItsStopLineAndStrikesOnceInEachAttackAnimation()
    {
        var enemy = arena.Spawn(new(0, 0), speed: 1);
        // RangeFire decides where the enemy stops: 1.5 puts the line at y = -1.5 here. After 1.4 s
        // at speed 1 it is still 0.1 short of that, so it must show sheet 1.
        arena.Get<Move>(enemy).RangeFire = 1.5f;
        arena.Run(1.4);
        Assert.Equal(1, arena.Get<TexType>(enemy).Value);

        List<(float Sheet, float Frame)> shown = [];
        // The limit of 600 steps only ends the loop if a second strike never comes.
        for (var step = 0; step < 600 && arena.WallHits.Length < 2; step++)
        {
            arena.Step();
            (float, float) now = (arena.Get<TexType>(enemy).Value, arena.Get<UVInfo>(enemy).Value.X);
            // A frame can stay up for several steps, so repeats are skipped. Collecting from the
            // first strike to the second covers one whole cycle: sheet 0 with frames 1 to 6, then
            // sheet 2 with frames 1 to 6.
            if (arena.WallHits.Length == 1 && !shown.Contains(now)) shown.Add(now);
        }

        Assert.Equal(-1.5f, arena.Entities.PositionOf(enemy).Y, 0.02f);
        Assert.Equal([(7, 2), (7, 2)], arena.WallHits.Select(hit => (hit.Damage, hit.DamageCount)));
        Assert.Equal(from sheet in (float[])[0, 2] from frame in Enumerable.Range(1, 6) select (sheet, (float)frame), shown);
    }

    [Theory]
    [InlineData(1, DamageType.Wind)]
    [InlineData(4, DamageType.Ad)]
    [InlineData(6, DamageType.Fire)]
    [InlineData(8, DamageType.Ice)]
    [InlineData(13, DamageType.Elec)]
    [InlineData(18, DamageType.Energy)]
    [InlineData(11, null)]
    public void AWardTakesAFifthOfOneKindOfDamageForFourSeconds(int id, DamageType? element)
    {
        var enemy = arena.Spawn();
        arena.Request(enemy, new SkillRequest { Id = id, StartTime = arena.World.ElapsedTime });
        // A null element means the ward works on requests with IsPenerate set instead of on one
        // element; Fire is then just a carrier.
        var warded = Scratch with { DamageType = element ?? DamageType.Fire, IsPenerate = element is null };
        arena.Run(3.8);
        // The second kind of damage must differ from the warded one, hence Ice when the ward is
        // against Ad. At 3.8 s the warded kind gives 100 * 0.8 = 80 and the other 100; at 4.1 s
        // the ward is over and the same request gives 100 again.
        arena.Request(enemy, Scratch with { DamageType = element == DamageType.Ad ? DamageType.Ice : DamageType.Ad }, warded);
        arena.Run(0.3);
        arena.Request(enemy, warded);
        Assert.Equal([80, 100, 100], arena.Hits.Select(hit => hit.damage));
    }

    [Theory]
    [InlineData(2, 0, 0, 50_000)]
    [InlineData(10, 0.5f, 0, 0)]
    [InlineData(15, 0, 3, 0)]
    [InlineData(16, 0, 1, 100_000)]
    [InlineData(9, 0, 0, 0)]
    public void ADyingMonstersGiftSpeedsShieldsOrHeals(int id, float speed, int shields, long heal)
    {
        var enemy = arena.Spawn(new(0, 5), speed: 1);
        arena.Request(enemy, new SkillRequest { Id = id, StartTime = arena.World.ElapsedTime });
        Assert.Equal(1 + speed, arena.Get<Move>(enemy).CurrentSpeed);
        arena.Run(4.1);

        // The extra speed of id 10 must be gone after 4.1 s, while the shields from ids 15 and 16
        // are still there. Id 9 is the control that gives nothing.
        Assert.Equal(1, arena.Get<Move>(enemy).CurrentSpeed);
        Assert.Equal(shields, arena.Get<EnemyDefense>(enemy).ImmunityCount);
        Assert.Equal(heal, arena.Heals.Sum(report => report.value));
    }

    [Theory]
    [InlineData(EnemyType.Normal, 2, null, 4)]
    [InlineData(EnemyType.Elite, 2, BuffType.Fire, 1)]
    [InlineData(EnemyType.Boss, 1, null, 2)]
    [InlineData(EnemyType.Boss, 2, null, 0)]
    [InlineData(EnemyType.Boss, 2, BuffType.Freeze, 3)]
    [InlineData(EnemyType.Normal, 1, null, 0)]
    public void SelfHealersHealThisOftenInElevenSeconds(EnemyType type, int id, BuffType? buff, int heals)
    {
        // Number 2 burns for twice the 5.8 s.
        var enemy = arena.Spawn(id: id, type: type);
        // A burn of 2 * 5.8 = 11.6 s outlasts the run of 11 s, so the elite burns to the end.
        if (buff is { } given) arena.Request(enemy, new BuffRequest { Type = given, Duration = 5.8f });
        arena.Run(11);
        // Comparing with a repeated value checks the number and the size of the heals at once, and
        // a count of zero expects an empty list. The boss with id 2 heals three times when frozen
        // for part of the run and not at all otherwise.
        Assert.Equal(Enumerable.Repeat(50_000L, heals), arena.Heals.Select(report => report.value));
    }

    [Fact]
    public void Monster7ZigzagsBetweenTheEdges()
    {
        var enemy = arena.Spawn(new(2, 5), id: 7, speed: 1);
        arena.Get<Move>(enemy).Direction = new(1, -0.5f);
        // The edges are at 2.8125 on both sides. At speed 1 the way from 2 to the right edge takes
        // 0.8125 s and the crossing 5.625 s; one more second back from the left edge ends at
        // -2.8125 + 1 = -1.8125.
        arena.Run(0.8125 + 5.625 + 1);
        Assert.Equal(-1.8125f, arena.Entities.PositionOf(enemy).X, 0.05f);
    }

    [Fact]
    public void Monster12DashesUntouchableOnceAtHalfLife()
    {
        var enemy = arena.Spawn(new(0, 5), id: 12, speed: 0.1f);
        arena.Request(enemy, PastHalfLife);
        arena.Request(enemy, Scratch);
        arena.Request(enemy, new BuffRequest { Type = BuffType.Freeze, Duration = 9 });
        // The scratch and the freeze both arrive during the dash and must be refused, so only the
        // hit that set it off is recorded and the speed is three times 0.1.
        Assert.Single(arena.Hits);
        Assert.Equal(0.3f, arena.Get<Move>(enemy).CurrentSpeed, 0.001f);

        arena.Run(4);
        // Two more hits below half life must count and start no second dash. The freeze of 9 s
        // would still hold the enemy now if it had been accepted.
        arena.Request(enemy, Scratch);
        arena.Request(enemy, Scratch);
        Assert.Equal(3, arena.Hits.Length);
        Assert.True(arena.Get<EnemyState>(enemy) is { CanAction: true, SpeedFast: 0 });
    }

    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0, 0)]
    public void Monster20ShieldsItselfAtHalfLifeUnlessNearTheWall(float y, int shields)
    {
        var enemy = arena.Spawn(new(0, y), id: 20);
        // At y = 0 the enemy is already too near the wall and gets nothing, while 0.1 is far
        // enough for three shields.
        arena.Request(enemy, Scratch, PastHalfLife);
        Assert.Equal(shields, arena.Get<EnemyDefense>(enemy).ImmunityCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Monster14HopsSidewaysUnlessHeld(bool isHeld)
    {
        var enemy = arena.Spawn(id: 14);
        if (isHeld) arena.Request(enemy, new BuffRequest { Type = BuffType.Palsy, Duration = 9 });
        arena.Request(enemy, [.. Enumerable.Repeat(Scratch, 50)]);
        arena.Run(1);

        var position = arena.Entities.PositionOf(enemy);
        Assert.Equal(isHeld, position == Vector2.Zero);
        // A hop changes only X and ends no more than two units from the centre. A held enemy must
        // stay exactly where it was, which the line above checks.
        Assert.True(position is { X: >= -2 and <= 2, Y: 0 });
    }

    [Theory]
    [InlineData(19, 0.5f, 0)]
    [InlineData(21, 0, 1)]
    public void EvadersShrugOffAFifthOfAllHitsAndGainFromEach(int id, float speedEach, int healsEach)
    {
        var enemy = arena.Spawn(id: id);
        arena.Request(enemy, [.. Enumerable.Repeat(Scratch, 1000)]);
        arena.Step(2);

        var evaded = arena.Messages.Length;
        // A fifth of 1000 is 200, with a standard deviation of about 13, so a margin of 40 leaves
        // room for chance.
        Assert.InRange(evaded, 160, 240);
        Assert.Equal(1000 - evaded, arena.Hits.Length);
        // Multiples of 0.5 are exact in a float, so the gained speed can be compared for equality:
        // 200 evasions would give 100.
        Assert.Equal((evaded * speedEach, evaded * healsEach), (arena.Get<EnemyState>(enemy).SpeedFast, arena.Heals.Length));
    }

    [Theory]
    [InlineData(EnemyType.Boss, 9999, 160, 240)]
    [InlineData(EnemyType.Boss, 10000, 0, 0)]
    [InlineData(EnemyType.Normal, 9999, 0, 0)]
    public void Boss5DodgesHalfOfAllThatCanBeStopped(EnemyType type, int penetration, int least, int most)
    {
        arena.Spawn(id: 5, type: type);
        for (var i = 0; i < 400; i++) arena.Launch(ArmChildType.MagicBullet, Vector2.Zero, penetration: penetration);
        arena.Run(0.2);

        // The boss may dodge a penetration of 9999 but not 10000. Half of 400 is 200 with a
        // standard deviation of 10, and each projectile must end either as a dodge or as a hit, so
        // the two counts add up to 400.
        var dodged = arena.Messages.Count(message => message.MessageType == MessageType.Dodge);
        Assert.InRange(dodged, least, most);
        Assert.Equal(400 - dodged, arena.Hits.Length);
    }

    [Fact]
    public void AfterTenMinutesABossRagesAndCanBeNeitherHeldNorPushed()
    {
        var (boss, elite) = (arena.Spawn(type: EnemyType.Boss), arena.Spawn(type: EnemyType.Elite));
        // 599 s is just short of the ten minutes, and the next second completes them.
        arena.World.Update(599);
        Assert.False(arena.Get<EnemyState>(boss).IsRaging);
        arena.Run(1);

        // The blast lies half a unit below both enemies, so a push goes upwards. The elite takes
        // the same blast and is held and moved, which shows that the blast works; the boss resists
        // both but still catches fire.
        var blast = arena.Launch(ArmChildType.BigFireBall, new(0, -0.5f));
        arena.Get<ForceData>(blast).MaxForce = 100;
        arena.Entities.GetBuffer<BuffRequest>(blast).Add(new() { Type = BuffType.Freeze, Duration = 5 });
        arena.Entities.GetBuffer<BuffRequest>(blast).Add(new() { Type = BuffType.Fire, Duration = 5 });
        arena.Run(1);

        Assert.True(arena.Get<EnemyState>(boss) is { CanAction: true, IsFire: true });
        Assert.Equal(Vector2.Zero, arena.Entities.PositionOf(boss));
        Assert.False(arena.Get<EnemyState>(elite).CanAction);
        Assert.True(arena.Entities.PositionOf(elite).Y > 0.1f);
    }
}
