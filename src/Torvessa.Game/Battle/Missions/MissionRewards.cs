/*
 * Rolls the jewels and works out the item amounts for a finished battle. MissionManager.OnSummary
 * asks for both once the level reached is high enough, and keeps them in its summary. Nothing is
 * granted here; that happens later, in ClaimRewards.
 */
namespace Torvessa.Game.Battle;

/// <summary>
/// What a battle pays. Every amount is a rate, which grows with the mission, times the monsters of the waves reached.
/// </summary>
public static class MissionRewards
{
    private const int MostJewels = 5;
    private const int EquipmentPlaces = PlayerDataConfig.PlaceCount;
    private const int WeaponsWithChips = 5;
    private const int HellMultiple = 5;

    public static List<ItemBase> GetItems(MissionBase mission, int innerLevel, bool isHellMode)
    {
        var monsters = mission.GetSum(innerLevel);
        // With 400 monsters this gives 200 normally and 2000 in hell mode, ten times as much.
        var killCount = isHellMode ? monsters * HellMultiple : monsters / 2;
        return
        [
            ItemFactory.Create("money", Amount(1.5, 0.006)),
            ItemFactory.Create("diamond", Amount(0.09, 0.0004)),
            ItemFactory.Create("exp", Amount(0.3, 0.003)),
            .. GetArmChip(Amount(0.09f, 0.0006)),
            .. GetEquipmentChip(Amount(0.1f, 0.0006)),
        ];

        // The cast drops the fraction: on mission level 10 with a killCount of 200, diamonds come
        // to (0.004 + 0.09) * 200 = 18.8, so 18.
        int Amount(double rate, double perMission) => (int)((perMission * mission.level + rate) * killCount);
    }

    /// <summary>
    /// Spreading into a list rolls each jewel once; a lazy sequence would roll anew at every
    /// enumeration.
    /// </summary>
    public static List<JewelBase> GetJewel(MissionBase mission) =>
        [.. Enumerable.Range(0, Rng.Gameplay.Range(0, MostJewels + 1)).Select(_ => RandomJewel(mission))];

    private static JewelBase RandomJewel(MissionBase mission)
    {
        var place = ItemUtil.RandomPlaceId();
        var grade = ItemUtil.GetRandomLevel(mission.JewelProbDict, 1);
        return ItemFactory.RollJewel(grade, place);
    }

    private static IEnumerable<ItemBase> GetArmChip(int total)
    {
        var shares = CommonUtil.DistributeRandomly(Constant.MaxArms, total, WeaponsWithChips);
        Log.Info(string.Join(' ', shares));
        // Select is lazy, so the chips are created when GetItems spreads the result into its list.
        return shares.Select(ItemFactory.CreateArmChip);
    }

    private static IEnumerable<ItemBase> GetEquipmentChip(int total) =>
        CommonUtil.DistributeRandomly(EquipmentPlaces - 1, total, EquipmentPlaces).Select(ItemFactory.CreateEquipmentChip);
}
