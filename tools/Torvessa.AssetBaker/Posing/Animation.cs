namespace Torvessa.AssetBaker.Posing;

/// <summary>One of the animations that a picture is posed into.</summary>
internal sealed record Animation(string Name, int FrameCount, Func<Gait, Frame, Pose> PoseAt)
{
    public static readonly Animation[] All =
    [
        new("Run", 8, (gait, frame) => gait.Run(frame.Phase)),
        new("Idle", 6, (gait, frame) => gait.Idle(frame.Phase)),
        new("Attack", 6, (gait, frame) => gait.Attack(frame.Index)),
    ];

    public IEnumerable<Frame> Frames => Enumerable.Range(0, FrameCount).Select(index => new Frame(this, index));

    /// <summary>All of them, unless the picture names those that it needs.</summary>
    public static IEnumerable<Animation> Of(Picture picture) =>
        picture.Root.Attribute("data-animations")?.Value.Split(' ').Select(name =>
            Array.Find(All, animation => animation.Name == name)
            ?? throw new SourceException(picture.Path, $"There is no animation '{name}'."))
        ?? All;

    public string AtlasName(Picture picture) => $"{picture.Name}_{Name.ToLowerInvariant()}";
}

/// <summary>One frame of an animation.</summary>
internal sealed record Frame(Animation Animation, int Index)
{
    /// <summary>How far through the loop the frame is, in radians.</summary>
    public float Phase => MathF.Tau * Index / Animation.FrameCount;

    public string SpriteName(Picture picture) => $"{Animation.AtlasName(picture)}_{Index}";
}
