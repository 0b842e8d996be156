using System.Globalization;

namespace Torvessa.Game.Services;

/// <summary>Writes numbers for the player, without the noise in their last binary digits: 0.6f × 100 reads 60.</summary>
public static class NumberText
{
    // Adding zero turns a negative zero, which would print as "-0", into a plain one.
    public static string Of(float value) => (value + 0f).ToString("G7", CultureInfo.InvariantCulture);

    public static string Of(double value) => (value + 0d).ToString("G15", CultureInfo.InvariantCulture);

    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(object? value) => value switch
    {
        float single => Of(single),
        double number => Of(number),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>Fills an interpolated text, each value written by the rule of its own precision.</summary>
    public static string Format(FormattableString text) =>
        string.Format(CultureInfo.InvariantCulture, text.Format, [.. text.GetArguments().Select(value => (object)Of(value))]);
}
