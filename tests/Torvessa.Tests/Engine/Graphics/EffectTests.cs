/*
 * Draws particles, lines and masks in a headless game and checks the vertices and counts that come
 * out. The constructor loads a scene with a single particle field, and the tests add emitters or
 * lines to the stage and move time on with Step or Wait. Stage and Time are static, so each test
 * disposes its game when it ends.
 */
namespace Torvessa.Tests.Engine;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public EffectTests()
    {
        Stage.DefineScene("Effects", () => [new SceneObject("Field").With(new ParticleField())]);
        Stage.Load("Effects");
        game.Step(2);
    }

    private static ParticleField Field => Stage.Root.Child<ParticleField>("Field");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATrailOutlivesItsSourceAndStandsStillInAPause()
    {
        var source = Stage.Add(
            new SceneObject("Source").With(
                new ParticleEmitter { Recipe = new("ember") { Life = 1, Speed = 1 }, PerSecond = 20 }));
        game.Wait(0.52);
        source.Destroy();
        Time.Scale = 0;
        // Ten particles are due: 0.52 s at 20 a second gives 10.4, and each draws four vertices.
        // The array is kept to compare with a later frame.
        var paused = game.Draw().Vertices.ToArray();
        game.Wait(2);

        Assert.Equal(10 * 4, paused.Length);
        Assert.Equal(paused, game.Draw().Vertices.ToArray());

        Time.Scale = 1;
        // Longer than the particles' life of 1 s, so the last of them must be gone although their
        // source went long before.
        game.Wait(1.1);
        Assert.Equal(0, Field.Count);
    }

    [Fact]
    public void TrailsLeaveRoomForBurstsAndBurstsNeverOverflow()
    {
        var recipe = new ParticleRecipe("ember") { Life = 5, Count = 100 };
        Stage.Add(new SceneObject("Source").With(new ParticleEmitter { Recipe = recipe, PerSecond = 100_000 }));
        game.Step(3);
        // The emitter asks for far more than fits, yet it must leave space for one burst of this
        // recipe.
        Assert.InRange(Field.Count, 1, ParticleField.Capacity - recipe.Count);

        for (var i = 0; i < 100; i++) recipe.Burst(Vector2.Zero);
        Assert.Equal(ParticleField.Capacity, Field.Count);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(0.3f, false)]
    public void ALineRunsExactlyBetweenItsEndsAtItsOwnWidth(float jitter, bool isTiled)
    {
        var line = new LineRenderer
        {
            Sprite = AssetStore.Sprite("beam-haze"),
            To = new(0.5f, 0),
            Jitter = jitter,
            IsTiled = isTiled,
            FlowSpeed = 3,
        };
        // The local end (0.5, 0) scaled by 4 and turned by 90 degrees lands on (0, 2). The width
        // is expected to stay unscaled.
        Stage.Add(new SceneObject("Line").With(line).Scaled(4).Turned(90));

        var corners = game.Draw().Vertices.ToArray().Select(vertex => Camera.ScreenToWorld(vertex.Position)).ToList();

        Assert.Equal(0, Vector2.Distance(Vector2.Zero, (corners[0] + corners[3]) / 2), 0.01f);
        // In each quad, corners 0 and 3 lie at the start and corners 1 and 2 at the end, so the
        // last quad's end is found at ^3 and ^2.
        Assert.Equal(0, Vector2.Distance(new(0, 2), (corners[^3] + corners[^2]) / 2), 0.01f);
        Assert.Equal(line.StartWidth, Vector2.Distance(corners[0], corners[3]), 0.01f);
        // The line runs along the y axis, so X measures how far a corner strays sideways. Only
        // jitter may push it beyond 0.11.
        Assert.Equal(jitter > 0, corners.Exists(corner => Math.Abs(corner.X) > 0.11f));
    }

    [Fact]
    public void AMaskIsMeasuredThroughItsObjectsPose()
    {
        var mask = new SceneObject("Mask").Scaled(2, -1).Add(new SpriteMask { Sprite = AssetStore.Sprite("spark") });

        // The size must come out positive although the object is mirrored in y.
        Assert.Equal(new(96, 16), CommonUtil.GetSpriteMaskPixelSize(mask));
    }
}
