/*
 * Lists one stateless instance of each weapon family; Armoury goes through it to build the
 * launchers and projectile templates, so a family missing here gets neither.
 */
namespace Torvessa.Game.Arms;

/// <summary>The weapons of the game.</summary>
public static class ArmFamilies
{
    public static IReadOnlyList<ArmFamily> All { get; } =
    [
        new BoomFireBallFamily(),
        new IceBallFamily(),
        new ElectroHitFamily(),
        new GroundStabFamily(),
        new EnergyRayFamily(),
        new LaserFamily(),
        new IceBloomFamily(),
        new JumpElectroFamily(),
        new TornadoFamily(),
        new DragonLaunchFamily(),
        new PressureCutterFamily(),
        new FlameOrbFamily(),
        new WhirlingBladeFamily(),
        new MagicBulletFamily(),
    ];
}
