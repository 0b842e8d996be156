/*
 * Keeps atlases by animation name and shows a chosen frame of the current one. AddAtlasMapping
 * must cache a name before ActivateAnimationMapping can select it, and UpdateFrame then draws from
 * that selection. It keeps no time itself: a caller such as FrameLoop picks the frame.
 */
using System.Text.RegularExpressions;

namespace Torvessa.Game.UI;

/// <summary>Shows one frame of a named atlas on its object's sprite renderer or image.</summary>
public sealed partial class AtlasAnimationController : Component
{
    private readonly Dictionary<string, AtlasMapping> cached = [];
    private List<AtlasMapping> atlasMappings = [];
    private AtlasMapping? current;

    [Copied]
    public SpriteRenderer? targetRenderer { get; set; }

    [Copied]
    public Image? targetImage { get; set; }

    public int FrameCount => current?.orderedSprites.Length ?? 0;

    /// <summary>
    /// Takes the first underscore followed by digits: "run_12" gives 12. A name without one, or a
    /// number too large for an int, gives 0.
    /// </summary>
    public static int ExtractFrameNumber(string spriteName) =>
        int.TryParse(FrameNumber().Match(spriteName).Groups[1].Value, out var number) ? number : 0;

    public void AddAtlasMapping(string animationName, SpriteAtlas? atlas)
    {
        if (cached.ContainsKey(animationName)) return;
        atlasMappings.Add(new(animationName, atlas));
        CacheAllSprites();
    }

    /// <summary>Forgets the list of mappings; those already cached stay playable.</summary>
    public void ClearAtlasMapping() => atlasMappings = [];

    public void CacheAllSprites()
    {
        // A mapping without an atlas stays uncached, so its name can still be added again with
        // one.
        foreach (var mapping in atlasMappings.Where(mapping => mapping.atlas is not null))
        {
            cached[mapping.animationName] = mapping;
        }
    }

    public void ActivateAnimationMapping(string animationName)
    {
        // An unknown name leaves the current animation running.
        if (!cached.TryGetValue(animationName, out var mapping)) return;
        current = mapping;
        UpdateFrame(0);
    }

    public void UpdateFrame(int frameIndex)
    {
        if (current?.orderedSprites is not [_, ..] frames) return;
        // Indexes out of range stick to the first or last frame.
        var sprite = frames[Math.Clamp(frameIndex, 0, frames.Length - 1)];
        targetRenderer?.Sprite = sprite;
        targetImage?.Sprite = sprite;
    }

    public void InitializeComponents()
    {
        targetRenderer ??= SceneObject.Find<SpriteRenderer>();
        targetImage ??= SceneObject.Find<Image>();
    }

    protected override void OnAwake() => InitializeComponents();

    [GeneratedRegex(@"_(\d+)(?:\.)?")]
    private static partial Regex FrameNumber();

    private sealed record AtlasMapping(string animationName, SpriteAtlas? atlas)
    {
        /// <summary>
        /// Sorted once by number, not by text, so "run_2" comes before "run_10".
        /// </summary>
        public Sprite[] orderedSprites { get; } = [.. (atlas?.Sprites ?? []).OrderBy(sprite => ExtractFrameNumber(sprite.Name))];
    }
}
