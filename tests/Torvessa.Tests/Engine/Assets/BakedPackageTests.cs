/*
 * Checks the built-in asset folder and the catalog read from it against what is actually stored.
 * The first test compares the manifest with the files on disk. The others go through the catalog's
 * textures and sprites, down to raw pixels, and through the JSON text of some enemy sheets. They
 * only read assets, so they need no set-up and no order.
 */
using System.Text.Json.Nodes;

namespace Torvessa.Tests.Engine;

public sealed class BakedPackageTests
{
    [Fact]
    public void TheFolderCanBeServedAsItIs()
    {
        var manifest = AssetStore.BuiltIn.Manifest;

        Assert.Equal(manifest.Version, File.ReadAllText(Path.Combine(AssetStore.BuiltInFolder, PackageManifest.VersionFileName)));
        // Each entry is rebuilt from the bytes on disk and compared as a whole, so a file changed
        // without its manifest entry fails here.
        Assert.All(manifest.Files, file =>
            Assert.Equal(file, PackageFile.Of(file.Name, File.ReadAllBytes(Path.Combine(AssetStore.BuiltInFolder, file.Name)))));
    }

    [Fact]
    public void TheTexturesFitTheirBudgetAndEachKindOfEnemyHasOne()
    {
        // Counts four bytes a pixel, as long to avoid overflow: a 4096 by 4096 texture takes
        // 67,108,864, so four fit and five don't. The lower bound of 1 makes an empty catalog
        // fail.
        Assert.InRange(AssetStore.Catalog.Textures.Sum(texture => 4L * texture.Width * texture.Height), 1, 300_000_000);
        Assert.All(["Monster", "Boss"], kind => Assert.Single(AssetStore.Catalog.Sprites
            .Where(sprite => sprite.Name.StartsWith(kind) && sprite.Name.Contains('_'))
            .DistinctBy(sprite => sprite.Texture)));
    }

    [Fact]
    public void NoSpriteIsBlankOrLiesOnAnother()
    {
        Parallel.ForEach(AssetStore.Catalog.Sprites.GroupBy(sprite => sprite.Texture), page =>
        {
            var pixels = page.Key.ReadPixels();
            var areas = page.Select(sprite => (sprite.Name, Area: sprite.TextureArea)).ToList();
            foreach (var (name, area) in areas)
            {
                // Byte offset of each row's first pixel: with a page 100 wide and an area starting
                // at (10, 2), the first is (2 * 100 + 10) * 4 = 840.
                var rows = Enumerable.Range((int)area.Min.Y, (int)area.Height)
                    .Select(y => (y * page.Key.Width + (int)area.Min.X) * 4);
                Assert.True(
                    rows.Any(start => pixels.AsSpan(start, (int)area.Width * 4).ContainsAnyExcept((byte)0)),
                    $"{name} is blank.");
                // The grown area still overlaps its own sprite, so exactly one name must come
                // back; a neighbour that touches the margin adds a second.
                Assert.Equal([name], areas.Where(other => other.Area.Overlaps(area.Grown(1))).Select(other => other.Name));
            }
        });
    }

    [Theory]
    [InlineData("Monster1_Run", 8)]
    [InlineData("Monster7_Idle", 6)]
    [InlineData("Boss2_Attack", 6)]
    public void AnEnemySheetGivesTheRectanglesOfItsFramesWithYUp(string sheet, int frameCount)
    {
        var records = JsonNode.Parse(AssetStore.Text(sheet)!)!.AsArray();

        Assert.Equal(Enumerable.Range(0, frameCount), records.Select(record => (int)record!["FrameIndex"]!));
        Assert.All(records, record =>
        {
            var frame = AssetStore.Sprite((string)record!["SpriteName"]!)!;
            // The sheet measures y from the top, so 0.75 there becomes 0.25 here. After the flip
            // the first point must be the minimum corner and the second the maximum.
            var corners = record["UVs"]!.AsArray().Select(point => new Vector2((float)point!["x"]!, 1 - (float)point["y"]!));
            Assert.Equal(Rect.Unit, frame.Content);
            Assert.Equal([frame.Uv.Min, frame.Uv.Max], corners, (a, b) => Vector2.Distance(a, b) < 1e-5f);
        });
    }
}
