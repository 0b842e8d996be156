namespace Torvessa.Game.Arms;

/// <summary>A weapon's pool of things that are only seen: they have no entity and hit nothing.</summary>
internal sealed class PropPool(string name, SceneObject template, int size = 5, int limit = 5)
{
    public SceneObject GetTempFromPool(Vector2 position)
    {
        ObjectPoolManager.Instance.CreatePool(name, template, size, limit);
        var prop = ObjectPoolManager.Instance.GetFromPool(name, template)
            ?? throw new InvalidOperationException($"There is no pool \"{name}\".");
        prop.Position = position;
        return prop;
    }

    public void ReturnToPool(SceneObject prop) => ObjectPoolManager.Instance.ReturnToPool(name, prop);
}
