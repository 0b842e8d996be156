/*
 * Opens an item's description when its button is pressed, creating the item on first use and
 * keeping it for later presses.
 */
namespace Torvessa.Game.Economy;

/// <summary>Makes a button open an item's description.</summary>
public sealed class ItemInfoUI : TheUIBase
{
    public required string theResName { get; init; }

    public ItemBase itemInfo => field ??= ItemFactory.Create(theResName, 1);

    public void ShowDes() => DesUIBase.Open(itemInfo);

    protected override void OnStart() => SceneObject.Get<Button>().SetListener(ShowDes);
}
