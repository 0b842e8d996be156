namespace Torvessa.Game.Economy;

/// <summary>An item on offer. It looks like a slot, but belongs to its row instead of the pool.</summary>
internal static class ItemPreviewLayout
{
    public static Widget Build(string item, int count) =>
        Ui.Picture(item + "Preview", ItemUtil.LevelToColorString(ItemUtil.ItemConfigs[item].Level)).Sized(88).Clickable()
            .With(new ItemInfoUI { theResName = item })
            .Children(
                Ui.Icon("Picture", item, 68),
                Ui.Text("Count", $"{count}", Theme.Body.Resized(24).Right()).AlongBottom(28, distance: 3, margin: 6));
}
