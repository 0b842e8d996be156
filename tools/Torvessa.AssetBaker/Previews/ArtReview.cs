/*
 * Renders the art sources into contact sheets and saves them as PNG files. WriteAll finds the
 * pictures folder by folder, sorts the scenery into maps, pages and smaller pictures, and passes
 * each group to the method that suits it. Those methods build their tiles in parallel and leave
 * the layout to ContactSheet. Creatures are scaled to their width in battle through BattleScale,
 * which both the previews and the mock battles use, so the two agree on size.
 */
namespace Torvessa.AssetBaker.Previews;

/// <summary>The sheets by which the art is judged, drawn straight from its sources.</summary>
internal static class ArtReview
{
    private const float MonsterSize = 82;
    private const float BossSize = 205;
    /// <summary>
    /// Splits the frame sheets, since each creature adds one row of frames per animation.
    /// </summary>
    private const int CreaturesToAFrameSheet = 7;
    private const byte MapAlpha = 187;

    /// <summary>
    /// Also the test for a full-screen picture, which must match this size exactly.
    /// </summary>
    private static readonly SKSize Screen = new(720, 1280);
    private static readonly SKColor NightSky = new(0xFF0C0A24);

    public static void WriteAll(string artFolder, string output)
    {
        var creatures = In("creatures");
        var scenery = In("backgrounds");
        Save("creatures", Preview(creatures));
        foreach (var (index, some) in creatures.Concat(In("hero")).Chunk(CreaturesToAFrameSheet).Index())
            Save($"frames-{index + 1}", Frames(some));
        // A picture is a map if swapping "back_" for "map_" in its name gives the name of another
        // picture. The check against itself matters because a name without "back_" comes through
        // unchanged and would otherwise match.
        var maps = scenery.FindAll(back =>
            scenery.Exists(vista => vista != back && vista.Name == back.Name.Replace("back_", "map_")));
        Save("maps", ContactSheet.Draw(maps.InParallel(map => Populate(map, creatures)), NightSky));
        Save("pages", RealSize([.. scenery.Except(maps).Where(IsFullScreen)]));
        Save("missions", RealSize([.. scenery.Where(picture => !IsFullScreen(picture))]));
        Save("icons", RealSize([.. In("icons"), .. In("items")]));
        Save("interface", RealSize(In("ui")));
        Save("battle", RealSize([.. In("effects"), .. In("battle")]));

        List<Picture> In(string folder) => [.. Picture.Find(Path.Combine(artFolder, folder))];
        void Save(string name, SKBitmap sheet) => sheet.Save(Path.Combine(output, name + ".png"));
    }

    /// <summary>Each picture enlarged, beside itself at the size a player sees.</summary>
    public static SKBitmap Preview(IReadOnlyList<Picture> pictures) => ContactSheet.Draw(
        pictures.InParallel(picture => new Tile(picture.Name, [.. PreviewScales(picture).Select(picture.Render)])),
        pictures.Any(IsCreature) ? ContactSheet.Moss : ContactSheet.Indigo);

    public static SKBitmap Frames(IReadOnlyList<Picture> pictures) => ContactSheet.Draw(
        pictures.SelectMany(Animation.Of, (picture, animation) => (picture, animation)).ToList().InParallel(row =>
        {
            var rig = new Rig(row.picture);
            // The padded frame becomes 96 pixels wide, or 240 when there are three pictures or
            // fewer and so room for detail. The padding takes a tenth on either side, so at 96 the
            // picture itself spans 80.
            var scale = 96 / Rig.FrameArea(row.picture).Width * (pictures.Count > 3 ? 1 : 2.5f);
            return new Tile(
                row.animation.AtlasName(row.picture), [.. row.animation.Frames.Select(frame => rig.Render(frame, scale))]);
        }),
        ContactSheet.Moss);

    private static SKBitmap RealSize(List<Picture> pictures) =>
        ContactSheet.Draw(pictures.InParallel(picture => new Tile(picture.Name, picture.Render(1))), ContactSheet.Indigo);

    private static float[] PreviewScales(Picture picture)
    {
        // Small pictures are enlarged more: a side of 48 is drawn at four times and at real size,
        // one of 100 at twice and real size, and one above 400 just once.
        var side = Math.Max(picture.ViewBox.Width, picture.ViewBox.Height);
        if (IsCreature(picture)) return [(picture.IsBoss ? 400 : 300) / side, BattleScale(picture)];
        return side > 400 ? [1] : [side > 64 ? 2 : 4, 1];
    }

    /// <summary>A map as dim as the battle shows it, with every monster and one boss on it.</summary>
    private static Tile Populate(Picture map, List<Picture> creatures)
    {
        // Shrinks the whole scene, so the field is 475 by 844 pixels. Positions below are given in
        // screen units and scaled in Stand.
        const float scale = 0.66f;
        var field = Bitmaps.Create((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(field);
        using var dim = new SKPaint { Color = SKColors.White.WithAlpha(MapAlpha) };
        canvas.DrawBitmap(map.Render(scale), field.Info.Rect, SKSamplingOptions.Default, dim);
        // Rows of five, with every second row shifted by 40 to stagger them. Monster 7 is in
        // column 2 of row 1, at x 90 + 250 + 40 = 380 and y 525.
        foreach (var (index, monster) in creatures.Where(creature => !creature.IsBoss).Index())
            Stand(monster, 90 + index % 5 * 125 + index / 5 % 2 * 40, 400 + index / 5 * 125);
        // The sum of the name's letters picks the boss, so a map keeps its boss from run to run as
        // long as the list of bosses stays the same. Without bosses the place stays empty.
        if (creatures.FindAll(creature => creature.IsBoss) is { Count: > 0 } bosses)
            Stand(bosses[map.Name.Sum(letter => letter) % bosses.Count], 360, 200);
        return new(map.Name, field);

        void Stand(Picture creature, float x, float y)
        {
            using var bitmap = creature.Render(BattleScale(creature) * scale);
            // The point given is the creature's centre. Whole-pixel corners let the bitmap be
            // copied without resampling.
            var area = SKRect.Create(
                (int)(x * scale - bitmap.Width / 2), (int)(y * scale - bitmap.Height / 2), bitmap.Width, bitmap.Height);
            canvas.DrawBitmap(bitmap, area, SKSamplingOptions.Default);
        }
    }

    private static float BattleScale(Picture creature) => (creature.IsBoss ? BossSize : MonsterSize) / creature.ViewBox.Width;

    private static bool IsCreature(Picture picture) => picture.IsBoss || picture.Name.StartsWith("Monster");

    private static bool IsFullScreen(Picture picture) => picture.ViewBox.Size == Screen;
}
