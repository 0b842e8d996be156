/*
 * Follows projectiles from the pool through launch, hits and return, checking reuse, the requests
 * on their entities and the special behaviours. Weapon fire is held, so a test starts its own
 * shots, mostly through Launch, which places a pooled projectile before initialising it. Master
 * configurations are changed first, because a launch takes its values from them. Several tests use
 * the same object twice to show that no state leaks from one use into the next.
 */
namespace Torvessa.Tests.Game;

public sealed class ProjectileTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InEmptyBattle();

    public ProjectileTests() => game.HoldFire();

    private static BoomFireBallConfig Ball => ArmUtil.boomFireBallConfig;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARecycledConfigurationKeepsNothingOfItsLastUse()
    {
        var first = Launch(Ball, Vector2.Zero);
        var used = (BoomFireBallConfig)first.Config;
        (used.isOrigin, used.Speed) = (false, 99);
        first.ReturnToPool();
        // Changed while the used configuration lies in the pool, so the 3 can only reach it if the
        // next launch copies the master afresh.
        Ball.harmCount = 3;

        Assert.Same(used, Launch(Ball, Vector2.Zero).Config);
        Assert.Equal((true, Ball.Speed, 3), (used.isOrigin, used.Speed, used.harmCount));
        // The first configuration is in use again, so a further launch must get a different
        // object.
        Assert.NotSame(used, Launch(Ball, Vector2.Zero).Config);
    }

    [Fact]
    public void AUseEndsOnceAndTheNextOneSeesTheSkillsPickedSince()
    {
        var returns = 0;
        Ball.typeActions[HookKeys.Return].Add((_, _) => returns++);
        Ball.SelfScale = 2;
        var first = Launch(Ball, Vector2.Zero, Vector2.UnitX);
        // The tag ends the use during the next step; the direct ReturnToPool after it must then do
        // nothing, or the hook would count two returns.
        game.Entities.Add<DestroyTag>(first.selfEntity);
        game.Step();
        first.ReturnToPool();
        Assert.Equal(1, returns);

        // A late hook may still read a pooled projectile's values.
        Assert.Equal(2, first.Config.SelfScale);
        Ball.SelfScale = 3;
        Assert.Same(first, Launch(Ball, Vector2.Zero, Vector2.UnitX));
        // The scale must be applied again at each launch, since the scene object is reused along
        // with the projectile.
        Assert.Equal(new(3), first.SceneObject.LocalScale);
    }

    [Fact]
    public void ItsEntityCarriesOneRequestForEachBuffAndTheOwnersDamage()
    {
        var explosion = Ball.BoomChildConfig;
        // Repeating a buff word must not repeat its request: two entries of one word still give a
        // single Fire request.
        explosion.ComponentStrs.AddRange("冰冻", "点燃", "点燃");
        (Ball.Tlc, explosion.CritRate, ArmUtil.globalConfig.buffTimeAdditon) = (10, 0.2f, 0.5f);

        var entity = Launch(explosion, Vector2.Zero).selfEntity;

        Assert.Equal(
            [(BuffType.Fire, ArmChildType.BoomFireBall, 3, 0.5f), (BuffType.Freeze, ArmChildType.Other, 1, 0.5f)],
            game.Entities.ReadBuffer<BuffRequest>(entity).ToArray()
                .Select(buff => (buff.Type, buff.ArmChildType, buff.Duration, buff.Beilv)));
        var damage = Assert.Single(game.Entities.ReadBuffer<DamageRequest>(entity).ToArray());
        // The critical rate comes out at 0.25, which is 0.05 above the 0.2 set on the explosion,
        // so the request holds a combined value and not a plain copy.
        Assert.Equal((2, 0.25f, DamageType.Fire, ArmChildType.BoomFireBall),
            (damage.Tlc, damage.CritRate, damage.DamageType, damage.ArmChildType));
        // An explosion is not used up by the enemies it hits.
        Assert.Equal(PenerateData.Unlimited, game.Entities.Get<PenerateData>(entity).Count);
        Assert.Equal(300, game.Entities.Get<ForceData>(entity).MaxForce);
    }

    [Fact]
    public void HitsOnACrowdAreWorkedOffEverFasterAndAFailingHookLosesNone()
    {
        List<long> updates = [];
        game.ExpectError("a broken hook");
        Ball.BoomChildConfig.typeActions[HookKeys.Enter].Add((_, _) =>
        {
            // Recorded before the throw, so the failing hit is counted as well.
            updates.Add(Time.UpdateCount);
            if (updates.Count == 2) throw new InvalidOperationException("a broken hook");
        });
        for (var i = 0; i < 12; i++) game.SpawnDummy(0, 0);

        Launch(Ball.BoomChildConfig, Vector2.Zero);
        game.Wait(0.4);

        // Each update handles one hit more than the last: 1 + 2 + 3 + 4 makes 10, and the
        // remaining 2 of 12 come in the fifth. The exception strikes at the first hit of the
        // second update, and the second hit there still follows.
        Assert.Equal([1, 2, 3, 4, 2], updates.GroupBy(update => update).Select(group => group.Count()));
    }

    [Fact]
    public void ABallThatIsSpentInACrowdStillExplodesAtItsHit()
    {
        for (var i = 0; i < 3; i++) game.SpawnDummy(0, 0);
        var ball = Launch(Ball, new(0, -2), Vector2.UnitY);

        game.WaitUntil(() => !ball.IsInit);

        // Three enemies share the spot, yet the ball leaves exactly one explosion.
        Assert.Single(game.InFlight<BoomFireBallBoom>());
    }

    [Theory]
    [InlineData(5, EnemyType.Normal, true, true)]
    [InlineData(5, EnemyType.Elite, true, true)]
    [InlineData(5, EnemyType.Boss, true, false)]
    [InlineData(5, EnemyType.Normal, false, false)]
    [InlineData(3, EnemyType.Normal, true, false)]
    public void Monster5TurnsAsideWhatPiercesIt(int id, EnemyType type, bool pierces, bool isTurned)
    {
        var bolt = ArmUtil.iceBallConfig;
        // Enough penetration for the shot to outlast its hit, so that its direction can still be
        // read afterwards.
        bolt.PenetrationLevel = 9;
        if (!pierces) bolt.ComponentStrs.Remove(ArmWords.Pierce);
        var enemy = game.Spawn(id, Vector2.Zero, type, life: HeadlessGame.EndlessLife);

        var shot = Launch(bolt, new(0, -1), Vector2.UnitY);
        // The endless life keeps the enemy alive, and any loss of it marks the hit; the two steps
        // after it leave time for the turn.
        game.WaitUntil(() => game.LifeOf(enemy) < HeadlessGame.EndlessLife, timeoutSeconds: 1);
        game.Step(2);

        Assert.Equal(isTurned, shot.Direction != Vector2.UnitY);
    }

    [Theory]
    [InlineData("enter", 3)]
    [InlineData("once", 1)]
    public void AHolderLeavesZonesAsItsTypeSaysInEveryUse(string holdType, int zones)
    {
        (Ball.ComponentStrs, Ball.HoldType, Ball.PenetrationLevel, Ball.MaxForce) = (["Hold"], holdType, 9, 0);
        for (var y = -1; y <= 1; y++) game.SpawnDummy(0, y);

        for (var use = 1; use <= 2; use++)
        {
            var ball = Launch(Ball, new(0, -2), Vector2.UnitY);
            game.WaitUntil(() => !ball.IsInit);
            // Zones of the first use are still there, so the totals are 3 then 6 for "enter", and
            // 1 then 2 for "once". A "once" mark kept from the first use would leave the second
            // without a zone.
            Assert.Equal(use * zones, game.InFlight<BoomFireBallHold>().Count);
        }
    }

    [Fact]
    public void DampingGivesTheSpeedBackButNeverToTheNextUse()
    {
        (Ball.ComponentStrs, Ball.Speed, Ball.PenetrationLevel) = (["阻尼"], 1, 9);
        game.SpawnDummy(0, 0);
        game.SpawnDummy(0, 0);
        var ball = Launch(Ball, Vector2.Zero);
        // Both enemies slow the ball, and the factors multiply: 1 × 0.75 × 0.75 = 0.5625.
        game.WaitUntil(() => ball.Config.Speed == 0.75f * 0.75f, timeoutSeconds: 1);
        game.Wait(0.22);
        Assert.Equal(1, ball.Config.Speed);

        game.SpawnDummy(ball.Position.X, 0);
        game.WaitUntil(() => ball.Config.Speed < 1, timeoutSeconds: 1);
        // Returned while still slowed, with the speed not yet given back. If that leftover reached
        // the next use, its speed would not be exactly 1 after the wait.
        ball.ReturnToPool();
        Assert.Same(ball, Launch(Ball, new(0, 4)));
        game.Wait(0.3);
        Assert.Equal(1, ball.Config.Speed);
    }

    [Fact]
    public void ABouncerTurnsAtTheEdgesUntilItsBouncesAreSpent()
    {
        List<(float X, float Heading)> bounces = [];
        Ball.ComponentStrs.Add("反弹");
        (Ball.ReboundCount, ArmUtil.globalConfig.allReboundCount) = (1, 1);
        Ball.typeActions[HookKeys.Rebound].Add((self, _) => bounces.Add((self.Position.X, self.Get<ArmChildBase>().Direction.X)));

        // From outside, so that it must not bounce on its way in.
        var ball = Launch(Ball, new(-5, 0), Vector2.UnitX);
        game.WaitUntil(() => !ball.IsInit, timeoutSeconds: 3);

        // The heading is read after the turn, so -1 belongs to the right edge and 1 to the left.
        // With both bounces spent, the ball leaves on the right.
        Assert.Equal([(Camera.View.Max.X, -1), (Camera.View.Min.X, 1)], bounces);
    }

    [Theory]
    [InlineData(new[] { 90 })]
    [InlineData(new[] { 80, 90 })]
    [InlineData(new[] { 80, 90, 100 })]
    [InlineData(new[] { 70, 80, 90, 100 })]
    public void AFanKeepsOneShotOnTargetAndRunsTheAttackHooksOnce(int[] angles)
    {
        // The target straight above is 90 degrees. An even fan puts its extra shot on the lower
        // side: with a step of 10, two shots start at 80 and four at 70, that is 90 - 10 × (count
        // / 2) in whole numbers.
        var (gun, attacks) = (ArmUtil.magicBulletConfig, 0);
        (gun.MultipleLevel, gun.AngleDifference) = (angles.Length, 10);
        gun.typeActions[HookKeys.Attack].Add((_, _) => attacks++);

        Fan.MutiInstantiate(gun, Vector2.Zero, new(0, 3), isAttack: true);
        game.Wait(0.25);

        Assert.Equal(
            angles,
            game.InFlight<MagicBullet>().Select(bullet => (int)MathF.Round(bullet.Direction.ToDegrees())).Order());
        Assert.Equal(1, attacks);
    }

    [Fact]
    public void AFollowUpUsesItsOwnValuesAndCountsForTheWeaponThatCausedIt()
    {
        var enemy = game.SpawnDummy(0, 2);
        var hitter = Launch(Ball.BoomChildConfig, Vector2.Zero);
        ArmUtil.magicBulletConfig.Speed = 0;

        game.Fight.AttackWithCustomConfig(
            enemy, Ball.CreateInitConfig<MagicBulletConfig>(IsClear: true), hitter.SceneObject, setDirection: true);

        // The bullet's damage must appear under the weapon whose explosion led to it, and none
        // under the bullet's own name.
        game.WaitUntil(() => game.DamageBy(nameof(BoomFireBall)) > 0, timeoutSeconds: 1);
        Assert.Equal(0, game.DamageBy(nameof(MagicBullet)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABurningEnemyBurstsAsItDiesOnlyWithTheCardForIt(bool hasCard)
    {
        game.Pick(hasCard ? 36 : 33);
        var enemy = game.SpawnDummy(0, 0);
        Launch(Ball.BoomChildConfig, Vector2.Zero);
        // Time enough for the enemy to catch fire and for the first explosion to end; otherwise it
        // would be counted among the bursts below.
        game.Wait(0.6);

        game.Kill(enemy);
        game.Wait(0.1);

        var bursts = game.InFlight<BoomFireBallBoom>();
        Assert.Equal(hasCard ? 1 : 0, bursts.Count);
        // A burst deals a tenth of the explosion's Tlc. Without the card the list is empty and
        // this passes.
        Assert.All(bursts, burst => Assert.Equal(Ball.BoomChildConfig.Tlc / 10, burst.Config.Tlc, 0.0001f));
    }

    [Fact]
    public void TheEndOfALoopDoesNotSilenceWhatItsSourceHasGoneOnTo()
    {
        // Started together, they share one source.
        var (first, second) = (Launch(ArmUtil.tornadoConfig, Vector2.Zero), Launch(ArmUtil.tornadoConfig, Vector2.Zero));
        second.ReturnToPool();
        game.Wait(0.2);
        // Ending the second tornado stops the shared loop, although the first is still in flight.
        Assert.Empty(Loops());

        Launch(ArmUtil.whirlingBladeConfig, Vector2.Zero);
        // The late end of the first tornado must not stop the blade's loop, which now plays on
        // that source.
        first.ReturnToPool();
        game.Wait(0.2);
        Assert.Same(AudioManager.GetAudioClip("旋转音效"), Assert.Single(Loops()).Clip);

        static IEnumerable<AudioSource> Loops() => AudioManager.Instance.SceneObject.AllInChildren<AudioSource>()
            .Where(source => source is { IsPlaying: true, Loop: true } && source != AudioManager.Instance.MusicSource);
    }

    /// <summary>
    /// Position and direction are set before Init, so that it starts from them; without a direction
    /// the projectile gets the zero vector.
    /// </summary>
    private static ArmChildBase Launch(ArmConfigBase config, Vector2 position, Vector2 direction = default)
    {
        var projectile = config.GetOneFromPool();
        (projectile.Position, projectile.Direction) = (position, direction);
        projectile.Init();
        return projectile;
    }
}
