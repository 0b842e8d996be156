namespace Torvessa.Game.Services;

// What follows from the saved fields.
public sealed partial class PlayerDataConfig
{
    public const int PlaceCount = 6;
    public const int JewelsPerPlace = 5;
    public const int AttackPerEquipmentLevel = 4;

    public static LevelCurve upLevelExpNeed => Constant.upLevelExpNeed;

    public int PlayerLevel
    {
        get
        {
            var level = 1;
            while (exp >= ExpToReach(level + 1)) level++;
            return level;
        }
    }

    /// <summary>The experience between the present level and the next.</summary>
    public int ExpNeed => upLevelExpNeed.At(PlayerLevel - 1);

    public int ExpCurrent => (int)(exp - ExpToReach(PlayerLevel));

    public int AttackValue => PlayerLevel * 5 + AllLevelEquipment * AttackPerEquipmentLevel + 95;

    /// <summary>Stacks in the bag of the highest grade, however many jewels each holds.</summary>
    public int Level7JewelCount => jewels.Count(jewel => jewel.level == JewelBase.MaxLevel);

    public int AllLevelArm => SkillUtil.armTypeDict.Keys.Sum(id => GetCount("levelArm" + id) - 1);

    public int AllLevelEquipment => Enumerable.Range(1, PlaceCount).Sum(place => GetCount("levelPlace" + place) - 1);

    /// <summary>The jewels of all places, in place order.</summary>
    public IEnumerable<JewelBase> EmbeddedJewels => Enumerable.Range(1, PlaceCount).SelectMany(GetPlace);

    public List<JewelBase> GetPlace(int placeId) =>
        GetValue("place" + placeId) as List<JewelBase> ?? throw new ArgumentOutOfRangeException(nameof(placeId));

    // In 64 bits: the threshold above the largest experience does not fit 32.
    private static long ExpToReach(long level) =>
        (level - 1) * upLevelExpNeed.Base + (level - 1) * (level - 2) / 2 * upLevelExpNeed.PerLevel;
}
