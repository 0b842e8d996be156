namespace Torvessa.Game.Arms;

/// <summary>One row of spikes. It does no harm itself, and goes back to its pool whatever has become of the wave.</summary>
public sealed class GroundStabEffect : Component
{
    public const string Stone = "stone";
    public const string Fire = "fire";

    private Impacts? impacts;
    private double expiry;

    public void Thrust(Vector2 position, float scale, bool isFire)
    {
        (SceneObject.Position, SceneObject.LocalScale) = (position, new(scale));
        var worn = isFire ? Fire : Stone;
        for (var i = 0; i < SceneObject.Children.Count; i++) SceneObject.Children[i].SetActive(SceneObject.Children[i].Name == worn);
        impacts = SceneObject.Child(worn).Get<Impacts>();
        expiry = Time.Now + GroundStab.callEffectCd;
        Show(ImpactMoment.Launch);
    }

    protected override void OnUpdate()
    {
        if (Time.Now < expiry) return;
        Show(ImpactMoment.End);
        ObjectPoolManager.Instance.ReturnToPool(nameof(GroundStabEffect), SceneObject);
    }

    private void Show(ImpactMoment moment) => impacts?.Show(moment, SceneObject.Position, heading: 0, SceneObject.LocalScale.X);
}
