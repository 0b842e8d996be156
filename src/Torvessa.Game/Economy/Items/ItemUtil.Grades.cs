/*
 * Maps a grade number to its colour, words and sprites through one table, Grades, which the
 * LevelTo methods read by way of Row. Grades count from 1, so the order of the entries is the
 * numbering; 8, the skill core, lies one above the highest jewel grade. Row throws for a number
 * outside the table, whereas HexToColor logs a string it cannot parse and falls back to white.
 */
namespace Torvessa.Game.Economy;

// How grades are named and coloured.
public static partial class ItemUtil
{
    private static readonly Grade[] Grades =
    [
        new("#BABABA", "gray", "普通宝石", "baoshi_1"),
        new("#4E8E00", "green", "精良宝石", "baoshi_2"),
        new("#99B8EE", "blue", "卓越宝石", "baoshi_3"),
        new("#CB8EC2", "purple", "完美宝石", "baoshi_4"),
        new("#D77D0E", "orange", "传说宝石", "baoshi_5"),
        new("#D7290F", "red", "绝世宝石", "baoshi_6"),
        new("#FF06D3", "multicolor", "至尊宝石", "baoshi_7"),
        new("#D7290F", "red", "技能核心", "skillCore"),
    ];

    public static string LevelToColorHex(int level) => Row(Grades, level).Hex;

    public static Color LevelToColor(int level) => HexToColor(LevelToColorHex(level));

    /// <summary>The colour's word, which names the sprite of the item's border.</summary>
    public static string LevelToColorString(int level) => Row(Grades, level).ColorWord;

    /// <summary>The sprite that shines behind an item's large picture.</summary>
    public static string LevelToBloomResName(int level) => LevelToColorString(level) + "Border";

    public static string LevelToJewelSimpleName(int level) => Row(Grades, level).Name;

    public static string LevelToJewelResName(int level) => Row(Grades, level).Sprite;

    public static Color HexToColor(string hex)
    {
        if (RichText.ParseColor(hex) is { } color) return color;
        Log.Error("Invalid hex color code: " + hex);
        return Color.White;
    }

    /// <summary>
    /// Serves the place names too, which also count from 1: place 6 reads index 5, while 0 and 7
    /// are refused.
    /// </summary>
    private static T Row<T>(T[] table, int number) =>
        number >= 1 && number <= table.Length ? table[number - 1] : throw new NotImplementedException();

    private sealed record Grade(string Hex, string ColorWord, string Name, string Sprite);
}
