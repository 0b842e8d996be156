namespace Torvessa.Game.Services;

/// <summary>A mission: every value follows from its id, so it is the same on every play and every machine.</summary>
public sealed class MissionBase
{
    private static readonly string[] MapNames = ["grass", "road", "city", "day", "night", "circle", "snow", "desert"];

    public MissionBase(int level)
    {
        this.level = level;
        maxCount = GetSum(waveCount);

        // The order of these draws decides every mission's cast.
        var rand = new Random(level + 1);
        enemyTypes =
        [
            .. Enumerable.Range(1, EnemyUtil.MonsterMaxId)
                .OrderBy(_ => rand.Next())
                .Take(EnemyTypesCount)
                .Select(EnemyUtil.IdToEnemyTypeString),
        ];
        eliteIdx = rand.Next(0, EnemyTypesCount);
        bossIdx = rand.Next(1, EnemyUtil.BossMaxId + 1);
    }

    /// <summary>The mission id, counted from 0.</summary>
    public int level { get; }

    /// <summary>Missions from one more skill and monster type to the next.</summary>
    public int perCount => 50;

    /// <summary>The mission after which waves stop growing and enemy life grows faster instead.</summary>
    public int limit => 100;

    public int SkillCount => Math.Min(level / perCount, 5) + 4;

    public int waveCount => SkillCount * 5;

    /// <summary>The size of the first wave.</summary>
    public int a1 => Math.Min(level, limit) / 10 + 1;

    /// <summary>How much each early wave grows.</summary>
    public int d => Math.Max(2, Math.Min(level, limit) / 15 + 1 - SkillCount + 5);

    /// <summary>How many normal monsters the mission spawns.</summary>
    public int maxCount { get; }

    public int EnemyTypesCount => Math.Min(level / perCount, EnemyUtil.MonsterMaxId / 5) + 3;

    public IReadOnlyList<string> enemyTypes { get; }

    /// <summary>Which of <see cref="enemyTypes"/> comes as the elite.</summary>
    public int eliteIdx { get; }

    /// <summary>The boss's id, from 1.</summary>
    public int bossIdx { get; }

    /// <summary>The spawner's base interval in seconds.</summary>
    public float fixInterval => (float)Math.Max(6 - 0.02 * level, 1.5);

    /// <summary>The factor on every enemy's life.</summary>
    public float bloodRatio => 1 + level * (level > limit ? 3 : 0.5f);

    public int mapId => level % MapNames.Length;

    /// <summary>The odds of each grade for a jewel won here.</summary>
    public OrderedDictionary<int, float> JewelProbDict
    {
        get
        {
            var p5 = 0.00005f * level + 0.0001f;
            var p4 = 0.0002f * level + 0.006f;
            var p3 = 0.001f * level + 0.01f;
            var p2 = Math.Max(0.05f - 0.002f * level, 0);
            var excess = p5 + p4 + p3 + p2 - 1;
            var p1 = excess > 0 ? 0 : Math.Max(1 - (p2 + (p3 + (p4 + p5))), 0);
            return new() { [1] = p1, [2] = Trim(p2), [3] = Trim(p3), [4] = Trim(p4), [5] = Trim(p5) };

            // Odds beyond certainty come off the lowest grades first.
            float Trim(float odds)
            {
                var cut = Math.Clamp(excess, 0, odds);
                excess -= cut;
                return odds - cut;
            }
        }
    }

    /// <summary>The kills that wave <paramref name="i"/> needs: waves grow at first, then settle below their peak.</summary>
    public int PerNeed(int i) => i <= waveCount / 2.5f ? a1 + i * d : a1 + waveCount * d / 3;

    /// <summary>The kills that the first <paramref name="n"/> waves need together.</summary>
    public int GetSum(int n) => Enumerable.Range(0, Math.Max(n, 0)).Sum(PerNeed);

    public string MapIdToMapName() => MapNames[mapId];

    public string LevelToName() => $"第{level + 1}关";
}
