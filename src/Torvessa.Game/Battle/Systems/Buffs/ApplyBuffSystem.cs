/*
 * Drains each enemy's buff requests: Merge reduces them to one per type and source, Accepts drops
 * those the enemy resists, and Apply starts what is not yet running. New buffs go through the
 * command buffer, so they join the enemy's list at playback and not during the step. Frostbite is
 * the exception to leaving a running buff alone, since a repeated hit raises its stack count in
 * the enemy's state.
 */
namespace Torvessa.Game.Battle;

/// <summary>Starts the buffs that hits have asked for. One that is running already is neither refreshed nor replaced.</summary>
public sealed class ApplyBuffSystem(World world)
    : ParallelSystem(world, LiveEnemies(world).With<BuffImunity>(), Chunk.SmallSize)
{
    public override IReadOnlyList<Type> After => [typeof(StayEventSystem), typeof(EnterEventSystem)];

    public override IReadOnlyList<Type> Before =>
        [typeof(BuffsHandle), typeof(OtherBuffsHandle), typeof(FrozenHurtHandle), typeof(ApplyDamageSystem)];

    protected override void Step(Entity enemy, Chunk chunk)
    {
        var requests = Data.BuffRequests[enemy];
        if (requests.IsEmpty) return;

        // Merging must come first. Start merely queues a buff, so the search in Apply would miss
        // one started a moment ago and a second request of that key would start it twice.
        foreach (ref var request in Merge(requests.AsSpan()))
        {
            if (Accepts(enemy, request.Type)) Apply(enemy, request, chunk.Commands);
        }

        requests.Vacate();
    }

    /// <summary>Gathers the longest request of each key at the front; of equally long ones, the latest.</summary>
    private static Span<BuffRequest> Merge(Span<BuffRequest> requests)
    {
        // Kept requests overwrite the front of the same span. This never destroys an unread one,
        // because kept cannot exceed the index being read.
        var kept = 0;
        foreach (var request in requests)
        {
            var place = 0;
            while (place < kept && BuffKey.Of(requests[place]) != BuffKey.Of(request)) place++;
            // For durations 2, 5 and 5 of one key, the first takes the place, the second replaces
            // it as longer, and the third replaces that because the comparison includes equality.
            if (place == kept) requests[kept++] = request;
            else if (request.Duration >= requests[place].Duration) requests[place] = request;
        }

        return requests[..kept];
    }

    private static float Duration(in BuffRequest request, int kind)
    {
        // Control lasts twice as long on armoured monsters, and fire on regenerating ones. A
        // control buff of 3 seconds with Beilv 0.5 lasts 3 * 1.5 * 2 = 9 on an armoured one.
        var doubled = (kind == MonsterTraits.Armoured && request.Type.IsControl())
            || (kind == MonsterTraits.Regenerating && request.Type == BuffType.Fire);
        return request.Duration * (request.Beilv + 1) * (doubled ? 2 : 1);
    }

    private bool Accepts(Entity enemy, BuffType type) =>
        !MonsterTraits.IsUntouchable(Data.Tags[enemy], Data.State[enemy])
        && !Entities.Get<BuffImunity>(enemy).IsImmune(type)
        && !(Data.State[enemy].IsRaging && type.IsIgnoredInRage());

    private void Apply(Entity enemy, in BuffRequest request, CommandBuffer commands)
    {
        var buffs = Data.Buffs[enemy].AsSpan();
        ref readonly var running = ref EcsHelper.GetBuff(buffs, request.Type, request.ArmChildType, EcsHelper.NoBuff);
        var isNew = EcsHelper.IsEmptyNowBuff(running);
        if (isNew) Start(enemy, request, commands);
        if (request.Type != BuffType.FrozenHurt) return;

        ref var stacks = ref Data.State[enemy].FrozenHurtCount;
        // A running frostbite is capped by its own Arg1, not by that of the new request. With a
        // cap of 3, hits in successive steps give 1, 2, 3, 3.
        stacks = isNew ? float.MinNumber(1, request.Arg1) : float.MinNumber(stacks + 1, running.indeedBuff.Arg1);
    }

    private void Start(Entity enemy, in BuffRequest request, CommandBuffer commands)
    {
        var timing = new TheBuffBase
        {
            Duration = Duration(request, Data.Tags[enemy].EnemyTypeId),
            StartTime = Now,
            BuffType = request.Type,
            armChildType = request.ArmChildType,
        };
        commands.Append(enemy, new NowBuffs
        {
            buffType = request.Type,
            armChildType = request.ArmChildType,
            indeedBuff = new() { theBuffBase = timing, Arg1 = request.Arg1, Arg2 = request.Arg2, Arg3 = request.Arg3 },
        });
    }
}
