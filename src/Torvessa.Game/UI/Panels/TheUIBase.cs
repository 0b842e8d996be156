using System.Reflection;

namespace Torvessa.Game.UI;

/// <summary>The base of pages, popups and their parts. On its own it marks an object as a panel.</summary>
public partial class TheUIBase : WidgetComponent
{
    private const float DestroyDelay = 10;

    private static readonly Dictionary<Type, FieldInfo[]> InjectedFields = [];

    private Action? unfollow;

    protected static PlayerDataConfig PlayerDataConfig => ConfigManager.Get<PlayerDataConfig>();

    protected static GlobalConfig GlobalConfig => ConfigManager.Get<GlobalConfig>();

    /// <summary>Fills the panel from the values that its owner has set.</summary>
    public virtual void Init() { }

    /// <summary>Fills each component or object field from the descendant that is named like it, if there is one.</summary>
    public void AutoInjectFields()
    {
        if (!InjectedFields.TryGetValue(GetType(), out var fields))
            InjectedFields[GetType()] = fields = [.. PartFields(GetType())];
        foreach (var field in fields)
        {
            if (SceneObject.RecursiveFind(field.Name) is not { } part) continue;
            field.SetValue(this, part.Components.Prepend<object>(part).FirstOrDefault(field.FieldType.IsInstanceOfType));
        }
    }

    /// <summary>
    /// Gives back the item slots and hides the panel for good. It lingers for whatever still waits to touch it.
    /// </summary>
    public void SelfDestroy()
    {
        FindAndReturnItemUI(SceneObject);
        SceneObject.SetActive(false);
        ToolManager.Instance.SetTimeout(SceneObject.Destroy, DestroyDelay);
    }

    /// <summary>Gives every item slot under an object back to the pool.</summary>
    public static void FindAndReturnItemUI(SceneObject parent)
    {
        var slots = parent.SelfAndDescendants().FindAll(node => node.Find<ItemUIBase>() is not null);
        slots.ForEach(ToolManager.Instance.ReturnItemUIToPool);
        if (slots.Count > 0) Log.Info($"返回了 {slots.Count} 个物品UI.");
    }

    /// <summary>Tells a listener the name of each field of the record that changes, until the panel is destroyed.</summary>
    protected void FollowRecord(Action<string> listener)
    {
        var record = PlayerDataConfig;
        record.OnDataChanged += listener;
        unfollow += () => record.OnDataChanged -= listener;
    }

    protected sealed override void OnDestroy() => unfollow?.Invoke();

    private static IEnumerable<FieldInfo> PartFields(Type? type) => type is null || type == typeof(TheUIBase)
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field =>
                field.FieldType.IsAssignableTo(typeof(Component)) || field.FieldType.IsAssignableTo(typeof(SceneObject)))
            .Concat(PartFields(type.BaseType));
}
