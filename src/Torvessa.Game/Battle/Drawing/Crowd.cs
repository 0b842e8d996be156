namespace Torvessa.Game.Battle;

/// <summary>
/// Which enemies of a crowd show a mark (ice, flames, a flash). The more there are the fewer do, or nobody would be seen;
/// the same ones are chosen from frame to frame, and elites and bosses always.
/// </summary>
/// <param name="marks">How many of the kind there are in all.</param>
internal readonly struct Crowd(int marks)
{
    private const float AllShownUpTo = 100;

    private readonly float share = MathF.Pow(AllShownUpTo / marks, 1.5f);

    public bool ShowsMarkOn(Entity enemy, EnemyType type) =>
        type != EnemyType.Normal || (ushort)(enemy.Index * 40503) < share * 65536;
}
