/*
 * Passes the arguments of a one-line enemy declaration into the properties of EnemyConfigBase, so
 * that each concrete kind is only a constructor call.
 */
namespace Torvessa.Game.Battle;

/// <summary>Lets each kind of enemy be declared as one row that names only what sets it apart.</summary>
public abstract class EnemyRow : EnemyConfigBase
{
    /// <summary>
    /// The attack interval and the bar count have no parameter and keep the base defaults. A
    /// missing immune list is stored as an empty one by its setter.
    /// </summary>
    protected EnemyRow(
        long life, float speed, int damage, int attacks = 1, int blocks = 1, float range = 0, float scale = 1, float mass = 1,
        int shields = 0, bool flies = false, bool boss = false,
        float ad = 0, float ice = 0, float fire = 0, float elec = 0, float wind = 0, float energy = 0, float penetrate = 0,
        List<string>? immune = null)
    {
        (Life, Speed, SelfScale, Mass) = (life, speed, scale, mass);
        (Damage, AttackCount, RangeFire) = (damage, attacks, range);
        (Blocks, ImmunityCount, BuffImmunityList) = (blocks, shields, immune);
        (DerateAd, DerateIce, DerateFire, DerateElec) = (ad, ice, fire, elec);
        (DerateWind, DerateEnergy, DeratePenetrate) = (wind, energy, penetrate);
        // EnemyFactory compares this exact word to choose between sky and land.
        if (flies) ActionType = "sky";
        if (boss) CharacterType = "boss";
    }
}
