/*
 * Builds and animates the wizard for MagicBulletArm. For each attack the arm calls
 * ChangeRoleRotate and BeginSwing, then FlashStaff at a volley that has a target, and EndSwing
 * after the last one. The component sits on the root object at the feet, and the picture is a
 * raised child, so turning the root makes him lean about his feet. One Animator is shared by the
 * component and the picture.
 */
namespace Torvessa.Game.Arms;

/// <summary>The wizard on the wall, seen from behind: he leans towards his target and swings his staff.</summary>
public sealed class Hero : Component
{
    private const string AttackState = "Attack";
    private const string AttackFlag = "isAttack";

    // A flat picture cannot turn, so it leans by this share of the angle.
    private const float LeanShare = 0.12f;

    /// <summary>
    /// Measured from the feet in the hero's own space, so FlashStaff must transform it to the
    /// world.
    /// </summary>
    private static readonly Vector2 StaffTip = new(0.28f, 1.14f);

    private Routine? turn;

    public required Animator Ani { get; init; }
    public float rotateTime { get; init; } = 0.1f;

    /// <summary>The hero, with his feet on the object's position.</summary>
    public static SceneObject Build()
    {
        var animator = new Animator
        {
            States =
                [new("Idle", Frames("idle"), Seconds: 0.9f, Loops: true), new(AttackState, Frames("attack"), Seconds: 0.45f)],
            Transitions = [new(AttackState, "Idle", AttackFlag, When: false)],
        };
        return new SceneObject("role").With(new Hero { Ani = animator }).Children(
            Look.Picture("hero-back_idle_0", width: 1.52f, order: FightLayers.Hero).With(animator).Placed(0, 0.57f));

        // A missing atlas stops the build here with the pose's name.
        static SpriteAtlas Frames(string pose) =>
            AssetStore.Atlas("hero-back_" + pose) ?? throw new KeyNotFoundException($"The hero has no {pose} frames.");
    }

    public void ChangeRoleRotate(Vector2 target)
    {
        // The turn by -90 makes straight up count as zero. A target straight to the left gives 90
        // degrees, and so a lean of 90 * 0.12 = 10.8, the largest there is; one behind him is
        // clamped to the same limit.
        var offAhead = Math.Clamp((target - SceneObject.Position).Rotated(-90).ToDegrees(), -90, 90);
        // Two running turns would both write the rotation, so the old one ends first.
        turn?.Stop();
        turn = Run(SmoothRotate(offAhead * LeanShare));
    }

    public void BeginSwing(float speed)
    {
        // The flag goes up before the state plays, because Attack falls back to Idle whenever the
        // flag is false.
        AnimatorManager.Instance.SetAnimParameter(Ani, AttackFlag, true);
        AnimatorManager.Instance.PlaySpecificAnim(Ani, AttackState, speed);
    }

    public void EndSwing() => AnimatorManager.Instance.SetAnimParameter(Ani, AttackFlag, false);

    public void FlashStaff(Color color)
    {
        // The transform includes the current lean, so the flash stays on the staff.
        var tip = Vector2.Transform(StaffTip, SceneObject.LocalToWorld);
        SpellParticles.Glow(color, 0.8f).Burst(tip);
        SpellParticles.Flash(color, 0.6f).Burst(tip);
    }

    private IEnumerable<Wait> SmoothRotate(float lean)
    {
        // Starting from the present rotation lets a new target interrupt a turn without a jump.
        var start = SceneObject.LocalRotation;
        return Tween.InGameTime(rotateTime, t => SceneObject.LocalRotation = float.Lerp(start, lean, t));
    }
}
