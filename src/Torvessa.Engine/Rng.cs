namespace Torvessa.Engine;

/// <summary>A seeded source of uniform random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For whatever affects the outcome of play.</summary>
    public static Rng Gameplay { get; private set; } = new(0);

    /// <summary>For looks and sounds, so that changing them never changes a battle.</summary>
    public static Rng Cosmetic { get; private set; } = new(1);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value() => random.NextSingle();

    public bool Chance(float probability) => Value() < probability;

    public float Range(float min, float max) => min + (max - min) * Value();

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);

    public Vector2 Direction() => Angles.ToDirection(Range(0f, 360f));

    public Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value());

    /// <summary>A seed for another generator; never 0.</summary>
    public uint NextSeed() => (uint)random.NextInt64(1, uint.MaxValue);

    internal static void Reset(int seed)
    {
        Gameplay = new(seed);
        Cosmetic = new(seed ^ 0x5BD1E995);
    }
}
