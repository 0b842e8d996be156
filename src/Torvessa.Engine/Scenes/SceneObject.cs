namespace Torvessa.Engine.Scenes;

/// <summary>A named node of the scene tree that carries components. It is asleep until its tree is put on the stage.</summary>
public partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's place among its parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Set where nothing below is to be seen, it saves a frame the search for renderers.</summary>
    public bool IsCulled { get; set; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping either its local or its world pose.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent.IsDestroyed, this);
        if (parent == Parent) return;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Attach(parent);
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>This object's first component of a type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>This object's first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>Copies this tree under <paramref name="parent"/>, or to the top of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = TreeCopy.Of(this, withChildren: true);
        copy.SetParent(parent ?? Stage.Root);
        return copy;
    }

    /// <summary>Copies this object and its components alone; the copy is on no stage yet.</summary>
    public SceneObject CopyWithoutChildren() => TreeCopy.Of(this, withChildren: false);

    public override string ToString() => Parent is null || Parent == Stage.Root ? Name : $"{Parent}/{Name}";

    internal void Attach(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
    }

    internal void MakeRoomLike(SceneObject original) =>
        (components.Capacity, children.Capacity) = (original.components.Count, original.children.Count);

    /// <summary>A copy of this one node, without components or children.</summary>
    internal virtual SceneObject CopyNode() => CopyInto(new SceneObject(Name) { LocalPosition = LocalPosition });

    private protected SceneObject CopyInto(SceneObject copy)
    {
        (copy.LocalRotation, copy.LocalScale, copy.IsActive) = (LocalRotation, LocalScale, IsActive);
        return copy;
    }
}
