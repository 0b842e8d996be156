/*
 * Reads the legible texts afresh each frame and turns each one's age into opacity, scale and
 * position, so nothing about the animation is stored on the text. The number of legible texts sets
 * one shared roominess, which shrinks and shortens them all together. A text then passes through
 * the placement, which may shift it or leave it out of this frame, before its glyphs go to the
 * draw list. The placement must be cleared before the first text, since it holds this frame's
 * boxes and the last frame's moves.
 */
namespace Torvessa.Game.Battle;

/// <summary>
/// Draws all floating numbers and words in one batch: each pops up, drifts and fades, the smaller and sooner the more there are.
/// </summary>
public sealed class FloatingTextRenderer : Renderer
{
    // In screen pixels.
    private const float GlyphOverlap = 11;
    private const float StartHeight = 26;
    private const float Rise = 42;
    private const float Spread = 26;

    private const float GlyphScale = 0.7f;
    private const float CriticalTilt = 0.12f;
    private const float PopTime = 0.16f;
    private const float FadeShare = 0.3f;

    /// <summary>How many texts the field has room for at their full size and for their whole life.</summary>
    private const float Room = 12;

    private const float CrowdedScale = 0.62f;
    private const float ShortestShow = 0.25f;

    /// <summary>
    /// Built in the order of TextAll, because the indices stored in a text's entity point straight
    /// into this array.
    /// </summary>
    private readonly Sprite?[] glyphs =
        [.. FloatingTexts.TextAll.Select(character => AssetStore.Sprite($"glyph-{(int)character:x4}"))];
    private readonly Sprite? burst = AssetStore.Sprite("critical-burst");
    private readonly TextPlacement placement = new();

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var entities = World.Default.EntityManager;
        // Stays 1 up to 12 texts, then falls with the square root: 48 texts give 0.5, so a scale
        // of 0.7 * 0.81 and half a second of show. From 192 texts on, ShortestShow holds the time
        // at 0.25.
        var roominess = MathF.Sqrt(Room / Math.Max(FloatingTexts.Instance.Legible.Count, Room));
        var fullScale = GlyphScale * float.Lerp(CrowdedScale, 1, roominess);
        var showTime = Math.Max(FloatingTexts.Lifetime * roominess, ShortestShow);
        placement.Clear();
        foreach (var (entity, bornAt) in FloatingTexts.Instance.Legible)
        {
            var age = (float)(Time.Now - bornAt);
            // Full for the first 70% of the show time, then linear to zero: with a show time of 1,
            // age 0.85 gives 0.15 / 0.3 = 0.5.
            var opacity = Math.Min((1 - age / showTime) / FadeShare, 1);
            if (opacity <= 0) continue;

            var (first, second) = (entities.Get<Idx1>(entity).Value, entities.Get<Idx2>(entity).Value);
            ReadOnlySpan<int> text = [(int)first.X, (int)first.Y, (int)first.Z, (int)second.X, (int)second.Y, (int)second.Z];
            var transform = entities.Get<LocalTransform>(entity);
            var size = SizeOf(text);
            // Critical hits carry no flag of their own; the larger scale given at creation is what
            // marks them.
            var isCritical = transform.Scale >= FloatingTexts.CriticalScale;

            var scale = fullScale * transform.Scale * float.Lerp(0.4f, 1, Tween.Overshoot(Math.Min(age / PopTime, 1)));
            var center = Vector2.Transform(transform.Position, toScreen) + Drift(entity, age);
            // Keeps the whole text between the screen's sides. Clamp throws if its bounds cross,
            // so a text must not be wider than the screen.
            center.X = Math.Clamp(center.X, size.X * scale / 2, Screen.Width - size.X * scale / 2);
            if (!placement.TryPlace(entity, ref center, size * scale)) continue;
            var pose = Matrix3x2.CreateRotation(isCritical ? CriticalTilt : 0) * scale;
            // Set after the scaling, so that the position in pixels is not scaled too.
            pose.Translation = center;

            var tint = entities.Get<ShaderColor>(entity).Value;
            if (isCritical && burst is not null)
            {
                // Squared, so the bursts dim faster than the texts shrink: at 48 texts they have a
                // quarter of their strength.
                var shine = Color.White.Faded(opacity * roominess * roominess);
                list.AddSprite(burst, Rect.Around(default, new(size.X + 64, 108)), pose, shine.Pack());
            }

            DrawGlyphs(list, text, -size.X / 2, pose, new(tint.X, tint.Y, tint.Z, opacity));
        }
    }

    /// <summary>Each text leans its own way, so that several over one enemy do not hide each other.</summary>
    private static Vector2 Drift(Entity entity, float age)
    {
        // Derived from the entity, so a text keeps its lean in every frame. The result lies from
        // -1 up to 1: index 2, version 1 gives 1.618, then 0.618, then 0.236.
        var lean = (entity.Index * 0.618f + entity.Version * 0.382f) % 1 * 2 - 1;
        // Measured against the full lifetime, not the shortened show time, so in a crowd texts
        // vanish partway through their rise.
        var way = Tween.EaseOut(age / FloatingTexts.Lifetime);
        return new(lean * Spread * (0.6f + way), StartHeight + Rise * way);
    }

    private Vector2 SizeOf(ReadOnlySpan<int> text)
    {
        // Starts with one overlap because each glyph takes one off, though n glyphs overlap only n
        // - 1 times: two of width 40 give 11 + 29 + 29 = 69.
        var size = new Vector2(GlyphOverlap, 0);
        foreach (var index in text)
        {
            if (GlyphOf(index) is { } glyph) size = new(size.X + glyph.Size.X - GlyphOverlap, Math.Max(size.Y, glyph.Size.Y));
        }
        return size;
    }

    /// <summary>
    /// A negative index marks an empty place after a short text, or a character that is not in the
    /// table.
    /// </summary>
    private Sprite? GlyphOf(int index) => index < 0 ? null : glyphs[index];

    private void DrawGlyphs(DrawList list, ReadOnlySpan<int> text, float left, in Matrix3x2 pose, Color color)
    {
        var top = Color.Lerp(color, Color.White.WithAlpha(color.A), 0.4f).Pack();
        var bottom = (color * new Color(0.9f, 0.8f, 0.9f)).Pack();
        foreach (var index in text)
        {
            if (GlyphOf(index) is not { } glyph) continue;
            var area = Rect.Around(new(left + glyph.Size.X / 2, 0), glyph.Size);
            list.AddRect(glyph.Texture, area.Part(glyph.Content), glyph.Uv, pose, bottom, top);
            // Must advance just as SizeOf counts, or the text would sit off its centre.
            left += glyph.Size.X - GlyphOverlap;
        }
    }
}
