/*
 * Exercises the entity store of a world: entities and their data, buffers, templates, queries,
 * deferred commands, parallel jobs and the random generator. Tests change entities directly
 * through the manager, or record changes in a command buffer that takes effect later, on the
 * world's next update or on an explicit playback. Much of it concerns identity: slots are reused,
 * so a handle kept from a destroyed entity must not reach the one that follows. Each test case
 * gets its own world, so the counts and singletons seen are its own.
 */
namespace Torvessa.Tests.Engine;

public sealed class EntityStoreTests
{
    private readonly World world = new();

    private EntityManager Entities => world.EntityManager;

    [Fact]
    public void AReusedSlotKeepsNothingOfItsLastEntity()
    {
        var old = Entities.Create(new Number(1));
        Entities.AddBuffer<Item>(old).Add(new(1));
        Entities.Destroy(old);
        var heir = Entities.Create();
        // The old handle names the slot that the heir now holds; destroying through it again must
        // leave the heir alone.
        Entities.Destroy(old);

        Assert.Equal(old.Index, heir.Index);
        Assert.True(Entities.Exists(heir));
        Assert.False(Entities.Exists(old) || Entities.Exists(Entity.Null) || Entities.Has<Number>(heir));
        Assert.Throws<InvalidOperationException>(() => Entities.Get<Number>(heir));
        // The earlier buffer in this slot held an item, which must not reappear.
        Assert.True(Entities.AddBuffer<Item>(heir).IsEmpty);

        // Handles must stay dead after a complete clear too, even once new entities are being
        // made.
        Entities.DestroyAll();
        Entities.Create();
        Assert.False(Entities.Exists(heir) || Entities.Exists(old));
    }

    [Fact]
    public void ABuffersStorageServesTheNextEntityInWhateverSlot()
    {
        var keeper = Entities.Create();
        Entities.AddBuffer<Item>(keeper).Add(new(-1));
        // One round before measuring lets the storage grow to its full size; otherwise the first
        // growth would count as an allocation.
        LiveAndDie();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) LiveAndDie();

        // Allocations are counted for this thread alone. Zero means that each round's hundred
        // items went into storage left by an earlier round, although the entity sits in another
        // slot.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([new(-1)], Entities.ReadBuffer<Item>(keeper).ToArray());

        void LiveAndDie()
        {
            var entity = Entities.Create();
            var items = Entities.AddBuffer<Item>(entity);
            for (var i = 0; i < 100; i++) items.Add(new(i));
            Entities.Destroy(entity);

            // Something that lasts moves into the slot.
            Entities.Create();
        }
    }

    [Fact]
    public void CopiesOfATemplateShareNothingAndOnlyTheyAreFound()
    {
        var template = Entities.CreateTemplate();
        Entities.Add(template, new Number(1));
        Entities.AddBuffer<Item>(template).Add(new(5));
        // The template itself has a Number, yet it must not count as a match.
        Assert.Throws<InvalidOperationException>(() => Entities.GetSingleton<Number>());

        var first = Entities.Instantiate(template);
        // Only the first copy matches at this point. The value is returned by reference, so the
        // assignment changes the stored data.
        Entities.GetSingleton<Number>().Value = 2;
        Entities.GetBuffer<Item>(first).Add(new(6));
        // Made after the first copy was changed, so it shows whether that change leaked back into
        // the template.
        var second = Entities.Instantiate(template);

        Assert.Equal((2, 1), (Entities.Get<Number>(first).Value, Entities.Get<Number>(second).Value));
        Assert.Equal([new(5)], Entities.ReadBuffer<Item>(second).ToArray());
        // Two copies now match, and a singleton must be the only one.
        Assert.False(Entities.TryGetSingleton<Number>(out _));
    }

    [Fact]
    public void AQueryFollowsEveryChange()
    {
        // Built while the world is empty, so its result is right only if it keeps up with each
        // later change.
        var query = Entities.Query().With<Number>().Without<Item>().Build();
        var random = new Rng(1);
        List<Entity> made = [Entities.Create()];
        Action<Entity>[] changes =
        [
            _ => made.Add(Entities.Create(new Number(0))),
            entity => made.Add(Entities.Instantiate(entity)),
            entity => Entities.Add<Number>(entity),
            entity => Entities.AddBuffer<Item>(entity),
            Entities.Remove<Number>,
            Entities.Remove<Item>,
            Entities.Destroy,
        ];
        // Destroyed entities stay in the list. When one is picked, a new entity is created
        // instead, which also keeps the population from dying out.
        for (var i = 0; i < 10_000; i++)
        {
            var entity = random.Pick(made);
            (Entities.Exists(entity) ? random.Pick(changes) : changes[0])(entity);
        }

        var expected = made.Where(entity => Entities.Has<Number>(entity) && !Entities.Has<Item>(entity));
        // The query's order isn't under test, so both sides are sorted by slot.
        Assert.Equal(expected.OrderBy(entity => entity.Index), query.Entities.ToArray().OrderBy(entity => entity.Index));
    }

    [Fact]
    public void CommandsWaitForTheNextStepAndLapseWithTheirEntity()
    {
        var (parent, child) = (Entities.Create(), Entities.Create());
        Entities.Add(child, new Parent(parent));
        var commands = new CommandBuffer();
        commands.Destroy(parent);
        // Recorded after the parent's destruction, so it must be dropped without stopping the
        // command that follows.
        commands.Add(parent, new Number(1));
        commands.Add(child, new Number(2));
        world.Defer(commands);
        Assert.True(Entities.Exists(parent));

        world.Update(0);

        // A singleton read also proves that no second Number was left on the parent.
        Assert.Equal(2, Entities.GetSingleton<Number>().Value);
        // The child outlives its parent but loses the link to it.
        Assert.False(Entities.Has<Parent>(child));
    }

    [Fact]
    public void AJobsCommandsComeInTheQuerysOrderAndItsFailureReachesTheCaller()
    {
        (world.ThreadCount, world.WorkWorthSharing) = (8, TimeSpan.Zero);
        var log = Entities.Create();
        Entities.AddBuffer<Item>(log);
        // One more entity than eight chunks of the usual size would hold, so that the work spans
        // several chunks.
        var numbers = Enumerable.Range(0, Chunk.UsualSize * 8 + 1).ToArray();
        foreach (var number in numbers) Entities.Create(new Number(number));
        var query = Entities.Query().With<Number>().Build();
        var random = world.NewGenerator();

        // Each chunk records into its own commands, so the log's order can't depend on which chunk
        // finishes first.
        new ParallelJob(world, query, chunk =>
        {
            foreach (var entity in chunk.Entities) chunk.Commands.Append(log, new Item(Entities.Get<Number>(entity).Value));
        }).Run(ref random);
        world.Update(0);

        Assert.Equal(numbers, Entities.ReadBuffer<Item>(log).ToArray().Select(item => item.Value));
        // Assert.Throws wants exactly this type, so a failure wrapped in an AggregateException
        // would not pass.
        Assert.Throws<TimeoutException>(() => new ParallelJob(world, query, _ => throw new TimeoutException()).Run(ref random));
    }

    [Fact]
    public void AppendedRunsKeepTheirOrderAndLapseOnlyForTheEntityThatIsGone()
    {
        var (kept, gone, late) = (Entities.Create(), Entities.Create(), Entities.Create());
        foreach (var entity in new[] { kept, gone }) Entities.AddBuffer<Item>(entity);
        var commands = new CommandBuffer();
        List<int> expected = [];
        // Items 0 to 6 go to the kept entity, because i % 7 is not below i % 5 there; 7 to 9 go to
        // the other, as with 7, where 0 < 2.
        for (var i = 0; i < 300; i++)
        {
            // Runs of one to seven items, across the queue's pages.
            var entity = i % 7 < i % 5 ? gone : kept;
            commands.Append(entity, new Item(i));
            if (entity == kept) expected.Add(i);
        }

        // This entity has no buffer, so the append must come to nothing.
        commands.Append(late, new Item(-1));
        Entities.Destroy(gone);
        commands.PlayBack(Entities);

        Assert.Equal(expected, Entities.ReadBuffer<Item>(kept).ToArray().Select(item => item.Value));
        Assert.True(Entities.ReadBuffer<Item>(late).IsEmpty);
    }

    [Fact]
    public void AGeneratorSeededWithZeroStillDrawsEvenly()
    {
        var random = new Xorshift(0);
        // Each draw comes from a newly forked generator. About 2000 hits are expected with a
        // standard deviation of 40, so the range allows nearly four deviations each way. A plain
        // xorshift never leaves a zero state.
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => random.Fork().Chance(0.2f)), 1850, 2150);
    }

    private record struct Number(int Value) : IEntityData;

    private record struct Item(int Value) : IBufferItem;
}
