/*
 * Reads the normal enemy's template from the Prefabs singleton two real seconds after starting,
 * then clones it at a random point on the top edge whenever the pointer goes down.
 */
namespace Torvessa.Game.Battle;

/// <summary>For trying things out: each click drops a bare monster at the top edge.</summary>
public sealed class MonsterSpawner : Component
{
    private Entity normalPrefab;

    private static EntityManager Entities => World.Default.EntityManager;

    protected override void OnStart() => After(Wait.RealSeconds(2), () =>
    {
        normalPrefab = Entities.GetSingleton<Prefabs>().Normal;
        if (!normalPrefab.IsNull) Log.Info("MonsterPrefab !is null");
    });

    protected override void OnUpdate()
    {
        if (!Pointer.WentDown) return;
        Log.Info("Space pressed");
        // Clicks made before the delayed read has filled the template end here.
        if (normalPrefab.IsNull) return;

        var monster = Entities.Instantiate(normalPrefab);
        var position = Camera.ViewportToWorld(new(Rng.Gameplay.Value(), 1));
        Entities.Add(monster, new SpawnMonsterRequest { SpawnPosition = position, Mass = 1, Scale = 1 });
        Entities.Add(monster, new Move { BaseSpeed = 1, CurrentSpeed = 1, Direction = -Vector2.UnitY });
        // A default EnemyState has CanAction false, which would mark the monster as held by a
        // control buff.
        Entities.Add(monster, new EnemyState { CanAction = true });
        Entities.Add(monster, new EnemyTags { EnemyType = EnemyType.Normal });
    }
}
