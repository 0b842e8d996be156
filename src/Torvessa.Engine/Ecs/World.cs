namespace Torvessa.Engine.Ecs;

/// <summary>Entities, their physics and the systems that work on them, on one clock.</summary>
public sealed class World
{
    private static World? current;

    private readonly List<CommandBuffer> deferred = [];
    private readonly EntityQuery children;
    private Xorshift seeds;

    public World(uint seed = 1)
    {
        seeds = new(seed);
        Physics = new(EntityManager);
        children = EntityManager.Query().With<Parent>().Build();
    }

    /// <summary>The running game's world.</summary>
    public static World Default
    {
        get => current ?? throw new InvalidOperationException("No game is running.");
        internal set => current = value;
    }

    public EntityManager EntityManager { get; } = new();

    public PhysicsWorld Physics { get; }

    public SystemGroup Simulation { get; } = new();

    /// <summary>Seconds of game time since the world was made.</summary>
    public double ElapsedTime { get; private set; }

    public float DeltaTime { get; private set; }

    /// <summary>How many threads a job may use; results are the same for any number.</summary>
    public int ThreadCount { get; set; } = Environment.ProcessorCount;

    /// <summary>A lighter job stays on the calling thread: waking others and moving data to them would cost more.</summary>
    public TimeSpan WorkWorthSharing { get; set; } = TimeSpan.FromMilliseconds(2);

    /// <summary>A generator that follows from the world's seed.</summary>
    public Xorshift NewGenerator() => seeds.Fork();

    /// <summary>Has commands played back at the start of the next step, after those deferred before them.</summary>
    public void Defer(CommandBuffer commands) => deferred.Add(commands);

    public void Update(float deltaTime)
    {
        DeltaTime = deltaTime;
        ElapsedTime += deltaTime;
        foreach (var commands in deferred) commands.PlayBack(EntityManager);
        deferred.Clear();
        DetachOrphans();
        Physics.Step(deltaTime);
        Simulation.Update();
    }

    private void DetachOrphans()
    {
        var parents = EntityManager.ColumnOf<Parent>();
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children.Entities[i];
            if (!EntityManager.Exists(parents[child].Value)) EntityManager.Remove<Parent>(child);
        }
    }
}
