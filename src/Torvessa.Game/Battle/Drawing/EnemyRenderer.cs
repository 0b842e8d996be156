/*
 * Each frame, Draw first calls Collect, which turns every enemy that has a look and a texture into
 * a Figure, then runs the three passes over that snapshot. The figures stay in query order, while
 * a separate list of sorted keys gives the order for bodies and ice. Both lists are shared fields
 * that Collect clears and refills, so no pass may run before it. Collect also counts the frozen
 * and the flashing figures, and the two Crowd values built from those counts decide which enemies
 * show the ice picture or the flash.
 */
using System.Runtime.InteropServices;

namespace Torvessa.Game.Battle;

/// <summary>
/// Draws every enemy, the lower over the higher. Rings, bodies and ice lie on different textures, so each gets a pass of its own
/// and a crowd stays within a few batches.
/// </summary>
public sealed class EnemyRenderer : Renderer
{
    /// <summary>A frame has a margin of a tenth on each side for swinging limbs.</summary>
    private const float FramePadding = 1.2f;

    /// <summary>
    /// These three times are in seconds.
    /// </summary>
    private const float AppearTime = 0.4f;
    private const float FlashTime = 0.16f;
    private const float VanishTime = 0.1f;

    private static readonly Color FrozenTint = Color.Hex(0x5A9BFF);
    private static readonly Color FrozenGlow = Color.Hex(0x58C8FF, 0.7f);

    private readonly EntityManager entities = World.Default.EntityManager;
    private readonly Sprite ring = AssetStore.RequiredSprite("champion-ring");
    private readonly Sprite ice = AssetStore.RequiredSprite("buff-freeze");
    private readonly List<Figure> figures = [];

    // A figure's depth in the upper half and its index in the lower, so that sorting plain numbers is stable.
    private readonly List<long> keys = [];
    /// <summary>
    /// Rebuilt each frame from the number of frozen figures. It governs only the ice picture; the
    /// blue tint and glow in DrawBody show on every frozen enemy.
    /// </summary>
    private Crowd frozen;
    private Crowd flashing;

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        Collect();
        var all = CollectionsMarshal.AsSpan(figures);
        // Rings need no sorting among themselves, because every body is drawn after all of them.
        foreach (ref readonly var figure in all) DrawRing(list, figure, toScreen);
        // The cast to int keeps the lower half of the key, which is the figure's index.
        foreach (var key in keys) DrawBody(list, all[(int)key], toScreen);
        foreach (var key in keys) DrawIce(list, all[(int)key], toScreen);
    }

    private void DrawBody(DrawList list, in Figure figure, in Matrix3x2 toScreen)
    {
        // A hit makes the body wider and flatter about its centre: at full flash it is 1.06 times
        // as wide and 0.94 times as high.
        var squash = 0.06f * figure.Flash;
        var area = Rect.Around(figure.Position, new Vector2(1 + squash, 1 - squash) * figure.Size * FramePadding);
        Paint(list, figure, area, toScreen, (figure.IsFrozen ? FrozenTint : Color.White).Faded(figure.Opacity).Pack());
        if (figure.IsFrozen) Paint(list, figure, area, toScreen, FrozenGlow.Faded(figure.Opacity).Pack(Blend.Additive));
        if (figure.Flash <= 0 || !flashing.ShowsMarkOn(figure.Enemy, figure.Type)) return;

        // A colour can only darken a picture, so the flash is the picture added to itself.
        var light = Color.White.Faded(figure.Flash * figure.Opacity).Pack(Blend.Additive);
        // Painted twice because one addition only doubles the picture. At full flash and opacity,
        // a channel of 0.3 in an unfrozen body ends near 0.9.
        Paint(list, figure, area, toScreen, light);
        Paint(list, figure, area, toScreen, light);
    }

    private static void Paint(DrawList list, in Figure figure, in Rect area, in Matrix3x2 toScreen, uint color) =>
        list.AddRect(figure.Texture, area, figure.Uv, toScreen, color, color);

    /// <summary>
    /// Falls from 1 to 0 over the duration and stays there: 0.04 s into a flash of 0.16 s it gives
    /// 0.75. The subtraction of times is done by the caller in full precision, before the cast to
    /// float.
    /// </summary>
    private static float ShareLeft(double since, float duration) => Math.Clamp(1 - (float)since / duration, 0, 1);

    private void Collect()
    {
        figures.Clear();
        keys.Clear();
        var (frozenCount, flashingCount) = (0, 0);
        var textures = EnemySpritsManager.Instance.materialsList;
        foreach (var enemy in entities.Query().With<EnemyLook>().With<UVInfo>().Build())
        {
            var look = entities.Get<EnemyLook>(enemy);
            // An enemy without a texture is skipped before it is counted or given a key, so keys
            // and figures keep matching.
            if (textures[look.Material] is not { } texture) continue;
            var figure = Describe(enemy, look, texture);
            var feet = figure.Position.Y - figure.Size / 2;
            // Sorting upward puts the highest feet first, so lower enemies cover them. At 100
            // pixels per unit, feet at 2 give -200 and feet at -1 give 100, which is drawn later.
            // Depths are cut to whole pixels, and equal ones fall back to the query order.
            keys.Add((long)(-feet * Camera.PixelsPerUnit) << 32 | (uint)figures.Count);
            figures.Add(figure);
            if (figure.IsFrozen) frozenCount++;
            if (figure.Flash > 0) flashingCount++;
        }

        (frozen, flashing) = (new(frozenCount), new(flashingCount));
        // Only the keys are sorted; moving the figures would break the indices inside the keys.
        CollectionsMarshal.AsSpan(keys).Sort();
    }

    private Figure Describe(Entity enemy, EnemyLook look, Texture texture)
    {
        // Deaths and hurts are timed by the world's clock, but BornAt is taken from Time.Now, so
        // each must be compared with its own clock.
        var now = World.Default.ElapsedTime;
        var transform = entities.Get<LocalTransform>(enemy);
        var type = entities.Get<EnemyTags>(enemy).EnemyType;
        var frame = entities.Get<UVInfo>(enemy).Value;
        var opacity = 1 - ShareLeft(Time.Now - look.BornAt, AppearTime);
        var flash = 0f;
        // Death is tested first and overrides a hurt: the body flashes fully while it fades.
        // Multiplying the opacities keeps an enemy killed while still appearing from jumping to
        // full strength.
        if (entities.TryGet(enemy, out DestroyTag death))
        {
            (flash, opacity) = (1, opacity * ShareLeft(now - death.DestroyTime, VanishTime));
        }
        else if (entities.Get<IsHurt>(enemy).Value > 0 && entities.TryGet(enemy, out HurtRequest hurt))
        {
            // Elites and bosses are hit without pause, and at full strength would never be seen in their own colours.
            flash = ShareLeft(now - hurt.StartTime, FlashTime) * (type == EnemyType.Normal ? 1 : 0.3f);
        }

        // The frame counts y upward and the texture rectangle downward, so y is flipped: a bottom
        // of 0.25 and a top of 0.5 become 0.75 and 0.5.
        return new(
            enemy,
            texture,
            Uv: new(new(frame.X, 1 - frame.Y), new(frame.Z, 1 - frame.W)),
            transform.Position,
            Size: EnemyLook.SizeOf(type) * transform.Scale,
            type,
            opacity,
            flash,
            IsFrozen: entities.Get<IsFreeze>(enemy).Value > 0);
    }

    private void DrawRing(DrawList list, in Figure figure, in Matrix3x2 toScreen)
    {
        if (figure.Type == EnemyType.Normal) return;
        // The ring is turned first and flattened afterwards, so it spins within a steady ellipse;
        // the other order would make the ellipse itself tumble. The remainder is taken before the
        // cast so that the angle stays precise however long the game runs.
        var onGround = Matrix3x2.CreateRotation((float)(Time.Now * 0.8 % Math.Tau)) * Matrix3x2.CreateScale(1, 0.42f);
        onGround.Translation = figure.Position - new Vector2(0, figure.Size * 0.39f);
        var color = EnemyLook.ColorOf(figure.Type).Faded(figure.Opacity);
        // The rectangle lies around the origin, so the ring turns about its own centre before the
        // translation carries it under the enemy.
        list.AddSprite(ring, Rect.Around(default, new(figure.Size * 1.25f)), onGround * toScreen, color.Pack());
    }

    private void DrawIce(DrawList list, in Figure figure, in Matrix3x2 toScreen)
    {
        if (!figure.IsFrozen || !frozen.ShowsMarkOn(figure.Enemy, figure.Type)) return;
        list.AddSprite(
            ice, Rect.Around(figure.Position, new(figure.Size * 1.1f)), toScreen, Color.White.Faded(figure.Opacity).Pack());
    }

    private readonly record struct Figure(
        Entity Enemy, Texture Texture, Rect Uv, Vector2 Position, float Size, EnemyType Type,
        float Opacity, float Flash, bool IsFrozen);
}
