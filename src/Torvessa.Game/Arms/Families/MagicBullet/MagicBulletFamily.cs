/*
 * Defines what a player can pick to improve the hero gun, and builds its launcher and bullet
 * templates. Each card or perk is a lambda that edits the shared bullet or splinter config. Cards
 * name each other by id in Needs and Conflicts, and perks reach them by the same ids to lift a
 * prerequisite or a lock. An id therefore has to be changed in all these places together.
 */
namespace Torvessa.Game.Arms;

/// <summary>The hero gun's cards and perks.</summary>
internal sealed class MagicBulletFamily() : ArmFamily(nameof(MagicBullet))
{
    private const float WoundChance = 0.05f;

    /// <summary>
    /// The lambdas look up Bullet and Splinter when they run, not when this list is built. An
    /// effect runs again for a repeated pick, so it must build on the current value: two picks of
    /// card 16 raise addition by 0.6.
    /// </summary>
    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(13, "弹道增幅", "魔法弹弹道数量+1", Picks: 3, Needs: [], () => Bullet.MultipleLevel += 1),
        new(14, "连发增强", "魔法弹连发数+1", Picks: 2, Needs: [], () => Bullet.RepeatLevel += 1),
        new(15, "魔法弹分裂", "魔法弹分裂+2", Picks: 2, Needs: [], () =>
        {
            Splinter.MultipleLevel += 2;
            // The count alone splits nothing: the bullet also needs the Fission word, and the word
            // needs a count above the starting 0.
            Bullet.ComponentStrs.Add(ArmWords.Fission);
        }),
        new(16, "穿透强化", "魔法弹穿透+1,伤害+30%", Picks: 2, Needs: [], () =>
        {
            Bullet.PenetrationLevel += 1;
            Bullet.addition += 0.3f;
        }),
        new(17, "火系附魔", "魔法弹变为火系魔法弹", Picks: 1, Needs: [0], () => Enchant(Bullet, ElementKeys.Fire, ArmWords.Ignite)),
        new(18, "电系附魔", "魔法弹变为电系魔法弹", Picks: 1, Needs: [2], () => Enchant(Bullet, ElementKeys.Elec, ArmWords.Palsy)),
        new(19, "冰系附魔", "魔法弹变为冰系魔法弹", Picks: 1, Needs: [6], () => Enchant(Bullet, ElementKeys.Ice, ArmWords.Freeze)),
        new(20, "魔法弹爆破", "魔法弹爆炸", Picks: 1, Needs: [0], () => Bullet.ComponentStrs.Add(ArmWords.Boom)),
        new(21, "爆炸增幅", "魔法弹爆炸范围增加60%", Picks: 1, Needs: [20], () => Bullet.BoomChildConfig.SelfScale *= 1.6f),
        new(22, "伤害增幅", "魔法弹伤害+60%", Picks: 1, Needs: [], () => Bullet.addition += 0.6f) { IsLocked = true },
        new(23, "超级增伤", "魔法弹与次级魔法弹伤害+100%", Picks: 1, Needs: [15], () =>
        {
            Bullet.addition += 1;
            Splinter.addition += 1;
        }),
        new(24, "次级增伤", "次级魔法弹伤害+100%", Picks: 1, Needs: [15], () => Splinter.addition += 1),
        new(25, "冰片散射", "魔法弹命中后散发四个小冰片", Picks: 1, Needs: [19], () =>
        {
            Bullet.ComponentStrs.Add(ArmWords.Fission);
            Enchant(Splinter, ElementKeys.Ice, ArmWords.Freeze);
            // Set rather than added to, which gives exactly the four chips the card promises
            // whatever the count was before.
            Splinter.MultipleLevel = 4;
            Splinter.FreezeTime = 0.5f;
        }),
        new(26, "射速提升", "射速增加10%", Picks: 2, Needs: [], () =>
        {
            // Repeated picks compound: from 1, two picks bring AttackCd to 0.81, and aniSpeed goes
            // from 1.2 to about 1.45 so that the swing keeps up with the shots.
            Bullet.AttackCd *= 0.9f;
            Bullet.aniSpeed *= 1.1f;
        }) { IsLocked = true },
        new(27, "墙体反弹", "魔法弹碰到墙壁反弹次数+1", Picks: 2, Needs: [], () => Bullet.AddRebound()) { IsLocked = true },
    ];

    /// <summary>
    /// Enchant overwrites the element but only adds to the words, so a second enchantment would
    /// leave the first one's buff behind. This set keeps the three enchantments, and the plain
    /// split, apart.
    /// </summary>
    public override IReadOnlyList<int[]> Conflicts { get; } = [[15, 17, 18, 19]];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("初始暴击率 + 3%", () => Bullet.CritRate += 0.03f),
        new("穿透+1", () => Bullet.PenetrationLevel += 1),
        new("火系,电系魔法弹取消前置", () =>
        {
            // Card 17 otherwise needs card 0, and card 18 needs card 2.
            CancelPreList(17);
            CancelPreList(18);
        }),
        new("解锁两个技能:效果[碰到墙壁反弹],效果[攻速增加10%]", () =>
        {
            Unlock(26);
            Unlock(27);
        }),
        new("初始暴击率 + 5%", () => Bullet.CritRate += 0.05f),
        new("冰系魔法弹取消前置", () => CancelPreList(19)),
        new("魔法弹爆炸取消前置", () => CancelPreList(20)),
        new("魔法弹有5%的概率造成30%的重伤效果3s", () => Bullet.On(HookKeys.Enter, MaybeWound)),
    ];

    private static MagicBulletConfig Bullet => ArmUtil.magicBulletConfig;
    private static MagicBulletFissionConfig Splinter => Bullet.MagicBulletFissionConfig;

    public override SceneObject BuildLauncher()
    {
        var hero = Hero.Build().Placed(0, -0.2f);
        // The hero is both the arm's role and a child of the launcher, so the two are built
        // together from one object.
        return Launcher(new MagicBulletArm { role = hero.Get<Hero>() }).Children(hero);
    }

    public override IEnumerable<SceneObject> BuildTemplates() => MagicBulletLooks.Templates();

    private static void Enchant(ArmConfigBase config, string element, string buff)
    {
        config.DamageType = element;
        config.ComponentStrs.Add(buff);
    }

    /// <summary>
    /// Runs on each bullet hit. The chance is rolled before the enemy is checked, so every hit
    /// draws from the gameplay random stream, even when the enemy is already gone. The wound lasts
    /// 3 seconds with a strength of 0.3, as the perk's text says.
    /// </summary>
    private static void MaybeWound(SceneObject bullet, Entity enemy)
    {
        var entities = World.Default.EntityManager;
        if (!Rng.Gameplay.Chance(WoundChance) || !entities.IsAvailable(enemy)) return;
        var wound = new BuffRequest { ArmChildType = ArmChildType.MagicBullet, Type = BuffType.GBH, Duration = 3, Arg1 = 0.3f };
        entities.TryAppend(enemy, wound);
    }
}
