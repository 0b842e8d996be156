/*
 * Fills an Arena with a full crowd and keeps it under fire. The constructor adds the enemies and
 * four zones but takes no step, so the caller alternates Fire with the arena's Step. Fire plays
 * the part of the weapons: it clears the hit callbacks, launches bullets, moves them and marks
 * those that have left the field.
 */
namespace Torvessa.Testing;

/// <summary>A crowd of every kind of enemy under a stream of bullets, with zones that burn and shove.</summary>
public sealed class CrowdedBattle
{
    /// <summary>As many enemies as the largest mission has.</summary>
    public const int LargestCrowd = 2178;

    private const float BulletSpeed = 8;

    private readonly Arena arena;
    private readonly EntityQuery bullets;
    private readonly List<Entity> zones = [];
    /// <summary>
    /// A fixed seed, so that every run places the crowd and the bullets alike.
    /// </summary>
    private Xorshift random = new(7);
    private int steps;

    public CrowdedBattle(Arena arena, long enemyLife)
    {
        this.arena = arena;
        bullets = arena.Entities.Query().With<EnterTriggerFlag>().Without<DestroyTag>().Build();
        arena.Player = arena.Player with { RandomAdditonMin = -0.2f, RandomAdditonMax = 0.2f, TransProb = 0.01f };
        // One boss, one elite and 2176 normal enemies; the ids go round from 1 to MonsterMaxId.
        for (var i = 0; i < LargestCrowd; i++)
        {
            var type = i switch { 0 => EnemyType.Boss, 1 => EnemyType.Elite, _ => EnemyType.Normal };
            arena.AddEnemy(
                new(Between(-2.8f, 2.8f), Between(-3, 5)), i % EnemyUtil.MonsterMaxId + 1, type, speed: 0.1f, enemyLife);
        }

        foreach (var buff in (BuffType[])[BuffType.Fire, BuffType.FrozenHurt, BuffType.Slow, BuffType.Dizzy])
        {
            var zone = arena.Launch(ArmChildType.Tornado, new(Between(-2, 2), Between(-2, 4)), pulse: 0.5f);
            zones.Add(zone);
            arena.Get<ForceData>(zone).MaxForce = -10;
            arena.Entities.GetBuffer<BuffRequest>(zone).Add(new() { Type = buff, Duration = 1, Arg1 = 0.5f });
        }
    }

    /// <summary>Does what the weapons would do between two steps: fires at every other call, and moves the bullets on.</summary>
    public void Fire()
    {
        foreach (var zone in zones) arena.Entities.GetBuffer<StayCallBack>(zone).Clear();
        // Tested before it is raised, so the first call fires, the second does not and the third
        // does.
        if (steps++ % 2 == 0)
        {
            var fired = arena.Launch(ArmChildType.MagicBullet, new(Between(-2.8f, 2.8f), -3.3f), penetration: 10);
            arena.Entities.GetBuffer<DamageRequest>(fired)[0].CritRate = 0.3f;
        }

        // Backwards, because a DestroyTag takes the bullet out of this query, and the entries
        // still to be visited must keep their places.
        for (var i = bullets.Count - 1; i >= 0; i--)
        {
            var bullet = bullets.Entities[i];
            arena.Entities.GetBuffer<EnterCallBack>(bullet).Clear();
            ref var transform = ref arena.Get<LocalTransform>(bullet);
            transform.Position += new Vector2(0, BulletSpeed / arena.StepsPerSecond);
            // At 60 steps a second a bullet moves 8/60 a call, so it needs about 70 calls from
            // -3.3 to beyond 6.
            if (transform.Position.Y > 6) arena.Entities.Add(bullet, new DestroyTag { DestroyTime = arena.World.ElapsedTime });
        }
    }

    private float Between(float min, float max) => MySystemBase.RandomValue(ref random, min, max);
}
