namespace Torvessa.Game.Services;

// The pool of item slots. Each slot carries an item view and a jewel view, of which its user works through one.
public sealed partial class ToolManager
{
    private const string SlotPool = "ItemUIPool";

    private static Widget ItemUIPrefab =>
        Stage.Template("ItemBase") as Widget ?? throw new InvalidOperationException("There is no slot template.");

    public ItemUIBase GetItemUIFromPool() => TakeSlot<ItemUIBase>();

    public JewelUIBase GetJewelUIFromPool() => TakeSlot<JewelUIBase>();

    public void ReturnItemUIToPool(SceneObject obj) => ObjectPoolManager.Instance.ReturnToPool(SlotPool, obj);

    protected override void OnStart() => ObjectPoolManager.Instance.CreatePool(SlotPool, ItemUIPrefab, 5, 150);

    private static T TakeSlot<T>()
        where T : ItemUIBase
    {
        var slot = (Widget?)ObjectPoolManager.Instance.GetFromPool(SlotPool, ItemUIPrefab)
            ?? throw new InvalidOperationException("No slot can be had yet.");

        // Its last user may have moved, turned or scaled it.
        slot.MatchPlacement(ItemUIPrefab);
        var wanted = slot.Get<T>();
        foreach (var view in slot.Components.OfType<ItemUIBase>()) view.Enabled = view == wanted;
        return wanted;
    }
}
