/*
 * Reads a weapon's configuration together with the global one and packs the result into request
 * structs. A direct hit becomes one DamageRequest. Buffs go through the Buffs table, where a row
 * ties a component word to a buff type and to a function that picks its numbers; GetBuffRequests
 * fetches one row by word, and AddBuffRequest applies the rows whose words the configuration
 * lists. Both end in BuffRow.For, so a new buff needs only a new row. Nothing is cached: values
 * are read when the request is built.
 */
namespace Torvessa.Game.Arms;

/// <summary>Turns a configuration into the damage and buff requests that its projectiles leave on enemies.</summary>
public static class HitRequests
{
    /// <summary>
    /// The Wound and Frostbite rows use these fixed durations where the other rows read a time from
    /// the configuration.
    /// </summary>
    private const float WoundTime = 3;
    private const float FrostbiteTime = 10;

    // A buff that stacks runs once for each weapon that gives it; the others are shared by all weapons.
    private static readonly BuffRow[] Buffs =
    [
        new(ArmWords.Ignite, BuffType.Fire, Stacks: true, config => (config.FireTime, config.fireTlc, config.FirePercentage)),
        new(ArmWords.Slow, BuffType.Slow, Stacks: true, config => (config.SlowTime, config.SlowDegree, 0)),
        new(ArmWords.Wound, BuffType.GBH, Stacks: true, config => (WoundTime, config.GBHRate, 0)),
        new(ArmWords.EasyHurt, BuffType.EasyHurt, Stacks: true, config => (config.EasyHurtTime, config.EasyHurtDegree, 0)),
        new(ArmWords.Dizzy, BuffType.Dizzy, Stacks: false, config => (config.DizzyTime, config.DizzyProb, 0)),
        new(ArmWords.Freeze, BuffType.Freeze, Stacks: false, config => (config.FreezeTime, 0, 0)),
        new(ArmWords.Palsy, BuffType.Palsy, Stacks: false, config => (config.PalsyTime, 0, 0)),
        new(ArmWords.DeepFreeze, BuffType.DeepFrozen, Stacks: false, config => (config.DeepFreezeTime, config.DeepFreezeProb, 0)),
        new(ArmWords.Frostbite, BuffType.FrozenHurt, Stacks: false,
            _ => (FrostbiteTime, ArmUtil.globalConfig.frozenHurtMaxCount, 0)),
    ];

    /// <summary>The weapon that is credited with the configuration's hits.</summary>
    public static ArmChildType OwnerKind(this ArmConfigBase config) => Enum.Parse<ArmChildType>(config.Owner);

    /// <summary>
    /// Case is ignored here, unlike in OwnerKind, where the owner must match the enum member
    /// exactly. Text that cannot be parsed throws.
    /// </summary>
    public static DamageType Element(this ArmConfigBase config) =>
        Enum.Parse<DamageType>(config.DamageType.AsSpan(), ignoreCase: true);

    /// <summary>
    /// Crit rate and crush probability are sums of the global and the configuration's own value:
    /// 0.1 and 0.05 give 0.15. The other numbers are copied unchanged.
    /// </summary>
    public static DamageRequest GetDamageRequest(this ArmConfigBase config, Entity projectile) => new()
    {
        SelfEntity = projectile,
        Tlc = config.Tlc,
        CritRate = ArmUtil.globalConfig.CritRate + config.CritRate,
        Addition = config.addition,
        DamageType = config.Element(),
        ArmChildType = config.OwnerKind(),
        AttackCd = config.AttackCd,
        CrushProb = ArmUtil.globalConfig.crushProb + config.CrushProb,
        IsPenerate = config.ComponentStrs.Contains(ArmWords.Pierce),
    };

    /// <summary>
    /// Does not check whether the configuration lists the word; the caller decides that the buff
    /// applies. A word without a row throws.
    /// </summary>
    public static BuffRequest GetBuffRequests(this ArmConfigBase config, string buffName)
    {
        foreach (var buff in Buffs)
        {
            if (buff.Word == buffName) return buff.For(config);
        }

        throw new ArgumentException("未知的Buff类型: " + buffName);
    }

    /// <summary>Adds one request for each buff that the configuration names, however often it names it.</summary>
    public static void AddBuffRequest(this ArmConfigBase config, EntityBuffer<BuffRequest> requests)
    {
        // Walks the table and not the component list, so a word listed twice still gives one
        // request, and requests follow the order of the rows.
        foreach (var buff in Buffs)
        {
            if (config.ComponentStrs.Contains(buff.Word)) requests.Add(buff.For(config));
        }
    }

    /// <summary>
    /// Values yields duration, first and second argument in that order; a row fills an argument it
    /// has no use for with 0.
    /// </summary>
    private sealed record BuffRow(
        string Word, BuffType Type, bool Stacks, Func<ArmConfigBase, (float Duration, float Arg1, float Arg2)> Values)
    {
        /// <summary>
        /// A row that does not stack reports Other as its weapon, so requests from different
        /// weapons look alike. The duration stays as configured, and the global time bonus travels
        /// beside it in Beilv.
        /// </summary>
        public BuffRequest For(ArmConfigBase config)
        {
            var request = new BuffRequest
            {
                Type = Type,
                ArmChildType = Stacks ? config.OwnerKind() : ArmChildType.Other,
                Beilv = ArmUtil.globalConfig.buffTimeAdditon,
            };
            (request.Duration, request.Arg1, request.Arg2) = Values(config);
            return request;
        }
    }
}
