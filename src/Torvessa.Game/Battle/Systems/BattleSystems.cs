/*
 * Builds the systems of one battle and hands the same effects pool to the two that need it. Some
 * constructors read the MiddleDatasEntitys singleton at once, so Create fails to find its entities
 * if it runs before they are made.
 */
namespace Torvessa.Game.Battle;

/// <summary>The systems of a battle.</summary>
public static class BattleSystems
{
    /// <summary>New systems in the order in which to register them; the shared data entities must exist already.</summary>
    public static List<EntitySystem> Create(World world, EnemyFrames frames)
    {
        // Shared on purpose: effects that EffectListenDie returns must land in the queues from
        // which BuffsHandle borrows and which it releases at the end.
        var effects = new EffectsPool(world.EntityManager);
        return
        [
            new MonsterSpawnSystem(world),
            new EntityCleanupSystem(world),
            new MoveSystem(world),
            new TriggerSystem(world),
            new EnterEventSystem(world),
            new StayEventSystem(world),
            new ApplyBuffSystem(world),
            new ApplyForceSystem(world),
            new BuffsHandle(world, effects),
            new OtherBuffsHandle(world),
            new FrozenHurtHandle(world),
            new ApplyDamageSystem(world),
            new ApplySkillSystem(world),
            new BloodRecorveySystem(world),
            new EnemyAnimeSystem(world, frames),
            new SelfFeaturesSystem(world),
            new DisableRendererSystem(world),
            new EffectListenDie(world, effects),
            new MaterialChangeSystem(world, frames),
        ];
    }
}
