/*
 * Advances a fractional frame position on each update and passes its whole part to the controller,
 * which holds the frames and draws them.
 */
namespace Torvessa.Game.UI;

/// <summary>Plays an atlas over and over, in real time, through its object's <see cref="AtlasAnimationController"/>.</summary>
public sealed class FrameLoop : Component
{
    private const float FramesPerSecond = 7;

    private AtlasAnimationController? frames;
    private float position;

    [Copied]
    public string Atlas
    {
        get;
        set
        {
            field = value;
            Activate();
        }
    } = "";

    protected override void OnAwake()
    {
        frames = SceneObject.Get<AtlasAnimationController>();
        // A random start keeps copies of one animation out of step.
        position = Rng.Cosmetic.Range(0f, FramesPerSecond);
        Activate();
    }

    protected override void OnUpdate()
    {
        if (frames is not { FrameCount: > 0 }) return;
        // The remainder wraps the position: with 5 frames, 5.1 becomes 0.1.
        position = (position + FramesPerSecond * Time.RealDelta) % frames.FrameCount;
        frames.UpdateFrame((int)position);
    }

    private void Activate()
    {
        // Does nothing while Atlas is set before OnAwake, which therefore activates again.
        frames?.AddAtlasMapping(Atlas, AssetStore.Atlas(Atlas));
        frames?.ActivateAnimationMapping(Atlas);
    }
}
