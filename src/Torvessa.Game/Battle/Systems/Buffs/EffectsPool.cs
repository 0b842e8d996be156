namespace Torvessa.Game.Battle;

/// <summary>A battle's spare effect entities, in a queue for each buff that shows one.</summary>
public sealed class EffectsPool
{
    private const float AttachedScale = 2;

    private readonly EntityManager entities;
    private readonly Dictionary<BuffType, Queue<Entity>> queues = [];

    public EffectsPool(EntityManager entities)
    {
        this.entities = entities;
        foreach (var type in BuffRules.effectTypes)
        {
            queues[type] = [];
            Log.Info($"特效对象池初始化完成: {type}");
        }

        Log.Info("特效对象池初始化完成");
    }

    /// <summary>An effect that shows on <paramref name="host"/> once the commands have been played back.</summary>
    public Entity GetOrCreateEffectEntity(BuffType type, Entity template, Entity host, CommandBuffer commands)
    {
        // One returned in this very step is still on its last enemy; it stays queued for later.
        var queue = queues[type];
        var isSpare = queue.TryPeek(out var first) && entities.TryGet(first, out EffectPoolFlag flag) && flag.IsAvailable;
        var effect = isSpare ? queue.Dequeue() : entities.Instantiate(template);
        commands.Add(effect, new LocalTransform(Vector2.Zero, Scale: AttachedScale));
        commands.Add(effect, new Parent(host));
        SetAvailable(effect, type, isAvailable: false, commands);
        return effect;
    }

    public void ReturnEffectEntityToPool(Entity effect, BuffType type, CommandBuffer commands)
    {
        if (!entities.Exists(effect)) return;
        commands.Add(effect, BattleTemplates.Parked);
        commands.Remove<Parent>(effect);
        SetAvailable(effect, type, isAvailable: true, commands);
        queues[type].Enqueue(effect);
    }

    /// <summary>Destroys the spare effects.</summary>
    public void Release()
    {
        foreach (var queue in queues.Values)
        {
            while (queue.TryDequeue(out var effect)) entities.Destroy(effect);
        }
    }

    private static void SetAvailable(Entity effect, BuffType type, bool isAvailable, CommandBuffer commands)
    {
        commands.Add(effect, new EffectPoolFlag { IsAvailable = isAvailable, buffType = type });
        commands.Add(effect, new DisableRenderer { IsDisabled = isAvailable });
    }
}
