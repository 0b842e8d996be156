/*
 * Walks the enemies that TriggerSystem reported for each projectile, then empties the buffer so
 * that no entry is resolved twice. For each enemy, Resolve either reports a dodge or lets Strike
 * queue the hit, which costs the projectile the enemy's Block in penetration. A projectile with
 * none left is tagged for destruction.
 */
namespace Torvessa.Game.Battle;

/// <summary>Resolves the hits of projectiles that strike an enemy once, as they meet it.</summary>
public sealed class EnterEventSystem(World world) : MySystemBase(world)
{
    private const float DodgeChance = 0.5f;
    private const int UndodgeablePenetration = 10000;

    private readonly EntityQuery projectiles =
        Strike.LiveProjectiles(world).With<EnterTriggerFlag>().With<TriggerEnterEvent>().Build();

    private readonly Entity messages = world.EntityManager.GetSingleton<MiddleDatasEntitys>().MessageDatas;

    public override IReadOnlyList<Type> After => [typeof(TriggerSystem)];

    protected override void OnUpdate()
    {
        var commands = GetEntityCommandBuffer();
        var buffers = Entities.BuffersOf<TriggerEnterEvent>();
        foreach (var projectile in projectiles)
        {
            var entered = buffers[projectile];
            if (entered.IsEmpty) continue;
            Resolve(projectile, entered, commands);
            entered.Vacate();
        }
    }

    private void Resolve(Entity projectile, EntityBuffer<TriggerEnterEvent> entered, CommandBuffer commands)
    {
        var strike = new Strike(Entities, Data, projectile);
        // Held by reference, so that what one enemy costs counts for the next and in later steps.
        ref var penetration = ref Entities.Get<PenerateData>(projectile).Count;
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var enemy = entered[i].Entity;
            // Skipped before the penetration check, so an unavailable enemy neither costs anything
            // nor ends the projectile.
            if (!Entities.IsAvailable(enemy)) continue;
            // Checked before a hit, not after: with penetration 3 and Blocks of 2, two enemies are
            // hit (3, 1, -1) and the third ends the projectile.
            if (penetration <= 0)
            {
                commands.Add(projectile, new DestroyTag { DestroyTime = Now });
                return;
            }

            ref var tags = ref Data.Tags[enemy];
            if (Dodges(tags, penetration))
            {
                // A dodge costs no penetration and leaves no callback.
                commands.Append(messages, new MessageData { MessageType = MessageType.Dodge, Pos = strike.Position });
            }
            else if (strike.Reaches(enemy, tags))
            {
                strike.Land(enemy, tags, commands);
                commands.Append(projectile, new EnterCallBack { Entity = enemy });
                penetration -= tags.Block;
            }
        }
    }

    /// <summary>
    /// The chance is drawn last, so the generator advances only for the dodging boss against a
    /// projectile that can be dodged.
    /// </summary>
    private bool Dodges(in EnemyTags enemy, int penetration) =>
        enemy is { EnemyType: EnemyType.Boss, EnemyTypeId: MonsterTraits.DodgingBoss }
        && penetration < UndodgeablePenetration
        && rand.Chance(DodgeChance);
}
