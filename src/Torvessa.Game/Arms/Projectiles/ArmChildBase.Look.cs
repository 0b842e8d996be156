namespace Torvessa.Game.Arms;

// Which of its looks a projectile wears, and the particles that it lets off.
public abstract partial class ArmChildBase
{
    private List<Impacts> impacts = [];

    /// <summary>The plain look.</summary>
    protected SceneObject? origin { get; private set; }

    /// <summary>The look of an evolved weapon.</summary>
    protected SceneObject? upgrade { get; private set; }

    /// <summary>The look that this use wears.</summary>
    protected SceneObject theEffect => (Config.IsUpgrade ? upgrade : null) ?? origin ?? SceneObject;

    /// <summary>Lets off what the look now worn has for a moment.</summary>
    public void ShowImpacts(ImpactMoment moment, Vector2 position)
    {
        foreach (var set in impacts)
        {
            if (set.IsActiveAndEnabled) set.Show(moment, position, SceneObject.Rotation, appliedScale);
        }
    }

    protected override void OnAwake()
    {
        origin = SceneObject.RecursiveFind(Look.Origin);
        upgrade = SceneObject.RecursiveFind(Look.Upgrade);
        impacts = SceneObject.AllInChildren<Impacts>();
    }

    /// <summary>Chooses the look for this use.</summary>
    protected virtual void ProcessObj()
    {
        var isUpgraded = Config.IsUpgrade && upgrade is not null;
        origin?.SetActive(!isUpgraded);
        upgrade?.SetActive(isUpgraded);
    }
}
