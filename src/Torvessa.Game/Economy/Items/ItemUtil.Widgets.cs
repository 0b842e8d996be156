/*
 * Puts grade colours, texts and sprites on scene objects; the colours come from the grade table,
 * so a level outside 1 to 8 throws.
 */
namespace Torvessa.Game.Economy;

// Showing items on widgets.
public static partial class ItemUtil
{
    public static void ChangeTextColor(SceneObject target, int level)
    {
        // The with expression copies the style, so its other settings stay as they were.
        if (target.Find<Label>() is { } label) label.Style = label.Style with { Color = LevelToColor(level), BottomColor = null };
        else Log.Error($"{target} has no {nameof(Label)}.");
    }

    public static void WriteInGradeColor(SceneObject target, string text, int level)
    {
        target.Get<Label>().Text = text;
        ChangeTextColor(target, level);
    }

    public static void SetSprite(SceneObject target, string resName) =>
        target.Get<Image>().Sprite = CommonUtil.GetAssetByName<Sprite>(resName);
}
