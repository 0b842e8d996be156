namespace Torvessa.Game.Arms;

// Which of its looks a projectile wears, and the particles that it lets off.
public abstract partial class ArmChildBase
{
    // Far enough out for the largest look and its trail to have left the screen.
    private static readonly Rect NearView = Camera.View.Grown(2);

    private List<Impacts> impacts = [];
    private SceneObject? upgrade;
    private SceneObject? worn;
    private Limelight? useLimelight;
    private float shownArea;

    /// <summary>The look that this use wears, whatever skills are picked while it lasts.</summary>
    protected SceneObject theEffect => worn ?? SceneObject;

    /// <summary>About how much of the field its look hides at scale 1, in square world units.</summary>
    protected virtual float LookArea => entityManager.Get<Trigger>(selfEntity).Shape.Area;

    protected Limelight limelight => useLimelight ??= FighteManager.Instance.LimelightOf(ClassName, IsFiredByLauncher);

    private bool IsShown { get; set; }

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

    private void TakeLimelight()
    {
        shownArea = LookArea * appliedScale * appliedScale;
        SetShown(limelight.HasRoom);
    }

    /// <summary>One in flight gives up its room outside the screen, and takes any that comes free inside.</summary>
    private void ShareLimelight()
    {
        if (Config.Speed == 0 || !(IsShown || limelight.HasRoom)) return;
        if (IsShown ? !NearView.Contains(Position) : Camera.View.Contains(Position)) SetShown(!IsShown);
    }

    private void LeaveLimelight()
    {
        SetShown(false);
        useLimelight = null;
    }

    private void SetShown(bool isShown)
    {
        SceneObject.IsCulled = !isShown;
        worn?.SetActive(isShown);
        if (isShown == IsShown) return;

        IsShown = isShown;
        if (isShown) limelight.Enter(shownArea);
        else limelight.Leave(shownArea);
    }
}
