namespace Torvessa.Engine.Graphics;

/// <summary>A value that differs from one particle to the next.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    internal float Draw() => Min == Max ? Min : Rng.Cosmetic.Range(Min, Max);
}
