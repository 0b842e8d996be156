/*
 * Clamps each enemy to the play area, works out its speed and then takes one of three courses. A
 * running glide sets the position outright, an enemy above its stop line walks, and one that has
 * reached the line switches to its attack. Steps run in parallel, so they write only the enemy's
 * own data.
 */
namespace Torvessa.Game.Battle;

/// <summary>Walks the enemies down to their stop lines, carries out their glides and keeps them in the play area.</summary>
public sealed class MoveSystem(World world) : ParallelSystem(world, LiveEnemies(world).With<Move>())
{
    private const double GlideTime = 0.5;

    protected override void Step(Entity enemy, Chunk chunk)
    {
        ref var transform = ref Data.Transform[enemy];
        ref var move = ref Data.Move[enemy];
        ref var state = ref Data.State[enemy];
        ref var animation = ref Data.Animation[enemy];

        var position = Vector2.ClampNative(transform.Position, _LeftBottomBoundary, _RightTopBoundary);
        // Slowing and hastening are summed, not multiplied: 0.3 slow and 0.5 fast give 1.2 times
        // the base speed.
        move.CurrentSpeed = move.BaseSpeed * (1 - state.SpeedSlow + state.SpeedFast);
        if (!Data.Glides[enemy].IsEmpty && Glide(Data.Glides[enemy], ref position))
        {
            // Leaving here keeps a glide from touching the walking state or the animation.
            transform.Position = position;
            return;
        }

        if (Data.Tags[enemy].EnemyTypeId == MonsterTraits.Zigzagging) Bounce(position.X, ref move.Direction);
        if (position.Y > _LeftBottomBoundary.Y + move.RangeFire) position += Walk(move, ref state, ref animation);
        else if (!state.IsReach) Arrive(ref state, ref animation);
        transform.Position = position;
    }

    private static void Bounce(float x, ref Vector2 direction)
    {
        // The sign is set by the edge, not flipped, so an enemy still at the edge in the next step
        // is not turned back into it.
        if (x >= _RightTopBoundary.X) direction.X = -Math.Abs(direction.X);
        if (x <= _LeftBottomBoundary.X) direction.X = Math.Abs(direction.X);
    }

    private static void Arrive(ref EnemyState state, ref EnemyAnimState animation)
    {
        state.IsReach = true;
        EnemyAnimeSystem.Switch(ref animation, AnimationType.Attack);
    }

    private Vector2 Walk(in Move move, ref EnemyState state, ref EnemyAnimState animation)
    {
        // Lets an enemy that was carried back above its line arrive, and switch to its attack,
        // once more.
        state.IsReach = false;
        animation.CurrentAnim = AnimationType.Run;
        if (!state.CanAction) return Vector2.Zero;

        // Closes a tenth of the gap per step: at speed 0.25 the goal is 1, so 0.5 becomes 0.55.
        animation.animSpeed += (float.ClampNative(4 * move.CurrentSpeed, 0.3f, 1.5f) - animation.animSpeed) * 0.1f;
        return move.Direction * move.CurrentSpeed * World.DeltaTime;
    }

    /// <summary>Moves the enemy by the oldest glide that still runs, and says whether there is one.</summary>
    private bool Glide(EntityBuffer<TransmitRequest> glides, ref Vector2 position)
    {
        var isGliding = false;
        // Backwards, so that removals do not shift entries still to be visited, and the lowest
        // index writes the position last.
        for (var i = glides.Count - 1; i >= 0; i--)
        {
            var glide = glides[i];
            var progress = (Now - glide.startTime) / GlideTime;
            // A return goes straight up to the top edge. Otherwise the sideways part is mirrored:
            // a distance of (1, 2) from (0, 0) ends at (-1, 2).
            var target = glide.IsReturnSpawnPos
                ? glide.startPos with { Y = _RightTopBoundary.Y }
                : glide.startPos + glide.distance with { X = -glide.distance.X };
            if (progress <= 1)
            {
                // A glide whose start time is still ahead holds the enemy at its start position.
                position = Vector2.Lerp(glide.startPos, target, (float)Math.Max(progress, 0));
                isGliding = true;
                continue;
            }

            // No step falls on a glide's very end, which would leave the enemy short of the top edge.
            if (glide.IsReturnSpawnPos && !isGliding) position = target;
            glides.RemoveAt(i);
        }

        return isGliding;
    }
}
