/*
 * Checks every weapon against a table of visible effects, and then against rules that all of them
 * share. Marks holds the table: each row names a weapon, an effect, the skills and level it needs
 * and a predicate that recognises it. AWeaponLeavesItsMark fires the weapon into a crowd until the
 * predicate holds. The other two tests run for each weapon in ArmFamilies and compare it with its
 * own master configuration, so a new family is covered without a change here.
 */
namespace Torvessa.Tests.Game;

public sealed class WeaponMarkTests
{
    /// <summary>
    /// A predicate is tried again and again while the game runs, so it may describe a state that
    /// soon passes, but all its parts must hold at the same moment. A list pattern such as [{
    /// Direction.Y: &lt; 0 }] demands exactly one projectile in flight, whereas Exists accepts
    /// others beside it. Counting distinct directions recognises a fan even when several volleys
    /// are under way: three directions count as 3, however many bolts share them. The pair of
    /// weapon and effect must be unique, because the test looks its row up by it.
    /// </summary>
    private static readonly Mark[] Marks =
    [
        new(nameof(BoomFireBall), "explodes", game => game.InFlight<BoomFireBallBoom>().Count > 0),
        new(nameof(BoomFireBall), "ignites", game => game.AnyEnemyHas(BuffType.Fire), Skills: [33]),
        new(nameof(BoomFireBall), "throws three shards", game => game.InFlight<BoomFireBallFission>().Count == 3, Skills: [35]),
        new(nameof(BoomFireBall), "evolves",
            game => game.InFlight<BoomFireBall>().Exists(ball => Wears(ball, "upgrade")), Skills: [37]),

        new(nameof(IceBall), "fires a fan",
            game => game.InFlight<IceBall>().DistinctBy(bolt => bolt.Direction).Count() == 3, Skills: [48, 48]),
        new(nameof(IceBall), "frostbites", game => game.AnyEnemyHas(BuffType.FrozenHurt), Skills: [53]),
        new(nameof(IceBall), "freezes", game => game.AnyEnemyHas(BuffType.Freeze), Skills: [55]),
        new(nameof(IceBall), "freezes by chance", game => game.AnyEnemyHas(BuffType.Freeze), Skills: [58], Level: 18),
        new(nameof(IceBall), "evolves", game => AnyWears<IceBall>(game, "upgrade"), Skills: [56]),
        new(nameof(IceBall), "bounces", game => game.InFlight<IceBall>().Exists(bolt => bolt.Direction.Y < 0), Level: 26),

        new(nameof(ElectroHit), "paralyses", game => game.AnyEnemyHas(BuffType.Palsy)),
        new(nameof(ElectroHit), "throws six particles", game => game.InFlight<ElectroHitFission>().Count == 6, Skills: [70]),
        new(nameof(ElectroHit), "explodes", game => game.InFlight<ElectroHitBoom>().Count > 0, Skills: [71]),
        new(nameof(ElectroHit), "slows in its field", game => game.AnyEnemyHas(BuffType.Slow), Skills: [73]),
        new(nameof(ElectroHit), "evolves", game => AnyWears<ElectroHit>(game, "upgrade"), Skills: [75]),
        new(nameof(ElectroHit), "starts a chain",
            game => game.InFlight<JumpElectro>() is [{ Config.Owner: "ElectroHit" }], Level: 26),

        new(nameof(GroundStab), "slows", game => game.AnyEnemyHas(BuffType.Slow)),
        new(nameof(GroundStab), "crawls in a crowd", game => game.InFlight<GroundStab>().Exists(stab => stab.Config.Speed < 1)),
        new(nameof(GroundStab), "burns",
            game => game.AnyEnemyHas(BuffType.Fire) && Stage.Find("magma-spikes") is not null, Skills: [89]),

        new(nameof(EnergyRay), "slows", game => game.AnyEnemyHas(BuffType.Slow), Level: 6),
        new(nameof(EnergyRay), "evolves", game => AnyWears<EnergyRay>(game, "upgrade"), Skills: [101]),

        new(nameof(Laser), "ignites", game => game.AnyEnemyHas(BuffType.Fire)),
        new(nameof(Laser), "splits", game => game.InFlight<LaserFission>().Count == 2, Skills: [115]),
        new(nameof(Laser), "calls strikes",
            game => game.InFlight<ElectroHit>().Exists(hit => hit.Config.Owner == "Laser"), Skills: [117]),

        new(nameof(IceBloom), "freezes", game => game.AnyEnemyHas(BuffType.Freeze)),
        new(nameof(IceBloom), "throws a ring", game => ChipsLieApart(game, degrees: 60), Skills: [133]),
        new(nameof(IceBloom), "throws a denser ring", game => ChipsLieApart(game, degrees: 15), Skills: [133], Level: 30),

        new(nameof(JumpElectro), "paralyses", game => game.AnyEnemyHas(BuffType.Palsy)),
        new(nameof(JumpElectro), "explodes", game => game.InFlight<JumpElectroBoom>().Count > 0, Skills: [149]),
        new(nameof(JumpElectro), "calls strikes", game => game.InFlight<ElectroHit>().Count > 0, Skills: [147]),

        new(nameof(Tornado), "comes in pairs", game => game.InFlight<Tornado>().Count == 2, Skills: [164]),
        new(nameof(Tornado), "freezes",
            game => game.AnyEnemyHas(BuffType.Freeze) && AnyWears<Tornado>(game, "Ice"), Skills: [166]),
        new(nameof(Tornado), "paralyses",
            game => game.AnyEnemyHas(BuffType.Palsy) && AnyWears<Tornado>(game, "Electro"), Skills: [167]),
        new(nameof(Tornado), "throws wind blades",
            game => game.InFlight<PressureCutter>() is [{ Config.Owner: "Tornado" }], Level: 30),

        new(nameof(DragonLaunch), "stuns", game => game.AnyEnemyHas(BuffType.Dizzy), Level: 10),

        new(nameof(PressureCutter), "fires a fan", game => game.InFlight<PressureCutter>().Count == 3, Skills: [194, 194]),
        new(nameof(PressureCutter), "slows", game => game.AnyEnemyHas(BuffType.Slow), Level: 10),
        new(nameof(PressureCutter), "bounces", game => game.InFlight<PressureCutter>() is [{ Direction.Y: < 0 }], Level: 13),

        new(nameof(FlameOrb), "ignites", game => game.AnyEnemyHas(BuffType.Fire)),
        new(nameof(FlameOrb), "slows", game => game.AnyEnemyHas(BuffType.Slow), Skills: [214]),
        new(nameof(FlameOrb), "evolves", game => AnyWears<FlameOrb>(game, "upgrade"), Skills: [216]),

        new(nameof(WhirlingBlade), "is damped", game => game.InFlight<WhirlingBlade>() is [{ Config.Speed: < 3 }]),
        new(nameof(WhirlingBlade), "burns",
            game => game.AnyEnemyHas(BuffType.Fire) && AnyWears<WhirlingBlade>(game, "fire"), Skills: [227]),
        new(nameof(WhirlingBlade), "stuns", game => game.AnyEnemyHas(BuffType.Dizzy), Skills: [228]),
        new(nameof(WhirlingBlade), "throws small blades that do not breed", Skills: [232], IsSeen: game =>
            game.InFlight<WhirlingBlade>().Exists(blade => blade.Config is { SelfScale: 0.5f, isAccumulate: false })),

        new(nameof(MagicBullet), "fires a fan",
            game => game.InFlight<MagicBullet>().DistinctBy(shot => shot.Direction).Count() == 3, Skills: [13, 13]),
        new(nameof(MagicBullet), "splits", game => game.InFlight<MagicBulletFission>().Count == 2, Skills: [15]),
        new(nameof(MagicBullet), "burns",
            game => game.AnyEnemyHas(BuffType.Fire) && AnyWears<MagicBullet>(game, "fire"), Skills: [17]),
        new(nameof(MagicBullet), "paralyses",
            game => game.AnyEnemyHas(BuffType.Palsy) && AnyWears<MagicBullet>(game, "elec"), Skills: [18]),
        new(nameof(MagicBullet), "freezes",
            game => game.AnyEnemyHas(BuffType.Freeze) && AnyWears<MagicBullet>(game, "ice"), Skills: [19]),
        new(nameof(MagicBullet), "explodes", game => game.InFlight<MagicBulletBoom>().Count > 0, Skills: [20]),
    ];

    /// <summary>
    /// Only the two names travel as test data, so each case is shown and selected by readable
    /// strings, while the predicate stays in the table.
    /// </summary>
    public static TheoryData<string, string> MarkNames => [.. Marks.Select(mark => (mark.Arm, mark.What))];
    /// <summary>
    /// Taken from the game's own list of families, so the tests below follow it when it grows.
    /// </summary>
    public static TheoryData<string> Weapons => [.. ArmFamilies.All.Select(family => family.ArmType)];

    [Theory]
    [MemberData(nameof(MarkNames))]
    public void AWeaponLeavesItsMark(string arm, string what)
    {
        // Single throws if two rows share both names, which guards the table against duplicates.
        var mark = Marks.Single(mark => (mark.Arm, mark.What) == (arm, what));
        using var game = HeadlessGame.WithWeapon(arm, mark.Level, mark.Skills ?? []);
        // The weapon waits until the whole crowd stands. Otherwise its first shot could go at the
        // first enemy alone, and effects that need neighbours might not show.
        WithoutFiring(arm, () => game.SpawnCrowd());

        // There is no assertion after this: an effect that never appears fails the test by running
        // out of time.
        game.WaitUntil(() => mark.IsSeen(game));
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void AWeaponHurtsUnderItsOwnNameAndFiresAgainAfterItsCooldown(string arm)
    {
        using var game = HeadlessGame.WithWeapon(arm);
        var config = ArmUtil.MasterConfig(arm);
        game.SpawnCrowd();

        // Both must hold together: damage is booked under the weapon's name and its cooldown has
        // begun.
        game.WaitUntil(() => game.DamageBy(arm) > 0 && config.CurrentCd > 0, timeoutSeconds: 60);
        game.WaitUntil(() => config.CurrentCd == 0);
        // Read after the cooldown has ended, so that what the first attack did until then does not
        // count for the second.
        var before = game.DamageBy(arm);
        // Knock-back may have carried the first crowd out of range.
        game.SpawnCrowd();
        // A new cooldown proves that the weapon fired again, and the higher total that it hit
        // again. Damage left over from the first attack could satisfy the second condition, but
        // not the first.
        game.WaitUntil(() => config.CurrentCd > 0 && game.DamageBy(arm) > before, timeoutSeconds: 60);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void AWeaponReachesFlyersUnlessItKeepsToTheGround(string arm)
    {
        using var game = HeadlessGame.WithWeapon(arm);
        // The expected result comes from the weapon's configuration, so the test needs no list of
        // ground weapons.
        var isLandOnly = ArmUtil.MasterConfig(arm).DamagePos == "land";
        // The flyer shares its spot with the walker below, so an attack aimed at the walker also
        // passes the flyer.
        var flyer = game.Spawn(HeadlessGame.FlyerId, new(0.3f, -2), life: HeadlessGame.EndlessLife);
        // It dies at the first blow, which leaves the flyer the only target.
        var walker = game.Spawn(1, new(0.3f, -2), life: 1);

        // For a ground weapon the walker's death is enough, since the flyer is not supposed to be
        // hurt. For the others the flyer's wound is awaited as well.
        game.WaitUntil(() => !game.Entities.Exists(walker) && (isLandOnly || IsHurt(flyer)));
        // Long enough for a wave or a zone to have passed over it.
        game.Wait(3);
        // This works both ways: a ground weapon fails if it touches the flyer, and any other fails
        // if it does not.
        Assert.Equal(!isLandOnly, IsHurt(flyer));

        // Each flyer starts with exactly this much life, so any loss counts as a hit.
        bool IsHurt(Entity enemy) => game.LifeOf(enemy) < HeadlessGame.EndlessLife;
    }

    /// <summary>
    /// Switches the launcher off while the action runs and on again afterwards, so that enemies set
    /// up one after another are met all at once.
    /// </summary>
    private static void WithoutFiring(string arm, Action prepare)
    {
        Armoury.Launcher(arm).SetActive(false);
        prepare();
        Armoury.Launcher(arm).SetActive(true);
    }

    /// <summary>
    /// Compares the names of all active children with a list of one. A projectile that shows the
    /// right look together with a second one therefore does not pass, nor does one that shows none.
    /// </summary>
    private static bool Wears(ArmChildBase projectile, string look) =>
        projectile.SceneObject.Children.Where(child => child.IsActive).Select(child => child.Name).SequenceEqual([look]);

    /// <summary>
    /// One projectile with the look is enough, as others in flight may have been given a different
    /// one.
    /// </summary>
    private static bool AnyWears<T>(HeadlessGame game, string look)
        where T : ArmChildBase => game.InFlight<T>().Exists(projectile => Wears(projectile, look));

    private static bool ChipsLieApart(HeadlessGame game, int degrees)
    {
        var chips = game.InFlight<IceBloomFission>();
        // A full ring has 360 / degrees chips: 6 at 60 degrees and 24 at 15. Each direction,
        // turned by that angle, must match the next one's, so the chips have to be listed in the
        // order of the ring. Six chips give five pairs, and the sixth gap follows from the count.
        // Testing the count first also rules out an empty list, for which All would be true.
        return chips.Count == 360 / degrees && chips.Zip(chips.Skip(1))
            .All(pair => Vector2.Distance(pair.First.Direction.Rotated(degrees), pair.Second.Direction) < 0.001f);
    }

    /// <summary>Something that must be seen at some moment while the weapon fires into a crowd.</summary>
    private sealed record Mark(string Arm, string What, Func<HeadlessGame, bool> IsSeen, int[]? Skills = null, int Level = 1);
}
