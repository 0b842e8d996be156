/*
 * Tests the storm of blades, splitting and the lucky piercing of the PressureCutter. Blades come
 * and go between steps, so the first two tests look at every step and file each blade under its
 * entity. TryAdd keeps what was seen first, which gives the starting position and the original
 * values.
 */
namespace Torvessa.Tests.Game;

public sealed class PressureCutterTests
{
    [Fact]
    public void AStormSendsUnenhancedBladesInFromTheEdges()
    {
        using var game = HeadlessGame.WithWeapon(nameof(PressureCutter), level: 1, 194, 195, 196, 201);
        // Out of range, so that the launcher fires none of its own.
        game.SpawnDummy(0, 2.2f);
        Dictionary<Entity, (Vector2 Start, ArmConfigBase Values)> blades = [];

        // Reports 120 hits by hand, enough for the six blades expected below.
        for (var hit = 0; hit < 120; hit++) game.Fight.AddTriggerCount(nameof(PressureCutter), Stage.Root);
        for (var end = Time.Now + 1; Time.Now < end; game.Step())
        {
            foreach (var blade in game.InFlight<PressureCutter>())
            {
                blades.TryAdd(blade.selfEntity, (blade.Position, blade.Config));
            }
        }

        Assert.Equal(6, blades.Count);
        Assert.All(blades.Values, blade =>
        {
            // A first sighting must lie near the left, right or upper edge, not at the launcher.
            Assert.True(Math.Abs(blade.Start.X) > 2.6f || blade.Start.Y > 4.8f);
            var values = Assert.IsType<PressureCutterConfig>(blade.Values);
            // The skills above have changed the weapon, but storm blades must carry plain values:
            // no growth, no accumulation and no added components.
            Assert.True(values is { PenetrationLevel: 4, SelfScale: 1, isAccumulate: false, ComponentStrs: [] });
        });
        Assert.True(game.DamageBy(nameof(PressureCutter)) > 0);
    }

    [Fact]
    public void ABladeSplitsOnlyAtItsFirstHitAndTheSmallOneNever()
    {
        using var game = HeadlessGame.WithWeapon(nameof(PressureCutter), level: 1, 200);
        Dictionary<Entity, float> ratios = [];
        game.SpawnCrowd(count: 1);
        // The dummies stand in a column so that a blade meets several in a row.
        for (var y = 0; y < 3; y++) game.SpawnDummy(0, y);

        for (var end = Time.Now + 2; Time.Now < end; game.Step())
        {
            foreach (var blade in game.InFlight<PressureCutter>()) ratios.TryAdd(blade.selfEntity, blade.Config.Tlc);
        }

        var ratio = ArmUtil.pressureCutterConfig.Tlc;
        // One full blade and one small blade with 0.3 of its ratio. A third entry would mean that
        // a later hit or the small blade had split.
        Assert.Equal([ratio, ratio * 0.3f], ratios.Values);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 505)]
    public void ALuckyBladePiercesFiveHundredMore(float chance, int penetration)
    {
        using var game = HeadlessGame.WithWeapon(nameof(PressureCutter));
        // A chance of 0 or 1 takes the luck out: 5 stays 5, or becomes 5 + 500 = 505. It must be
        // set before the dummy appears, because the blade is in flight as soon as SpawnDummy
        // returns.
        ArmUtil.pressureCutterConfig.infiniteReboundProb = chance;

        game.SpawnDummy(0, 1);

        Assert.Equal(penetration, game.Entities.Get<PenerateData>(game.InFlight<PressureCutter>().Single().selfEntity).Count);
    }
}
