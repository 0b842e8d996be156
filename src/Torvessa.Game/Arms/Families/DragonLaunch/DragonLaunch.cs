/*
 * Runs the dragon's attack as two coroutines. Attack starts DragonMove, which flies a pooled
 * dragon up the view and calls ThrowBomb at the top; that starts a second coroutine in which a
 * pooled boulder falls and then places the damaging blast. The dragon and boulder are only
 * pictures, and the harm comes from the DragonLaunch object made on landing. Listeners in
 * throwActions hear of each throw, including throws they cause themselves.
 */
namespace Torvessa.Game.Arms;

/// <summary>Sends a dragon up the field, which drops a boulder on the spot where the target stood.</summary>
public sealed class DragonLaunchArm : ArmBase
{
    private const string FallingSound = "坠落风声";

    /// <summary>How far the dragon's picture reaches below its position.</summary>
    private const float TailLength = 2;

    private readonly PropPool dragons = new("DragonShadowPool", DragonLaunchLooks.Dragon());
    private readonly PropPool bombs = new("DragonThrowPool", DragonLaunchLooks.Bomb());

    /// <summary>Run with the drop point each time a boulder is let go.</summary>
    public List<Action<float, float>> throwActions { get; } = [];

    public float bombDropHeight { get; init; } = 10;
    public float dragonSpeed { get; init; } = 15;

    private static float bombSpeed => ArmUtil.dragonLaunchConfig.bombSpeed;

    /// <summary>
    /// The actions run as the boulder is let go, not when it lands. An action must not add to or
    /// remove from throwActions during this loop, because changing a list while it is enumerated
    /// throws.
    /// </summary>
    public void ThrowBomb(float x, float y)
    {
        Run(ThrowBombIEnum(new(x, y)));
        foreach (var action in throwActions) action(x, y);
    }

    /// <summary>
    /// The target's position is taken once, here, so the target can walk out from under the
    /// boulder.
    /// </summary>
    protected override void Attack() => Run(DragonMove(TargetPosition));

    private IEnumerable<Wait> DragonMove(Vector2 dropPoint)
    {
        var dragon = dragons.GetTempFromPool(dropPoint with { Y = Camera.View.Min.Y });
        foreach (var wait in Climb(dragon, Camera.View.Max.Y)) yield return wait;
        ThrowBomb(dropPoint.X, dropPoint.Y);
        // Climbs on by the tail's length, so that the dragon is out of view before it goes back to
        // the pool.
        foreach (var wait in Climb(dragon, Camera.View.Max.Y + TailLength)) yield return wait;
        dragons.ReturnToPool(dragon);
    }

    private IEnumerable<Wait> Climb(SceneObject dragon, float top)
    {
        while (dragon.Position.Y < top)
        {
            dragon.Position += Vector2.UnitY * (dragonSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> ThrowBombIEnum(Vector2 dropPoint)
    {
        var bomb = bombs.GetTempFromPool(dropPoint);
        var fall = bomb.Get<FallingBoulder>();
        var sound = AudioManager.Instance.PlayUntilEnded(FallingSound);
        // At 10 high and a speed of 7 the fall takes about 1.4 seconds. The speed is read each
        // frame, so a perk also hastens boulders already in the air.
        for (var height = bombDropHeight; height > 0;)
        {
            height -= bombSpeed * Time.Delta;
            // The last step usually passes zero, and the clamp keeps the boulder from sinking
            // below the ground.
            fall.Show(Math.Max(height, 0), bombDropHeight, Config.SelfScale);
            yield return Wait.Frame;
        }

        IndeedAttack(dropPoint);
        sound.End();
        bombs.ReturnToPool(bomb);
    }

    private void IndeedAttack(Vector2 dropPoint) => PlaceAt(dropPoint).Init();
}

/// <summary>The blast where the boulder lands.</summary>
public sealed class DragonLaunch : ArmChildBase
{
    protected override BuffType PercentageBuff => BuffType.Palsy;
}
