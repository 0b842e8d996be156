/*
 * Lists the dragon's cards and perks and supplies its launcher and templates. Most entries edit
 * the shared config, while cards 182 and 183 register a callback: one on the launcher, run at each
 * throw, and one on the config, run at kills. Both callbacks roll the same chance before they
 * repeat an attack.
 */
namespace Torvessa.Game.Arms;

/// <summary>The dragon's cards and perks.</summary>
internal sealed class DragonLaunchFamily() : ArmFamily(nameof(DragonLaunch))
{
    private const float EncoreChance = 0.2f;
    private const float RethrowDelay = 0.5f;

    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(177, "数量提升I", "次数+1", Picks: 2, Needs: [9], () => Strike.AttackCount += 1),
        new(178, "数量提升II", "伤害-20%,次数+2", Picks: 1, Needs: [9], () =>
        {
            Strike.AttackCount += 2;
            Strike.addition -= 0.2f;
        }),
        new(179, "范围增幅", "范围+50%", Picks: 2, Needs: [9], () => Strike.SelfScale += 0.5f),
        new(180, "击退增幅", "击退+50%", Picks: 1, Needs: [9], () => Strike.MaxForce *= 1.5f),
        new(181, "伤害强化", "伤害+80%", Picks: 3, Needs: [9], () => Strike.addition += 0.8f),
        new(182, "多重投射", "投射时有20%几率再投射一次", Picks: 1, Needs: [9], () => Arm.throwActions.Add(MaybeThrowAgain)),
        new(183, "击杀判定", "产生击杀后有20%几率再释放一次", Picks: 1, Needs: [9], () => Strike.killActions.Add(MaybeAttackAgain)),
    ];

    /// <summary>
    /// The force perk adds and card 180 multiplies, so their order matters: 100 becomes 170 with
    /// the card first and 180 with the perk first.
    /// </summary>
    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("cd - 1s", () => Strike.Cd -= 1),
        new("下落速度加快", () => Strike.bombSpeed += 2),
        new("必定眩晕敌人2秒", () =>
        {
            Strike.ComponentStrs.Add(ArmWords.Dizzy);
            Strike.DizzyTime = 2;
        }),
        new("范围加大", () => Strike.SelfScale += 0.2f),
        new("击退力度增加", () => Strike.MaxForce += 20),
        new("使敌人受到的伤害增加10%", () => Strike.Weakens(0.1f)),
        new("cd - 2", () => Strike.Cd -= 2),
        new("伤害倍率增加100%", () => Strike.Tlc *= 2),
    ];

    private static DragonLaunchConfig Strike => ArmUtil.dragonLaunchConfig;
    /// <summary>
    /// Resolved at each use, so building the lists does not need the launcher to exist yet.
    /// </summary>
    private static DragonLaunchArm Arm => Armoury.Launcher(nameof(DragonLaunch)).Get<DragonLaunchArm>();

    public override SceneObject BuildLauncher() => Launcher(new DragonLaunchArm());

    public override IEnumerable<SceneObject> BuildTemplates() => DragonLaunchLooks.Templates();

    private static void MaybeThrowAgain(float x, float y)
    {
        // The repeat goes through ThrowBomb, which runs this callback again, so repeats can chain.
        // At a chance of 0.2 that averages 0.25 extra boulders for each throw. They fall on the
        // same spot, without a new dragon.
        if (SkillUtil.RandomValue <= EncoreChance) Arm.After(RethrowDelay, () => Arm.ThrowBomb(x, y));
    }

    private static void MaybeAttackAgain(ArmChildBase killer)
    {
        // Asks the launcher for another attack, where the rethrow only drops a boulder on the old
        // spot.
        if (SkillUtil.RandomValue <= EncoreChance) Arm.ReAttack();
    }
}
