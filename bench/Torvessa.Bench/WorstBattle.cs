namespace Torvessa.Bench;

/// <summary>
/// The most that the game can be asked to do: the last mission's whole army on the field at once and unable to die, against ten
/// weapons with everything they can have, at double speed.
/// </summary>
internal sealed class WorstBattle : IDisposable
{
    public const int FullArmy = 2178;
    private const int ArmLevel = 30;
    private const int LifeFactor = 100_000;

    // How far an enemy may walk, be pushed or be pulled before it is put back on its post.
    private const float Leash = 0.5f;

    // Of the two laser durations that exclude each other, the longer.
    private const int LongLaser = 114;

    private static readonly int[] ArmIds = [0, 2, 3, 4, 5, 6, 7, 8, 12];

    // For each place, the five affixes allowed there that add most copies, repeats, projectiles and hits.
    private static readonly int[][] Affixes =
    [
        [32, 37, 53, 65, 76], [33, 54, 60, 65, 66], [34, 48, 61, 65, 72],
        [25, 43, 49, 67, 73], [29, 35, 44, 51, 74], [21, 36, 52, 69, 75],
    ];

    private readonly List<(Entity Enemy, Vector2 Post)> army = [];

    /// <param name="equip"><see cref="Equip"/> or <see cref="EquipByChance"/>.</param>
    public WorstBattle(int enemyCount, Action<PlayerDataConfig> equip)
    {
        Game = HeadlessGame.InEmptyBattle(Constant.MissionMaxId, equip, new() { Prepare = SetPreferences });
        Stage.Add(new SceneObject("Logs").With(new LogManager()));
        LearnEverything();
        Deploy(enemyCount);
        Game.Fight.ControlGame(true);
    }

    public HeadlessGame Game { get; }

    /// <summary>Mends the wall, heals the enemies and spreads them out again; due before every update.</summary>
    public void Sustain()
    {
        var entities = Game.Entities;
        var hasLetUp = EnemyManager.Instance.liveCount != army.Count || Game.Fight.HasEnded;
        if (hasLetUp) throw new InvalidOperationException("The battle has let up.");

        Game.Fight.WallConfig.CurrentLife = Game.Fight.WallConfig.LifeMax;
        foreach (var (enemy, post) in army)
        {
            ref var life = ref entities.Get<EnemyLife>(enemy);
            life.CurrentLife = life.Life;
            ref var transform = ref entities.Get<LocalTransform>(enemy);
            if (Vector2.Distance(transform.Position, post) > Leash) transform.Position = post;
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Gives a record the weapon levels and jewels of this battle.</summary>
    public static void Equip(PlayerDataConfig record)
    {
        LevelWeapons(record);
        for (var place = 1; place <= PlayerDataConfig.PlaceCount; place++)
        {
            var ids = Affixes[place - 1];
            var allowed = ItemUtil.GetIdsAvailable(place, JewelBase.MaxLevel);
            if (ids.Except(allowed).Any()) throw new InvalidOperationException("An affix is out of place.");
            record.GetPlace(place).AddRange(ids.Select(id => new JewelBase(id, JewelBase.MaxLevel, place)));
        }
    }

    /// <summary>The same levels, with jewels whose affixes the game rolls: more like what a player might come to wear.</summary>
    public static void EquipByChance(PlayerDataConfig record)
    {
        LevelWeapons(record);
        for (var place = 1; place <= PlayerDataConfig.PlaceCount; place++)
        {
            var worn = record.GetPlace(place);
            while (worn.Count < Affixes[place - 1].Length)
            {
                // A place takes each affix only once.
                var jewel = ItemFactory.RollJewel(JewelBase.MaxLevel, place);
                if (worn.TrueForAll(other => other.id != jewel.id)) worn.Add(jewel);
            }
        }
    }

    private static void LevelWeapons(PlayerDataConfig record)
    {
        foreach (var armType in ArmUtil.AllArmTypes) record.UpdateValue(ArmUtil.ArmTypeToLevelFieldName(armType), ArmLevel);
    }

    private static void SetPreferences() => Preferences.SetFloat(Constant.CONFIG_SPEED, 2);

    private static void LearnEverything()
    {
        var tree = SkillManager.Instance;
        foreach (var id in ArmIds.Append(LongLaser)) tree.SelectById(id);
        while (tree.GetAvailableSkills() is [var next, ..]) tree.SelectSkill(next);
    }

    private void Deploy(int count)
    {
        var field = new Rect(Game.Fight.leftBottomBoundary, Game.Fight.rightTopBoundary);
        var (spawner, mission, random) = (EnemyManager.Instance, Game.Fight.mb, new Rng(1));
        for (var i = 0; i < count; i++)
        {
            var post = field.At(new(random.Value(), random.Value()));
            var kind = EnemyUtil.EnemyTypeToId(mission.enemyTypes[i % mission.enemyTypes.Count]);
            var enemy = spawner.SpawnMonster(EnemyType.Normal, kind, post);
            ref var life = ref Game.Entities.Get<EnemyLife>(enemy);
            life.CurrentLife = life.Life *= LifeFactor;
            army.Add((enemy, post));
        }

        // Thousands of blows can fall between two mendings.
        Game.Fight.WallConfig.LifeMax *= LifeFactor / 100;
    }
}
