/*
 * Lists the upgrades of the ice bolt and supplies its launcher and templates. Most entries change
 * the shared config at once, but cards 49 and 56 register MaybeBloom and Split to run on later
 * hits. Those two build a config of their own and have the fight launch it, so the effect of a
 * single hit does not alter the shared bolt. Cards 48, 49 and 56 start locked, and perks here open
 * 48 and 56.
 */
namespace Torvessa.Game.Arms;

/// <summary>The ice ball's cards and perks.</summary>
internal sealed class IceBallFamily() : ArmFamily(nameof(IceBall))
{
    /// <summary>
    /// The chance is rolled for each hit, so a bolt that pierces three enemies gets three tries.
    /// </summary>
    private const float BloomChance = 0.15f;
    private const float BloomSeconds = 2;

    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(48, "齐射强化", "寒冰弹齐射+1", Picks: 2, Needs: [1], () => Bolt.MultipleLevel += 1) { IsLocked = true },
        new(49, "寒冰再放", "寒冰弹命中时有15%几率释放附带冰冻效果的无强化寒冰绽放2s", Picks: 1, Needs: [1], () =>
            Bolt.On(HookKeys.Enter, MaybeBloom))
        { IsLocked = true },
        new(50, "穿透提升I", "寒冰弹伤害-20%, 穿透+2", Picks: 1, Needs: [1], () =>
        {
            // Bonuses are summed: with card 51 as well, -0.2 + 0.6 leaves 0.4, and the piercing
            // rises by 3.
            Bolt.addition -= 0.2f;
            Bolt.PenetrationLevel += 2;
        }),
        new(51, "穿透提升II", "寒冰弹伤害+60%,穿透+1", Picks: 1, Needs: [1], () =>
        {
            Bolt.addition += 0.6f;
            Bolt.PenetrationLevel += 1;
        }),
        new(52, "击退强化", "寒冰弹伤害+100%", Picks: 1, Needs: [1], () => Bolt.addition += 1),
        new(53, "冻伤叠加", "寒冰弹叠加冻伤,上限加5层", Picks: 1, Needs: [1], () =>
        {
            Bolt.ComponentStrs.Add(ArmWords.Frostbite);
            // This limit lives in the global config and not in Bolt. The last perk raises it as
            // well, so the two together add 10.
            ArmUtil.globalConfig.frozenHurtMaxCount += 5;
        }),
        new(54, "击退扩展", "寒冰弹穿透+1,击退+60%", Picks: 1, Needs: [1], () =>
        {
            Bolt.PenetrationLevel += 1;
            // Multiplies the current force: the 100 set in Init becomes 160.
            Bolt.MaxForce *= 1.6f;
        }),
        new(55, "冻结效果", "寒冰弹命中冻结敌人2s", Picks: 1, Needs: [1], () =>
        {
            // Separate from FreezenProb, for which IceBall.OnEnter2D makes its own roll and uses
            // its own fixed time.
            Bolt.ComponentStrs.Add(ArmWords.Freeze);
            Bolt.FreezeTime += 2;
        }),
        new(56, "干冰进化", "寒冰弹进化,每次命中分裂1个原始冰弹,继承加成", Picks: 1, Needs: [1, 53, 55], () =>
        {
            Bolt.Cd += 5;
            Bolt.IsUpgrade = true;
            // Assigned, not added; Split puts its bolts back to 1.
            Bolt.SelfScale = 2;
            // Registered once, when the card is taken, and run on each hit from then on.
            Bolt.On(HookKeys.Enter, Split);
        }) { IsLocked = true },
        new(57, "数量提升I", "数量+1", Picks: 2, Needs: [1], () => Bolt.AttackCount += 1),
        new(58, "数量提升II", "数量+2", Picks: 1, Needs: [1], () => Bolt.AttackCount += 2),
    ];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("解锁多发技能", () => Unlock(48)),
        new("穿透+1", () => Bolt.PenetrationLevel += 1),
        new("发射时有10%几率再发射一次,可循环判定", () => Bolt.AttacksAgain(0.1f)),
        new("解锁特定技能,效果：[每命中一次怪物分裂出一个小号寒冰弹]", () => Unlock(56)),
        new("有30%概率冰冻敌人2s", () => Bolt.FreezenProb += 0.3f),
        new("反弹次数+1", () => Bolt.AddRebound()),
        new("穿透+1", () => Bolt.PenetrationLevel += 1),
        new("叠加冻伤,有可变化的上限,初始五层,冰系技能共享层数", () => ArmUtil.globalConfig.frozenHurtMaxCount += 5),
    ];

    private static IceBallConfig Bolt => ArmUtil.iceBallConfig;

    public override SceneObject BuildLauncher() => Launcher(new IceBallArm());

    public override IEnumerable<SceneObject> BuildTemplates() => IceBallLooks.Templates();

    /// <summary>
    /// Runs on every hit once card 49 is taken, and returns without building anything unless the
    /// roll succeeds.
    /// </summary>
    private static void MaybeBloom(SceneObject bolt, Entity enemy)
    {
        if (!Rng.Gameplay.Chance(BloomChance)) return;
        // Asks for another arm's config type, so what appears is a bloom and not a further bolt.
        var bloom = Bolt.CreateInitConfig<IceBloomConfig>(IsClear: false);
        bloom.Duration = BloomSeconds;
        FighteManager.Instance.AttackWithCustomConfig(enemy, bloom, bolt, pos: 1);
    }

    /// <summary>The new bolt shares this hook; being plain is what keeps it from splitting in turn.</summary>
    private static void Split(SceneObject bolt, Entity enemy)
    {
        // Asks the bolt that struck, not the shared config, whose flag stays true once card 56 is
        // taken. Testing the shared flag would let each new bolt split again without end.
        if (!bolt.Get<ArmChildBase>().Config.IsUpgrade) return;
        // The clone brings along the bonuses gathered so far; the next line takes away only the
        // upgrade and the double size, and leaves the shared config as it is.
        var plain = Bolt.Clone();
        (plain.IsUpgrade, plain.SelfScale) = (false, 1);
        // The struck enemy is passed along, but the new bolt is sent at a random target and turned
        // to face it.
        FighteManager.Instance.AttackWithCustomConfig(enemy, plain, bolt, randomTarget: true, setDirection: true);
    }
}
