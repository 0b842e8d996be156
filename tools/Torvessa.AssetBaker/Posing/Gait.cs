/*
 * Computes the poses of a creature from formulas for running and standing and from a fixed table
 * for striking. Run and Idle take a phase in radians, and their terms use whole multiples of it,
 * so the frame after the last would equal the first and the loop closes. Attack takes a frame
 * index instead. ByName offers the gaits under the names that Rig looks up, and the flags beside
 * the two functions adapt the shared strike to the body.
 */
using static System.MathF;

namespace Torvessa.AssetBaker.Posing;

/// <summary>A way of moving: the pose at each phase of running and of standing.</summary>
/// <param name="Squash">How much of a monster's squash and stretch its strike has.</param>
internal sealed record Gait(Func<float, Pose> Run, Func<float, Pose> Idle, bool Airborne = false, float Squash = 1)
{
    // Parts that hang on the body follow it a little late, which is most of what makes a loop look alive.
    private const float Lag = 0.9f;

    /// <summary>
    /// Effort below 1 makes a calmer standing loop from the same formula as the running one. The
    /// slitherer breathes like a walker, but its lean and tail are replaced.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Gait> ByName = new Dictionary<string, Gait>
    {
        ["walker"] = new(Walk, Breathe),
        ["caster"] = new(Walk, Breathe, Squash: 0.25f),
        ["flyer"] = new(phase => Fly(phase, 1), phase => Fly(phase, 0.7f), Airborne: true),
        ["floater"] = new(phase => Float(phase, 1), phase => Float(phase, 0.55f), Airborne: true),
        ["slitherer"] = new(Slither, phase => Breathe(phase) with { Lean = 1.5f * Sin(phase), Tail = 10 * Cos(phase) }),
    };

    // Gather, rear up, hang, strike, land, recover.
    private static readonly Pose[] Strike =
    [
        new() { Stretch = -6, Crouch = 1.5f, Lunge = -1, ArmRaise = 8, WingRaise = 6, HeadDrop = 1, Tail = -6 },
        new()
        {
            Stretch = 5, Lift = 1, Lunge = -2, Lean = -4,
            ArmRaise = 22, WingRaise = 18, HeadDrop = -1, HeadTilt = -4, Tail = 10,
        },
        new()
        {
            Stretch = 7, Lift = 2, Lunge = -2, Lean = -6,
            ArmRaise = 30, WingRaise = 24, HeadDrop = -1.5f, HeadTilt = -6, Tail = 18, Step = 0.5f,
        },
        new()
        {
            Stretch = -9, Loom = 6, Lunge = 7, Lean = 5, Crouch = 2,
            ArmRaise = -22, WingRaise = -20, HeadDrop = 4, HeadTilt = 4, Tail = -16,
        },
        new()
        {
            Stretch = -12, Loom = 3, Lunge = 6, Lean = 2, Crouch = 2.5f,
            ArmRaise = -15, WingRaise = -12, HeadDrop = 3, HeadTilt = 2, Tail = -10,
        },
        new() { Stretch = 1, Loom = 1, Lunge = 2, ArmRaise = -3, HeadDrop = 0.5f, Tail = 4 },
    ];

    /// <summary>
    /// The index must lie within the six strike poses, which matches the six frames that Animation
    /// gives to "Attack".
    /// </summary>
    public Pose Attack(int frame)
    {
        // With a squash of 0.25 the landing's stretch of -12 becomes -3.
        var pose = Strike[frame] with { Stretch = Strike[frame].Stretch * Squash };
        // Without ground to push against there is no crouch, and the legs swing against the lean:
        // a lean of 5 gives a trail of -10.
        return Airborne ? pose with { Crouch = 0, LegTrail = -2 * pose.Lean } : pose;
    }

    /// <summary>
    /// Terms in twice the phase peak once per step, the others once per stride. At phase 0 the body
    /// is low (crouch 1.8, stretch -3.5); a quarter through, one foot is fully up, lift is 2 and
    /// stretch 3.5. Arms swing against the legs.
    /// </summary>
    private static Pose Walk(float phase) => new()
    {
        Step = Sin(phase),
        ArmSwing = -Sin(phase),
        ArmRaise = 3 - 3 * Cos(2 * phase - Lag),
        Lift = 2 * Abs(Sin(phase)),
        Crouch = 0.6f + 1.2f * Cos(2 * phase),
        Stretch = -3.5f * Cos(2 * phase),
        Lean = 4 * Sin(phase),
        HeadTilt = -3.5f * Sin(phase - Lag),
        HeadDrop = 0.9f * Cos(2 * phase - Lag),
        Tail = 14 * Sin(phase - Lag),
        WingRaise = 9 * Sin(2 * phase),
    };

    /// <summary>
    /// Crouch runs from 0 to 0.8 and is least when stretch is greatest, so the body rises as it
    /// fills.
    /// </summary>
    private static Pose Breathe(float phase) => new()
    {
        Stretch = 2 * Sin(phase),
        Crouch = 0.4f - 0.4f * Sin(phase),
        HeadDrop = -0.6f * Sin(phase - Lag),
        HeadTilt = 1.2f * Cos(phase),
        ArmRaise = 4 * Sin(phase - Lag),
        WingRaise = 6 * Sin(phase - Lag),
        Tail = 6 * Cos(phase),
    };

    /// <summary>
    /// Lift trails the wings by the lag and has the opposite sign, so the body sinks after they
    /// rise and climbs after they beat down.
    /// </summary>
    private static Pose Fly(float phase, float effort) => new()
    {
        WingRaise = 24 * effort * Cos(phase),
        Lift = 1 - 3.5f * effort * Cos(phase - Lag),
        Stretch = 3 * effort * Sin(phase),
        Lean = 2.5f * effort * Sin(phase),
        HeadDrop = 0.9f * effort * Sin(phase),
        ArmRaise = 7 * effort * Cos(phase - Lag),
        LegTrail = 9 * effort * Sin(phase - Lag),
        Tail = 14 * effort * Sin(phase - Lag),
    };

    /// <summary>
    /// Head and tail lag twice as far as arms and wings, so the motion seems to travel through the
    /// body.
    /// </summary>
    private static Pose Float(float phase, float effort) => new()
    {
        Lift = 1.5f + 3.5f * effort * Sin(phase),
        Sway = 2 * effort * Cos(phase),
        Lean = 4.5f * effort * Cos(phase - Lag),
        Stretch = 4 * effort * Cos(phase),
        HeadTilt = -3 * effort * Cos(phase - 2 * Lag),
        ArmRaise = 13 * effort * Sin(phase - Lag),
        WingRaise = 14 * effort * Sin(phase - Lag),
        LegTrail = 11 * effort * Cos(phase - Lag),
        Tail = 16 * effort * Cos(phase - 2 * Lag),
    };

    /// <summary>
    /// Sway and lean have opposite signs, so the base slides one way while the top tips the other.
    /// Lift stays at zero, which keeps the belly on the ground.
    /// </summary>
    private static Pose Slither(float phase) => new()
    {
        Sway = -2.2f * Sin(phase),
        Lean = 5.5f * Sin(phase),
        Stretch = 5 * Sin(2 * phase),
        HeadTilt = -7 * Sin(phase - Lag / 2),
        HeadDrop = 1 * Cos(2 * phase),
        ArmSwing = 0.7f * Sin(phase - Lag),
        WingRaise = 10 * Sin(2 * phase - Lag),
        Step = 0.5f * Sin(phase),
        Tail = -19 * Sin(phase - Lag),
    };
}
