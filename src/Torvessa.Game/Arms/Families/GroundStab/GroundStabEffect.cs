/*
 * Dresses a pooled row of spikes as stone or molten and plays the bursts of its rise and its fall.
 * GroundStab calls Thrust when it takes a row and Crumble just before it gives the row back;
 * Crumble relies on the Impacts that Thrust found.
 */
namespace Torvessa.Game.Arms;

/// <summary>One row of spikes. It does no harm itself.</summary>
public sealed class GroundStabEffect : Component
{
    /// <summary>
    /// GroundStabLooks names the row's two children with these constants, and Wear picks one by
    /// that name.
    /// </summary>
    public const string Stone = "stone";
    public const string Fire = "fire";

    /// <summary>
    /// Found again at each Thrust, because a reused row may change its look. While it is null, Show
    /// does nothing.
    /// </summary>
    private Impacts? impacts;

    public void Thrust(float scale, bool isFire)
    {
        // Set before the launch burst, since Show passes this scale on to it.
        SceneObject.LocalScale = new(scale);
        impacts = SceneObject.Wear(isFire ? Fire : Stone)?.Get<Impacts>();
        Show(ImpactMoment.Launch);
    }

    public void Crumble() => Show(ImpactMoment.End);

    private void Show(ImpactMoment moment) => impacts?.Show(moment, SceneObject.Position, heading: 0, SceneObject.LocalScale.X);
}
