namespace Torvessa.Game.Arms;

/// <summary>Draws the enemies towards itself, and the ground away to the stars while it lasts.</summary>
public sealed class BlackHole : ArmChildBase
{
    private const float fadeTime = 1;
    private const float initA = FightScene.BackgroundAlpha;

    private SpriteRenderer Background => field ??= Stage.Root.Child<SpriteRenderer>("Background");

    public override void Init()
    {
        base.Init();
        Run(FadeTo(0, fadeTime));
    }

    // On another object, since this one's routines end with its use.
    protected override void OnReturn() => ToolManager.Instance.Run(FadeTo(initA, fadeTime));

    private IEnumerable<Wait> FadeTo(float targetAlpha, float duration)
    {
        var from = Background.Color;
        return Tween.InGameTime(duration, t => Background.Color = from.WithAlpha(float.Lerp(from.A, targetAlpha, t)));
    }
}
