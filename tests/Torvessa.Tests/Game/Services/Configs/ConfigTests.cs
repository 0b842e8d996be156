/*
 * Checks how configurations are cached, filled from the saved record, cloned and looked up by
 * name. ConfigScene supplies the record, and values set on it must be in place before a
 * configuration is built or loaded. The two private weapon classes at the end stand for a family's
 * main configuration and one of its parts.
 */
namespace Torvessa.Tests.Game;

public sealed class ConfigTests : IDisposable
{
    private readonly ConfigScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AMasterLastsUntilTheCacheIsEmptied()
    {
        var wall = ConfigManager.Get<WallConfig>();
        wall.CurrentLife = 1;
        // The lookup takes the name without its Config suffix, as the Moat error below shows, and
        // returns the same object with its changes.
        Assert.Same(wall, ConfigManager.Instance.GetConfigByClassName("Wall"));

        ConfigManager.Instance.ClearConfig();
        Assert.Equal(5000, ConfigManager.Get<WallConfig>().CurrentLife);

        var error = Assert.Throws<NotImplementedException>(() => ConfigManager.Instance.GetConfigByClassName("Moat"));
        Assert.Equal("未找到类型: MoatConfig", error.Message);
    }

    [Fact]
    public void LoadingAppliesLevelsAndCores()
    {
        (scene.Record.levelArm0, scene.Record.levelPlace1, scene.Record.skillCore) = (5, 3, 4);

        var global = ArmUtil.globalConfig;
        global.Load();

        Assert.Equal(108, global.AttackValue);
        Assert.Equal(0.12, global.CritDamage, 5);
        Assert.Equal(0.8, global.AllAddition, 5);
    }

    [Fact]
    public void OnlyAFamilysMainConfigurationTakesTheSavedLevel()
    {
        scene.Record.levelArm4 = 10;

        var ray = new EnergyRayConfig();
        var spark = ray.CreateInitConfig<TornadoSparkConfig>(IsClear: true);

        Assert.Equal((7f, 14f, "energy", 999, 20f), (ray.Tlc, ray.Cd, ray.DamageType, ray.PenetrationLevel, ray.Duration));
        // The part takes the owner that created it, and clearing also removes the component that
        // its Init adds. Built on its own, it derives its owner from its class name.
        Assert.Equal(("EnergyRay", 0f, 0), (spark.Owner, spark.Tlc, spark.ComponentStrs.Count));
        Assert.Equal("Tornado", new TornadoSparkConfig().Owner);
    }

    [Fact]
    public void ACloneReadsTheSameValuesAndSharesOnlyTheLists()
    {
        var master = new TornadoSparkConfig { Tlc = 1 };
        var clone = master.Clone().Clone();
        // The getter triples the stored 1. A clone that copied through the property would store 3
        // and read 9, and the second clone would read 27.
        Assert.Equal((3, master.fireTlc), (clone.Tlc, clone.fireTlc));
        Assert.Equal(0.4, clone.fireTlc, 5);

        clone.Tlc = 5;
        // These additions are made after cloning and must still show in the clone, because the
        // lists are shared.
        master.ComponentStrs.Add("点燃");
        master.typeActions[HookKeys.Enter].Add((_, _) => { });
        Assert.Equal(3, master.Tlc);
        Assert.Equal(["麻痹", "点燃"], clone.ComponentStrs);
        Assert.Single(clone.typeActions[HookKeys.Enter]);

        // This value is not shared: changing it in a clone must leave the master alone.
        ArmUtil.globalConfig.Clone().CritWithPercentageAndMax[0] = 1;
        Assert.Equal(0, ArmUtil.globalConfig.CritWithPercentageAndMax[0]);
    }

    [Fact]
    public void EveryEnemyKindHasItsConfigurationAndTexts()
    {
        for (var id = 1; id <= EnemyUtil.MonsterMaxId + EnemyUtil.BossMaxId; id++)
        {
            var type = EnemyUtil.IdToEnemyTypeString(id);
            var config = Assert.IsType<EnemyConfigBase>(ConfigManager.Instance.GetConfigByClassName(type), exactMatch: false);
            Assert.Equal(id, EnemyUtil.EnemyTypeToId(type));
            Assert.Equal(EnemyUtil.IdToEnemyType(id) == EnemyType.Boss, config.CharacterType == "boss");
            // The description must mention ranged attacks exactly when the enemy has a firing
            // range.
            Assert.Equal(EnemyUtil.EnemyTypeToDes(type).Contains("远程"), config.RangeFire > 0);
        }
    }

    /// <summary>
    /// Prices depend on the level alone: money is 500 + 100 × level and chips are 20 + 5 × level,
    /// so level 34 costs 3900 and 190.
    /// </summary>
    [Theory]
    [InlineData("BoomFireBall", 1, "5.97", "3.5", 600, 25)]
    [InlineData("BoomFireBall", 100, "4", "53", 10500, 520)]
    [InlineData("Laser", 1, "14.9", "0.6", 600, 25)]
    [InlineData("MagicBullet", 10, "1.7", "8", 1500, 70)]
    [InlineData("MagicBullet", 34, "1", "24.8", 3900, 190)]
    public void AWeaponsLevelGivesItsValuesAndPrice(string armType, int level, string cd, string tlc, int money, int chips)
    {
        var props = new ArmPropBase(level, armType);
        Assert.Equal((cd, tlc), (NumberText.Of(props.GetFieldValue("cd")), NumberText.Of(props.GetFieldValue("tlc"))));
        Assert.Equal((money, chips), (props.moneyNeed, props.chipNeed));
        // Field names are case-sensitive, and an unknown one gives null.
        Assert.Null(props.GetFieldValue("Cd"));
    }

    private sealed class EnergyRayConfig : ArmConfigBase, IPenetrable
    {
        /// <summary>
        /// The initializer runs before the base constructor, so the 999 expected above is set
        /// during construction and replaces this 1.
        /// </summary>
        public int PenetrationLevel { get; set; } = 1;
    }

    private sealed class TornadoSparkConfig : ArmConfigBase
    {
        /// <summary>
        /// Reading differs from what is stored, which exposes a clone that copies through
        /// properties.
        /// </summary>
        public override float Tlc { get => base.Tlc * 3; set => base.Tlc = value; }

        public override void Init()
        {
            base.Init();
            ComponentStrs.Add("麻痹");
        }
    }
}
