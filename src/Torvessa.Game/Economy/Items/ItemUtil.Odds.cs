namespace Torvessa.Game.Economy;

// The weighted roll behind every random jewel and gift pack.
public static partial class ItemUtil
{
    public static IReadOnlyDictionary<int, float> probDictBlue { get; } = new OrderedDictionary<int, float>
    {
        [1] = 0.6f,
        [2] = 0.3f,
        [3] = 0.095f,
        [4] = 0.0035f,
        [5] = 0.0015f,
    };

    /// <summary>Grade 8 is the skill core.</summary>
    public static IReadOnlyDictionary<int, float> probDictPurple { get; } = new OrderedDictionary<int, float>
    {
        [2] = 0.498f,
        [3] = 0.36f,
        [4] = 0.1f,
        [5] = 0.024f,
        [6] = 0.008f,
        [7] = 0.002f,
        [8] = 0.008f,
    };

    public static IReadOnlyDictionary<string, int> randomGetBase { get; } = new Dictionary<string, int>
    {
        ["randomExp"] = 400,
        ["randomArmChip"] = 200,
        ["randomEquipmentChip"] = 200,
    };

    /// <summary>Rolls a grade; the odds of the grades below the floor go to the floor.</summary>
    public static int GetRandomLevel(IReadOnlyDictionary<int, float> probabilityDict, int minLevel = 1) =>
        LevelForRoll(probabilityDict, minLevel, Rng.Gameplay.Value());

    /// <summary>The grade that a roll from 0 to 1 stands for.</summary>
    public static int LevelForRoll(IReadOnlyDictionary<int, float> probabilityDict, int minLevel, float roll)
    {
        var folded = probabilityDict.Where(entry => entry.Key < minLevel).Aggregate(0f, (sum, entry) => sum + entry.Value);
        var total = 0f;
        foreach (var (grade, odds) in probabilityDict.Where(entry => entry.Key >= minLevel))
        {
            total += grade == minLevel ? folded + odds : odds;
            if (roll <= total) return grade;
        }

        return minLevel;
    }

    public static string ProbDictToString(IReadOnlyDictionary<int, float> probabilityDict) =>
        OddsLines(probabilityDict, LevelToJewelSimpleName);

    public static string ProbDictToRandomGetString(string keyName) =>
        OddsLines(probDictBlue, grade => $"数量{GiftAmount(keyName, grade)}:");

    private static string OddsLines(IReadOnlyDictionary<int, float> odds, Func<int, string> label) => string.Concat(
        odds.Select(entry => $"<color={LevelToColorHex(entry.Key)}>{label(entry.Key)}  {Percent(entry.Value)}% </color> \n"));

    // A mission's odds are sums and differences, whose error reaches the seventh digit: 0.1 would read 0.09999999.
    private static string Percent(float odds) => NumberText.Of(MathF.Round(odds * 100, 3));

    private static int GiftAmount(string keyName, int grade) => grade * randomGetBase[keyName] * (grade / 2 + 1);
}
