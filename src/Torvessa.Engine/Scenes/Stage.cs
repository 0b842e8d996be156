namespace Torvessa.Engine.Scenes;

/// <summary>The scene that is playing, the scenes that can follow it, and the templates that any of them may copy.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes = [];
    private static readonly Dictionary<string, Lazy<SceneObject>> Templates = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static string? pendingScene;

    /// <summary>The parent of the scene's top-level objects.</summary>
    public static SceneObject Root { get; private set; } = SceneObject.CreateRoot();

    public static string SceneName { get; private set; } = "";

    internal static Scheduler Scheduler { get; private set; } = new();

    /// <param name="build">Makes the scene's top-level objects, in the order in which they wake and start.</param>
    public static void DefineScene(string name, Func<IEnumerable<SceneObject>> build) => Scenes[name] = build;

    public static void DefineTemplate(string name, Func<SceneObject> build) => Templates[name] = new(() => build().Named(name));

    /// <summary>A tree that is on no stage and exists only to be copied; null when none has that name.</summary>
    public static SceneObject? Template(string name) => Templates.GetValueOrDefault(name)?.Value;

    /// <summary>Replaces the scene at the end of this update.</summary>
    public static void Load(string sceneName) =>
        pendingScene = Scenes.ContainsKey(sceneName)
            ? sceneName
            : throw new ArgumentException($"There is no scene \"{sceneName}\".");

    /// <summary>Puts a tree at the top of the scene, which wakes it.</summary>
    public static T Add<T>(T tree)
        where T : SceneObject
    {
        tree.SetParent(Root);
        return tree;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Root.FindChild(name, activeOnly: true);

    internal static void Doom(SceneObject node) => Doomed.Enqueue(node);

    internal static void RemoveDoomed()
    {
        while (Doomed.TryDequeue(out var node))
        {
            if (!node.IsDestroyed) SceneObject.DestroyNow(node);
        }
    }

    internal static void EnterPendingScene()
    {
        if (pendingScene is not { } name) return;
        pendingScene = null;
        SceneObject.DestroyNow([.. Root.Children.Where(child => !child.OutlivesScene)]);
        SceneName = name;
        Log.Guard(Scenes[name], static build =>
        {
            SceneObject[] trees = [.. build()];
            foreach (var tree in trees) tree.Attach(Root);
            SceneObject.RefreshActivity(trees);
        });
        RemoveDoomed();
    }

    internal static void Close()
    {
        foreach (var component in Root.AllInChildren<Component>()) component.NotifyQuit();
        SceneObject.DestroyNow([.. Root.Children]);
        Reset();
    }

    internal static void Reset()
    {
        Scenes.Clear();
        Templates.Clear();
        Doomed.Clear();
        (Root, Scheduler, SceneName, pendingScene) = (SceneObject.CreateRoot(), new(), "", null);
    }
}
