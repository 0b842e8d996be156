/*
 * Assembles the objects of a battle: services and pools, weapon templates, the battle itself, its
 * renderers, the scenery and two canvases. The order of the list in Build matters, because
 * components start in it and some read what earlier ones have set up. What is drawn over what is
 * decided separately, by the Order values from FightLayers and the canvas orders. Keep both in
 * mind when adding an object.
 */
namespace Torvessa.Game.Scenes;

/// <summary>The scene of one battle.</summary>
public static class FightScene
{
    public const string Name = "Fight";
    /// <summary>
    /// About 0.73, so what is drawn behind the background shines through.
    /// </summary>
    public const float BackgroundAlpha = 187 / 255f;

    /// <summary>
    /// Counted from the enum, so a new health stage adds a wall picture by itself, but it also
    /// needs a sprite named after its number.
    /// </summary>
    private static readonly int WallStages = Enum.GetValues<WallController.HealthStage>().Length;

    /// <summary>
    /// Each call makes new objects, so no battle inherits components from the one before.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Services").With(
            new ConfigManager(), new ObjectPoolManager(), new ToolManager(), new UIManager(), new AudioManager()),
        new SceneObject("ObjectPools"),
        new SceneObject("UIPools"),
        new SceneObject("Prefabs").Children(BloodBarLayout.Elite(), BloodBarLayout.Boss()).Children(Armoury.BuildTemplates()),
        new SceneObject("ArmServices").With(new SkillManager(), new AnimatorManager(), new EffectManager()),

        // The controller starts before the bridge, whose snapshot must see the jewels, and both before the weapons.
        new SceneObject("Battle").With(new FighteManager(), new EcsManager()),
        Armoury.BuildLaunchers(),
        BigShieldLook.Build(),
        new SceneObject("Enemies").With(new EnemyManager(), new EnemyRenderer { Order = FightLayers.Enemies }),
        new SceneObject("BuffEffects").With(new BuffEffectRenderer { Order = FightLayers.BuffEffects }),
        new SceneObject("Numbers").With(new FloatingTexts(), new FloatingTextRenderer { Order = FightLayers.Numbers }),
        new SceneObject("Particles").With(
            new ParticleField { Layer = ParticleLayer.Ground, Order = FightLayers.GroundZones + 50 },
            new ParticleField { Layer = ParticleLayer.Air, Order = FightLayers.Projectiles - 1 }),
        GlareLimit.Build(),
        Scenery(),
        Canvas.Create(BloodControl.CanvasName, order: -1),
        Canvas.Create(UIManager.CanvasName).Children(
            BattleDisplayLayout.Build(), SkillSelectPanelLayout.Build(), PausePanelLayout.Build(), VerdictLayout.Build()),
    ];

    /// <summary>
    /// The background gets no sprite here, only its tint and layer; the stars and walls have theirs
    /// from the start.
    /// </summary>
    private static SceneObject Scenery() => new SceneObject("Scenery").Children(
        Picture("Stars", "back_stars", FightLayers.Stars),
        new SceneObject("Background").With(
            new SpriteRenderer { Color = Color.White.WithAlpha(BackgroundAlpha), Order = FightLayers.Background }),
        new SceneObject("walls").Placed(0, -3.4375f).Children(Enumerable.Range(0, WallStages).Select(WallStage)));

    /// <summary>
    /// Every stage's picture is built up front and only stage 0 is visible, so a change of stage
    /// needs no loading. Stage 2, for instance, is the hidden object wall-2 with the sprite wall-2.
    /// </summary>
    private static SceneObject WallStage(int stage)
    {
        var picture = Picture($"wall-{stage}", $"wall-{stage}", FightLayers.Wall);
        return stage == 0 ? picture : picture.Hidden();
    }

    /// <summary>
    /// The sprite is required, so a missing one shows up while the scene is built and not in
    /// mid-battle.
    /// </summary>
    private static SceneObject Picture(string name, string sprite, int order) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = AssetStore.RequiredSprite(sprite), Order = order });
}
