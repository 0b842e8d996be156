/*
 * Adds the waiting heals to each enemy's life, including those that ApplySkillSystem queues, and
 * reports each for display.
 */
namespace Torvessa.Game.Battle;

/// <summary>Gives enemies the heals that wait for them, less what a grievous wound takes.</summary>
public sealed class BloodRecorveySystem(World world) : ParallelSystem(world, LiveEnemies(world).With<EnemyLife>())
{
    private readonly Entity reports = world.EntityManager.GetSingleton<MiddleDatasEntitys>().AddBloodDatas;

    public override IReadOnlyList<Type> After => [typeof(ApplySkillSystem)];

    protected override void Step(Entity enemy, Chunk chunk)
    {
        var requests = Data.Heals[enemy];
        if (requests.IsEmpty) return;

        ref var life = ref Data.Life[enemy];
        for (var i = requests.Count - 1; i >= 0; i--)
        {
            // A GBH of 0.25 leaves 75 of a heal of 100.
            var heal = (long)(requests[i].Value * (1 - Data.State[enemy].GBH));
            // Life stops at its full value, while the report below carries the whole reduced heal,
            // even the part that had no room.
            life.CurrentLife = Math.Clamp(life.CurrentLife + heal, 0, life.Life);
            chunk.Commands.Append(reports, new AddBloodData { value = heal, pos = Data.Transform[enemy].Position });
        }

        requests.Clear();
    }
}
