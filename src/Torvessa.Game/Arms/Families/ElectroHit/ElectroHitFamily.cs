/*
 * Lists the lightning strike's cards and perks and supplies its launcher and templates. Many
 * entries change numbers on the shared config; others add a word to the strike that turns on its
 * explosion, particles or field, or register a callback for kills or attacks. Cards 69 and 75
 * start locked, and a perk unlocks each. The repeated strike runs in two stages: MaybeStrikeNearby
 * rolls and notes the place at the kill, and StrikeNear looks for a target there a second later.
 */
namespace Torvessa.Game.Arms;

/// <summary>The electro hit's cards and perks.</summary>
internal sealed class ElectroHitFamily() : ArmFamily(nameof(ElectroHit))
{
    private const int ChainJumps = 3;
    private const float EncoreChance = 0.2f;
    private const float EncoreDelay = 1;

    /// <summary>
    /// A card's Needs can name other cards, so keep the numbers in step: the wider explosion (72)
    /// and the field (73) need the explosion (71), and the longer field (74) needs the field.
    /// </summary>
    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(66, "穿刺增幅", "电流直击次数+1", Picks: 2, Needs: [2], () => Strike.AttackCount += 1),
        new(67, "穿刺数量增幅", "次数+2", Picks: 1, Needs: [2], () => Strike.AttackCount += 2),
        new(68, "伤害提升", "伤害+80%", Picks: 2, Needs: [2], () => Strike.addition += 0.8f),
        new(69, "范围追击", "杀死怪物后有20%概率在附近再释放一次", Picks: 1, Needs: [2], () => Strike.killActions.Add(MaybeStrikeNearby))
        {
            IsLocked = true,
        },
        new(70, "粒子释放", "命中后释放6个粒子", Picks: 1, Needs: [2], () => Strike.ComponentStrs.Add(ArmWords.Fission)),
        new(71, "粒子爆炸", "命中后爆炸", Picks: 1, Needs: [2], () => Strike.ComponentStrs.Add(ArmWords.Boom)),
        new(72, "爆炸范围增大", "爆炸范围+60%", Picks: 1, Needs: [2, 71], () => Strike.BoomChildConfig.SelfScale += 0.6f),
        new(73, "电磁场", "爆炸范围内生成电磁场,持续两秒,减速50%,造成攻击力100%的伤害", Picks: 1, Needs: [2, 71], () =>
            Strike.ComponentStrs.Add(ArmWords.Hold)),
        new(74, "电磁场持续延长", "电磁场持续时间+4s", Picks: 1, Needs: [2, 73], () => Strike.HoldChildConfig.Duration += 4),
        new(75, "电磁进化", "电流直击进化,相关所有伤害+200%", Picks: 1, Needs: [2, 68, 69], () =>
        {
            // Sums with card 68: two picks of 0.8 and this 2 add 3.6 in all. The particles and the
            // field read the same addition, so they gain it too.
            Strike.addition += 2;
            Strike.IsUpgrade = true;
        }) { IsLocked = true },
        new(76, "麻痹延长", "麻痹时间+1.5s", Picks: 1, Needs: [2], () => Strike.PalsyTime += 1.5f),
    ];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("伤害倍率增加0.5", () => Strike.Tlc += 0.5f),
        new("麻痹时间增加1s", () => Strike.PalsyTime += 1),
        new("击杀怪物后20%概率减少0.2sCd", () => Strike.killActions.Add(_ =>
        {
            // A strike is over before its cooldown begins.
            if (Rng.Gameplay.Chance(0.2f)) Strike.TheArm?.SubtractNextCd(0.2f);
        })),
        new("解锁技能,效果：[伤害变为200%]", () => Unlock(75)),
        new("每次释放造成两次伤害", () => Strike.harmCount += 1),
        new("解锁技能,效果：[杀死怪物后在附近再释放一次]", () => Unlock(69)),
        new("释放时,触发一次弹射三次的跳跃电子,不继承强化和效果", () => Strike.On(HookKeys.Attack, StartChain)),
        new("命中后,受到的所有伤害提高10%", () => Strike.Weakens(0.1f)),
    ];

    private static ElectroHitConfig Strike => ArmUtil.electroHitConfig;

    public override SceneObject BuildLauncher() => Launcher(new ElectroHitArm());

    public override IEnumerable<SceneObject> BuildTemplates() => ElectroHitLooks.Templates();

    /// <summary>An unenhanced chain lightning of three hits sets out from the enemy struck.</summary>
    public static void StartChain(SceneObject strike, Entity enemy)
    {
        var chain = Strike.CreateInitConfig<JumpElectroConfig>(IsClear: true);
        // Set before the chain is handed over on the next line, so that the attack starts with the
        // right number of jumps.
        chain.JumpCount = ChainJumps;
        FighteManager.Instance.AttackWithCustomConfig(enemy, chain, strike, pos: 1);
    }

    private static void MaybeStrikeNearby(ArmChildBase killer)
    {
        // A roll above 0.2 ends it here, which leaves about one kill in five to go on.
        if (SkillUtil.RandomValue > EncoreChance) return;

        // Noted now: a second later the strike is long over and its object may be somewhere else.
        var (place, radius) = (killer.Position, killer.Config.ScopeRadius);
        // Only the noted place and radius go into the delayed call, so it does not hold on to the
        // killer.
        ToolManager.Instance.SetTimeout(() => StrikeNear(place, radius), EncoreDelay);
    }

    private static void StrikeNear(Vector2 place, float radius)
    {
        // Searches when the delay is over, so the target is picked from enemies near the place by
        // then, not from those there at the kill.
        var near = EnemySearch.InRange(place, radius);
        // The empty check must come first, since there is no valid index to draw from nothing. If
        // no enemy is near, the repeat is dropped and not tried again.
        if (!near.IsEmpty) Strike.TheArm?.ReAttack(near[Rng.Gameplay.Range(0, near.Length)]);
    }
}
