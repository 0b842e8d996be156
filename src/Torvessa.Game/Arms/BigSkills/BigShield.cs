namespace Torvessa.Game.Arms;

/// <summary>A barrier before the wall. While its object is on, an obstacle in the simulation holds the enemies back.</summary>
public sealed class BigShield : Component
{
    /// <summary>The x scale of the object's first child at which the obstacle has its own size.</summary>
    public const float UnitScale = 0.14f;

    public Entity selfEntity { get; private set; }

    private static EntityManager Entities => World.Default.EntityManager;

    protected override void OnEnable()
    {
        selfEntity = Entities.Instantiate(FighteManager.Instance.prefabsSingleton[ArmChildType.BigShield]);
        Entities.Add<BigShieldTags>(selfEntity);
    }

    protected override void OnUpdate()
    {
        if (!Entities.IsAvailable(selfEntity)) return;
        var scale = SceneObject.Children[0].LocalScale.X / UnitScale;
        Entities.Get<LocalTransform>(selfEntity) = new(SceneObject.Position, SceneObject.Rotation, scale);
    }

    protected override void OnDisable()
    {
        if (Entities.Exists(selfEntity)) Entities.Destroy(selfEntity);
        selfEntity = Entity.Null;
    }
}
