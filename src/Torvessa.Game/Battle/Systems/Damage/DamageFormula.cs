/*
 * Computes the damage of one hit from the request, the player's values, the battle and the enemy.
 * Roll multiplies in a fixed order and cuts after each stage, so moving a stage changes the
 * results. Bonus sums the conditional additions into one factor, and Extra supplies amounts based
 * on life or attack.
 */
namespace Torvessa.Game.Battle;

/// <summary>The outcome of a hit that was not ignored.</summary>
public readonly record struct Hit(long Damage, bool IsCritical, bool IsCrush);

/// <summary>How much a hit takes. Every product is single precision and cut to a whole number at once.</summary>
public readonly struct DamageFormula(DamageGlobalArgs player, TheUpdateInfo battle)
{
    private const float CrushRatio = 2500;
    private const float LowWallShare = 0.3f;
    private const float HealthyShare = 0.7f;

    public float TransProb => player.TransProb;

    public Hit Roll(in DamageTarget enemy, in DamageRequest request, ref Xorshift random)
    {
        var isCrush = enemy.IsNormal && random.Chance(request.CrushProb);
        // With Tlc 1.5 and attack 100 this is 150; a crush adds another 250000.
        var damage = (long)(request.Tlc * player.AttackValue) + (isCrush ? (long)(player.AttackValue * CrushRatio) : 0);

        var isCritical = random.Chance(request.CritRate);
        // CritDamage counts on top of a doubling: 0.5 turns 150 into 375.
        if (isCritical) damage = (long)((player.CritDamage + 2) * damage);

        damage += (long)(Bonus(enemy, request, ref random) * damage);
        if (isCritical) damage += Extra(enemy, player.CritPercentage, player.CritMax);
        // Added after the critical factor and the bonus, so neither multiplies the share of life,
        // but resistance and vulnerability below still do.
        damage += (long)(request.Percentage * enemy.Life.PerLife) + Extra(enemy, player.DamagePercentage, player.DamageMax);

        damage = (long)((1 - enemy.Resistance(request)) * damage);
        damage = (long)((1 + enemy.State.EasyHurt) * damage);
        // An armoured monster takes a quarter while it can act and a quarter more while
        // controlled: 370 becomes 92 or 462.
        if (enemy.Kind == MonsterTraits.Armoured) damage = (long)(damage * (enemy.State.CanAction ? 0.25 : 1.25));
        return new(damage, isCritical, isCrush);
    }

    private float Bonus(in DamageTarget enemy, in DamageRequest request, ref Xorshift random)
    {
        var bonus = request.Addition + MySystemBase.RandomValue(ref random, player.RandomAdditonMin, player.RandomAdditonMax);
        if (!enemy.IsNormal) bonus += player.AdditionToEliteOrBoss;
        if (enemy.HeightAboveWall < Constant.additonPos) bonus += player.posAddition;
        if ((float)battle.CurrentLife / battle.LifeMax <= LowWallShare) bonus += player.wallAdditon;
        if ((float)enemy.Life.CurrentLife / enemy.Life.Life >= HealthyShare) bonus += player.lifeAdditon;
        // The bonus for few enemies stops when a single one is left.
        if (battle.LiveCount is <= Constant.additonLiveCount and not 1) bonus += player.liveCountAddition;
        if (!enemy.Buffs.IsEmpty) bonus += player.buffAdditon;
        return bonus + player.GetAdditonByType(request.DamageType);
    }

    /// <summary>
    /// The larger amount wins, so the attack ratio acts as a floor and not as a cap: 0.02 of 5000
    /// beats 0.5 of 100, giving 100.
    /// </summary>
    private long Extra(in DamageTarget enemy, float lifeShare, float attackRatio) =>
        (long)Math.Max(lifeShare * enemy.Life.PerLife, attackRatio * player.AttackValue);
}
