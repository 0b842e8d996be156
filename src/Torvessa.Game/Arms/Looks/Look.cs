namespace Torvessa.Game.Arms;

/// <summary>The pieces that projectile templates are built from. Pictures point along x, and sizes are world units.</summary>
public static class Look
{
    public const string Origin = "origin";
    public const string Upgrade = "upgrade";

    /// <summary>A template, named after its class and switched off so that only its copies ever run.</summary>
    public static SceneObject Template<T>(params IEnumerable<SceneObject> looks)
        where T : ArmChildBase, new() => new SceneObject(typeof(T).Name).With(new T()).Hidden().Children(looks);

    /// <summary>The look that is worn until the weapon evolves.</summary>
    public static SceneObject Plain(params ReadOnlySpan<Component> effects) => new SceneObject(Origin).With(effects);

    public static SceneObject Upgraded(params ReadOnlySpan<Component> effects) => new SceneObject(Upgrade).With(effects).Hidden();

    public static SceneObject Picture(string sprite, float width, float opacity = 1, int order = FightLayers.Projectiles) =>
        Sized(new() { Sprite = AssetStore.RequiredSprite(sprite), Color = Color.White.Faded(opacity), Order = order }, width);

    /// <summary>A picture that adds coloured light to what lies under it.</summary>
    public static SceneObject Light(string sprite, float width, Color color, int order = FightLayers.Projectiles) =>
        Sized(new() { Sprite = AssetStore.RequiredSprite(sprite), Color = color, Blend = Blend.Additive, Order = order }, width);

    /// <summary>How far a round projectile hits, which its look should show.</summary>
    public static float RadiusOf(ArmChildType kind) => ArmChildPrefabsAuthoring.Shapes[kind].Radius;

    public static ParticleEmitter Shed(ParticleRecipe recipe, float perSecond) =>
        new() { Recipe = recipe, PerSecond = perSecond };

    /// <summary>Switches on the child of that name, which it returns, and switches off the others.</summary>
    public static SceneObject? Wear(this SceneObject owner, string? look)
    {
        SceneObject? worn = null;
        for (var i = 0; i < owner.Children.Count; i++)
        {
            var child = owner.Children[i];
            child.SetActive(child.Name == look);
            if (child.IsActive) worn = child;
        }

        return worn;
    }

    private static SceneObject Sized(SpriteRenderer renderer, float width) =>
        new SceneObject(renderer.Sprite?.Name ?? "").With(renderer).Scaled(width / renderer.LocalBounds.Width);
}
