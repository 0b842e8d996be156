/*
 * Keeps the wall's life in the shared WallConfig, while an instance holds only the message queue.
 * Build adds to the values it finds, so it must run once per battle, on a fresh configuration.
 * TakeHits and Heal then change life within its limits, leaving one message per hit or heal.
 */
namespace Torvessa.Game.Battle;

/// <summary>The wall's life during a battle, and the messages that tell of each hit and heal.</summary>
public sealed class WallDefence
{
    private const int LifePerPlayerLevel = 50;
    private const int LifePerTopJewel = 500;
    private const int ImmunityPerTopJewel = 3;

    public static WallConfig Config => ConfigManager.Get<WallConfig>();

    public static bool HasFallen => Config.CurrentLife == 0;

    public Queue<string> Messages { get; } = [];

    /// <summary>Adds the player's bonuses to a fresh wall and fills it.</summary>
    public static void Build(PlayerDataConfig record)
    {
        Config.LifeMax += LifePerPlayerLevel * record.PlayerLevel + LifePerTopJewel * record.Level7JewelCount;
        Config.ImmunityCount += ImmunityPerTopJewel * record.Level7JewelCount;
        Config.CurrentLife = Config.LifeMax;
    }

    public void TakeHits(int harm, int count)
    {
        // Reduction applies to each hit: harm 30, reduction 10, count 3 and one immunity left give
        // one immune hit and two of 20, so 40 life.
        for (var i = 0; i < count; i++) Messages.Enqueue(TakeHit(harm - Config.DamageReduction));
    }

    public void Heal(int amount)
    {
        ChangeLife(amount);
        Messages.Enqueue($"<color=#27DE1F> +{amount} </color>");
    }

    private static string TakeHit(int harm)
    {
        // Tested before immunity, so a fully absorbed hit uses up no charge.
        if (harm <= 0) return "格挡";
        if (Config.ImmunityCount > 0)
        {
            Config.ImmunityCount--;
            return "免疫";
        }

        ChangeLife(-harm);
        return $"<color=#D72D2D> -{harm} </color>";
    }

    /// <summary>
    /// The floor of 0 lets HasFallen test for equality.
    /// </summary>
    private static void ChangeLife(int change) => Config.CurrentLife = Math.Clamp(Config.CurrentLife + change, 0, Config.LifeMax);
}
