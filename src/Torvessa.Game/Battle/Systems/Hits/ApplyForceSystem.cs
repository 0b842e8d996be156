/*
 * Takes the ForceRequest that a hit left on an enemy, passes it to the body as an impulse and
 * queues the request's removal, so that the push does not go on.
 */
namespace Torvessa.Game.Battle;

/// <summary>Turns each knock-back into velocity, as a force that acts for one step.</summary>
public sealed class ApplyForceSystem(World world)
    : ParallelSystem(world, world.EntityManager.Query().With<ForceRequest>().With<Body>())
{
    private readonly Column<ForceRequest> requests = world.EntityManager.ColumnOf<ForceRequest>();
    private readonly Column<Body> bodies = world.EntityManager.ColumnOf<Body>();

    public override IReadOnlyList<Type> After => [typeof(EnterEventSystem), typeof(StayEventSystem)];

    public override IReadOnlyList<Type> Before => [typeof(BuffsHandle)];

    protected override void Step(Entity enemy, Chunk chunk)
    {
        var request = requests[enemy];
        // Force times step length gives the impulse: 100 over a step of 0.02 is 2.
        bodies[enemy].ApplyImpulse(request.Force * request.Direction * World.DeltaTime);
        chunk.Commands.Remove<ForceRequest>(enemy);
    }
}
