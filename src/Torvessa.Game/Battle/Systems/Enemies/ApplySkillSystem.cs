/*
 * Runs skill requests through their life: a fresh one is marked used and started, and once older
 * than MonsterSkill.Duration it is reverted and removed. The buffer thus doubles as the list of
 * active skills. Heals and hops are passed on as requests of their own.
 */
namespace Torvessa.Game.Battle;

/// <summary>Starts the monster skills that enemies have received, and takes them back when their time is up.</summary>
public sealed class ApplySkillSystem(World world) : MySystemBase(world)
{
    private const float HopReach = 2;

    private readonly EntityQuery enemies = LiveEnemies(world).With<EnemyLife>().With<EnemyDefense>().Build();

    public override IReadOnlyList<Type> After => [typeof(ApplyDamageSystem)];

    protected override void OnUpdate()
    {
        var commands = GetEntityCommandBuffer();
        foreach (var enemy in enemies)
        {
            var requests = Data.Skills[enemy];
            if (!requests.IsEmpty) Advance(enemy, requests, commands);
        }
    }

    /// <summary>
    /// Requests lie in the order of their making, and under fire there are hundreds: only the two ends need a look.
    /// </summary>
    private void Advance(Entity enemy, EntityBuffer<SkillRequest> buffer, CommandBuffer commands)
    {
        var requests = buffer.AsSpan();
        var expired = 0;
        while (expired < requests.Length && Now - requests[expired].StartTime > MonsterSkill.Duration) expired++;

        // New requests lie at the end, so the first used one stops the search. For old used, used,
        // new, new, expired is 1, items 3 and 2 start, and item 0 ends and is removed.
        for (var i = requests.Length - 1; i >= expired && !requests[i].IsUsed; i--)
        {
            requests[i].IsUsed = true;
            Start(enemy, requests[i].Id, commands);
        }

        for (var i = expired - 1; i >= 0; i--)
        {
            // A request that expired before it could start has changed nothing, so there is
            // nothing to revert.
            if (requests[i].IsUsed) End(enemy, requests[i].Id);
        }

        if (expired > 0) buffer.RemoveAt(0, expired);
    }

    private void Start(Entity enemy, int id, CommandBuffer commands)
    {
        var skill = MonsterSkill.Of(id);
        ref var state = ref Data.State[enemy];
        if (id == Data.Tags[enemy].EnemyTypeId) state.IsSkilling = true;
        // Whatever Apply changes in state and defence stays until End calls Revert for the same
        // id.
        skill.Apply(ref state, ref Data.Defense[enemy]);
        if (skill.HealShare > 0) commands.Append(enemy, Data.Life[enemy].Heal(skill.HealShare));
        // An enemy under control loses the hop but keeps the rest of the skill.
        if (skill.Hops && state.CanAction)
        {
            var offset = new Vector2(HopReach * RandomValue(ref rand, -1, 1), 0);
            var position = Data.Transform[enemy].Position;
            commands.Append(enemy, new TransmitRequest { distance = offset, startTime = Now, startPos = position });
        }
    }

    private void End(Entity enemy, int id)
    {
        ref var state = ref Data.State[enemy];
        if (id == Data.Tags[enemy].EnemyTypeId) state.IsSkilling = false;
        MonsterSkill.Of(id).Revert(ref state, ref Data.Defense[enemy]);
    }
}
