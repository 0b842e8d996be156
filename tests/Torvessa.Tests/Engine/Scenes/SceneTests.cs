/*
 * Pins down the life cycle of scene objects: waking, starting, updating, destruction, routines,
 * copying and the pace of updates. A Probe component reports its callbacks into the calls list,
 * and tests compare that list, or its tail, with the expected order. Time moves only when a test
 * steps, waits or advances the game. The stage and the clock are static, so the game is created
 * anew for each case and disposed after it.
 */
namespace Torvessa.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASceneWakesWhollyBeforeItStartsAndOnlyLastingObjectsSurviveIt()
    {
        var lasting = Stage.Add(new SceneObject("lasting") { OutlivesScene = true });
        Stage.DefineScene("test", () => [Probed("a").Children(Probed("hidden").Hidden()), Probed("b")]);
        Stage.Load("test");
        game.Step(2);

        // Both objects wake and are enabled before either starts. The hidden child reports nothing
        // at all.
        Assert.Equal("a.awake a.enable b.awake b.enable a.start b.start a.update b.update", string.Join(' ', calls));
        Assert.Null(Stage.Find("hidden"));
        Assert.Null(Stage.Find("BeginPage"));
        Assert.Same(lasting, Stage.Find("lasting"));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheUpdate()
    {
        var child = Probed("child");
        var parent = Stage.Add(new SceneObject("parent").Children(child));
        parent.Destroy();
        // Destroy only asks for the removal; the object stays whole until the step has run.
        Assert.False(child.IsDestroyed);

        game.Step();
        Assert.True(child.IsDestroyed);
        Assert.Equal(["child.disable", "child.destroy"], calls[^2..]);
    }

    [Fact]
    public void AFailingCallbackOrRoutineEndsOnlyItself()
    {
        game.ExpectError("broken");
        // This probe throws from each of its callbacks and, below, from a delayed call too. The
        // object added after it must still get its update and its own delayed call.
        var failing = Stage.Add(
            new SceneObject("x").With(new Probe { Report = _ => throw new InvalidOperationException("broken") }));
        failing.Get<Probe>().After(0, () => throw new InvalidOperationException("broken"));
        Stage.Add(Probed("next")).Get<Probe>().After(0, () => calls.Add("delayed"));
        game.Step();

        Assert.Equal(["next.update", "delayed"], calls[^2..]);
    }

    [Fact]
    public void RoutinesFollowTheirClockAndStopForGoodWithTheirObject()
    {
        var owner = Stage.Add(new SceneObject("owner")).Add<Probe>();
        Time.Scale = 0;
        owner.Run(Steps());
        // Running a routine carries it to its first wait at once, without a step.
        Assert.Equal(["begun"], calls);

        game.Wait(2);
        // With game time frozen, a wait of zero game seconds still ends and the real second
        // passes. The next wait needs game time and holds.
        Assert.Equal(["begun", "zero", "real"], calls);
        Time.Scale = 2;
        // Half a second at double speed is the one game second that the routine waits for.
        game.Wait(0.5);
        Assert.Equal("game", calls[^1]);

        // Switching the object off ends the routine, and switching it on again must not resume it.
        // The wait below gives 4 game seconds, more than the last step would have needed.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        game.Wait(2);
        Assert.Equal(["game", "finally"], calls[^2..]);
    }

    [Fact]
    public void ARoutineThatRecyclesItsObjectInItsFirstStepGoesNoFurther()
    {
        var owner = Stage.Add(new SceneObject("owner"));
        // The tween's first step runs inside Run and switches its own object off and on, so the
        // routine must already be over when Run returns.
        Assert.False(owner.Add<Probe>().Run(Tween.Over(1, _ => owner.Hidden().SetActive(true))).IsRunning);
    }

    [Fact]
    public void ACopyGetsWhatItsLayoutSetAndPointsAtItsOwnParts()
    {
        var (outside, part) = (new SceneObject("outside"), new Widget("part").With(new Button()));
        var template = new Widget("root")
            .With(new Probe { Parts = [part, outside] })
            .Children(part.OnClick<Probe>(probe => probe.Clicks++));
        // Set after the layout was built, so copies don't take it over: the copy ends with 1
        // click, not 6.
        template.Get<Probe>().Clicks = 5;
        part.Get<Button>().Clicked += () => calls.Add("listener");

        var copy = template.Instantiate();
        // Clears only listeners added at run time; the click handler from the layout must survive,
        // or the copy's count would stay at 0.
        copy.Child<Button>("part").ClearListeners();
        copy.Child<Button>("part").Invoke();
        // This copy keeps its listeners, so the empty list below shows that the template's later
        // listener wasn't copied.
        template.Instantiate().Child<Button>("part").Invoke();

        // A reference to an object inside the template is redirected to the copy's own part, while
        // one to an outside object stays as it was.
        Assert.Equal([copy.Child("part"), outside], copy.Get<Probe>().Parts);
        Assert.Equal((5, 1), (template.Get<Probe>().Clicks, copy.Get<Probe>().Clicks));
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(1 / 60.0, 1)]
    [InlineData(0.005, 0)]
    [InlineData(10, 4)]
    public void AFrameRunsAtMostFourUpdates(double seconds, int updates)
    {
        var before = Time.UpdateCount;
        game.Runtime.Advance(TimeSpan.FromSeconds(seconds));
        // A second frame without elapsed time shows that whatever exceeds four updates is dropped,
        // not caught up later.
        game.Runtime.Advance(TimeSpan.Zero);
        Assert.Equal(updates, Time.UpdateCount - before);
    }

    private SceneObject Probed(string name) =>
        new SceneObject(name).With(new Probe { Report = call => calls.Add($"{name}.{call}") });

    private IEnumerable<Wait> Steps()
    {
        try
        {
            calls.Add("begun");
            yield return Wait.Seconds(0);
            calls.Add("zero");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(1);
            calls.Add("game");
            // The test switches the object off during this wait, so the iterator is disposed here:
            // the finally block runs and the line between is skipped.
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }
        finally
        {
            calls.Add("finally");
        }
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// May be left null, in which case the callbacks do nothing; the routine test uses this to
        /// keep its log to the routine's own entries.
        /// </summary>
        public Action<string>? Report { get; init; }
        public IReadOnlyList<SceneObject> Parts { get; init; } = [];
        public int Clicks { get; set; }

        protected override void OnAwake() => Report?.Invoke("awake");

        protected override void OnEnable() => Report?.Invoke("enable");

        protected override void OnStart() => Report?.Invoke("start");

        protected override void OnUpdate() => Report?.Invoke("update");

        protected override void OnDisable() => Report?.Invoke("disable");

        protected override void OnDestroy() => Report?.Invoke("destroy");
    }
}
