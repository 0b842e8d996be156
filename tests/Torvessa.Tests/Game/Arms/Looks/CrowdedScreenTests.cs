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
        Assert.InRange(shown, 100, Blasts / 2);
        Assert.True(game.DamageBy(nameof(BoomFireBall)) > Blasts * damageOfOne / 2);
        Assert.Equal(shown, Explode(Blasts));

        int Explode(int count)
        {
            var master = ArmUtil.boomFireBallConfig.BoomChildConfig;
            for (var i = 0; i < count; i++) game.Fight.AttackWithCustomConfigDie(Vector2.Zero, master.Clone());
            var seen = game.InFlight<BoomFireBallBoom>().Count(blast => blast.SceneObject.Children.Any(look => look.IsActive));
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
        Assert.Equal(heap + 1, texts.Legible.Count);
        game.Wait(FloatingTexts.Lifetime + 0.1);
        Assert.Empty(texts.Legible);
    }

    [Fact]
    public void AnEnemyShowsOneWordAtATime()
    {
        using var game = HeadlessGame.InEmptyBattle();
        var texts = FloatingTexts.Instance;
        for (var i = 0; i < 10; i++) texts.CreateText(new(0.1f * i, 0), i % 2 == 0 ? "免" : "Dodge", "Ad", withoutProb: true);
        Assert.Single(texts.Legible);

        texts.CreateText(new(-2, 0), "免", "Ad", withoutProb: true);
        texts.CreateText(Vector2.Zero, 5, "Ad", withoutProb: true);
        game.Wait(0.8);
        texts.CreateText(Vector2.Zero, "免", "Ad", withoutProb: true);
        Assert.Equal(4, texts.Legible.Count);
    }
}
