/*
 * Checks two services in an empty battle: callbacks that follow an animation, and pooled effects.
 * The animation test collects each callback with its time, so a missing, late or second call
 * shows. The pool test uses Glint, a minimal effect that only keeps its playing flag.
 */
namespace Torvessa.Tests.Game;

public sealed class EffectServiceTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InEmptyBattle();
    private readonly Animator animator = Stage.Root.Child<Hero>("role").Ani;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, true, "done", 0.45)]
    [InlineData(0.1f, true, "failed", 2)]
    [InlineData(1, false, "failed", 0)]
    public void AnAwaitedAnimationEndsThroughExactlyOneOfItsActions(float speed, bool isActive, string outcome, double seconds)
    {
        List<(string What, double When)> calls = [];
        var start = Time.Now;
        AnimatorManager.Instance.SetAnimParameter(animator, "isAttack", true);
        // Must come before the call: an inactive object cannot animate, so failure is reported at
        // once.
        animator.SceneObject.SetActive(isActive);

        AnimatorManager.Instance.PlayAnimWithCallback(
            animator, "Attack", () => calls.Add(("done", Time.Now)), speed, () => calls.Add(("failed", Time.Now)));
        // At a tenth of the speed the attack would take about 4.5 s, but failure comes after 2 s.
        // Waiting 6 s would reveal a late second callback.
        game.Wait(6);

        Assert.Equal(outcome, Assert.Single(calls).What);
        Assert.Equal(seconds, calls[0].When - start, 0.03);
    }

    [Fact]
    public void AStoppedEffectIsPlayedAgainFromItsPool()
    {
        Stage.DefineTemplate("Glint", () => new SceneObject("").With(new Glint()));
        var owner = animator.SceneObject;
        var first = EffectManager.Instance.Play(owner, "Glint");
        // The first effect is still playing, so it may not be handed out again.
        Assert.NotSame(first, EffectManager.Instance.Play(owner, "Glint"));

        EffectManager.Instance.Stop(first);
        Assert.Equal((false, false), (first.IsPlaying, first.SceneObject.IsActive));

        Assert.Same(first, EffectManager.Instance.Play(owner, "Glint"));
        Assert.Equal((true, owner), (first.IsPlaying, first.Enemy));
    }

    private sealed class Glint : Component, IEffectController
    {
        public string EffectName { get; set; } = "";
        public bool IsPlaying { get; set; }
        public SceneObject? Enemy { get; set; }

        public void Init() { }

        public void Play() => IsPlaying = true;

        public void Stop() => IsPlaying = false;
    }
}
