/*
 * Checks how buffs stack, expire, and change damage, walking and healing, using an Arena instead
 * of a whole game. Request hands an enemy its requests and has them processed, so state can be
 * read straight afterwards, and Run moves time on so that ticks and expiry take place. Results are
 * read from enemy components or from the hits and heals the arena collects.
 */
namespace Torvessa.Tests.Game;

public sealed class BuffTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void TheLongestBurnOfEachSourceRunsAndIsNotRefreshed()
    {
        var enemy = arena.Spawn();
        var burn = new BuffRequest { Type = BuffType.Fire, ArmChildType = ArmChildType.BoomFireBall, Duration = 1, Beilv = 1 };
        var orb = burn with { ArmChildType = ArmChildType.FlameOrb, Duration = 0.1f, Arg1 = 9 };
        // Of the fire ball burns, the second replaces the first at equal duration and the shorter
        // third is ignored, so ticks deal 200, not 100 or 300. The orb is a separate source and
        // ticks once for 900.
        arena.Request(enemy, burn with { Arg1 = 1 }, orb, burn with { Arg1 = 2 }, burn with { Arg1 = 3, Duration = 0.9f });
        arena.Run(1);
        // The burn is still running here, so even this longer and stronger one is dropped; no hit
        // of 400 may appear.
        arena.Request(enemy, burn with { Arg1 = 4, Duration = 5 });
        arena.Run(3);

        Assert.Equal([200, 200, 200, 200, 900], arena.Hits.Select(hit => hit.damage).Order());
        Assert.False(arena.Get<EnemyState>(enemy).IsFire);
    }

    [Theory]
    [InlineData(BuffType.Freeze, 3, 1)]
    [InlineData(BuffType.DeepFrozen, 3, 1)]
    [InlineData(BuffType.Dizzy, 3, 1)]
    [InlineData(BuffType.Palsy, 3, 1)]
    [InlineData(BuffType.Palsy, 17, 2)]
    [InlineData(BuffType.Slow, 17, 0.25f)]
    public void ASecondOfABuffCostsThisMuchWalking(BuffType type, int id, float seconds)
    {
        var (held, free) = (arena.AddEnemy(new(0, 4), id, speed: 1), arena.Spawn(new(0, 4), id, speed: 1));
        arena.Request(held, new BuffRequest { Type = type, Duration = 1, Arg1 = 0.25f });
        arena.Run(3);
        // Both enemies walk down at speed 1, so the held one's extra height equals the seconds it
        // lost. A slow of 0.25 lasting one second costs 0.25.
        Assert.Equal(seconds, arena.Entities.PositionOf(held).Y - arena.Entities.PositionOf(free).Y, 0.04f);
    }

    [Fact]
    public void ImmunityToFreezingDoesNotCoverTheDeepFreeze()
    {
        var enemy = arena.Spawn();
        arena.Get<BuffImunity>(enemy).InjectFromStringList(["减速", "重伤", "冰冻"]);
        arena.Request(enemy, [.. Enum.GetValues<BuffType>().Select(type => new BuffRequest { Type = type, Duration = 1 })]);

        var running = arena.Entities.ReadBuffer<NowBuffs>(enemy).ToArray().Select(buff => buff.buffType);
        // Except lists the buff types that are not running, in enum order. Freeze is among them
        // but DeepFrozen is not, so the two are separate for immunity.
        Assert.Equal([BuffType.Freeze, BuffType.Slow], Enum.GetValues<BuffType>().Except(running));
    }

    [Fact]
    public void FrostbiteStacksUpToItsCapAndTicksOnceASecond()
    {
        var enemy = arena.Spawn();
        for (var i = 0; i < 5; i++)
        {
            arena.Request(enemy, new BuffRequest { Type = BuffType.FrozenHurt, Duration = 2.5f, Arg1 = 3 });
        }

        arena.Run(5);

        // The first tick comes with one stack and deals 100. By the next tick the five requests
        // have reached the cap of 3, giving 300 twice before the 2.5 seconds are over.
        Assert.Equal([100, 300, 300], arena.Hits.Select(hit => hit.damage));
        Assert.All(arena.Hits, hit => Assert.Equal(DamageType.Ice, hit.damageType));
    }

    [Fact]
    public void TheStrongestSlowAndWoundCountWhileVulnerabilitiesAddUp()
    {
        var enemy = arena.Spawn();
        foreach (var type in (BuffType[])[BuffType.Slow, BuffType.GBH, BuffType.EasyHurt])
        {
            var weak = new BuffRequest { Type = type, Duration = 5, Arg1 = 0.25f };
            // A different arm type makes this a second source, so it runs beside the weak buff
            // instead of replacing it.
            arena.Request(enemy, weak, weak with { ArmChildType = ArmChildType.Laser, Duration = 1, Arg1 = 0.5f });
        }

        // Slow and wound take the larger value, 0.5, while vulnerability adds 0.25 + 0.5 = 0.75.
        // Once the short buffs end, the weak ones still apply.
        Assert.True(arena.Get<EnemyState>(enemy) is { SpeedSlow: 0.5f, GBH: 0.5f, EasyHurt: 0.75f });
        arena.Run(1.1);
        Assert.True(arena.Get<EnemyState>(enemy) is { SpeedSlow: 0.25f, GBH: 0.25f, EasyHurt: 0.25f });

        arena.Get<EnemyLife>(enemy).CurrentLife -= 1000;
        arena.Request(enemy, new BloodRecoveryReq { Value = 4000 });
        // The wound of 0.25 cuts the heal of 4000 to 3000. That full amount is reported, although
        // only 1000 life was missing and life stops at its maximum.
        Assert.Equal(3000, Assert.Single(arena.Heals).value);
        Assert.Equal(Arena.EnemyLife, arena.Get<EnemyLife>(enemy).CurrentLife);
    }

    [Fact]
    public void OneEffectEntityServesEnemyAfterEnemyWhetherTheyRecoverOrDie()
    {
        var effects = arena.Entities.Query().With<EffectPlayback>().Build();
        foreach (var dies in (bool[])[false, true, false])
        {
            var enemy = arena.Spawn(life: 100);
            arena.Request(enemy, new BuffRequest { Type = BuffType.Dizzy, Duration = 1 });
            arena.Step();
            // Finding a single effect on each pass, attached to the current enemy, proves that the
            // entity outlives its previous owner and is used again.
            var effect = Assert.Single(effects.Entities.ToArray());
            Assert.Equal(enemy, arena.Get<Parent>(effect).Value);
            Assert.True(arena.Get<EffectPlayback>(effect).IsPlaying);

            if (dies) arena.Request(enemy, new DamageRequest { Tlc = 1 });
            // Death must stop the effect within 0.3 seconds, long before the buff's own second is
            // over.
            arena.Run(dies ? 0.3 : 1.1);
            Assert.False(arena.Get<EffectPlayback>(effect).IsPlaying);
        }
    }
}
