namespace Torvessa.AssetBaker.Posing;

/// <summary>A creature's bearing in one frame. Distances are in hundredths of its picture, angles in degrees.</summary>
internal readonly record struct Pose
{
    /// <summary>How far the whole creature is off the ground.</summary>
    public float Lift { get; init; }

    /// <summary>How far it has thrown itself the way it faces, shadow and all.</summary>
    public float Lunge { get; init; }

    public float Sway { get; init; }
    public float Lean { get; init; }

    /// <summary>Per cent taller and thinner; below zero, squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>Per cent larger, as it looms at its target.</summary>
    public float Loom { get; init; }

    /// <summary>How far all above the legs sinks onto them.</summary>
    public float Crouch { get; init; }

    public float HeadDrop { get; init; }
    public float HeadTilt { get; init; }
    public float Tail { get; init; }

    /// <summary>Both arms outward and up.</summary>
    public float ArmRaise { get; init; }

    /// <summary>From -1 to 1: one arm forward, the other back.</summary>
    public float ArmSwing { get; init; }

    public float WingRaise { get; init; }

    /// <summary>From -1 to 1: one foot up, the other down.</summary>
    public float Step { get; init; }

    /// <summary>Both legs to one side, as they dangle.</summary>
    public float LegTrail { get; init; }
}
