namespace Torvessa.Game.Battle;

/// <summary>What every battle system has to hand: a generator, commands for the next step and the play area.</summary>
public abstract class MySystemBase(World world) : EntitySystem(world)
{
    /// <summary>The left edge and the wall line.</summary>
    public static readonly Vector2 _LeftBottomBoundary = Camera.ViewportToWorld(Constant.leftBottomViewBoundary);

    public static readonly Vector2 _RightTopBoundary = Camera.ViewportToWorld(Constant.rightTopViewBoundary);

    protected Xorshift rand = world.NewGenerator();

    private readonly CommandBuffer commands = new();

    protected double CreateTime { get; } = world.ElapsedTime;

    protected double Now => World.ElapsedTime;

    protected BattleColumns Data { get; } = new(world.EntityManager);

    public static float RandomValue(ref Xorshift random, float min, float max) => min + (max - min) * random.NextFloat();

    /// <summary>Enemies that the spawn system has finished and that have not died.</summary>
    protected static QueryBuilder LiveEnemies(World world) =>
        world.EntityManager.Query().With<EnemyTags>().With<EnemyState>().With<EnemyAnimState>().Without<DestroyTag>();

    /// <summary>Commands that are played back at the start of the next step.</summary>
    protected CommandBuffer GetEntityCommandBuffer()
    {
        World.Defer(commands);
        return commands;
    }

    protected override void OnDestroy() => Log.Info($"{GetType().Name} destroy");
}
