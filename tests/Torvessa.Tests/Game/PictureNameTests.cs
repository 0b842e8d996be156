/*
 * Collects the picture names that enemies, maps, weapons, skills, items and grades yield, and
 * checks that each has a sprite with something to see on it. The helpers build names through the
 * game's own conversion methods, so a table entry without artwork shows up here. The test first
 * lists names without a sprite, then hands the rest to Blank, grouped by texture. Failures list
 * the offending names, because the result is compared with an empty list.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Torvessa.Tests.Game;

/// <summary>Names that the game puts together from its tables, which no compiler checks.</summary>
public sealed class PictureNameTests
{
    /// <summary>
    /// Share of a sprite's pixels that must be non-zero: of 1000 pixels, fewer than 50 count as
    /// blank.
    /// </summary>
    private const float LeastVisibleShare = 0.05f;

    private static IEnumerable<int> Places => Enumerable.Range(1, PlayerDataConfig.PlaceCount);

    [Fact]
    public void EveryNameBuiltFromATableHasAVisiblePicture()
    {
        using var scene = new ConfigScene();
        string[] names =
            [.. Enemies(), .. Maps(), .. Arms(), .. Items(), .. Grades(), .. Places.Select(place => $"place{place}")];

        Assert.Equal([], names.Where(name => AssetStore.Sprite(name) is null));
        // Relies on the check above, which has ruled out missing sprites. Grouping by texture
        // reads the pixels of a shared texture once.
        Assert.Equal([], names.Distinct().GroupBy(name => AssetStore.Sprite(name)!.Texture).SelectMany(Blank));
    }

    private static IEnumerable<string> Enemies() =>
        Enumerable.Range(1, EnemyUtil.MonsterMaxId + EnemyUtil.BossMaxId).SelectMany(PicturesOfEnemy);

    private static IEnumerable<string> PicturesOfEnemy(int id)
    {
        var type = EnemyUtil.IdToEnemyTypeString(id);
        var handbookPicture = $"{EnemyUtil.IdToEnemyType(id)}_{EnemyUtil.fullIdToTypeId(id)}";
        // Two spellings must lead to the same sprite. If both were missing they would still match
        // as null, but the handbook name is passed on and caught by the missing-sprite check.
        Assert.Same(AssetStore.Sprite(type), AssetStore.Sprite(handbookPicture));
        return Enum.GetValues<AnimationType>().SelectMany(animation => Frames($"{type}_{animation}")).Append(handbookPicture);
    }

    private static IEnumerable<string> Frames(string sheet)
    {
        // A missing sheet is read as an empty array, so it fails below with its name instead of in
        // the parser.
        var frames = JsonNode.Parse(AssetStore.Text(sheet) ?? "[]")!.AsArray();
        Assert.True(frames.Count > 0, $"The sheet {sheet} is missing or empty.");
        return frames.Select(frame => (string)frame!["SpriteName"]!);
    }

    /// <summary>
    /// Mission levels start at 0 and include the last one, hence the + 1. Distinct drops maps that
    /// several levels share.
    /// </summary>
    private static IEnumerable<string> Maps() => Enumerable.Range(0, Constant.MissionMaxId + 1)
        .Select(level => new MissionBase(level).MapIdToMapName())
        .Distinct()
        .SelectMany(map => new[] { "back_" + map, "map_" + map });

    private static IEnumerable<string> Arms() =>
    [
        .. ArmUtil.AllArmTypes.Append("not a weapon").Select(SkillUtil.ArmTypeToResName),
        .. OtherSkillUtil.SkillList.Select(OtherSkillUtil.GetResName),
    ];

    private static IEnumerable<string> Items() => ItemUtil.ItemConfigs.Keys
        .Concat(ArmUtil.AllArmTypes.Select(ArmUtil.ArmTypeToChipFieldName))
        .Concat(Places.Select(place => $"equipmentChip{place}"))
        .Select(key => ItemFactory.Create(key, 1).resName);

    /// <summary>
    /// Items can have levels of their own, so these join the jewel grades; Union removes
    /// duplicates.
    /// </summary>
    private static IEnumerable<string> Grades() => Enumerable.Range(1, JewelBase.MaxLevel)
        .Union(ItemUtil.ItemConfigs.Values.Select(item => item.Level))
        .SelectMany(level => new[]
        {
            ItemUtil.LevelToJewelResName(level),
            ItemUtil.LevelToColorString(level),
            ItemUtil.LevelToColorString(level) + "Border",
        });

    private static IEnumerable<string> Blank(IGrouping<Texture, string> page)
    {
        // Each pixel becomes one uint. The copy to an array is needed because a span cannot be
        // captured by the lambda below.
        var pixels = MemoryMarshal.Cast<byte, uint>(page.Key.ReadPixels()).ToArray();
        return page.Where(name =>
        {
            var area = AssetStore.Sprite(name)!.TextureArea;
            // Cuts the sprite out row by row: in a texture 100 wide, an area starting at (10, 2)
            // begins at index 2 × 100 + 10 = 210.
            var own = Enumerable.Range((int)area.Min.Y, (int)area.Height)
                .SelectMany(y => new ArraySegment<uint>(pixels, y * page.Key.Width + (int)area.Min.X, (int)area.Width))
                .ToArray();

            // One flat colour is as blank as no colour.
            return !own.AsSpan().ContainsAnyExcept(own[0]) || own.Count(pixel => pixel != 0) < own.Length * LeastVisibleShare;
        });
    }
}
