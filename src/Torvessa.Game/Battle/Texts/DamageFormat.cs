namespace Torvessa.Game.Battle;

/// <summary>Writes an amount of damage in a few characters: 999, 12.3K, 4.0M.</summary>
public static class DamageFormat
{
    public const int MaxLength = 20;

    private const string Units = "KMGTPE";

    public static string ToText(long damage) => Write(damage, stackalloc char[MaxLength]).ToString();

    /// <param name="buffer">Room for <see cref="MaxLength"/> characters.</param>
    public static ReadOnlySpan<char> Write(long damage, Span<char> buffer)
    {
        if (damage == 0) return "免";
        var (unit, divisor) = (-1, 1.0);
        while (damage >= divisor * 1000) (unit, divisor) = (unit + 1, divisor * 1000);

        int length;
        if (unit < 0) damage.TryFormat(buffer, out length);
        else buffer.TryWrite($"{damage / divisor:0.0}{Units[unit]}", out length);
        return buffer[..length];
    }
}
