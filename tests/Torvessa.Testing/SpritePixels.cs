namespace Torvessa.Testing;

/// <summary>Finds a sprite among the pixels of its texture.</summary>
public static class SpritePixels
{
    /// <summary>In whole pixels, counted from the texture's top left.</summary>
    public static Rect AreaOf(Sprite sprite)
    {
        var (page, uv) = (new Vector2(sprite.Texture.Width, sprite.Texture.Height), sprite.Uv);
        return new(Vector2.Round(page * new Vector2(uv.Min.X, uv.Max.Y)), Vector2.Round(page * new Vector2(uv.Max.X, uv.Min.Y)));
    }
}
