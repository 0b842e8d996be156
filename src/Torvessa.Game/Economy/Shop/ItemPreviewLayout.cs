namespace Torvessa.Game.Economy;

/// <summary>An item on offer. It looks like a slot, but belongs to its row instead of the pool.</summary>
internal static class ItemPreviewLayout
{
    public static Widget Build(string item, int count, float size = 88) =>
        Ui.Picture(item + "Preview", ItemUtil.LevelToColorString(ItemUtil.ItemConfigs[item].Level)).Sized(size).Clickable()
            .With(new ItemInfoUI { theResName = item })
            .Children(
                Ui.Icon("Picture", item, size * 0.77f),
                Ui.Text("Count", $"{count}", Theme.Body.Resized(MathF.Round(size * 0.27f)).Right())
                    .AlongBottom(28, distance: 3, margin: 6));
}
