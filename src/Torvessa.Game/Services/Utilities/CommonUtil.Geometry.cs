namespace Torvessa.Game.Services;

// Rays, ranges and sizes on the screen.
public static partial class CommonUtil
{
    public static bool Between(float value, float min, float max) => min <= value && value <= max;

    /// <summary>Where a ray leaves a rectangle and how it rebounds; null when it never does.</summary>
    public static HitInfo? GetHitInfo(Vector2 pos, Vector2 dir, Vector2 min, Vector2 max)
    {
        var wall = new Vector2(dir.X > 0 ? max.X : min.X, dir.Y > 0 ? max.Y : min.Y);
        var tx = dir.X == 0 ? float.MaxValue : (wall.X - pos.X) / dir.X;
        var ty = dir.Y == 0 ? float.MaxValue : (wall.Y - pos.Y) / dir.Y;
        var onSide = wall with { Y = pos.Y + dir.Y * tx };
        var onEnd = wall with { X = pos.X + dir.X * ty };
        var hitX = tx >= 0 && Between(onSide.Y, min.Y, max.Y);
        var hitY = ty >= 0 && Between(onEnd.X, min.X, max.X);

        if (hitX && (!hitY || tx < ty)) return new(onSide, dir with { X = -dir.X });
        return hitY ? new(onEnd, dir with { Y = -dir.Y }) : null;
    }

    public static Vector2 GetScreenPixelSize(SpriteRenderer? spriteRenderer) =>
        spriteRenderer?.LocalBounds.Transformed(spriteRenderer.SceneObject.LocalToWorld * Camera.WorldToScreenMatrix).Size
        ?? default;

    /// <summary>The width of the mask's bottom edge and the height of its diagonal, in screen pixels.</summary>
    public static Vector2 GetSpriteMaskPixelSize(SpriteMask? spriteMask)
    {
        if (spriteMask is null) return default;
        var (size, toScreen) = (spriteMask.LocalBounds.Size, spriteMask.SceneObject.LocalToWorld * Camera.WorldToScreenMatrix);
        var bottomEdge = Vector2.TransformNormal(size with { Y = 0 }, toScreen);
        var diagonal = Vector2.TransformNormal(size, toScreen);
        return Vector2.Abs(new(bottomEdge.X, diagonal.Y));
    }

    public readonly record struct HitInfo(Vector2 pos, Vector2 dir);
}
