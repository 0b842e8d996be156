namespace Torvessa.Game.Arms;

/// <summary>Lifts the ball in an arc over its object, which slides along the ground, and burns it up once it is down.</summary>
internal sealed class LobbedBall : Component
{
    private const float Apex = 2;

    private float age;

    /// <summary>It holds the plain and the upgraded look.</summary>
    public required SceneObject Ball { get; init; }

    protected override void OnEnable() => Show(age = 0);

    protected override void OnUpdate() => Show(age += Time.Delta);

    private void Show(float seconds)
    {
        var flown = Math.Min(seconds / FlameOrbArm.TimeToIgnite, 1);
        var height = 4 * flown * (1 - flown);
        var burnt = Math.Clamp((seconds - FlameOrbArm.TimeToIgnite) / FlameOrbArm.TimeToBurnUp, 0, 1);
        Ball.LocalPosition = new(0, Apex * height);
        SceneObject.LocalScale = new(1 - burnt);
        Ball.LocalScale = new(1 + 0.25f * height);
    }
}
