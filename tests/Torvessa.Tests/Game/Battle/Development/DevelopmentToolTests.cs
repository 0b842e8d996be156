/*
 * Covers two development helpers, a spawner that drops a monster on a tap and a sprite check that
 * fills two renderers. Both are put on the Stage as ordinary scene objects and then driven by taps
 * and steps.
 */
namespace Torvessa.Tests.Game;

public sealed class DevelopmentToolTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickDropsAWalkingMonsterOnceTheTemplatesHaveBeenRead()
    {
        using var arena = new Arena(World.Default);
        var monsters = arena.Entities.Query().With<EnemyTags>().Build();
        Stage.Add(new SceneObject("Spawner").With(new MonsterSpawner()));
        // This tap comes too early and must be lost, not queued: 2.1 seconds later there is still
        // no monster.
        game.Tap(new(5, 5));
        game.Wait(2.1);
        Assert.Equal(0, monsters.Count);

        game.Tap(new(5, 5));
        game.Wait(1);
        // One second after the second tap the single monster must be at height 4, within 0.1,
        // which shows that it walks.
        Assert.Equal(4, arena.Entities.PositionOf(Assert.Single(monsters.Entities.ToArray())).Y, 0.1f);
    }

    [Fact]
    public void TheSpriteCheckShowsTwoIdleFrames()
    {
        var (first, second) = (new SpriteRenderer(), new SpriteRenderer());
        Stage.Add(
            new SceneObject("Check").With(first, second, new JudgeSprite { spriteRenderer1 = first, spriteRenderer2 = second }));
        game.Step();
        Assert.Equal(("Monster1_idle_0", "Monster1_idle_1"), (first.Sprite?.Name, second.Sprite?.Name));
    }
}
