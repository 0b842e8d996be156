namespace Torvessa.Game.Arms;

// Which of its looks a projectile wears, and the particles that it lets off.
public abstract partial class ArmChildBase
{
    private List<Impacts> impacts = [];
    private SceneObject? upgrade;
    private SceneObject? worn;

    /// <summary>The look that this use wears, whatever skills are picked while it lasts.</summary>
    protected SceneObject theEffect => worn ?? SceneObject;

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
        upgrade = SceneObject.RecursiveFind(Look.Upgrade);
        impacts = SceneObject.AllInChildren<Impacts>();
    }

    /// <summary>Chooses the look for this use.</summary>
    protected virtual void ProcessObj() => Wear(Config.IsUpgrade && upgrade is not null ? Look.Upgrade : Look.Origin);

    protected void Wear(string? look) => worn = SceneObject.Wear(look);
}
