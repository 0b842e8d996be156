/*
 * Decides by an item's key whether it can be opened, what one unit gives and what is recorded
 * afterwards. CheckItemUse comes first, then the delegate from ItemUseGet fills the caller's
 * table, then the one from AfterItemUse, where there is one, updates the record. The random packs
 * roll a grade and turn it into an amount, the level gift has fixed content, and the skill core
 * unlocks an arm.
 */
namespace Torvessa.Game.Economy;

// What opening an item gives. A use only fills a reward table, so that many units can be granted in one popup.
public static partial class ItemUtil
{
    private const int LevelsPerGift = 5;

    /// <summary>The gift holds itself, so opening it never uses it up.</summary>
    private static readonly (string Key, int Count)[] LevelGiftContent =
        [("levelGift", 1), ("diamond", 500), ("money", 10000), ("keyPurple", 10), ("keyBlue", 20), ("washWater", 50)];

    /// <summary>
    /// Whole division: player level 4 gives step 0, level 14 gives step 2.
    /// </summary>
    private static int LevelGiftStep => PlayerDataConfig.PlayerLevel / LevelsPerGift;

    private static List<int> LockedArmIds => [.. Enumerable.Range(0, Constant.MaxArms).Except(PlayerDataConfig.initArms)];

    /// <summary>
    /// The roll happens when the delegate runs, not when it is fetched, so HaveUse can ask freely
    /// and each run rolls anew.
    /// </summary>
    public static Action<Dictionary<string, int>>? ItemUseGet(string keyName) => keyName switch
    {
        "randomExp" => rewards => AddReward(rewards, "exp", RollGift(keyName)),
        "randomArmChip" =>
            rewards => SpreadChips(rewards, RollGift(keyName), ItemFactory.ArmChip, first: 0, SkillUtil.armTypeDict.Count),
        "randomEquipmentChip" =>
            rewards => SpreadChips(rewards, RollGift(keyName), ItemFactory.EquipmentChip, first: 1, PlaceNames.Length),
        "levelGift" => OpenLevelGift,
        "skillCore" => UnlockInitialArm,
        _ => null,
    };

    public static bool CheckItemUse(string keyName) => keyName switch
    {
        "levelGift" when LevelGiftStep == 0 => Refuse("等级不足以开启"),
        "levelGift" when PlayerDataConfig.levelGiftState.Contains(LevelGiftStep) => Refuse("该等级已开启过,请等到下一个五级"),
        "skillCore" => LockedArmIds.Count > 0,
        _ => true,
    };

    public static Action? AfterItemUse(string keyName) => keyName == "levelGift" ? RecordLevelGift : null;

    private static bool Refuse(string message)
    {
        UIManager.Instance.OnMessage(message);
        return false;
    }

    /// <summary>
    /// For randomExp, grade 1 gives 1 * 400 * 1 = 400 and grade 3 gives 3 * 400 * 2 = 2400.
    /// </summary>
    private static int RollGift(string keyName) => GiftAmount(keyName, GetRandomLevel(probDictBlue));

    private static void AddReward(Dictionary<string, int> rewards, string key, int count) =>
        rewards[key] = rewards.GetValueOrDefault(key) + count;

    private static void SpreadChips(Dictionary<string, int> rewards, int amount, string prefix, int first, int kinds)
    {
        foreach (var (index, share) in CommonUtil.DistributeRandomly(kinds - 1, amount, kinds))
        {
            AddReward(rewards, prefix + (first + index), share);
        }
    }

    private static void OpenLevelGift(Dictionary<string, int> rewards)
    {
        foreach (var (key, count) in LevelGiftContent) AddReward(rewards, key, count);
    }

    /// <summary>Steps are recorded from the bottom, so a player who let some pass can still open each of them.</summary>
    private static void RecordLevelGift()
    {
        var opened = PlayerDataConfig.levelGiftState;
        // An empty list counts as 0. At player level 15 three calls add steps 1, 2 and 3, and only
        // then does CheckItemUse refuse, until level 20.
        var next = opened.DefaultIfEmpty().Max() + 1;
        if (next <= LevelGiftStep) opened.Add(next);
    }

    private static void UnlockInitialArm(Dictionary<string, int> rewards)
    {
        var armId = CommonUtil.RandomChoice(LockedArmIds);
        // Recorded during the use itself, so a second core opened into the same table cannot draw
        // this arm again.
        PlayerDataConfig.initArms.Add(armId);
        rewards[SkillUtil.ArmTypeToResName(ArmUtil.IdToArmType(armId))] = 1;
    }
}
