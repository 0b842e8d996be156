namespace Torvessa.Game.Arms;

/// <summary>A launcher's pool of things that are only seen: they have no entity and hit nothing.</summary>
internal sealed class PropPool(string name, SceneObject template)
{
    private const int Size = 5;

    public void Create() => ObjectPoolManager.Instance.CreatePool(name, template, Size, Size);

    public SceneObject GetTempFromPool(Vector2 position)
    {
        var prop = ObjectPoolManager.Instance.GetFromPool(name, template)
            ?? throw new InvalidOperationException($"There is no pool \"{name}\".");
        prop.Position = position;
        return prop;
    }

    public void ReturnToPool(SceneObject prop) => ObjectPoolManager.Instance.ReturnToPool(name, prop);
}
