/*
 * Checks the simulation as a whole: repeatable results, clean reuse of a world, the order of
 * systems, memory use and baking. The tests share no fixture, because they need worlds with
 * different seeds and thread counts or a bare `EntityManager`. `Play` runs a fixed battle in a
 * given world and returns its hits, so that two battles can be compared as plain lists.
 */
namespace Torvessa.Tests.Game;

public sealed class SimulationTests
{
    [Fact]
    public void OneSeedGivesOneBattleOnOneThreadAndOnEight()
    {
        var alone = Play(new(seed: 5) { ThreadCount = 1 });

        // Without a kill the comparison would say nothing about deaths. The other seed below shows
        // that the seed has an effect at all.
        Assert.Contains(alone, hit => hit.isKill);
        // Lists are compared in order, so the hits must also come in the same sequence, however
        // the work is split among threads.
        Assert.Equal(alone, Play(new(seed: 5) { ThreadCount = 8, WorkWorthSharing = TimeSpan.Zero }));
        Assert.NotEqual(alone, Play(new(seed: 6) { ThreadCount = 1 }));
    }

    [Fact]
    public void WhatOneBattleLeftUndoneNeverReachesTheNext()
    {
        var world = new World();
        // `Play` disposes its arena, which has to empty the world, but the world itself goes on
        // being used.
        Play(world);
        Assert.Equal(0, world.EntityManager.Count);

        // The first battle's last commands are still waiting, and its entities' slots are taken again.
        var heirs = Enumerable.Range(0, 3000).Select(_ => world.EntityManager.Create()).ToList();
        world.Update(1);
        Assert.All(
            heirs,
            heir => Assert.True(world.EntityManager.IsAvailable(heir) && !world.EntityManager.Has<HurtRequest>(heir)));
        Assert.Empty(world.Simulation.Systems);
    }

    [Fact]
    public void TheSystemsFindTheirOrderHoweverTheyAreAdded()
    {
        using var arena = new Arena();
        var group = new SystemGroup();
        foreach (var system in arena.World.Simulation.Systems.Reverse()) group.Add(system);

        Type[] roadOfAHit =
        [
            typeof(MonsterSpawnSystem), typeof(EntityCleanupSystem), typeof(TriggerSystem), typeof(EnterEventSystem),
            typeof(ApplyBuffSystem), typeof(BuffsHandle), typeof(ApplyDamageSystem), typeof(ApplySkillSystem),
            typeof(BloodRecorveySystem),
        ];
        // `Intersect` keeps the order of its first list and drops the systems not named, so this
        // compares the relative order of these nine alone. A missing system fails too.
        Assert.Equal(roadOfAHit, group.Systems.Select(system => system.GetType()).Intersect(roadOfAHit));
    }

    [Fact]
    public void ASteadyStepAllocatesNothing()
    {
        using var arena = new Arena(new() { ThreadCount = 1 });
        // Fifty enemies go through ids 1 to 21 at least twice. Their life is far too large to run
        // out, so the crowd stays the same size.
        for (var i = 0; i < 50; i++) arena.AddEnemy(new(0, -3), id: i % 21 + 1, life: long.MaxValue / 2);
        var zone = arena.Launch(ArmChildType.FlameOrb, new(0, -3), pulse: 0.2f);
        arena.Entities.GetBuffer<BuffRequest>(zone).Add(new() { Type = BuffType.Fire, Duration = 0.7f, Arg1 = 1 });

        // The long run first lets collections grow to the size they need, so that only later
        // allocations are measured. The counter covers the calling thread alone, hence the
        // ThreadCount of 1.
        FireFor(steps: 3000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        FireFor(steps: 120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void FireFor(int steps)
        {
            for (var i = 0; i < steps; i += 12)
            {
                var bullet = arena.Launch(ArmChildType.MagicBulletBoom, new(0, -3));
                arena.Step(12);
                arena.Entities.Destroy(bullet);
                // Callbacks and reports pile up unless they are emptied, and a growing buffer
                // would allocate in the measured run.
                arena.Entities.GetBuffer<StayCallBack>(zone).Clear();
                arena.ClearReports();
            }
        }
    }

    [Fact]
    public void TheSampleAuthoringsBakeTheirValuesAndTemplates()
    {
        var entities = new EntityManager();
        var child = new ChildOffsetAuthoring(new(1, 2));
        entities.Bake(new SpawnerAuthoring(new ParentAuthoring(child), child));

        var spawner = entities.GetSingleton<Spawner>();
        Assert.Equal((new Vector2(1, 2), 2), (spawner.ChildLocalOffset, spawner.SpawnRate));
        // The template already carries the component, but a singleton query must not find it until
        // a copy has been instantiated.
        Assert.False(entities.TryGetSingleton<NeedsChildComponent>(out _));

        var parent = entities.Instantiate(spawner.MainPrefab);
        entities.Instantiate(entities.Get<ChildPrefab>(parent).Value);
        Assert.Equal(3, entities.GetSingleton<NeedsChildComponent>().ChildrenToSpawn);
        Assert.Equal(new(1, 2), entities.GetSingleton<ChildLocalOffset>().Value);
    }

    private static List<(Entity Enemy, long Damage, Vector2 Position, bool isKill)> Play(World world)
    {
        using var arena = new Arena(world);
        // A life of 400 is low enough for kills within the 240 steps, which the caller relies on.
        var battle = new CrowdedBattle(arena, enemyLife: 400);
        for (var step = 0; step < 240; step++)
        {
            battle.Fire();
            arena.Step();
        }

        return [.. arena.Hits.Select(hit => (hit.enemyEntity, hit.damage, hit.pos, hit.isKill))];
    }
}
