/*
 * Writes one JSON sheet for each animation of an enemy, listing where its frames lie on the packed
 * pages. For goes through the animations and Describe looks each frame up by sprite name, so the
 * index must already hold the final positions.
 */
using System.Text.Json;

namespace Torvessa.AssetBaker.Art;

/// <summary>The text assets, such as Monster1_Run, that give the battle each frame's texture rectangle.</summary>
internal static class EnemySheets
{
    public static IEnumerable<BakedFile> For(Picture picture, SpriteIndex index) =>
        from animation in Animation.Of(picture)
        let frames = animation.Frames.Select(frame => Describe(frame.Index, frame.SpriteName(picture), index))
        select new BakedFile($"{picture.Name}_{animation.Name}.json", JsonSerializer.SerializeToUtf8Bytes(frames));

    private static object Describe(int frameIndex, string spriteName, SpriteIndex index)
    {
        // First throws if the frame is on no page.
        var (page, entry) = index.Pages.SelectMany(page => page.Sprites, (page, entry) => (page, entry))
            .First(on => on.entry.Name == spriteName);
        var (left, top, width, height) = (entry.Pixels[0], entry.Pixels[1], entry.Pixels[2], entry.Pixels[3]);

        // A sheet counts y from the bottom of the page.
        var bottom = page.Height - top - height;
        // The property names become the JSON keys. On a page 1000 high, a frame 100 high at top 10
        // has its bottom at 890, so its UVs run from 0.89 to 0.99.
        return new
        {
            FrameIndex = frameIndex,
            SpriteName = spriteName,
            UVs = new[] { Point(left, bottom), Point(left + width, bottom + height) },
            Width = width,
            Height = height,
            PixelX = left,
            PixelY = bottom,
        };

        object Point(float x, float y) => new { x = x / page.Width, y = y / page.Height };
    }
}
