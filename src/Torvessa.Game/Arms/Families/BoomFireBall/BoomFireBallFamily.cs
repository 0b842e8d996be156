/*
 * Defines the cards and perks that strengthen the fire ball, supplies its launcher and templates,
 * and makes burning enemies burst on death. A card or perk is a lambda that edits the shared ball
 * or explosion config when it is applied, so its effect lasts as long as that config does. Card 36
 * only raises a flag in the global config; OnEnemyKilled reads that flag later, at each kill.
 */
namespace Torvessa.Game.Arms;

/// <summary>The fire ball's cards and perks.</summary>
internal sealed class BoomFireBallFamily() : ArmFamily(nameof(BoomFireBall))
{
    // An enemy bursting as it dies deals a tenth of an explosion.
    private const float DeathBurstShare = 0.1f;

    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(28, "冲撞强化", "高爆火球冲撞伤害+75%,爆炸击退+60%", Picks: 2, Needs: [0], () =>
        {
            Ball.addition += 0.75f;
            // Multiplies, so picks compound: the starting 150 becomes 240 after one and 384 after
            // two.
            Explosion.MaxForce *= 1.6f;
        }),
        new(29, "爆炸强化", "高爆火球爆炸伤害+80%", Picks: 2, Needs: [0], () => Ball.addition += 0.8f),
        new(30, "爆炸范围扩展", "高爆火球爆炸范围+40%", Picks: 1, Needs: [0], () => Explosion.SelfScale += 0.4f),
        new(31, "数量提升I", "高爆火球数量+1", Picks: 2, Needs: [0], () => Ball.AttackCount += 1),
        new(32, "数量提升II", "高爆火球数量+2", Picks: 1, Needs: [0], () => Ball.AttackCount += 2),
        new(33, "点燃效果", "高爆火球点燃敌人6s", Picks: 1, Needs: [0], () => IgniteLonger(6)),
        new(34, "灼烧增益", "高爆火球点燃附加最大生命值3%", Picks: 1, Needs: [33], () => Explosion.FirePercentage += 0.03f),
        new(35, "火焰碎片", "高爆火球击中释放3个火焰碎片", Picks: 1, Needs: [0], () => Ball.ComponentStrs.Add(ArmWords.Fission)),
        new(36, "爆炸传染", "高爆火球点燃的怪物死亡后爆炸", Picks: 1, Needs: [33], () => ArmUtil.globalConfig.isFireBallDie = true),
        new(37, "温压进化", "高爆火球进化,穿透+2, 爆炸范围+40%, 爆炸击退+60%", Picks: 1, Needs: [28, 29, 33], () =>
        {
            // The explosion and the shards read this flag from the ball, so they change to their
            // upgraded looks with it.
            Ball.IsUpgrade = true;
            Ball.PenetrationLevel += 2;
            Ball.SelfScale *= 1.5f;
            // Adds to the same scale as card 30, so the two together raise it by 0.8.
            Explosion.SelfScale += 0.4f;
            Explosion.MaxForce *= 1.6f;
        }) { IsLocked = true },
    ];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("击退力度增加", () => Explosion.MaxForce += 30),
        new("反弹次数加1", () => Ball.AddRebound()),
        new("穿透+1", () => Ball.PenetrationLevel += 1),
        new("解锁特定技能,效果：[穿透增加,爆炸范围加大]", () => Unlock(37)),
        new("点燃怪物两秒", () => IgniteLonger(2)),
        new("穿透+1", () => Ball.PenetrationLevel += 1),
        new("必定暴击", () => Ball.CritRate = Explosion.CritRate = 1),
        new("每命中20次怪物,额外释放一个", () =>
            Ball.OnEvery(hits: 20, _ => Ball.TheArm?.ReAttack())),
    ];

    /// <summary>
    /// Looked up at each use, so a lambda edits the config that is current when the card is
    /// applied, not when the list was built.
    /// </summary>
    private static BoomFireBallConfig Ball => ArmUtil.boomFireBallConfig;
    private static ArmConfigBase Explosion => Ball.BoomChildConfig;

    public override SceneObject BuildLauncher() => Launcher(new BoomFireBallArm());

    public override IEnumerable<SceneObject> BuildTemplates() => BoomFireBallLooks.Templates();

    /// <summary>An enemy that a fire ball set alight bursts weakly as it dies, without pushing its neighbours.</summary>
    public override void OnEnemyKilled(in DamageData kill)
    {
        // Needs both a kill marked as fire ball fire and card 36.
        if (!kill.isWithFireBallFire || !ArmUtil.globalConfig.isFireBallDie) return;
        var burst = Ball.CreateInitConfig<BoomFireBallBoomConfig>(IsClear: false);
        burst.MaxForce = 0;
        // The burst's Tlc has no value of its own to lower, so the share is cut instead: 0.2
        // becomes 0.02, and a ball Tlc of 1 then gives 0.02.
        burst.BallShare *= DeathBurstShare;
        FighteManager.Instance.AttackWithCustomConfigDie(kill.pos, burst);
    }

    private static void IgniteLonger(float seconds)
    {
        // Times add up: card 33 and the two-second perk together lengthen the fire by 8 seconds,
        // in either order.
        Explosion.FireTime += seconds;
        // The explosion's Init does not give it this word, so the longer time and the word are set
        // together.
        Explosion.ComponentStrs.Add(ArmWords.Ignite);
    }
}
