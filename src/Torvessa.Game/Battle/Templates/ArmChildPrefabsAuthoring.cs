/*
 * Makes a parked template for each projectile kind, for the shield and for the floating text, and
 * stores them all in one ArmChildPrefabs component on the given entity. Shapes drives the loop,
 * and each kind listed there gets a Trigger, the component by which TriggerSystem finds
 * projectiles. The shield gets an Obstacle instead, so TriggerSystem does not look for its
 * overlaps.
 */
namespace Torvessa.Game.Battle;

/// <summary>The shapes with which projectiles hit, before each projectile's own scale.</summary>
public sealed class ArmChildPrefabsAuthoring : IAuthoring
{
    /// <summary>How far above its own position, on the wall line, the shield holds the enemies.</summary>
    public const float ShieldHeight = 1.6f;

    // As deep below the wall line as it is high, so that enemies standing at the wall are well inside.
    private static readonly Obstacle Shield = new(Shape.Box(new(8, 2 * ShieldHeight)), BattleFilters.Projectile);

    /// <summary>
    /// A new kind needs an entry here to get a template, and its number must not exceed that of
    /// BlackHole, which sizes the table in ArmChildPrefabs. The EnergyRay box is 12 long and
    /// centred at 6, so it reaches from the projectile's position forward, not to both sides.
    /// </summary>
    public static IReadOnlyDictionary<ArmChildType, Shape> Shapes { get; } = new Dictionary<ArmChildType, Shape>
    {
        [ArmChildType.MagicBullet] = Shape.Circle(0.1f),
        [ArmChildType.MagicBulletFission] = Shape.Circle(0.07f),
        [ArmChildType.MagicBulletBoom] = Shape.Circle(0.55f),
        [ArmChildType.BoomFireBall] = Shape.Circle(0.2f),
        [ArmChildType.BoomFireBallFission] = Shape.Circle(0.12f),
        [ArmChildType.BoomFireBallBoom] = Shape.Circle(0.8f),
        [ArmChildType.BoomFireBallHold] = Shape.Circle(0.5f),
        [ArmChildType.IceBall] = Shape.Circle(0.18f),
        [ArmChildType.ElectroHit] = Shape.Circle(0.45f),
        [ArmChildType.ElectroHitFission] = Shape.Circle(0.1f),
        [ArmChildType.ElectroHitBoom] = Shape.Circle(0.8f),
        [ArmChildType.ElectroHitHold] = Shape.Circle(0.8f),
        [ArmChildType.GroundStab] = Shape.Box(new(0.5f, 1.3f)),
        [ArmChildType.EnergyRay] = Shape.Box(new(12, 0.24f), center: new(6, 0)),
        [ArmChildType.Laser] = Shape.Circle(0.15f),
        [ArmChildType.LaserFission] = Shape.Circle(0.1f),
        [ArmChildType.IceBloom] = Shape.Circle(1),
        [ArmChildType.IceBloomFission] = Shape.Circle(0.1f),
        [ArmChildType.JumpElectro] = Shape.Circle(0.18f),
        [ArmChildType.JumpElectroBoom] = Shape.Circle(0.6f),
        [ArmChildType.Tornado] = Shape.Circle(0.8f),
        [ArmChildType.DragonLaunch] = Shape.Circle(1.2f),
        [ArmChildType.PressureCutter] = Shape.Circle(0.35f),
        [ArmChildType.FlameOrb] = Shape.Circle(0.7f),
        [ArmChildType.WhirlingBlade] = Shape.Circle(0.45f),
        [ArmChildType.BigElec] = Shape.Circle(0.4f),
        [ArmChildType.BigFireBall] = Shape.Circle(1.8f),
        [ArmChildType.BigForzen] = Shape.Circle(6),
        [ArmChildType.BlackHole] = Shape.Circle(4),
    };

    public void Bake(EntityManager entities, Entity entity)
    {
        var prefabs = new ArmChildPrefabs { Text = BakeText(entities) };
        // Set apart from the loop because it is not a Trigger, which is also why BigShield has no
        // entry in Shapes.
        prefabs[ArmChildType.BigShield] = entities.CreateParkedTemplate(Shield);
        foreach (var (kind, shape) in Shapes)
        {
            // The shared filter names only enemies as its counterpart, so projectiles do not meet
            // one another.
            prefabs[kind] = entities.CreateParkedTemplate(new Trigger(shape, BattleFilters.Projectile));
        }

        // Added last because the component is a struct: slots filled after this would change only
        // the local copy.
        entities.Add(entity, prefabs);
    }

    /// <summary>
    /// The helper takes a single component, so the two index values are added afterwards, before
    /// the template is handed out. The colour starts as opaque white.
    /// </summary>
    private static Entity BakeText(EntityManager entities)
    {
        var text = entities.CreateParkedTemplate(new ShaderColor { Value = Vector4.One });
        entities.Add(text, new Idx1 { Value = new(-1) });
        entities.Add(text, new Idx2 { Value = new(-1) });
        return text;
    }
}
