namespace Torvessa.Game.Battle;

/// <summary>Steps the enemies' animations; each attack animation that ends is a blow on the wall.</summary>
public sealed class EnemyAnimeSystem(World world, EnemyFrames frames)
    : ParallelSystem(world, LiveEnemies(world).With<EnemyCombat>())
{
    public const float frameRate = 12;

    private const float animationSmoothness = 0.2f;

    private readonly Entity wallHits = world.EntityManager.GetSingleton<MiddleDatasEntitys>().EnemyDamageDatas;

    /// <summary>Turns to attacking or to resting between attacks, and eases towards that sheet's pace.</summary>
    public static void Switch(ref EnemyAnimState animation, AnimationType next)
    {
        var pace = next == AnimationType.Attack ? 0.8f : 0.5f;
        animation.CurrentAnim = next;
        animation.animSpeed += (pace - animation.animSpeed) * animationSmoothness;
    }

    protected override void Step(Entity enemy, Chunk chunk)
    {
        ref var animation = ref Data.Animation[enemy];
        if (animation.LastAnim != animation.CurrentAnim) (animation.currentIdx, animation.LastAnim) = (0, animation.CurrentAnim);
        animation.animSpeed = float.ClampNative(animation.animSpeed, 0.3f, 2);
        if (Now - animation.lastUpdateTime < 1 / (animation.animSpeed * frameRate) || !Data.State[enemy].CanAction) return;

        // The index runs up to the count itself, so the last frame stays for two intervals.
        if (animation.currentIdx < frames.Count(Data.Tags[enemy], animation.CurrentAnim)) animation.currentIdx++;
        else FinishSheet(enemy, ref animation, chunk.Commands);
        animation.lastUpdateTime = Now;
        animation.IsNeedChangeUV = true;
    }

    private void FinishSheet(Entity enemy, ref EnemyAnimState animation, CommandBuffer commands)
    {
        animation.currentIdx = 0;
        if (animation.CurrentAnim == AnimationType.Idle)
        {
            Switch(ref animation, AnimationType.Attack);
        }
        else if (animation.CurrentAnim == AnimationType.Attack)
        {
            var combat = Entities.Get<EnemyCombat>(enemy);
            commands.Append(wallHits, new EnemyDamageData { Damage = combat.Damage, DamageCount = combat.AttackCount });
            Switch(ref animation, AnimationType.Idle);
        }
    }
}
