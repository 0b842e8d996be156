namespace Torvessa.Engine.Ecs;

/// <summary>A 32-bit random generator small enough for every system and every chunk of a job to have its own.</summary>
public struct Xorshift
{
    public Xorshift(uint seed)
    {
        // A state of 0 would never leave 0.
        State = seed == 0 ? 0x9E3779B9 : seed;
        Next();
    }

    public uint State { get; private set; }

    public uint Next()
    {
        var drawn = State;
        var next = drawn ^ drawn << 13;
        next ^= next >> 17;
        State = next ^ next << 5;
        return drawn;
    }

    /// <summary>A value from 0 up to, but never, 1.</summary>
    public float NextFloat() => (Next() >> 9) / (float)(1 << 23);

    public bool Chance(float probability) => NextFloat() < probability;

    /// <summary>A new generator; its seed is scrambled, or it would replay this one's draws one step behind.</summary>
    public Xorshift Fork()
    {
        var seed = Next() * 0x85EBCA6B;
        return new((seed ^ seed >> 15) * 0xC2B2AE35);
    }
}
