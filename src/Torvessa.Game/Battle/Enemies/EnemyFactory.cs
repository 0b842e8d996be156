/*
 * Create finds the configuration by type and id, instantiates the prefab for the type and adds the
 * starting components, with life, defence and immunities built by helpers. EnemyManager calls it
 * for every spawn and keeps the entity it returns. Ids count from 1 within monsters and within
 * bosses, and only the configuration and the texture need the full id.
 */
namespace Torvessa.Game.Battle;

/// <summary>Turns an enemy's configuration into an entity, which the spawn system then finishes.</summary>
public readonly struct EnemyFactory(EntityManager entities, MissionBase mission, bool isHellMode)
{
    private const float ScaleFactor = 1.25f;
    private const float SpeedFactor = 1.8f;
    private const int FirstBars = 20;
    private const int BarsPerStage = 10;

    private static readonly Vector2 Down = new(0, -1);
    /// <summary>
    /// Of length 1 like Down, so a diagonal start is no faster.
    /// </summary>
    private static readonly Vector2 DownRight = new(0.70710677f, -0.70710677f);

    public Entity Create(EnemyType type, int id, Vector2 position)
    {
        var isBoss = type == EnemyType.Boss;
        // Boss 3 becomes 24, which names "Boss3". An elite keeps its monster's id and so shares
        // that monster's configuration.
        var fullId = isBoss ? EnemyUtil.MonsterMaxId + id : id;
        var config = ConfigManager.Instance.GetConfigByClassName(EnemyUtil.IdToEnemyTypeString(fullId)) as EnemyConfigBase
            ?? throw new ArgumentOutOfRangeException(nameof(id), id, $"There is no such {type} enemy.");
        var enemy = entities.Instantiate(entities.GetSingleton<Prefabs>().Get(type));
        entities.Add(enemy, new SpawnMonsterRequest
        {
            SpawnPosition = position,
            Mass = config.Mass * (isBoss ? MonsterTraits.BossMassFactor : 1),
            Scale = config.SelfScale * ScaleFactor,
        });
        // Bosses are excluded from the zigzag test because their ids overlap those of monsters.
        entities.Add(enemy, new Move
        {
            BaseSpeed = config.Speed * SpeedFactor,
            CurrentSpeed = config.Speed * SpeedFactor,
            Direction = !isBoss && id == MonsterTraits.Zigzagging ? DownRight : Down,
            RangeFire = config.RangeFire,
        });
        entities.Add(enemy, new EnemyTags
        {
            EnemyType = type,
            EnemyTypeId = id,
            ActionType = config.ActionType == "sky" ? ActionType.Sky : ActionType.Land,
            Block = config.Blocks,
        });
        entities.Add(
            enemy, new EnemyCombat { Damage = config.Damage, AttackCd = config.AttackCd, AttackCount = config.AttackCount });
        entities.Add(enemy, LifeOf(config, type));
        entities.Add(enemy, DefenseOf(config));
        entities.Add(enemy, ImmunitiesOf(config));
        // Full ids start at 1 and the texture list at 0. BornAt must come from Time.Now, the clock
        // by which EnemyRenderer fades the enemy in.
        entities.Add(enemy, new EnemyLook(Material: fullId - 1, BornAt: Time.Now));
        return enemy;
    }

    private static BuffImunity ImmunitiesOf(EnemyConfigBase config)
    {
        var immunities = new BuffImunity();
        immunities.InjectFromStringList(config.BuffImmunityList);
        return immunities;
    }

    private static EnemyDefense DefenseOf(EnemyConfigBase config) => new()
    {
        ImmunityCount = config.ImmunityCount,
        DamageReductionAD = config.DerateAd,
        DamageReductionIce = config.DerateIce,
        DamageReductionFire = config.DerateFire,
        DamageReductionElec = config.DerateElec,
        DamageReductionWind = config.DerateWind,
        DamageReductionEnergy = config.DerateEnergy,
        DamageReductionPenetrate = config.DeratePenetrate,
    };

    /// <summary>An elite or a boss has many bars of a monster's life; a monster of hell has as much, in one bar.</summary>
    private EnemyLife LifeOf(EnemyConfigBase config, EnemyType type)
    {
        var plainLife = (long)(mission.bloodRatio * config.Life);
        // With a level of 10 and a perCount of 5 this is 20 + 10 * 2 = 40.
        var multiple = FirstBars + BarsPerStage * (mission.level / mission.perCount);
        var bars = type == EnemyType.Normal ? 1 : multiple;
        var life = type == EnemyType.Normal && !isHellMode ? plainLife : plainLife * multiple;
        // For an elite or a boss, each bar equals one plain life: 3000 life at a ratio of 2 gives
        // 6000, and 40 bars give 240000 in all.
        return new() { Life = life, CurrentLife = life, BloodBarCount = bars, PerLife = life / bars };
    }
}
