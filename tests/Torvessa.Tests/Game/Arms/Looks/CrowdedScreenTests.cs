/*
 * Checks what a crowded screen still shows: blasts beyond a display limit, and floating texts that
 * are thinned, restricted or moved aside. The first tests count active looks or legible texts. The
 * last two draw real frames and recover each number's place from the glyph quads through
 * GlyphBoxes, so they depend on draw order and on two-digit numbers. Each test opens and disposes
 * of its own battle.
 */
namespace Torvessa.Tests.Game;

public sealed class CrowdedScreenTests
{
    [Fact]
    public void FollowUpsBeyondTheRoomHurtUnseenAndGiveTheRoomBack()
    {
        const int Blasts = 400;
        using var game = HeadlessGame.InEmptyBattle();
        game.HoldFire();
        game.SpawnDummy(0, 0);

        Assert.Equal(1, Explode(1));
        var damageOfOne = game.DamageBy(nameof(BoomFireBall));
        var shown = Explode(Blasts);
        // At least 100 of the 400 blasts must show, but no more than 200.
        Assert.InRange(shown, 100, Blasts / 2);
        // The total also holds the single first blast, and must exceed 200 times that blast's
        // damage.
        Assert.True(game.DamageBy(nameof(BoomFireBall)) > Blasts * damageOfOne / 2);
        // Equal only if the previous round handed back its room; a leak would leave fewer visible
        // blasts this time.
        Assert.Equal(shown, Explode(Blasts));

        int Explode(int count)
        {
            var master = ArmUtil.boomFireBallConfig.BoomChildConfig;
            for (var i = 0; i < count; i++) game.Fight.AttackWithCustomConfigDie(Vector2.Zero, master.Clone());
            // Counted before the wait, while the blasts are still in flight. A blast without room
            // stays in flight with no active child, so only active looks tell the two apart.
            var seen = game.InFlight<BoomFireBallBoom>().Count(blast => blast.SceneObject.Children.Any(look => look.IsActive));
            // Lets this round's blasts end, so that the next call starts with the room free.
            game.Wait(1);
            return seen;
        }
    }

    [Fact]
    public void AHeapOfNumbersIsThinnedButOneElsewhereIsStillDrawn()
    {
        using var game = HeadlessGame.InEmptyBattle();
        var texts = FloatingTexts.Instance;
        for (var i = 0; i < 200; i++) texts.CreateText(Vector2.Zero, i, "Ad", withoutProb: true);
        var heap = texts.Legible.Count;
        Assert.InRange(heap, 10, 40);

        texts.CreateText(new(2, 4), 1, "Ad", withoutProb: true);
        // Thinning goes by place: the heap at the origin must not cost a text at (2, 4) its turn.
        Assert.Equal(heap + 1, texts.Legible.Count);
        game.Wait(FloatingTexts.Lifetime + 0.1);
        Assert.Empty(texts.Legible);
    }

    [Fact]
    public void AnEnemyShowsOneWordAtATime()
    {
        using var game = HeadlessGame.InEmptyBattle();
        var texts = FloatingTexts.Instance;
        // Ten words spread over 0.9 units, alternating between two texts, still count as one
        // enemy's, so neither a small shift nor a different word gets a second one through.
        for (var i = 0; i < 10; i++) texts.CreateText(new(0.1f * i, 0), i % 2 == 0 ? "免" : "Dodge", "Ad", withoutProb: true);
        Assert.Single(texts.Legible);

        texts.CreateText(new(-2, 0), "免", "Ad", withoutProb: true);
        texts.CreateText(Vector2.Zero, 5, "Ad", withoutProb: true);
        game.Wait(0.8);
        texts.CreateText(Vector2.Zero, "免", "Ad", withoutProb: true);
        // Four are legible: the first word, the one at -2, the number 5, which the word limit does
        // not touch, and the word allowed again after 0.8 seconds while the earlier ones are still
        // showing.
        Assert.Equal(4, texts.Legible.Count);
    }

    [Fact]
    public void NumbersSideBySideNeverRunTogetherIntoOne()
    {
        using var game = HeadlessGame.InEmptyBattle();
        var bornAt = ShowANearRowAndAHeap(game);

        foreach (var age in (double[])[0.05, 0.3, 0.6, 0.85])
        {
            // Ages count from creation, so each wait covers only the remainder, for example 0.25
            // seconds from age 0.05 to 0.3.
            game.Wait(bornAt + age - Time.Now);
            // Each number has two digits, drawn one after the other from left to right, so a pair
            // of boxes spans one number. A number of another length would shift every later pair.
            var numbers = GlyphBoxes(game.Draw()).Chunk(2).Select(pair => new Rect(pair[0].Min, pair[1].Max)).ToList();
            Assert.Equal(16, numbers.Count);
            foreach (var (one, other) in numbers.SelectMany((one, i) => numbers.Skip(i + 1).Select(other => (one, other))))
            {
                var onOneLine = Math.Min(one.Max.Y, other.Max.Y) > Math.Max(one.Min.Y, other.Min.Y);
                // The horizontal distance whichever number is on the left; it turns negative when
                // they overlap.
                var gap = Math.Max(other.Min.X - one.Max.X, one.Min.X - other.Max.X);
                Assert.False(onOneLine && gap < 4, $"Numbers at {one.Center} and {other.Center} read as one at {age} s");
            }
        }
    }

    [Fact]
    public void NumbersMovedAsideStayOnTheirSideFromFrameToFrame()
    {
        using var game = HeadlessGame.InEmptyBattle();
        game.HoldFire();
        // Two hits on each of several spots, a moment apart: the second is moved off the first, which drifts its own way.
        float[] spots = [-2.4f, -1.6f, -0.8f, 0, 0.8f, 1.6f, 2.4f];
        foreach (var x in spots) FloatingTexts.Instance.CreateText(new(x, 0), 45, "Ad", withoutProb: true);
        game.Wait(0.1);
        foreach (var x in spots) FloatingTexts.Instance.CreateText(new(x, 0), 95, "Ad", withoutProb: true);
        game.Wait(0.05);

        var last = NumberCenters(game);
        for (var update = 0; update < 60; update++)
        {
            game.Step();
            var now = NumberCenters(game);
            // Numbers are paired by draw order, which only works while none appears or vanishes.
            Assert.Equal(last.Count, now.Count);
            // A number rises and drifts by about a pixel an update; one that hops round another moves by its width.
            Assert.All(last.Zip(now), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 6, $"A number hopped from {pair.First} to {pair.Second}"));
            last = now;
        }

        static List<Vector2> NumberCenters(HeadlessGame game) =>
            [.. GlyphBoxes(game.Draw()).Chunk(2).Select(pair => new Rect(pair[0].Min, pair[1].Max).Center)];
    }

    /// <summary>A row of hits closer together than a number is wide, and a few more on one spot: fewer than thin themselves out.</summary>
    private static double ShowANearRowAndAHeap(HeadlessGame game)
    {
        game.HoldFire();
        var texts = FloatingTexts.Instance;
        var bornAt = Time.Now;
        // Twelve numbers here and four in the heap make the 16 the caller expects.
        for (var i = 0; i < 12; i++) texts.CreateText(new(0.2f * i - 1.2f, 0), i % 2 == 0 ? 45 : 95, "Ad", withoutProb: true);
        for (var i = 0; i < 4; i++) texts.CreateText(new(0, 2), 84, "Fire", withoutProb: true);
        return bornAt;
    }

    /// <summary>
    /// Finds character quads in a drawn frame and returns their bounding boxes in draw order, which
    /// callers rely on to join digits into numbers.
    /// </summary>
    private static List<Rect> GlyphBoxes(DrawList frame)
    {
        var glyphs = FloatingTexts.TextAll.Select(character => AssetStore.Sprite($"glyph-{(int)character:x4}")!).ToList();
        var boxes = new List<Rect>();
        foreach (var batch in frame.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = frame.Vertices.Slice(quad * 4, 4);
                var (texture, uv) = (batch.Texture, corners[0].Uv);
                // A quad counts as a glyph when its texture matches and its first corner carries
                // the glyph's lowest texture coordinate, so this relies on the order in which quad
                // corners are written.
                if (!glyphs.Exists(glyph => glyph.Texture == texture && glyph.Uv.Min == uv)) continue;
                var (min, max) = (corners[0].Position, corners[0].Position);
                foreach (var corner in corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
                boxes.Add(new(min, max));
            }
        }
        return boxes;
    }
}
