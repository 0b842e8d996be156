/*
 * Checks the projectile's position on every update and, past the outer limit, puts it back on the
 * field's edge heading inwards. Init renews the bounces for each use from the configuration's
 * count plus the global one.
 */
namespace Torvessa.Game.Arms;

/// <summary>
/// Turns the projectile back onto the field when it has strayed a little beyond an edge, while it has bounces left.
/// </summary>
internal sealed class ReboundComponent(ArmChildBase projectile) : ComponentBase(projectile, HookKeys.Update)
{
    /// <summary>
    /// Static fields are initialised in the order written, so this must stay above the two that use
    /// it.
    /// </summary>
    private static readonly Rect FieldInView = new(Constant.leftBottomViewBoundary, Constant.rightTopViewBoundary);
    private static readonly Rect Field = Camera.View.Part(FieldInView);
    private static readonly Rect Limit = Camera.View.Part(FieldInView.Grown(0.1f));

    private int reboundCount;
    private bool isInsideScreen;

    public override void Init()
    {
        reboundCount = ((IReboundable)Config).ReboundCount + ArmUtil.globalConfig.allReboundCount;
        isInsideScreen = false;
    }

    public override void Exec(string key, Entity enemy)
    {
        if (reboundCount <= 0) return;
        var (position, direction) = (Projectile.Position, Projectile.Direction);
        // A projectile launched from outside may fly in freely; edges count only once it has been
        // within the limit.
        isInsideScreen |= Limit.Contains(position);
        if (!isInsideScreen) return;

        var hasBounced = false;
        for (var axis = 0; axis < 2; axis++)
        {
            var isBelow = position[axis] <= Limit.Min[axis];
            if (!isBelow && position[axis] < Limit.Max[axis]) continue;
            position[axis] = isBelow ? Field.Min[axis] : Field.Max[axis];
            // The sign is set, not flipped: below the minimum, both -0.6 and 0.6 become 0.6.
            direction[axis] = MathF.CopySign(direction[axis], isBelow ? 1 : -1);
            hasBounced = true;
        }

        if (!hasBounced) return;
        (Projectile.Position, Projectile.Direction) = (position, direction);
        // A corner turns both axes but costs a single bounce.
        reboundCount--;
        Projectile.ShowImpacts(ImpactMoment.Rebound, position);
        Projectile.RunHooks(HookKeys.Rebound, Entity.Null);
    }
}
